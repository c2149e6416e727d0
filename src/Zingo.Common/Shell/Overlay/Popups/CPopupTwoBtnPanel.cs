/*
 * Keeps the two actions it is given and runs whichever is set at the moment of a tap, so the same
 * popup can be shown again with others. The base class wires the buttons once, by calling SetEvent
 * from Init.
 */
namespace Zingo.Common;

/// <summary>A popup with two buttons, which run their actions and leave the popup open.</summary>
public sealed class CPopupTwoBtnPanel : CPopupBasePanel
{
    Action? m_firstCallback, m_secondCallback;

    protected override Node IconHolder => MainContent;

    public void SetCallback(Action? first, Action? second, Action? close)
    {
        (m_firstCallback, m_secondCallback) = (first, second);
        SetCallback(close);
    }

    public override void ClearMemAllocation() => SetCallback(null, null, null);

    protected override void SetEvent()
    {
        // Comes first, so that the close button works even if the check below gives up.
        base.SetEvent();
        if (MainContent.Find("FirstBtn") is not { } first || MainContent.Find("SecondBtn") is not { } second
            || MainContent.Find("Icon") is null)
        {
            Log.Error("[CPopupTwoBtnPanel] - First, second or icon is null!");
            return;
        }
        first.OnTap(() => m_firstCallback?.Invoke());
        second.OnTap(() => m_secondCallback?.Invoke());
    }
}
