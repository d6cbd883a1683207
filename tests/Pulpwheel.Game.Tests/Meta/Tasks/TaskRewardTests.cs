/*
 * Checks the daily tasks, the badge boxes and the daily renewal through the static state that
 * ShippedGame exposes. Each test starts a game, writes task counts or badges straight into the
 * live save data, calls ShippedGame.Tasks and reads the result back. Where storage matters the
 * game is restarted first, so the later assertions see what was written and not what was left in
 * memory. The renewal tests also move the game's clock, and one of them brings its own time zone.
 */
using System.Globalization;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Meta.Tasks;
using Pulpwheel.Game.Tests.Foundation;
using TaskStatus = Pulpwheel.Game.Meta.Tasks.TaskStatus;

namespace Pulpwheel.Game.Tests.Meta.Tasks;

public sealed class TaskRewardTests
{
    [Fact]
    public void A_claim_pays_the_chosen_multiple_with_its_badges_once_and_is_stored_with_the_payment()
    {
        // Task 7 is finished and task 13 is not, so the four calls cover a good claim, a repeat,
        // an unfinished task and an id outside the day's set. Only the first may pay.
        var game = ShippedGame.Start();
        var tasks = ShippedGame.Data.dailyTasks;
        tasks.Clear();
        tasks[7] = 8; // finished: 120 coins, 5 diamonds, 20 badges
        tasks[13] = 3; // 3 of 15

        Assert.True(ShippedGame.Tasks.ClaimTask(7, multiplier: 2));
        Assert.False(ShippedGame.Tasks.ClaimTask(7, multiplier: 1));
        Assert.False(ShippedGame.Tasks.ClaimTask(13, multiplier: 1));
        Assert.False(ShippedGame.Tasks.ClaimTask(1, multiplier: 1)); // not one of the day's tasks

        game.Restart();
        var save = ShippedGame.Save;
        // The multiplier applies to money only: 2 x 120 coins and 2 x 5 diamonds, but still 20
        // badges. The refused second claim added nothing.
        Assert.Equal((240, 10, 20), (save.GetCoin(), save.GetDiamond(), save.GetDailyBadge()));
        Assert.Equal(TaskStatus.Has, ShippedGame.Tasks.GetTaskStatus(7));
        Assert.Equal(3, save.GetDailyTaskCount(13));
    }

    [Fact]
    public void Boxes_open_at_their_badge_thresholds_and_pay_once()
    {
        var game = ShippedGame.Start();
        var data = ShippedGame.Data;
        data.dailyTasks.Clear();
        data.dailyTasks[6] = 0; // gain a medal
        data.dailyTasks[12] = 0; // gain a weapon
        // One badge short of the second daily box. In both lists 0 is locked, 1 is ready to open
        // and, after opening, 2 is spent.
        data.dailyBadge = 299;
        ShippedGame.Tasks.UpdateBoxes();
        Assert.Equal([1, 0, 0], data.dailyBox); // at 100, 300, 600
        Assert.Equal([1, 1, 1, 0, 0], data.permanentBox); // at 40, 120, 200, 350, 500

        // Reaching a threshold exactly is enough, so 300 readies the second box.
        data.dailyBadge = 300;
        ShippedGame.Tasks.UpdateBoxes();
        Assert.Equal([1, 1, 0], data.dailyBox);

        Assert.False(ShippedGame.Tasks.OpenDailyBox(2)); // locked
        // The listener copies the stored save at the moment the unlock event fires. That pins the
        // order: the opened box and its medal must already be in the same write as the weapon, or
        // a shutdown there could keep one without the other.
        string? storedAtUnlock = null;
        EventManager.StartListening(EVENT_TYPE.OnUnlockWeapon, _ => storedAtUnlock = StoredSaves.Stored(game.Prefs));
        Assert.True(ShippedGame.Tasks.OpenDailyBox(0));
        Assert.Contains("\"dailyBox\":[2,1,0]", storedAtUnlock); // the weapon's write holds the opened box
        Assert.Contains("\"achievement_finished\":[65]", storedAtUnlock); // and its medal
        Assert.False(ShippedGame.Tasks.OpenDailyBox(0));
        Assert.True(ShippedGame.Tasks.OpenPermanentBox(1, multiplier: 2));
        Assert.False(ShippedGame.Tasks.OpenPermanentBox(1, multiplier: 1));

        game.Restart();
        var save = ShippedGame.Save;
        Assert.Equal([2, 1, 0], ShippedGame.Data.dailyBox);
        Assert.Equal([1, 2, 1, 0, 0], ShippedGame.Data.permanentBox);
        Assert.True(save.IsWeaponUnlocked(112));
        Assert.True(save.IsAchievementLocked(65)); // the box's medal
        // The sum of the daily box and the doubled permanent box. The two refused repeats and the
        // locked box add nothing to it.
        Assert.Equal((600, 30), (save.GetCoin(), save.GetDiamond()));
        // Both tasks started at 0, so the medal and weapon that came out of the box counted as
        // progress for them.
        Assert.Equal((1, 1), (save.GetDailyTaskCount(6), save.GetDailyTaskCount(12)));
    }

    // Days change at local midnight in a zone with summer time, whatever the length of the day, and a clock set
    // back before the save was made counts as its first day.
    private static readonly (string When, bool Renewed, int Day)[] ClockSteps =
    [
        ("2026-03-28T22:59:59Z", false, 0), // 23:59:59 on the first day
        ("2026-03-28T23:00:00Z", true, 1), // midnight before the clocks go forward
        ("2026-03-29T21:59:59Z", false, 1), // the end of a 23-hour day
        ("2026-03-29T22:00:00Z", true, 2),
        ("2026-03-20T10:00:00Z", false, 2), // set back a week
        ("2026-03-30T21:59:00Z", false, 2),
        ("2026-03-30T22:00:00Z", true, 3),
        ("2026-10-24T22:00:00Z", true, 211),
        ("2026-10-25T22:59:59Z", false, 211), // the end of a 25-hour day
        ("2026-10-25T23:00:00Z", true, 212),
    ];

    /// <summary>
    /// Walks ClockSteps in order, each step building on the day the last one left. After the clock
    /// is set back, neither the earlier date nor the return to day 2 renews anything; only the next
    /// new day does.
    /// </summary>
    [Fact]
    public void Tasks_renew_on_the_first_opening_after_local_midnight_only()
    {
        var game = ShippedGame.Start(
            now: DateTimeOffset.Parse("2026-03-28T11:00:00Z", CultureInfo.InvariantCulture),
            zone: SummerTimeZone()
        );
        // Fixes the first day, which counts as day 0, at noon local time on 28 March.
        ShippedGame.Save.SetCreateTime();
        // This reference is kept across all the renewals, so the loop relies on a renewal
        // refilling the same dictionary instead of replacing it.
        var tasks = ShippedGame.Data.dailyTasks;

        foreach (var (when, renewed, day) in ClockSteps)
        {
            // Marking one task as claimed makes both outcomes visible: a renewal leaves five tasks
            // at zero, while no renewal leaves this mark in place.
            var kept = tasks.Keys.First();
            tasks[kept] = DailyTaskCollector.Claimed;
            game.Clock.Now = DateTimeOffset.Parse(when, CultureInfo.InvariantCulture);

            Assert.Equal(renewed, ShippedGame.Tasks.RenewTasksOnNewDay());

            Assert.Equal(day, ShippedGame.Data.dailyTaskDay);
            Assert.Equal(5, tasks.Count);
            if (renewed)
                Assert.All(tasks.Values, p => Assert.Equal(0, p));
            else
                Assert.Equal(DailyTaskCollector.Claimed, tasks[kept]);
        }
        // A copy, so that the comparison after the restart does not depend on the old dictionary.
        var held = new Dictionary<int, int>(tasks);

        game.Restart();

        Assert.Equal(212, ShippedGame.Data.dailyTaskDay);
        Assert.Equal(held, ShippedGame.Data.dailyTasks);
    }

    /// <summary>
    /// Guards against a renewal that subscribes the task counters again without dropping the old
    /// ones: one finished level would then count as 2.
    /// </summary>
    [Fact]
    public void After_a_new_day_each_event_still_counts_once()
    {
        var game = ShippedGame.Start();
        game.Clock.Now = game.Clock.Now.AddDays(1);
        Assert.True(ShippedGame.Tasks.RenewTasksOnNewDay());
        ShippedGame.Data.dailyTasks.Clear();
        ShippedGame.Data.dailyTasks[7] = 0;

        EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishLevel, null);

        Assert.Equal(1, ShippedGame.Data.dailyTasks[7]);
    }

    private static TimeZoneInfo SummerTimeZone()
    {
        // Summer time adds an hour from the last Sunday of March at 02:00 to the last Sunday of
        // October at 03:00; week 5 means the last one in the month. Building the zone here keeps
        // the test independent of the zones installed on the machine.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)
        );
        return TimeZoneInfo.CreateCustomTimeZone(
            "Test+1 summer",
            TimeSpan.FromHours(1),
            "Test+1",
            "Test+1",
            "Test+2",
            [rule]
        );
    }
}
