namespace Zingo.Common;

/// <summary>
/// The parents' corner of the island: a button, the gate behind it, and behind that the settings and the contact form.
/// </summary>
public sealed class CMainMenuUI : Component
{
    public Button m_ParentGateBtn = null!;
    public Node? m_ParentText;
    public CBaseUIPanel? m_SettingUIPanel, m_ContatcUsUIPanel;

    public Node ParentGroup => m_ParentGateBtn.Node;

    /// <summary>
    /// Opens the gate, unless the island is already on its way to a scene: the gate would then be carried over into it.
    /// </summary>
    public void OnClickParentGate()
    {
        if (CGameMasterInput.AllowMasterInput)
            EnableParentGate(true);
    }

    public void EnableParentGate(bool enable)
    {
        if (enable)
            CZingoUI.Instance.ShowParentGatePanel(UI_PANEL_TYPE.PARENT_GATE_PANEL, OnGatePassed, null);
        else
            CZingoUI.Instance.HideParentGatePanel();
    }

    public void EnableSettings(bool enable) => Show(m_SettingUIPanel, enable);

    public void EnableContactUs(bool enable) => Show(m_ContatcUsUIPanel, enable);

    /// <summary>What the settings' contact entry does.</summary>
    public void OpenContactUs()
    {
        EnableContactUs(true);
        EnableSettings(false);
    }

    /// <summary>What the contact form's close button does.</summary>
    public void CloseContactUs()
    {
        EnableContactUs(false);
        EnableSettings(true);
    }

    public void ShowParentText(bool show) => m_ParentText?.IsActive = show;

    protected override void OnFirstFrame()
    {
        m_ParentGateBtn.Clicked.Listen(OnClickParentGate);
        EnableParentGate(false);
        EnableContactUs(false);
    }

    static void Show(CBaseUIPanel? panel, bool show)
    {
        if (show)
            panel?.ShowPanel();
        else
            panel?.HidePanel();
    }

    void OnGatePassed()
    {
        EnableParentGate(false);
        EnableSettings(true);
    }
}
