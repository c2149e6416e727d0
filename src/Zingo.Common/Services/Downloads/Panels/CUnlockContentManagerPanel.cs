namespace Zingo.Common;

/// <summary>The overlay's two pools of download panels: the full-screen one, and the small ones that sit on items.</summary>
public sealed class CUnlockContentManagerPanel : CUIPanel
{
    public CProgressManagerPanel m_DLCFullContentManagerPanel = null!, m_DLCSingleContentManagerPanel = null!;

    /// <summary>Shows one of the overlay's pools, and answers it.</summary>
    public static CProgressManagerPanel Open(UI_MANAGER_PANEL_TYPE pool)
    {
        CZingoUI.Instance.ShowPanel(UI_MANAGER_PANEL_TYPE.UNLOCK_CONTENT_MANAGER_PANEL, true);
        var manager = (CUnlockContentManagerPanel)CZingoUI.Instance.GetPanel(UI_MANAGER_PANEL_TYPE.UNLOCK_CONTENT_MANAGER_PANEL)!;
        manager.ShowPanel(pool, true);
        return manager.GetPanel(pool)!;
    }

    /// <summary>Takes a small panel, and places and sizes it as its item wishes.</summary>
    public static CDLCBaseContentPanel? PanelFor(IContentHandler? content, Type type, Node? follower, bool isPrivate)
    {
        var pool = Open(UI_MANAGER_PANEL_TYPE.DOWNLOAD_SINGLE_CONTENT_MANAGER_PANEL);
        if (pool.GetProgressPanel(type, isPrivate) is not CDLCBaseContentPanel panel)
            return null;
        if (content?.DoCacheUIContent() is true)
            content.CachedUIContent(panel.Node);
        panel.SetObjectToFollow(follower);
        panel.SetUIScale(content?.GetUIContentScale() ?? Vector3.One);
        return panel;
    }

    public void ShowPanel(UI_MANAGER_PANEL_TYPE type, bool enable) => GetPanel(type)?.Node.IsActive = enable;

    public CProgressManagerPanel? GetPanel(UI_MANAGER_PANEL_TYPE type) => type switch
    {
        UI_MANAGER_PANEL_TYPE.DOWNLOAD_FULL_CONTENT_MANAGER_PANEL => m_DLCFullContentManagerPanel,
        UI_MANAGER_PANEL_TYPE.DOWNLOAD_SINGLE_CONTENT_MANAGER_PANEL => m_DLCSingleContentManagerPanel,
        _ => null,
    };

    public override void HidePanel()
    {
        m_DLCFullContentManagerPanel.HidePanel();
        m_DLCSingleContentManagerPanel.HidePanel();
    }
}
