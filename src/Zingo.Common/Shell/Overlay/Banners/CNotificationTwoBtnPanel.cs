/*
 * Queues texts with two actions and wires both buttons afresh whenever one is shown, so that a
 * press runs the caller's action and then hides that notification.
 */
namespace Zingo.Common;

/// <summary>The banner that stays until one of its two buttons is pressed.</summary>
public sealed class CNotificationTwoBtnPanel : Banner
{
    public static void SetEvent(Button button, Action? action)
    {
        // Without this, a press would also run the actions of earlier notifications.
        button.Clicked.ForgetListeners();
        button.Clicked.Listen(() => action?.Invoke());
    }

    public void EnqueueInfo(string content, Action? first, Action? second) => Enqueue(new(content, first, second));

    public override void ShowNotification(NotificationInfo info)
    {
        void Hide() => HideNotification(info);
        SetEvent(Node["FirstBtn"].Require<Button>(), info.firstCallback + Hide);
        SetEvent(Node["SecondBtn"].Require<Button>(), info.secondCallback + Hide);
        base.ShowNotification(info);
    }
}
