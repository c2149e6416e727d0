/*
 * Queues plain texts and takes each down after m_NotificationDuration seconds: showing one starts
 * the countdown, and OnUpdate hides it when that ends.
 */
namespace Zingo.Common;

/// <summary>The banner that leaves by itself.</summary>
public sealed class CNotificationNoBtnPanel : Banner
{
    public float m_NotificationDuration = 3;

    readonly Timer m_AppearanceTimer = new();

    public void EnqueueInfo(string content) => Enqueue(new(content));

    public override void ShowNotification(NotificationInfo info)
    {
        base.ShowNotification(info);
        m_AppearanceTimer.SetCountDown(m_NotificationDuration);
    }

    protected override void OnUpdate()
    {
        // A finished timer is not ticked again, so it hides nothing twice.
        if (Current is { isShowing: true } shown && !m_AppearanceTimer.IsDone() && m_AppearanceTimer.Tick())
            HideNotification(shown);
        base.OnUpdate();
    }
}
