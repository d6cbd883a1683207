using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>
/// The two free draws on a clock, kept beside the panel hub for the shop and the daily wheel: the wheel's spin,
/// free a day after the last free one, and the diamond page's lottery, free a week after the last free one. Both
/// clocks run in universal time, so travel across zones neither gives nor takes a free draw.
/// </summary>
public sealed class TimeIntercept : Component
{
    public static readonly TimeSpan DailyFreeEvery = TimeSpan.FromDays(1);
    public const double WeeklyFreeDays = 7;

    /// <summary>The diamond page's lottery is free now, as last read.</summary>
    public bool isWeaponFreeLottery { get; private set; }

    /// <summary>The daily wheel's spin is free now, as last read.</summary>
    public bool isDailyFreeLottery { get; private set; }

    private static DateTime Now => Global.Singleton.time.UtcNow;

    protected override void OnCreated() => CheckWeaponFreeLottery();

    /// <summary>Reads the saved time of the last free spin; when not free, sets the hub's countdown to it.</summary>
    public void CheckDailyFreeLottery()
    {
        var next = Global.Singleton.saveManager.GetLastFreeLotteryDate() + DailyFreeEvery;
        isDailyFreeLottery = next <= Now;
        if (!isDailyFreeLottery && Node.GetComponent<UIPanelSwitch>() is { } hub)
            hub.DailyFreeLotteryCD = (float)(next - Now).TotalSeconds;
    }

    /// <summary>Stores now as the last free spin, then reads the flag again.</summary>
    public void SaveFreeTimeFunc()
    {
        Global.Singleton.saveManager.SetLastFreeLotteryDate(Now);
        CheckDailyFreeLottery();
    }

    /// <summary>Free when a whole week, counted in fractional days, has passed since the last free lottery.</summary>
    public void CheckWeaponFreeLottery() =>
        isWeaponFreeLottery =
            (Now - Global.Singleton.saveManager.GetLastWeaponLotteryDate()).TotalDays >= WeeklyFreeDays;

    /// <summary>Stores now as the last weekly free lottery, then reads the flag again.</summary>
    public void SaveFreeWeaponTime()
    {
        Global.Singleton.saveManager.SetLastWeaponLotteryDate(Now);
        CheckWeaponFreeLottery();
    }
}
