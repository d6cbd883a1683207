/*
 * Keeps the coin and diamond balances together with running totals of what was earned, and reports
 * when either passes a configured threshold. The change methods update both numbers; the analysis
 * methods compare them with the tables' thresholds through Analyse and Reach. Thresholds already
 * passed are kept in the player record, so each is reported once per list even if the balance
 * falls and rises again.
 */
using System.Globalization;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Foundation.Save;

// Coins and diamonds. These mutators change the value, raise their event and then save, so a listener sees the
// new balance. No balance is checked here: callers test it before they spend.
public sealed partial class SaveManager
{
    public int GetCoin() => playerData.coin.GetValue();

    public int GetDiamond() => playerData.diamond.GetValue();

    public int GetCoin_get() => playerData.coin_get.GetValue();

    public int GetDiamond_get() => playerData.diamond_get.GetValue();

    public int GetHighScore() => playerData.highscore.GetValue();

    /// <summary>
    /// Only gains reach coin_get, so spending leaves the earned total alone. The event carries
    /// origin and signed change: ChangeCoin(-50, "shop") sends "shop,-50". Thresholds are not
    /// checked here; that takes a call to SetCoinAnalyse.
    /// </summary>
    public void ChangeCoin(int change, string origin)
    {
        playerData.coin.Add(change);
        if (change > 0)
            playerData.coin_get.Add(change);
        EventManager.TriggerEvent(
            EVENT_TYPE.OnCoinChanged,
            origin + "," + change.ToString(CultureInfo.InvariantCulture)
        );
        SaveData();
    }

    public void ChangeDiamond(int change)
    {
        playerData.diamond.Add(change);
        if (change > 0)
            playerData.diamond_get.Add(change);
        EventManager.TriggerEvent(EVENT_TYPE.OnDiamondChanged, null);
        SaveData();
        // Runs after the save and saves a second time only if a new threshold was reached.
        SetDiamondAnalyse();
    }

    /// <summary>Records coin thresholds newly reached and reports them.</summary>
    public void SetCoinAnalyse() =>
        Analyse(
            GetCoin(),
            GetCoin_get(),
            "coin",
            "coin_get",
            playerData.coinAnalyse,
            playerData.coin_getAnalyse,
            "Coin_statistics",
            "Coin_get_statistics"
        );

    public void SetDiamondAnalyse() =>
        Analyse(
            GetDiamond(),
            GetDiamond_get(),
            "diamond",
            "diamond_get",
            playerData.diamondAnalyse,
            playerData.diamond_getAnalyse,
            "Masonry_statistics",
            "Masonry_get_statistics"
        );

    public void EconomicSystemAnalyse(string sys, int value)
    {
        // Days count from 0 but are reported from 1: day 9 gives date 3 of week 2. CreateCountDays
        // is never negative, so date stays within 1 to 7.
        var days = CreateCountDays();
        _analytics.SetParam("level_name", playerData.level.GetString());
        _analytics.SetParam("date", Text(days % 7 + 1));
        _analytics.SetParam("week", Text(days / 7 + 1));
        _analytics.SetParam("value", Text(value));
        _app.Log.Info("EconomicSystemAnalyse：" + Text(value));
        _analytics.OnEvent(sys);
    }

    // One position is reported for both events: when both lists gained, both carry the earned list's position.
    private void Analyse(
        int balance,
        int earned,
        string balanceList,
        string earnedList,
        List<int> balanceSeen,
        List<int> earnedSeen,
        string balanceEvent,
        string earnedEvent
    )
    {
        var thresholds = Tables.economicsAnalyseConfig;
        var position = 0;
        var balanceGained = Reach(thresholds[balanceList], balance, balanceSeen, ref position);
        var earnedGained = Reach(thresholds[earnedList], earned, earnedSeen, ref position);
        if (!balanceGained && !earnedGained)
            return;
        // Reach has already added to the record's own lists, so they are stored before anything is
        // reported.
        SaveData();
        if (balanceGained)
            EconomicSystemAnalyse(balanceEvent, position);
        if (earnedGained)
            EconomicSystemAnalyse(earnedEvent, position);
    }

    /// <summary>
    /// Adds each threshold reached but not yet seen, and sets position to the 1-based place of the
    /// last one added. With thresholds 100, 500, 1000, value 600 and 100 already seen, it adds 500
    /// and sets position to 2. With nothing new, position keeps the caller's value.
    /// </summary>
    private static bool Reach(List<int> thresholds, int value, List<int> seen, ref int position)
    {
        var gained = false;
        for (var i = 0; i < thresholds.Count; i++)
        {
            if (value >= thresholds[i] && !seen.Contains(thresholds[i]))
            {
                seen.Add(thresholds[i]);
                position = i + 1;
                gained = true;
            }
        }
        return gained;
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
