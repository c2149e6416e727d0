namespace Zingo.Common;

/// <summary>A popup with one button, which runs its action and leaves the popup open.</summary>
public sealed class CPopupOneBtnPanel : CPopupBasePanel
{
    Action? m_ConfirmCallback;

    public void SetCallback(Action? confirm, Action? close)
    {
        m_ConfirmCallback = confirm;
        SetCallback(close);
    }

    public override void ClearMemAllocation() => SetCallback(null, null);

    protected override void SetEvent()
    {
        base.SetEvent();
        ParentPanel["MainBtn"].OnTap(() => m_ConfirmCallback?.Invoke());
    }
}
