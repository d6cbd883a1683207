/*
 * Checks which analytics events the statistics service sends, and what it keeps in the stored
 * record. Some tests start the game, once or twice over the same preferences, and let a second
 * pass for the start-up reports. Others put in a Level with settable state and call the service or
 * the event bus directly. The recorded event list is cleared before the part under test, so its
 * exact order can be compared.
 */
using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Platform.Analytics;
using Pulpwheel.Game.Tests.Foundation;

namespace Pulpwheel.Game.Tests.Platform.Analytics;

public sealed class SocialAndStatsTests
{
    /// <summary>
    /// Stands in for the running level, so a test can set the mode and the ring index without
    /// playing.
    /// </summary>
    private sealed class Level : ILevelProgress
    {
        public bool IsChallengeMode { get; set; }

        public bool IsBonusLevelRunning { get; set; }

        public int CurrentRingIndex { get; set; }
    }

    /// <summary>
    /// Sixty-one frames take the game just past one second, when the start-up reports are due.
    /// Earlier events are dropped first.
    /// </summary>
    private static string[] AfterOneSecond(TestGame game)
    {
        game.Analytics.Events.Clear();
        for (var i = 0; i < 61; i++)
            game.App.Tick();
        return [.. game.Analytics.Events.Select(e => e.Name)];
    }

    /// <summary>
    /// Clears the start-up events, and leaves less than a second of frames played, so the delayed
    /// reports do not mix with those of the test.
    /// </summary>
    private static (TestGame Game, Level Level) Playing()
    {
        var game = TestGame.Start();
        var level = new Level();
        game.Global.socialAndStats.levelProgress = level;
        game.Analytics.Events.Clear();
        return (game, level);
    }

    [Fact]
    public void The_first_start_reports_the_install_after_a_second_and_stores_the_record()
    {
        var game = TestGame.Start();
        Assert.DoesNotContain(game.Analytics.Events, e => e.Name == "first_open");

        Assert.Equal(["first_open", "loading_complete", "ABtest_04"], AfterOneSecond(game));
        var data = game.Global.socialAndStats.Data;
        Assert.Equal(
            (TestGame.DefaultNow.ToUnixTimeSeconds(), StatisticsData.CurrentVersion),
            (data.RegisterTime, data.DataVersion)
        );
        Assert.Equal(data.RegisterTime, data.LastPlayTime);
        Assert.InRange(data.abGroup, 1, 2);
        // Looks at the stored text as well, since the chosen group must survive a restart and not
        // only sit in memory.
        Assert.Contains("\"abGroup\":" + data.abGroup, game.Prefs.GetString("StatisticsData"));
        Assert.True(game.Prefs.FlushCount > 0);
    }

    [Theory]
    [InlineData(5, 0, new[] { "loading_complete" }, 3)] // later the same day: the daily counters stand
    [InlineData(0, 0, new[] { "first_open", "loading_complete" }, 3)] // still the day of the install
    [InlineData(0, 1, new[] { "d2_retention", "loading_complete", "ABtest_04" }, 0)]
    [InlineData(0, 3, new[] { "loading_complete", "ABtest_04", "ABtest_04", "ABtest_04" }, 0)]
    public void Later_starts_report_retention_and_one_test_event_per_day_passed(
        int installedDaysBefore,
        int days,
        string[] events,
        int dayGames
    )
    {
        // Shared by both starts, so the second one reads the record the first one saved.
        var prefs = new MemoryPreferences();
        var first = TestGame.Start(prefs: prefs);
        // Moves the install back by whole days of 86400 seconds. With 5 and 0, the second start is
        // on the same day as the last play but no longer on the day of the install.
        first.Global.socialAndStats.Data.RegisterTime -= installedDaysBefore * 86400L;
        // A marker for the daily counters: it stays 3 within the day and is back at 0 once a day
        // has passed.
        first.Global.socialAndStats.Data.DayGameEnd = 3;
        first.Global.socialAndStats.Save();

        var game = TestGame.Start(prefs: prefs, now: TestGame.DefaultNow.AddDays(days).AddHours(1));

        // One test event is due per day passed, so three days give three. The retention event
        // comes one day after the install, and a return after three days does not send it.
        Assert.Equal(events, AfterOneSecond(game));
        Assert.Equal(dayGames, game.Global.socialAndStats.Data.DayGameEnd);
        var tests = game.Analytics.Events.Where(e => e.Name == "ABtest_04").Select(e => string.Join(";", e.Params));
        // The test events of one start must all carry the same parameters. DefaultIfEmpty supplies
        // a single null for rows without such events, so those pass too.
        Assert.Single(tests.Distinct().DefaultIfEmpty());
    }

    [Theory]
    [InlineData("""{"RegisterTime":5,"abGroup":2,"DataVersion":3}""", 0)] // before groups existed
    [InlineData("""{"RegisterTime":""", -1)] // unreadable: treated as missing
    public void Stored_statistics_from_older_or_damaged_records(string stored, int group)
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("StatisticsData", stored);
        var data = TestGame.Start(prefs: prefs).Global.socialAndStats.Data;
        Assert.Equal(StatisticsData.CurrentVersion, data.DataVersion);
        // A record of version 3 is brought up to date and its group 2 becomes 0. Broken text gives
        // a new record instead, known by its registration time being now.
        if (group >= 0)
            Assert.Equal(group, data.abGroup);
        else
            Assert.Equal(TestGame.DefaultNow.ToUnixTimeSeconds(), data.RegisterTime);
    }

    [Fact]
    public void Misses_are_counted_per_ring_and_each_pass_is_reported_once()
    {
        var (game, level) = Playing();
        var stats = game.Global.socialAndStats;
        stats.OnLevelStart(isContinue: false);
        stats.OnSubLevelStart();
        // Set before the misses, because they are counted under the current ring.
        level.CurrentRingIndex = 2;
        stats.OnKnifeMiss(isChallenge: false);
        stats.OnKnifeMiss(isChallenge: false);
        stats.OnSubLevelEnd(true, 1);
        // The same pass reported again must add no further level_phase event.
        stats.OnSubLevelEnd(true, 1);
        stats.OnLevelEnd(success: false, addTime: true);

        // The list is filled up with zeros to the ring's index: two misses on index 2 give 0, 0,
        // 2.
        Assert.Equal([0, 0, 2], stats.Data.SubLevelDead);
        var phases = game
            .Analytics.Events.Where(e => e.Name == "level_phase")
            .Select(e => Param(e, "success") + Param(e, "value"));
        // Each miss reports the count so far, 1 and then 2, as a phase without success. The pass
        // adds one entry with success.
        Assert.Equal(["False1", "False2", "True0"], phases);
        Assert.Equal(
            ["level_start", "miss_show", "level_phase", "miss_show", "level_phase", "level_phase", "level_end"],
            game.Analytics.Events.Select(e => e.Name)
        );
        Assert.Equal("2", Param(game.Analytics.Events[^1], "value"));
    }

    [Fact]
    public void Challenge_and_the_bonus_level_keep_no_level_statistics()
    {
        var (game, level) = Playing();
        var stats = game.Global.socialAndStats;
        level.IsChallengeMode = true;
        stats.OnLevelStart(false);
        stats.OnKnifeMiss(isChallenge: true);
        stats.OnLevelEnd(true, true);
        // The two flags are set one at a time, so each must be enough on its own to keep the
        // statistics out.
        level.IsChallengeMode = false;
        level.IsBonusLevelRunning = true;
        stats.OnLevelStart(false);
        stats.OnKnifeMiss(isChallenge: false);
        stats.OnLevelEnd(true, true);

        Assert.Empty(game.Analytics.Events);
        Assert.Empty(stats.Data.SubLevelDead!);
    }

    [Fact]
    public void Bus_events_become_analytics_events()
    {
        var (game, _) = Playing();
        var save = game.Global.saveManager;
        save.ChangeCoin(-20, "challenge_change_weapon");
        save.SetWeaponEquiped(2);
        EventManager.TriggerEvent(EVENT_TYPE.OnOpenWeaponPanel, null);
        // Opened twice, but new_game_weapon is expected once. OnPlayGame below is called twice as
        // well: the click is reported both times, the new game start only the first time.
        EventManager.TriggerEvent(EVENT_TYPE.OnOpenWeaponPanel, null);
        save.SetAchievementLock(2);
        game.Global.socialAndStats.OnPlayGame();
        game.Global.socialAndStats.OnPlayGame();

        Assert.Equal(
            [
                "purchase",
                "WeaponChange",
                "new_game_weapon",
                "AchievementUnlock",
                "main_start_click",
                "new_game_start",
                "main_start_click",
            ],
            game.Analytics.Events.Select(e => e.Name)
        );
        // Only the first four events are compared by their first parameter, which holds the coin
        // change, the weapon, the panel event's value and the achievement.
        Assert.Equal(["-20", "2", "1", "2"], game.Analytics.Events.Take(4).Select(e => e.Params[0].Value));
    }

    /// <summary>
    /// Single makes the test fail when the key is missing or occurs twice, instead of picking a
    /// value quietly.
    /// </summary>
    private static string Param((string Name, KeyValuePair<string, string>[] Params) e, string key) =>
        e.Params.Single(p => p.Key == key).Value;
}
