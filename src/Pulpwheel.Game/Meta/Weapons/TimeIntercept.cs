using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>
/// The two free draws on a clock: the daily prize wheel's spin, free a day after the last free one, and the
/// diamond page's lottery, free a week after the last free one. Both clocks run in universal time, so travel
/// across zones neither gives nor takes a free draw.
/// </summary>
public static class TimeIntercept
{
    public static readonly TimeSpan DailyFreeEvery = TimeSpan.FromDays(1);
    public const double WeeklyFreeDays = 7;

    public static bool isWeaponFreeLottery { get; private set; }

    public static bool isDailyFreeLottery { get; private set; }

    private static DateTime Now => Global.Singleton.time.UtcNow;

    public static void CheckDailyFreeLottery()
    {
        var next = Global.Singleton.saveManager.GetLastFreeLotteryDate() + DailyFreeEvery;
        isDailyFreeLottery = next <= Now;
        if (!isDailyFreeLottery && UIPanelSwitch.instan is { } hub)
            hub.DailyFreeLotteryCD = (float)(next - Now).TotalSeconds;
    }

    public static void SaveFreeTimeFunc()
    {
        Global.Singleton.saveManager.SetLastFreeLotteryDate(Now);
        CheckDailyFreeLottery();
    }

    public static void CheckWeaponFreeLottery() =>
        isWeaponFreeLottery =
            (Now - Global.Singleton.saveManager.GetLastWeaponLotteryDate()).TotalDays >= WeeklyFreeDays;

    public static void SaveFreeWeaponTime()
    {
        Global.Singleton.saveManager.SetLastWeaponLotteryDate(Now);
        CheckWeaponFreeLottery();
    }
}
