using static Zingo.Common.ENumCollection.CONTENT_UNLOCK_STATE;

namespace Zingo.Common;

/// <summary>Downloads one item of a list in place, with a small panel on it, and then switches the item on.</summary>
public class CDLCSingleContentHandler : CDLCBaseHandler
{
    protected override CONTENT_UNLOCK_STATE AllCachedState => END_DOWNLOADING;

    protected virtual Type PanelType => typeof(CDLCSingleContentPanelV2);

    protected virtual bool EnablesContent => true;

    protected override void Init()
    {
        base.Init();
        EntityType = ENTITY_CONTENT_TYPE.FREE_AND_DOWNLOADABLE;
    }

    protected override CDLCBaseContentPanel? CreateUIData()
    {
        var content = Get<IContentHandler>();
        return CUnlockContentManagerPanel.PanelFor(
            content, PanelType, content?.GetContentFollower(), content?.DoCacheUIContent() is true);
    }

    protected override void HandleEndDownloading()
    {
        base.HandleEndDownloading();
        Show(END_DOWNLOADING, then: PRE_DONE);
    }

    protected override void HandlePreDone()
    {
        if (EnablesContent)
            Get<IContentHandler>()?.EnableContent(true);
        base.HandlePreDone();
    }
}

/// <summary>Downloads a storyboard in the TV's list.</summary>
public sealed class CDLCSingleTVContentHandler : CDLCSingleContentHandler
{
    protected override Type PanelType => typeof(CDLCTVContentPanel);
}
