/*
 * Keeps one overlay across scenes and passes each request to the manager panel in charge of it.
 * The first use of Instance spawns the template, and OnCreated then stores the overlay in the
 * slot, finds the managers by node name and ties the canvas to the camera. Requests for the
 * spinner, the gate or a banner first raise their manager, which brings it to the front and
 * switches it on. ResetUI prepares the overlay for a new scene by renewing the camera and hiding
 * what the last one left.
 */
using static Zingo.Common.ENumCollection.UI_MANAGER_PANEL_TYPE;

namespace Zingo.Common;

/// <summary>
/// The one overlay above every scene, and the door to its loading panel, popups, banners, gate and download panels.
/// </summary>
public sealed partial class CZingoUI : Component
{
    public const string TemplatePath = "Prefabs/UI/ZingoUI/ZingoUI";

    static readonly Slot<CZingoUI?> m_Instance = new();

    CNotificationManagerPanel m_NotificationManagerPanel = null!;
    /// <summary>
    /// Looked up with Get where the other managers use Require, so it may be null and its users
    /// must check.
    /// </summary>
    CUIPanel? m_UnlockContentManagerPanel;
    CPopupManagerPanel m_PopupManagerPanel = null!;
    CLoadingManagerPanel m_LoadingManagerPanel = null!;
    CParentGateManagerPanel m_ParentGateManagerPanel = null!;

    /// <summary>The overlay, which the first use creates.</summary>
    public static CZingoUI Instance =>
        m_Instance.Value ?? Template.Load(TemplatePath)!.Spawn(World.Persistent).Require<CZingoUI>();

    /// <summary>Takes the last scene's panels off the screen; every scene calls it as it starts.</summary>
    public void ResetUI()
    {
        SetupCanvas();
        HideAllPanel();
    }

    /// <summary>
    /// Ties the canvas to this scene's camera. It stays on the screen, so that it covers the scene's own canvases.
    /// </summary>
    public void SetupCanvas() => Require<Canvas>().Camera = Camera.Main;

    public void HideAllPanel()
    {
        // This manager's own node goes off, so Banner has to raise it again before the next text;
        // the other managers get HidePanel instead.
        ShowPanel(NOTIFICATION_MANAGER_PANEL, false);
        m_UnlockContentManagerPanel?.HidePanel();
        m_PopupManagerPanel.HidePanel();
        m_LoadingManagerPanel.HidePanel();
        m_ParentGateManagerPanel.HidePanel();
    }

    public CUIPanel? GetPanel(UI_MANAGER_PANEL_TYPE type) => type switch
    {
        UNLOCK_CONTENT_MANAGER_PANEL => m_UnlockContentManagerPanel,
        NOTIFICATION_MANAGER_PANEL => m_NotificationManagerPanel,
        POPUP_MANAGER_PANEL => m_PopupManagerPanel,
        LOADING_MANAGER_PANEL => m_LoadingManagerPanel,
        PARENT_GATE_MANAGER_PANEL => m_ParentGateManagerPanel,
        _ => null,
    };

    public void ShowPanel(UI_MANAGER_PANEL_TYPE type, bool enable) => GetPanel(type)?.Node.IsActive = enable;

    /// <summary>Brings a manager's panels in front of the others.</summary>
    public void SetPanelSibling(UI_MANAGER_PANEL_TYPE type) => GetPanel(type)?.Node.SiblingIndex = Node.Children.Count - 1;

    public UiRect GetRectTrans() => Node.Ui;

    public void ShowLoadingPanel(UI_PANEL_TYPE type = UI_PANEL_TYPE.LOADING_PANEL_V1)
    {
        Raise(LOADING_MANAGER_PANEL);
        m_LoadingManagerPanel.ShowPanel(type, true);
    }

    public void HideLoadingPanel() => m_LoadingManagerPanel.HidePanel();

    public void ShowParentGatePanel(UI_PANEL_TYPE type, Action? success, Action? failure)
    {
        Raise(PARENT_GATE_MANAGER_PANEL);
        m_ParentGateManagerPanel.ShowPanel(type, true, success, failure);
    }

    public void HideParentGatePanel() => m_ParentGateManagerPanel.HidePanel();

    public void ShowNotificationNoBtn(string content) =>
        Banner<CNotificationNoBtnPanel>(UI_PANEL_TYPE.NOTIFICATION_NO_BTN_PANEL).EnqueueInfo(content);

    public void ShowNotificationTwoBtn(string content, Action? first, Action? second) =>
        Banner<CNotificationTwoBtnPanel>(UI_PANEL_TYPE.NOTIFICATION_TWO_BTN_PANEL).EnqueueInfo(content, first, second);

    protected override void OnCreated()
    {
        // Only the first overlay takes the slot. A second one destroys its node and skips Init, so
        // its manager fields are never filled.
        if (m_Instance.Value is not null)
        {
            Node.Destroy();
            return;
        }
        m_Instance.Value = this;
        // An overlay spawned through Instance is on the persistent stage already; one created on
        // another stage has to be kept when its scene goes.
        if (Node.Stage != World.Persistent)
            Node.KeepAcrossScenes();
        Init();
        SetupCanvas();
    }

    void Init()
    {
        m_NotificationManagerPanel = Node["NotificationManagerPanel"].Require<CNotificationManagerPanel>();
        m_UnlockContentManagerPanel = Node["UnlockContentManagerPanel"].Get<CUIPanel>();
        m_PopupManagerPanel = Node["PopupManagerPanel"].Require<CPopupManagerPanel>();
        m_LoadingManagerPanel = Node["LoadingManagerPanel"].Require<CLoadingManagerPanel>();
        m_ParentGateManagerPanel = Node["ParentGateManagerPanel"].Require<CParentGateManagerPanel>();
    }

    void Raise(UI_MANAGER_PANEL_TYPE type)
    {
        // Moves the manager to the last place among its siblings: with five children it gets index
        // 4 and lies in front of the other four.
        SetPanelSibling(type);
        ShowPanel(type, true);
    }

    T Banner<T>(UI_PANEL_TYPE type) where T : CUIPanel
    {
        // Manager and banner are both switched on before the caller queues its text. The type must
        // name the banner of class T, as it does in both callers, or the cast below fails.
        Raise(NOTIFICATION_MANAGER_PANEL);
        m_NotificationManagerPanel.ShowPanel(type, true);
        return (T)m_NotificationManagerPanel.GetPanel(type)!;
    }
}
