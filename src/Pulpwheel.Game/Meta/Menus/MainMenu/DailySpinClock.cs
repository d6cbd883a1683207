using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Menus.MainMenu;

/// <summary>
/// The daily wheel's free spin: free again one day after the last free spin, on universal time. While it is not
/// free, the hub's countdown gets the seconds left.
/// </summary>
public static class DailySpinClock
{
    public static readonly TimeSpan Period = TimeSpan.FromDays(1);

    /// <summary>Whether the spin is free now; sets the hub's countdown when it is not.</summary>
    public static bool CheckDailyFreeLottery(UIPanelSwitch hub)
    {
        var global = Global.Singleton;
        var now = global.app.TimeProvider.GetUtcNow().UtcDateTime;
        var freeAt = global.saveManager.GetLastFreeLotteryDate() + Period;
        if (freeAt <= now)
            return true;
        hub.DailyFreeLotteryCD = (float)(freeAt - now).TotalSeconds;
        return false;
    }
}
