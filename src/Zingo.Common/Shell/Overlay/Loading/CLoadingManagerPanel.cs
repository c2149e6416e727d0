/*
 * Shows the loading panel and starts a countdown of GlobalDefine.MAX_LOADING_DURATION; if that
 * runs out before HidePanel is called, OnUpdate hides the panel itself. Each ShowPanel starts the
 * countdown afresh.
 */
namespace Zingo.Common;

/// <summary>Shows the spinner, and takes it down by itself if nobody else does in time.</summary>
public sealed class CLoadingManagerPanel : CUIPanel
{
    const float Disarmed = -1;

    readonly Timer m_AutoHideTimer = new();

    CLoadingBasePanel LoadingPanelV1 => field ??= Node["LoadingPanelV1"].Require<CLoadingBasePanel>();

    public CUIPanel? GetPanel(UI_PANEL_TYPE type) => type == UI_PANEL_TYPE.LOADING_PANEL_V1 ? LoadingPanelV1 : null;

    public void ShowPanel(UI_PANEL_TYPE type, bool enable)
    {
        SetAutoHideTimer(GlobalDefine.MAX_LOADING_DURATION);
        GetPanel(type)?.Node.IsActive = enable;
    }

    public override void HidePanel()
    {
        // Disarms the countdown, so that OnUpdate has nothing left to run out once the panel is
        // hidden.
        SetAutoHideTimer(Disarmed);
        LoadingPanelV1.HidePanel();
    }

    public void SetAutoHideTimer(float seconds) => m_AutoHideTimer.SetCountDown(seconds);

    protected override void OnUpdate()
    {
        if (!m_AutoHideTimer.IsDone() && m_AutoHideTimer.Tick())
            HidePanel();
    }
}
