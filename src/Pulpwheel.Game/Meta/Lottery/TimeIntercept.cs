using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>
/// The clock of the daily wheel's free spin, beside the panel hub: free again one day after the last free spin,
/// on universal time, so a change of zone neither gives nor takes a spin.
/// </summary>
public sealed class TimeIntercept : Component
{
    public static readonly TimeSpan FreeEvery = TimeSpan.FromDays(1);

    /// <summary>The daily wheel's spin is free now.</summary>
    public bool isDailyFreeLottery;

    /// <summary>The one beside the hub, made on first use.</summary>
    public static TimeIntercept Of(UIPanelSwitch hub) =>
        hub.Node.GetComponent<TimeIntercept>() ?? hub.Node.AddComponent<TimeIntercept>();

    /// <summary>Reads the saved time of the last free spin; when not free, sets the hub's countdown to it.</summary>
    public void CheckDailyFreeLottery()
    {
        var next = Global.Singleton.saveManager.GetLastFreeLotteryDate() + FreeEvery;
        var now = Global.Singleton.time.UtcNow;
        isDailyFreeLottery = next <= now;
        if (!isDailyFreeLottery && UIPanelSwitch.instan is { } hub)
            hub.DailyFreeLotteryCD = (float)(next - now).TotalSeconds;
    }

    /// <summary>Stores now as the last free spin, then reads the flag again.</summary>
    public void SaveFreeTimeFunc()
    {
        Global.Singleton.saveManager.SetLastFreeLotteryDate(Global.Singleton.time.UtcNow);
        CheckDailyFreeLottery();
    }
}
