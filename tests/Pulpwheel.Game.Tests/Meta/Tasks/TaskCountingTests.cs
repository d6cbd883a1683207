/*
 * Checks how game events move the counts of daily tasks, with no screens involved. A test starts a
 * ShippedGame, replaces the drawn tasks with a set of its own, raises events through EventManager
 * and reads the counts back from the saved dictionary. That dictionary belongs to the current
 * game, so it must be filled after Start. A count runs from 0 to the task's target, and a claimed
 * task holds DailyTaskCollector.Claimed instead.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Meta.Tasks;
using Pulpwheel.Game.Tests.Foundation;
using TaskStatus = Pulpwheel.Game.Meta.Tasks.TaskStatus;

namespace Pulpwheel.Game.Tests.Meta.Tasks;

public sealed class TaskCountingTests
{
    // Every shipped task, so that one event shows exactly which types it steps.
    private static readonly int[] AllTasks = [.. Enumerable.Range(1, 18)];

    [Fact]
    public void A_fresh_game_draws_two_easy_two_medium_and_one_hard_task_and_later_starts_keep_the_tasks_held()
    {
        var game = ShippedGame.Start();
        var tasks = ShippedGame.Data.dailyTasks;

        // Sorted difficulties of the five tasks drawn: two of 1, two of 2 and one of 3.
        Assert.Equal([1, 1, 2, 2, 3], tasks.Keys.Select(Difficulty).Order());
        Assert.All(tasks.Values, p => Assert.Equal(0, p));
        Assert.Equal(0, ShippedGame.Data.dailyTaskDay);

        tasks.Clear();
        tasks[13] = 2; // a set the seeded draw would not make
        // Restart reads from the preference store, so the changed set has to be saved before it.
        ShippedGame.Save.SaveData();
        game.Restart();

        Assert.Equal(new Dictionary<int, int> { [13] = 2 }, ShippedGame.Data.dailyTasks);
    }

    /// <summary>
    /// The throw cases mark out two separate rules. Tasks 3 and 9 step at five or six hits but not
    /// at three or four, whatever the ring holds. Tasks 5 and 14 step when the hits equal the
    /// ring's fruit, so 3 of 3 counts for them alone and 6 of 6 counts for all four.
    /// </summary>
    [Theory]
    [InlineData("level won", new[] { 1, 7, 13, 4, 10, 18 })]
    [InlineData("Challenge run started", new[] { 15 })]
    [InlineData("daily wheel spun", new[] { 2 })]
    [InlineData("juice wheel spun", new[] { 8 })]
    [InlineData("achievement claimed", new[] { 6, 11 })]
    [InlineData("weapon unlocked", new[] { 12, 17 })]
    [InlineData("first place in Challenge", new[] { 16 })]
    [InlineData("throw cuts 5 of 8", new[] { 3, 9 })]
    [InlineData("throw cuts the whole ring of 3", new[] { 5, 14 })]
    [InlineData("throw cuts the whole ring of 6", new[] { 3, 9, 5, 14 })]
    [InlineData("throw cuts 4 of 7", new int[0])]
    [InlineData("throw ends after the last ring", new int[0])]
    [InlineData("throw misses", new int[0])]
    public void Each_event_steps_the_open_tasks_of_its_types_once(string happening, int[] stepped)
    {
        var level = new FakeLevel();
        ShippedGame.Start(level: level);
        // Replaces the five drawn tasks with all eighteen, so a step on a task that should not
        // react shows up too.
        TrackAll(0);

        Raise(happening, level);

        // Keeps whatever has moved from 0, and the comparison with 1 below then catches a task
        // that was stepped twice.
        var progressed = ShippedGame.Data.dailyTasks.Where(t => t.Value != 0).ToDictionary();
        Assert.Equal(stepped.Order().ToDictionary(id => id, _ => 1), progressed.OrderBy(t => t.Key).ToDictionary());
    }

    [Fact]
    public void A_missed_throw_resets_unfinished_streaks_only_and_steps_stop_at_the_target()
    {
        ShippedGame.Start();
        var tasks = ShippedGame.Data.dailyTasks;
        tasks.Clear();
        tasks[4] = 1; // streak, target 2
        tasks[10] = 4; // streak, finished
        tasks[18] = DailyTaskCollector.Claimed;
        tasks[2] = 1; // daily wheel, finished
        tasks[15] = DailyTaskCollector.Claimed; // Challenge start
        var heard = new List<string>();
        EventManager.StartListening(EVENT_TYPE.OnFinshedOneTask, _ => heard.Add("finished"));
        EventManager.StartListening(EVENT_TYPE.OnRefreshTaskPro, id => heard.Add("progress " + id));

        // Only task 4 is an unfinished streak, so it alone falls back, from 1 to 0. Task 10 stays
        // at its target and task 18 stays claimed.
        EventManager.TriggerEvent(EVENT_TYPE.OnKnifeMiss, null);
        // Task 2 is already at its target of 1 and must not go on to 2.
        EventManager.TriggerEvent(EVENT_TYPE.OnDailyDraw, null);
        // A step added to the claimed mark of -1 would give 0 and make task 15 look unstarted, so
        // claimed tasks have to be passed over.
        EventManager.TriggerEvent(EVENT_TYPE.OnChallengeBackStartGame, null);

        Assert.Equal((0, 4, -1, 1, -1), (tasks[4], tasks[10], tasks[18], tasks[2], tasks[15]));
        // Neither the reset of task 4 nor the ignored steps may announce progress or a finish.
        Assert.Empty(heard);
        Assert.Equal(
            [TaskStatus.No, TaskStatus.Can, TaskStatus.Has],
            new[] { 4, 10, 18 }.Select(ShippedGame.Tasks.GetTaskStatus)
        );
    }

    [Fact]
    public void The_step_that_reaches_the_target_finishes_the_task_once()
    {
        ShippedGame.Start();
        ShippedGame.Data.dailyTasks.Clear();
        ShippedGame.Data.dailyTasks[4] = 0; // level streak, target 2
        var finished = new List<object?>();
        EventManager.StartListening(EVENT_TYPE.OnFinshedOneTask, finished.Add);

        // The first win gives 1, the second reaches the target of 2 and finishes the task, and the
        // third must change nothing.
        for (var i = 0; i < 3; i++)
            EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishLevel, null);

        Assert.Single(finished);
        Assert.Equal(2, ShippedGame.Data.dailyTasks[4]);
    }

    [Fact]
    public void Counting_ends_for_the_run_once_the_task_feature_has_ended()
    {
        var game = ShippedGame.Start();
        ShippedGame.Data.halloweenEndTime = new DateTimeOffset(
            2100,
            1,
            1,
            0,
            0,
            0,
            TimeSpan.Zero
        ).ToUnixTimeMilliseconds();
        // With the end far in the future, the check leaves counting on, as the wheel spin below
        // shows.
        ShippedGame.Tasks.CheckTime();
        TrackAll(0);
        EventManager.TriggerEvent(EVENT_TYPE.OnDailyDraw, null);
        Assert.Equal(1, ShippedGame.Data.dailyTasks[2]);

        // The end time equals the clock's present time, and that already counts as ended.
        ShippedGame.Data.halloweenEndTime = TestGame.DefaultNow.ToUnixTimeMilliseconds();
        ShippedGame.Tasks.CheckTime();
        EventManager.TriggerEvent(EVENT_TYPE.OnJuiceDraw, null);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishLevel, null);

        Assert.False(ShippedGame.Tasks.IsCounting);
        // Task 2 is left out because it was stepped while counting was still on.
        Assert.All(AllTasks.Where(id => id != 2), id => Assert.Equal(0, ShippedGame.Data.dailyTasks[id]));

        ShippedGame.Save.SaveData();
        game.Restart(); // a new run listens again until its remote configuration arrives
        EventManager.TriggerEvent(EVENT_TYPE.OnJuiceDraw, null);
        Assert.Equal(1, ShippedGame.Data.dailyTasks[8]);
    }

    private static int Difficulty(int id) => Global.Singleton.configManager.dailyTaskConfig[id].difficulty;

    private static void TrackAll(int progress)
    {
        ShippedGame.Data.dailyTasks.Clear();
        foreach (var id in AllTasks)
            ShippedGame.Data.dailyTasks[id] = progress;
    }

    private static void Raise(string happening, FakeLevel level)
    {
        // Sets up the level before raising the event, because the counters read hits and ring
        // fruit while handling it. The number sent with the event must be the key used in Hits,
        // since FakeLevel reports 0 hits for any other shot.
        void Throw(int hits, int ringFruit)
        {
            level.Hits[9] = hits;
            level.RingFruit = ringFruit;
            EventManager.TriggerEvent(EVENT_TYPE.OnShotEnd, 9);
        }

        switch (happening)
        {
            case "level won":
                EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishLevel, null);
                break;
            case "Challenge run started":
                EventManager.TriggerEvent(EVENT_TYPE.OnChallengeBackStartGame, null);
                break;
            case "daily wheel spun":
                EventManager.TriggerEvent(EVENT_TYPE.OnDailyDraw, null);
                break;
            case "juice wheel spun":
                EventManager.TriggerEvent(EVENT_TYPE.OnJuiceDraw, null);
                break;
            case "achievement claimed":
                EventManager.TriggerEvent(EVENT_TYPE.OnAchievementUnlock, 5);
                break;
            case "weapon unlocked":
                EventManager.TriggerEvent(EVENT_TYPE.OnUnlockWeapon, 3);
                break;
            case "first place in Challenge":
                EventManager.TriggerEvent(EVENT_TYPE.OnRankModelFirst, null);
                break;
            case "throw cuts 5 of 8":
                Throw(5, 8);
                break;
            case "throw cuts the whole ring of 3":
                Throw(3, 3);
                break;
            case "throw cuts the whole ring of 6":
                Throw(6, 6);
                break;
            case "throw cuts 4 of 7":
                Throw(4, 7);
                break;
            case "throw ends after the last ring":
                // The same 6 of 6 steps four tasks while a ring is left, so an empty result here
                // comes from NoRingLeft alone.
                level.NoRingLeft = true;
                Throw(6, 6);
                break;
            // The "throw misses" case lands here. TrackAll has set the tasks to 0, so a streak
            // reset leaves no progress to report.
            default:
                EventManager.TriggerEvent(EVENT_TYPE.OnKnifeMiss, null);
                break;
        }
    }
}
