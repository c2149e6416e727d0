namespace Zingo.Common;

/// <summary>Opens the gate's question with a caller's actions. Several fingers count from then until it is hidden.</summary>
public sealed class VerifyScreen_Zingo : CUIPanel
{
    public UIDialogVerify_Zingo m_ParentGate = null!;

    Action? m_SuccessCallback, m_FailureCallback;

    public void SetCallback(Action? success, Action? failure) => (m_SuccessCallback, m_FailureCallback) = (success, failure);

    public void ShowPanel()
    {
        Input.MultiTouch = true;
        m_ParentGate.ShowVerify(m_SuccessCallback, m_FailureCallback);
    }

    public override void HidePanel() => ClosePanel();

    public void ClosePanel()
    {
        Input.MultiTouch = false;
        m_ParentGate.HandleClickClose();
    }

    public override void ClearMemAllocation() => SetCallback(null, null);
}
