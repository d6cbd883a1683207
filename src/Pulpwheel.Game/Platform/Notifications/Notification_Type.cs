/*
 * Tells notification kinds apart; an unset value reads as DailyLottery.
 */
namespace Pulpwheel.Game.Platform.Notifications;

public enum Notification_Type
{
    DailyLottery = 0,
    levelHint = 1,
}
