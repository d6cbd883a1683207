using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>
/// The clock of the daily wheel's free spin: free again one day after the last free spin, on universal time, so
/// a change of zone neither gives nor takes a spin. While the spin is not free, the hub's countdown says how long.
/// </summary>
public static class TimeIntercept
{
    public static readonly TimeSpan DailyFreeEvery = TimeSpan.FromDays(1);

    /// <summary>The daily wheel's spin is free now, as last read.</summary>
    public static bool isDailyFreeLottery { get; private set; }

    private static DateTime Now => Global.Singleton.time.UtcNow;

    /// <summary>Reads the saved time of the last free spin; when not free, sets the hub's countdown to it.</summary>
    public static void CheckDailyFreeLottery()
    {
        var next = Global.Singleton.saveManager.GetLastFreeLotteryDate() + DailyFreeEvery;
        isDailyFreeLottery = next <= Now;
        if (!isDailyFreeLottery && UIPanelSwitch.instan is { } hub)
            hub.DailyFreeLotteryCD = (float)(next - Now).TotalSeconds;
    }

    /// <summary>Stores now as the last free spin, then reads the flag again.</summary>
    public static void SaveFreeTimeFunc()
    {
        Global.Singleton.saveManager.SetLastFreeLotteryDate(Now);
        CheckDailyFreeLottery();
    }
}
