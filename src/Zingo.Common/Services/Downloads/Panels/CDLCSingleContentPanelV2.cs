namespace Zingo.Common;

/// <summary>The small download panel on an item of a list, which closes as soon as the download is over.</summary>
public class CDLCSingleContentPanelV2 : DiscDownloadPanel
{
    protected override void HandleEndDownloadingUI()
    {
        base.HandleEndDownloadingUI();
        Callback?.Invoke();
    }

    protected override void HandlePreDone()
    {
        ClosePanel();
        Callback?.Invoke();
    }
}

/// <summary>The download panel on a storyboard of the TV.</summary>
public sealed class CDLCTVContentPanel : CDLCSingleContentPanelV2;

/// <summary>The download panel on a painting page, which shows no tick at the end.</summary>
public sealed class CDLCPaintContentPanel : CDLCSingleContentPanelV2
{
    protected override void HandleEndDownloadingUI()
    {
        base.HandleEndDownloadingUI();
        m_MainSection.Node.IsActive = false;
    }
}
