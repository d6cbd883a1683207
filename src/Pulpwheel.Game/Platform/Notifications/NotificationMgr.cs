namespace Pulpwheel.Game.Platform.Notifications;

/// <summary>
/// Hands planned notifications to the device. The desktop has no notification centre of the game's own, so
/// nothing is shown; the planning around it still runs, ready for a platform that shows them.
/// </summary>
public sealed class NotificationMgr
{
    /// <summary>How many days ahead a platform may keep notifications.</summary>
    public const int NOTIF_MAX_DAY_NUM = 7;

    private static NotificationMgr? instance;

    private NotificationMgr() { }

    public static NotificationMgr GetInstance() => instance ??= new NotificationMgr();

    public void FlushPlanNotification(string mess, DateTime date, int badgeNum) { }

    public void flushPlanNotificationIos(string mess, DateTime date, int badgeNum) { }
}
