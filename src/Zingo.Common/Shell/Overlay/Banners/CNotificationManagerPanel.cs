/*
 * Finds either banner by its type and switches its node on or off, while hiding the manager asks
 * the banners below it, inactive ones too, to hide themselves and leaves its own node alone.
 */
namespace Zingo.Common;

/// <summary>Holds the two banners.</summary>
public sealed class CNotificationManagerPanel : CUIPanel
{
    public CUIPanel? GetPanel(UI_PANEL_TYPE type) => type switch
    {
        UI_PANEL_TYPE.NOTIFICATION_NO_BTN_PANEL => Node["NotificationNoBtn"].Get<CUIPanel>(),
        UI_PANEL_TYPE.NOTIFICATION_TWO_BTN_PANEL => Node["NotificationTwoBtn"].Get<CUIPanel>(),
        _ => null,
    };

    public void ShowPanel(UI_PANEL_TYPE type, bool enable) => GetPanel(type)?.Node.IsActive = enable;

    public override void HidePanel() => Node.AllInChildren<Banner>(includeInactive: true).ForEach(banner => banner.HidePanel());
}
