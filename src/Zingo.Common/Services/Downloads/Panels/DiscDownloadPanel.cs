namespace Zingo.Common;

/// <summary>
/// A download panel around a disc, which is in turn the button that starts it, a filling ring, and its outcome.
/// </summary>
public abstract class DiscDownloadPanel : CDLCBaseContentPanel
{
    public CMainSectionPanel m_MainSection = null!;

    protected CRadialFillBarSingleContentPanelV2 RadialFillBar => (CRadialFillBarSingleContentPanelV2)m_FillBar;

    /// <summary>Returns to the scene in which the content was chosen; the download goes on.</summary>
    public static void OnClickBack() => Utilities.LoadSceneByNameWithTransition(
        CContentUnlockData.ROOT_SCENE_NAME is not "" and var root ? root : GlobalDefine.ZINGO_SCENE_MAIN_MENU,
        SceneTransitionType.Flash);

    public override void ResetData()
    {
        base.ResetData();
        m_MainSection.ResetData();
    }

    protected override void Init() => Node.Find("BackBtn")?.OnTap(OnClickBack);

    protected override void HandleConfirmDownloadUI()
    {
        base.HandleConfirmDownloadUI();
        m_MainSection.Node.IsActive = true;
        m_MainSection.ShowPanel(true);
        m_MainSection.SetCallback(Callback);
        ShowDisc(ASSET_DELIVERY_UI_ICON_TYPE.DOWNLOAD, DownloadColor);
    }

    protected override void HandleDisplayProgressUI()
    {
        base.HandleDisplayProgressUI();
        m_MainSection.Node.IsActive = true;
    }

    protected override void HandlePrepareToLoadUI()
    {
        base.HandlePrepareToLoadUI();
        ShowDisc(ASSET_DELIVERY_UI_ICON_TYPE.NONE, DownloadColor);
        RadialFillBar.SetBGColor(DownloadColor);
    }

    protected override void HandleDownloadErrorUI() => ShowDisc(ASSET_DELIVERY_UI_ICON_TYPE.ERROR, DownloadErrorColor);

    protected override void HandleEndDownloadingUI() => ShowDisc(ASSET_DELIVERY_UI_ICON_TYPE.DONE, DownloadDoneColor);

    /// <summary>The ring shows whenever no icon does.</summary>
    void ShowDisc(ASSET_DELIVERY_UI_ICON_TYPE icon, Color color)
    {
        m_MainSection.EnableIcon(icon);
        m_MainSection.SetBGColor(color);
        RadialFillBar.EnableProgressPanel(icon == ASSET_DELIVERY_UI_ICON_TYPE.NONE);
    }
}
