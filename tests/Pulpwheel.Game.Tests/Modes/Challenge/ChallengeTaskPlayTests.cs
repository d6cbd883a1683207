/*
 * Plays three Challenge runs in one headless game and follows two daily tasks through them: one
 * counts finished runs, the other a run that ends in first place. The runs build on each other,
 * since the best set by the second keeps the player on top for the scoreless third.
 */
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Modes.Challenge;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Modes.Challenge;

public sealed class ChallengeTaskPlayTests
{
    /// <summary>
    /// These two numbers are keys into the save's dailyTasks, whose values hold the progress.
    /// </summary>
    private const int TwoRuns = 15;
    private const int FirstPlace = 16;

    [Fact]
    public void Two_runs_and_a_run_that_ends_in_first_place_finish_the_two_challenge_tasks()
    {
        // Sunday, an hour into the season: the rivals have barely begun.
        var sunday = new DateTimeOffset(2026, 5, 31, 1, 0, 0, Playthrough.DefaultZone.BaseUtcOffset);
        using var play = ChallengePlay
            .Start(
                weapons: [1, 5],
                save: s =>
                {
                    // Leaves just the two tasks under test, both at zero, so the counts below come
                    // from these runs alone.
                    s.dailyTasks.Clear();
                    s.dailyTasks[TwoRuns] = 0;
                    s.dailyTasks[FirstPlace] = 0;
                },
                options: new Playthrough.Options { Now = sunday.ToOffset(TimeSpan.Zero) }
            )
            .Enter()
            .Wait(1.2);

        play.StartRun();
        // Two weapons make two misses a whole run. The first wait covers the next weapon's banner,
        // since a throw made earlier would not count as the second miss.
        play.Throw(0).Wait(ChallengeGameManager.NextWeaponDelay + ChallengeGameManager.BannerTime + 0.3);
        play.Throw(0).Wait(3);
        Assert.Equal(1, play.Save.dailyTasks[TwoRuns]);
        // A run without a score counts as a run but wins no place.
        Assert.Equal(0, play.Save.dailyTasks[FirstPlace]);

        play.StartRun();
        for (var ring = 0; ring < 4; ring++)
            play.ClearRing();
        play.Throw(0).Wait(ChallengeGameManager.NextWeaponDelay + ChallengeGameManager.BannerTime + 0.3);
        play.Throw(0).Wait(3);
        if (play.Ui.uiContinue.Node.ActiveInHierarchy)
            play.Wait(2.2).Tap("NoThanks").Wait(1.2);

        Assert.Equal(0, play.Ui.toptenManager.GetMyIndex());
        Assert.True(play.Save.dailyTasks[TwoRuns] >= 2);
        Assert.Equal(1, play.Save.dailyTasks[FirstPlace]);

        // A run that scores nothing still ends in first place while the season best keeps the player on top.
        var first = 0;
        // Listening starts only now, so the first place of the second run is not in the count.
        EventManager.StartListening(EVENT_TYPE.OnRankModelFirst, _ => first++);
        play.StartRun();
        play.Throw(0).Wait(ChallengeGameManager.NextWeaponDelay + ChallengeGameManager.BannerTime + 0.3);
        play.Throw(0).Wait(3);
        Assert.Equal(0, play.Loop.GetScore());
        Assert.Equal(1, first);
    }
}
