namespace Zingo.Common;

/// <summary>Reminds the family of the app when it has been in the background for a week.</summary>
/// <remarks>A desktop shows the reminder only while the program runs, and chooses its icon and sound itself.</remarks>
public sealed class LocalNotificationManager()
    : OnDemandSingleton<LocalNotificationManager>("NotificationManager", OnLoadType.DO_NOT_DESTROY)
{
    public const string notificationKey = "do_allow_notification";

    const long Week = 7 * 24 * 60 * 60;

    readonly Dictionary<NotificationEnum, IDisposable> scheduled = [];

    /// <summary>The kinds of notification; one of each can be waiting.</summary>
    public enum NotificationEnum { REMAIN_USER_OF_PLAYING_GAME, TYPE_2, TYPE_3 }

    public static bool DoAllowNotification
    {
        get => UserCache.GetBool(notificationKey, true);
        set => UserCache.SetBool(notificationKey, value);
    }

    public void ScheduleLocalNotification(string action, string body, long fireInSeconds, NotificationEnum type)
    {
        CancelLocalNotification(type);
        scheduled[type] = Game.Current.Platform.Notify(action, body, TimeSpan.FromSeconds(fireInSeconds));
    }

    public void CancelLocalNotification(NotificationEnum type)
    {
        if (scheduled.Remove(type, out var waiting))
            waiting.Dispose();
    }

    public void CancelAllLocalNotifications() => Array.ForEach(Enum.GetValues<NotificationEnum>(), CancelLocalNotification);

    protected override void OnPaused(bool paused)
    {
        if (!paused)
        {
            CancelAllLocalNotifications();
        }
        else if (UserCache.GetNotificationSettings())
        {
            ScheduleLocalNotification(
                "123 Pomby", "It's been a week since your last play", Week, NotificationEnum.REMAIN_USER_OF_PLAYING_GAME);
        }
    }

    protected override void OnQuit() => CancelAllLocalNotifications();
}
