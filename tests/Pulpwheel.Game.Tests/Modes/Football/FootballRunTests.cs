/*
 * Plays the football event from start to finish through the playtest harness. Each test chains
 * FootballPlay.Start, Enter and Play to reach a running timed run, then moves time on with Wait
 * and reads the panels, the loop's status and clock, the rings and the save. Time-ups are forced
 * with TimeUp, which leads to the continue offer, and from there a test takes the video, refuses,
 * or lets the offer run out. Listeners are attached before the action under test, so that events
 * raised twice or too late show up in their lists.
 */
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Bonus;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Meta.Menus;
using Pulpwheel.Game.Modes.Football;
using Pulpwheel.Game.Modes.Football.Screens;
using Pulpwheel.Game.Modes.ModeSwitch;
using Pulpwheel.Game.Platform.Ads;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Modes.Football;

public sealed class FootballRunTests
{
    /// <summary>
    /// Must be a weapon with a skill, because the quitting test expects a charged skill bar at the
    /// start of the run.
    /// </summary>
    private const int SkillWeapon = 5;

    [Fact]
    public void The_guide_leads_into_the_event_and_play_starts_a_timed_run()
    {
        using var play = FootballPlay.Start().Enter();
        Assert.Equal(GAME_MODE.FIFAWC, play.Mode);
        Assert.True(play.Shown(FIFAUIHome.PanelName));
        var hub = UIPanelSwitch.instan!;
        Assert.Same(play.App.Graphics.Sprites.TryGet(MenuPanels.EventBackground), hub.BackGround!.Sprite);
        play.Play();
        Assert.Equal(GAME_STATUS.START, play.Loop.gameStatus);
        Assert.True(play.Ring.Node.ActiveInHierarchy);
        Assert.Null(hub.BackGround.Sprite); // the pitch shows through
        // The lower bound leaves 1.5 seconds for the clock to have run while the run was being
        // started.
        Assert.InRange(play.Loop.mGameTime, FIFAConfig.GameTime - 1.5f, FIFAConfig.GameTime);
    }

    [Fact]
    public void After_seven_rings_the_crazy_level_runs_and_a_continue_in_its_intro_plays_it_whole_and_ends_it_once()
    {
        using var play = FootballPlay.Start().Enter().Play();
        // Attached before the rings are cleared, so that it collects each end raised in the whole
        // test, including a wrong early one.
        var ends = play.Listen(EVENT_TYPE.OnFIFABonusEnd);
        var bonus = play.Loop.bonusLevel!;
        for (var ring = 0; ring < FIFAConfig.BonusIndex; ring++)
        {
            // Plenty of time: the test is about the rings, not the clock.
            play.Loop.mGameTime = 80;
            play.ClearRing();
        }
        Assert.True(play.Rings.IsInBonus);
        Assert.Equal(BonusPhase.Intro, bonus.Phase);

        // The time runs out during the intro, so the offer interrupts a crazy level that has not
        // begun tossing. The wait lets the panel change finish before it is checked.
        play.TimeUp().Wait(FootballPlay.Switch);
        Assert.True(play.Shown(FIFAUIContinue.PanelName));
        play.Wait(3);
        Assert.Equal(BonusPhase.Intro, bonus.Phase); // held while the offer waits

        play.Tap(FIFAUIContinue.VideoName).Wait(RewardedBreak.BreakSeconds + 0.5).Wait(FootballPlay.Switch);
        Assert.True(play.Shown(FIFAUIGame.PanelName));
        Assert.Equal(GAME_STATUS.START, play.Loop.gameStatus);
        // The continue sets the clock from ContinueAdTime rather than GameTime, and up to two
        // seconds may have run off it since.
        Assert.InRange(play.Loop.mGameTime, FIFAConfig.ContinueAdTime - 2, FIFAConfig.ContinueAdTime);

        // The rest of the intro, then the full nine seconds of tossing.
        for (var i = 0; i < 200 && bonus.Phase == BonusPhase.Intro; i++)
            play.Wait(1 / 60.0);
        // The loop above gives up after 200 frames, about 3.3 seconds, so an intro that stays
        // stuck fails here instead of hanging the test. Stepping by single frames also puts this
        // point close to the first tossing frame, which the next waits rely on.
        Assert.Equal(BonusPhase.Tossing, bonus.Phase);
        // Stops 0.2 seconds short of the full bonus time. A toss shortened by the interruption
        // would already be winding down here.
        play.TapWeapon().Wait(BonusLevel.DefaultBonusTime - 0.2);
        Assert.Equal(BonusPhase.Tossing, bonus.Phase);
        Assert.NotEmpty(bonus.fruits);
        // Crosses the end of the toss: 0.2 seconds were left, so this lands about 0.1 seconds into
        // the wind-down.
        play.Wait(0.3);
        Assert.Equal(BonusPhase.WindDown, bonus.Phase);
        // Adds up the stages between the toss and the next ring, wind-down, payout delay and the
        // delay after the crazy level, with 0.3 seconds to spare.
        play.Wait(FIFABonus.WindDownTime + BonusLevel.PayoutDelay + FIFAPieceManager.AfterCrazyDelay + 0.3);
        Assert.Single(ends);
        Assert.False(play.Rings.IsInBonus);
        Assert.True(play.Ring.Node.ActiveInHierarchy);
        Assert.Equal(GAME_STATUS.START, play.Loop.gameStatus);
        // Twelve more seconds give a timer left over from before the continue the chance to raise
        // a second end.
        play.Wait(12);
        Assert.Single(ends);
    }

    [Theory]
    [InlineData(BonusPhase.Tossing)]
    [InlineData(BonusPhase.WindDown)]
    public void A_continue_taken_later_in_the_crazy_level_goes_on_from_there_and_ends_it_once(BonusPhase at)
    {
        using var play = FootballPlay.Start().Enter().Play();
        var ends = play.Listen(EVENT_TYPE.OnFIFABonusEnd);
        var bonus = play.Loop.bonusLevel!;
        for (var ring = 0; ring < FIFAConfig.BonusIndex; ring++)
        {
            play.Loop.mGameTime = 80;
            play.ClearRing();
        }
        // Steps frame by frame to the wanted phase, for at most 1000 frames or about 16.7 seconds.
        // If the phase is not reached, the later phase check fails.
        for (var i = 0; i < 1000 && bonus.Phase != at; i++)
            play.Wait(1 / 60.0);
        // Moves a little way into the phase, so that going on from there can be told from starting
        // the phase again.
        play.Wait(0.2);

        play.TimeUp().Wait(FootballPlay.Switch);
        Assert.True(play.Shown(FIFAUIContinue.PanelName));
        // Read once the offer is up. The exact comparison after three seconds shows that the phase
        // timer stands still, not merely that the phase has not changed yet.
        var timer = bonus.timer;
        play.Wait(3);
        Assert.Equal(at, bonus.Phase); // held while the offer waits
        Assert.Equal(timer, bonus.timer);
        Assert.Empty(ends);

        play.Tap(FIFAUIContinue.VideoName).Wait(RewardedBreak.BreakSeconds + 0.5).Wait(FootballPlay.Switch);
        // Long enough for either case: a continue in the toss needs what is left of all three
        // stages, one in the wind-down only the last two.
        play.Wait(BonusLevel.DefaultBonusTime + BonusLevel.WindDownTime + BonusLevel.PayoutDelay);
        play.Wait(FIFAPieceManager.AfterCrazyDelay + 0.5);
        Assert.Single(ends);
        Assert.False(play.Rings.IsInBonus);
        Assert.True(play.Ring.Node.ActiveInHierarchy);
        Assert.Equal(GAME_STATUS.START, play.Loop.gameStatus);
        // The event's crazy level ends without adding to the saved count of bonus levels passed.
        Assert.Equal(0, play.Save.bonusPassed);
        play.Wait(12);
        Assert.Single(ends);
    }

    [Fact]
    public void A_ring_cut_whole_by_its_first_throw_adds_thirty_and_a_football_adds_its_points()
    {
        using var play = FootballPlay.Start().Enter().Play();
        var ring = play.Ring;
        // Taken before the throw, because both the line-up and the expected score depend on how
        // many fruits the uncut ring holds.
        var fruit = ring.fruits.Count;
        Assert.Empty(ring.seconds);
        // One football, on the third fruit the throw will cut.
        foreach (var item in ring.fruits.Select(FIFANode.On).OfType<FIFANode>())
            item.RemoveNow();
        // RandomItem chooses the place itself, so it is repeated until a football sits on index 2,
        // the third fruit. Footballs that land elsewhere are removed on each pass, which leaves
        // exactly one when the loop ends.
        while (FIFANode.On(ring.fruits[2]) is null)
        {
            play.Rings.RandomItem(ring);
            foreach (var other in ring.fruits.Where((_, i) => i != 2).Select(FIFANode.On).OfType<FIFANode>())
                other.RemoveNow();
        }
        // Read from the football while it is still on its fruit, since its points are part of the
        // expected total.
        var points = FIFANode.On(ring.fruits[2])!.Score;

        play.LineUp(fruit).TapWeapon().Wait(1.5);
        // The fruits of one throw pay 1, 2, 3 and so on, which sums to n(n+1)/2. With five fruits
        // that is 15, to which the football's points and the perfect bonus are added.
        Assert.Equal(fruit * (fruit + 1) / 2 + points + FIFAGameManager.PerfectBonus, play.Loop.GetScore());

        // The next ring, cut by two throws, pays no perfect bonus.
        play.Wait(1);
        // Fetched again because the ring held above has been cut, and stripped of footballs so
        // that only the fruits score.
        var next = play.Ring;
        foreach (var item in next.fruits.Select(FIFANode.On).OfType<FIFANode>())
            item.RemoveNow();
        var before = play.Loop.GetScore();
        var count = next.fruits.Count;
        play.LineUp(1).TapWeapon().Wait(0.8).LineUp(count - 1).TapWeapon().Wait(1.5);
        // The rising pay starts again with each throw. With five fruits the first throw pays 1 and
        // the second 1+2+3+4 = 10, so 11 in all, against 15 for a single throw.
        Assert.Equal(before + 1 + (count - 1) * count / 2, play.Loop.GetScore());
    }

    [Fact]
    public void A_miss_locks_throwing_for_two_seconds_while_the_clock_runs_on_and_never_ends_the_run()
    {
        using var play = FootballPlay.Start().Enter().Play();
        // The ring is stopped and its fruits are moved aside, so that the throw misses whatever
        // the ring's angle was.
        play.Ring.pause = true;
        foreach (var f in play.Ring.fruits)
            f.Node.LocalPosition = new System.Numerics.Vector2(3.6f, 0);
        play.TapWeapon().Wait(0.8);
        Assert.True(play.Loop.mInMiss);
        Assert.DoesNotContain(play.Game.Analytics.Events, e => e.Name == "miss_show"); // no level lost
        var clock = play.Loop.mGameTime;
        // A tap inside the lock. No flying weapon a moment later shows that the tap was ignored.
        play.TapWeapon().Wait(0.2);
        Assert.Empty(play.Loop.knifeManager.flyingKnifies);
        play.Wait(MathF.Round(FIFAGameManager.MissLockTime));
        Assert.False(play.Loop.mInMiss);
        // About 2.2 seconds have gone by since the clock was read, so a drop of more than 1.9
        // shows that it kept running through the lock.
        Assert.True(play.Loop.mGameTime < clock - 1.9f);
        Assert.Equal(GAME_STATUS.START, play.Loop.gameStatus);
        // The short wait catches the new weapon still in flight, which proves that the lock has
        // been lifted.
        play.TapWeapon().Wait(0.05);
        Assert.Single(play.Loop.knifeManager.flyingKnifies);
    }

    [Fact]
    public void The_second_time_up_ends_on_the_result_without_another_offer()
    {
        using var play = FootballPlay.Start().Enter().Play();
        // Counts the first offer, so that the test fails as well if no offer came at all and the
        // run went straight to the result.
        var offers = 0;
        play.TimeUp().Wait(FootballPlay.Switch);
        offers += play.Shown(FIFAUIContinue.PanelName) ? 1 : 0;
        play.Tap(FIFAUIContinue.VideoName).Wait(RewardedBreak.BreakSeconds + 0.5).Wait(FootballPlay.Switch);
        play.TimeUp().Wait(FootballPlay.Switch);
        Assert.Equal(1, offers);
        Assert.False(play.Shown(FIFAUIContinue.PanelName));
        Assert.True(play.Shown(FIFAUIResult.PanelName));
        // Running out of time closes an event run as WIN, with no failed state.
        Assert.Equal(GAME_STATUS.WIN, play.Loop.gameStatus);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refusal_or_seven_silent_seconds_end_on_the_result_with_the_score_added(bool tapped)
    {
        using var play = FootballPlay.Start().Enter().Play();
        var won = play.Listen(EVENT_TYPE.OnGameFinishLevel);
        play.Loop.AddScore(700);
        play.TimeUp().Wait(FootballPlay.Switch);
        // The refusal cannot be tapped at once: a tap meant for the game does not throw the offer away.
        Assert.Throws<PlaytestException>(() => play.Tap(UIContinueGameAnimation.RefusalName));
        // Both ways out of the offer must end alike: an explicit refusal, or leaving the countdown
        // to run out and the panel to change.
        if (tapped)
            play.Refuse();
        else
            play.Wait(FIFAUIContinue.CountdownSeconds + FootballPlay.Switch);
        Assert.True(play.Shown(FIFAUIResult.PanelName));
        Assert.False(play.Shown(FIFAUIHome.PanelName));
        // The save starts at zero, so 700 means that the run's score was added exactly once.
        Assert.Equal(700, play.Save.fifa_score.GetValue());
        Assert.Empty(play.Rings.pieces);
        // A run played out counts once as a level won, without the normal game's won screen.
        Assert.Single(won);
        Assert.False(play.Shown(UITool.SucceedMenuPanel));
    }

    [Fact]
    public void Quitting_a_run_goes_home_and_adds_nothing()
    {
        // A weapon with a skill, so that the run starts with its charged bar out.
        using var play = FootballPlay
            .Start(s =>
            {
                s.weapons.Add(SkillWeapon);
                s.weaponequiped.SetValue(SkillWeapon);
            })
            .Enter()
            .Play();
        var won = play.Listen(EVENT_TYPE.OnGameFinishLevel);
        play.Loop.AddScore(900);
        // Held as a node, so that its own state can still be read after the run has been left.
        var skillBar = play.Loop.skillUI!.Node;
        Assert.True(skillBar.ActiveInHierarchy); // the run started charged
        play.Tap(FIFAUIGame.QuitName).Wait(FootballPlay.Switch);
        // ActiveSelf is checked because the bar itself must be switched off. ActiveInHierarchy
        // would also be false if only a parent were hidden, and the bar could then return with
        // that parent.
        Assert.False(skillBar.ActiveSelf);
        Assert.True(play.Shown(FIFAUIHome.PanelName));
        Assert.False(play.Shown(FIFAUIResult.PanelName));
        Assert.Equal(0, play.Save.fifa_score.GetValue());
        Assert.Empty(play.Rings.pieces);
        // Gives delayed work from the abandoned run, such as the next ring, time to show itself.
        play.Wait(5);
        Assert.Empty(play.Rings.pieces); // nothing of the run comes back later
        Assert.Empty(won);
    }
}
