/*
 * Hands a caller's two actions to the gate's screen and opens it, ignoring other panel types; the
 * screen is looked up on first use and then kept.
 */
namespace Zingo.Common;

/// <summary>Holds the parental gate.</summary>
public sealed class CParentGateManagerPanel : CUIPanel
{
    VerifyScreen_Zingo VerifyScreenPanel => field ??= Node["ParentGatePanel"].Require<VerifyScreen_Zingo>();

    public CUIPanel? GetPanel(UI_PANEL_TYPE type) => type == UI_PANEL_TYPE.PARENT_GATE_PANEL ? VerifyScreenPanel : null;

    public void ShowPanel(UI_PANEL_TYPE type, bool enable, Action? success, Action? failure)
    {
        if (type != UI_PANEL_TYPE.PARENT_GATE_PANEL)
            return;
        VerifyScreenPanel.Node.IsActive = enable;
        // Must come before ShowPanel, which passes the stored actions on.
        VerifyScreenPanel.SetCallback(success, failure);
        VerifyScreenPanel.ShowPanel();
    }

    public override void HidePanel() => VerifyScreenPanel.HidePanel();
}
