/*
 * Tests the operations SaveManager offers on the player's record: coins, diamonds, weapons, tasks,
 * sign-in, dates and random draws. Each test starts its own game, calls an operation and checks
 * the record together with its side effects, which are events through EventManager, analytics
 * entries and the stored text. The order of saving and raising an event differs between operations
 * and is fixed here as part of their behaviour.
 */
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Game.Tests.Foundation.Save;

public sealed class SaveOperationsTests
{
    private static (TestGame Game, SaveManager Save) Start()
    {
        var game = TestGame.Start();
        return (game, game.Global.saveManager);
    }

    /// <summary>
    /// The flag tells whether the stored text has already changed when the event is raised; false
    /// means the operation saves after its listeners have run.
    /// </summary>
    public static TheoryData<string, EVENT_TYPE, bool> Mutators =>
        new()
        {
            { "ChangeCoin", EVENT_TYPE.OnCoinChanged, false },
            { "ChangeDiamond", EVENT_TYPE.OnDiamondChanged, false },
            { "SetWeaponEquiped", EVENT_TYPE.OnChangeWeapon, false },
            { "SetWeaponUnlock", EVENT_TYPE.OnUnlockWeapon, true },
            { "SetAchievementLock", EVENT_TYPE.OnAchievementUnlock, true },
            { "AddDailyTaskCount", EVENT_TYPE.OnRefreshTaskPro, true },
        };

    [Theory]
    [MemberData(nameof(Mutators))]
    public void Listeners_see_the_new_value_and_the_save_comes_before_or_after_as_the_mutator_says(
        string mutator,
        EVENT_TYPE raised,
        bool savedFirst
    )
    {
        var (game, save) = Start();
        // Task 2 must be tracked and below its target, or AddDailyTaskCount(2) would raise
        // nothing.
        save.playerData.dailyTasks[2] = 0;
        save.SaveData();
        var before = game.Prefs.GetString("save");
        (bool Saved, string Seen)? heard = null;
        // Both values are taken inside the listener, because after the call returns the two save
        // orders look the same.
        EventManager.StartListening(raised, _ => heard = (game.Prefs.GetString("save") != before, Snapshot(save)));

        Action change = mutator switch
        {
            "ChangeCoin" => () => save.ChangeCoin(5, "unknown"), // below every threshold: no listener saves first
            "ChangeDiamond" => () => save.ChangeDiamond(4),
            "SetWeaponEquiped" => () => save.SetWeaponEquiped(2),
            "SetWeaponUnlock" => () => save.SetWeaponUnlock(2, "shop"),
            "SetAchievementLock" => () => save.SetAchievementLock(1),
            _ => () => save.AddDailyTaskCount(2),
        };
        change();

        // A mutator that raises no event leaves heard null, and the test fails here.
        Assert.Equal(savedFirst, heard!.Value.Saved);
        Assert.Equal(Snapshot(save), heard.Value.Seen);
        // Whatever the order, the change is stored by the time the mutator returns.
        Assert.NotEqual(before, game.Prefs.GetString("save"));
    }

    /// <summary>
    /// Holds one figure for each mutator in the table above; a new mutator needs its own figure
    /// here, or the check that listeners see the new value would prove nothing for it.
    /// </summary>
    private static string Snapshot(SaveManager s) =>
        $"{s.GetCoin()} {s.GetDiamond()} {s.GetWeaponEquiped()} {s.playerData.weapons.Count} {s.CountAchievementLock()} {s.GetDailyTaskCount(2)}";

    [Fact]
    public void Spending_coins_carries_the_origin_and_signed_change_and_earns_nothing()
    {
        var (game, save) = Start();
        save.ChangeCoin(100, "sign");
        var heard = game.Listen(EVENT_TYPE.OnCoinChanged);

        save.ChangeCoin(-20, "challenge_change_weapon");

        Assert.Equal(["challenge_change_weapon,-20"], heard);
        // Spending lowers the balance from 100 to 80 but leaves the total earned at 100.
        Assert.Equal((80, 100), (save.GetCoin(), save.GetCoin_get()));
    }

    [Fact]
    public void New_coin_thresholds_are_recorded_and_reported_once_with_their_position()
    {
        var (game, save) = Start();
        save.SetCreateTime();
        game.Clock.Advance(TimeSpan.FromDays(9)); // day 9: the 3rd day of the 2nd week
        // Marks the first threshold as already reached, so it must not be recorded or reported
        // again.
        save.playerData.coinAnalyse.Add(10);

        // The play statistics hear the change and look for thresholds: this passes 100 and 300, the 2nd and
        // 3rd of the balance list, while the coins earned stay below their first.
        save.ChangeCoin(500, "unknown");
        // ChangeCoin has already led to this check once; the repeat must add neither a threshold
        // nor an event.
        save.SetCoinAnalyse();

        Assert.Equal([10, 100, 300], save.playerData.coinAnalyse);
        Assert.Equal(["reward", "Coin_statistics"], game.Analytics.Events.Select(e => e.Name));
        Assert.Equal([new("coin", "500")], game.Analytics.Events[0].Params);
        // Two thresholds are passed but one event is sent, with the position of the highest: 300
        // is third in the list.
        Assert.Equal(
            [new("level_name", "1"), new("date", "3"), new("week", "2"), new("value", "3")],
            game.Analytics.Events[1].Params
        );
    }

    [Fact]
    public void When_balance_and_earnings_both_pass_thresholds_both_events_carry_the_earnings_position()
    {
        var (game, save) = Start();
        save.ChangeDiamond(60); // balance passes 5 and 50 (position 2); earned passes 5, 20, 60 (position 3)

        Assert.Equal(["Masonry_statistics", "Masonry_get_statistics"], game.Analytics.Events.Select(e => e.Name));
        // The balance position of 2 must appear in neither event.
        Assert.All(game.Analytics.Events, e => Assert.Equal("3", e.Params.Single(p => p.Key == "value").Value));
    }

    [Fact]
    public void Unlocking_an_owned_weapon_does_nothing_and_a_new_one_is_reported()
    {
        var (game, save) = Start();
        var unlocks = game.Listen(EVENT_TYPE.OnUnlockWeapon);
        var stored = game.Prefs.GetString("save");

        // A fresh record already owns weapon 1, so this call must raise no event and leave the
        // stored text alone.
        save.SetWeaponUnlock(1, "shop");
        Assert.Empty(unlocks);
        Assert.Equal(stored, game.Prefs.GetString("save"));

        save.SetWeaponUnlock(3, "lottery");
        Assert.Equal([3], unlocks);
        var e = Assert.Single(game.Analytics.Events);
        Assert.Equal("weapon_obtain", e.Name);
        Assert.Equal(
            [new("zeph_id", "3"), new("value", "2"), new("level_name", "1"), new("source", "lottery")],
            e.Params
        );
        // With 1 and 3 owned, weapon 2 is the only one of type 1 still locked.
        Assert.Equal([2], save.GetLockWeaponByType(1));
    }

    [Fact]
    public void A_task_reaching_its_target_finishes_once_and_stops_counting()
    {
        var (game, save) = Start();
        save.playerData.dailyTasks[1] = 1; // target 3
        save.playerData.dailyTasks.Remove(3);
        var order = new List<string>();
        EventManager.StartListening(EVENT_TYPE.OnFinshedOneTask, _ => order.Add("finished"));
        EventManager.StartListening(EVENT_TYPE.OnRefreshTaskPro, id => order.Add("progress " + id));

        save.AddDailyTaskCount(1);
        save.AddDailyTaskCount(1);
        save.AddDailyTaskCount(1);
        save.AddDailyTaskCount(3); // not tracked

        // The count goes from 1 to 2 with a progress event, then to 3, where "finished" comes
        // before the progress event. The third call finds the target reached, and the call for
        // task 3 finds no entry, so both are silent.
        Assert.Equal(["progress 1", "finished", "progress 1"], order);
        Assert.Equal(3, save.GetDailyTaskCount(1));
    }

    [Fact]
    public void Sign_in_records_and_the_seven_day_count()
    {
        var (_, save) = Start();
        Assert.True(save.SignRecord(4));
        Assert.False(save.SignRecord(4));
        Assert.True(save.IsSigned(4));

        save.SetTotalSignin(5);
        save.AddTotalSignin();
        Assert.Equal(6, save.GetTotalSignin());
        // The seventh sign-in completes the round, so the count goes from 6 back to 0 and never
        // reads 7.
        save.AddTotalSignin();
        Assert.Equal(0, save.GetTotalSignin());
    }

    /// <summary>
    /// The first number is the week and the rest are the weapon ids for it.
    /// </summary>
    [Theory]
    [InlineData("2,105,106", 2, new[] { 105, 106 })]
    [InlineData("3,107", 3, new[] { 107 })]
    public void Sign_in_weapons_by_week(string conf, int week, int[] weapons)
    {
        var (_, save) = Start();
        save.SetSignWeaponConf(conf);
        Assert.Equal(new Dictionary<int, List<int>> { [week] = [.. weapons] }, save.GetSignWeapon());
    }

    [Fact]
    public void A_saved_end_time_of_zero_falls_back_to_the_tables_value_of_the_moment()
    {
        var (game, save) = Start();
        game.Global.configManager.halloweenEndTime = 123;
        // Nothing has been set in the fresh record, so the table's value shows through; once 456
        // is stored, it wins over the 123 that is still in the table.
        Assert.Equal(123, save.GetHalloweenEndTime());
        save.SetHalloweenEndTime(456);
        Assert.Equal(456, save.GetHalloweenEndTime());
    }

    [Theory]
    [InlineData(0, 0)] // the creation moment itself
    [InlineData(11 * 60 + 59, 0)] // 23:59 on the creation day
    [InlineData(12 * 60 + 1, 1)] // 00:01 the next day
    [InlineData(12 * 60 + 1 + 6 * 24 * 60, 7)]
    [InlineData(-3 * 24 * 60, 0)] // the device clock was set back before the creation day
    public void Days_since_creation_count_local_midnights(int minutesLater, int days)
    {
        var (game, save) = Start(); // noon, local time
        save.SetCreateTime();
        // The clock stays put and the creation time moves instead: subtracting -4320 minutes puts
        // it three days ahead. The result is held at 0 and does not go negative.
        if (minutesLater < 0)
            save.playerData.create_date -= minutesLater * 60_000L; // created "later" than the clock now reads
        else
            game.Clock.Advance(TimeSpan.FromMinutes(minutesLater));
        Assert.Equal(days, save.CreateCountDays());
    }

    [Fact]
    public void RandomMany_draws_distinct_values_in_range()
    {
        var (_, save) = Start();
        // Repeated because a single random draw could miss a duplicate or an out-of-range value by
        // luck.
        for (var i = 0; i < 50; i++)
        {
            var drawn = save.RandomMany(3, 9, 4);
            Assert.Equal(4, drawn.Distinct().Count());
            // The upper bound 9 is exclusive, so 8 is the largest value allowed.
            Assert.All(drawn, n => Assert.InRange(n, 3, 8));
        }
        // Asking for as many values as the range holds must return each of them once.
        Assert.Equal([0, 1, 2], save.RandomMany(0, 3, 3).Order());
    }
}
