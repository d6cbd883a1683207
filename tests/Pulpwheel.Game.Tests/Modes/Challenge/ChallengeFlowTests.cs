using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Modes.Challenge;
using Pulpwheel.Game.Modes.ModeSwitch;

namespace Pulpwheel.Game.Tests.Modes.Challenge;

public sealed class ChallengeFlowTests
{
    private const double BannerShowing = ChallengeGameManager.NextWeaponDelay + 0.3;

    [Fact]
    public void A_run_goes_through_every_life_takes_its_one_continue_and_climbs_the_list_with_a_kept_best()
    {
        using var play = ChallengePlay.Start(weapons: [1, 5, 2]).Enter().Wait(1.2);
        var list = play.Ui.toptenManager;
        var placeBefore = list.GetMyIndex();
        play.StartRun();
        // The arena is the world behind the run panel: the hub's background has stepped aside.
        Assert.Null(UIPanelSwitch.instan!.BackGround!.Sprite);
        Assert.Equal(3, play.Loop.life.GetValue());
        Assert.Equal(3, play.Ui.uiGame.objLifes.Count(n => n.ActiveSelf));

        // The first weapon clears rings; each ring comes after the last, without end.
        for (var ring = 0; ring < 3; ring++)
            play.ClearRing();
        Assert.Equal(3, play.Loop.pieceManager.passedLevel);
        Assert.Equal(GAME_STATUS.START, play.Loop.gameStatus);
        var scored = play.Loop.GetScore();
        Assert.True(scored > 0);

        // Each miss hands the same ring to the next weapon, with its banner: the second, then the last of three.
        var firstWeapon = play.Loop.GetWeaponID();
        play.Throw(0).Wait(BannerShowing);
        Assert.Equal(1, play.Loop.ShownBanner);
        Assert.NotEqual(firstWeapon, play.Loop.GetWeaponID());
        play.Wait(ChallengeGameManager.BannerTime);
        play.Throw(0).Wait(BannerShowing);
        Assert.Equal(ChallengeBanners.Last, play.Loop.ShownBanner);
        play.Wait(ChallengeGameManager.BannerTime);

        // The last life: a run above the best is offered one extra weapon for a video.
        play.Throw(0).Wait(GameManager.FailDelay + ChallengeUIManager.FadeTime * 2 + 0.2);
        Assert.Equal(GAME_STATUS.FAIL, play.Loop.gameStatus);
        Assert.True(play.Ui.uiContinue.Node.ActiveInHierarchy);
        var extra = play.Ui.uiContinue.weaponID.GetValue();
        Assert.DoesNotContain(extra, play.Save.challenge_weapons.Select(w => w.GetValue()));
        play.Tap("ContinueButton").Wait(3.5 + ChallengeUIManager.FadeTime * 2 + ChallengeGameManager.ContinueDelay);
        Assert.Equal(ChallengeBanners.Extra, play.Loop.ShownBanner);
        play.Wait(ChallengeGameManager.BannerTime + 0.2);
        Assert.Equal(GAME_STATUS.START, play.Loop.gameStatus);
        Assert.Equal(extra, play.Loop.GetWeaponID());
        var lastIcon = play.Ui.uiGame.objLifes[2];
        Assert.True(lastIcon.Child(ChallengeUIGame.NowName).ActiveSelf);

        // The extra weapon's miss ends the run for good: no second offer, straight home.
        play.ClearRing();
        play.Throw(0).Wait(GameManager.FailDelay + ChallengeUIManager.FadeTime * 2 + 0.3);
        Assert.False(play.Ui.uiContinue.Node.ActiveInHierarchy);
        Assert.True(play.Ui.uiHome.Node.ActiveInHierarchy);
        var final = play.Loop.GetScore();
        Assert.True(final > scored);
        Assert.Equal(final, play.Save.challenge_highscore.GetValue());
        Assert.True(list.GetMyIndex() < placeBefore);
        Assert.Empty(play.Loop.pieceManager.pieces);

        // The best was written when the run ended.
        play.Game.CloseWindow().Restart();
        Assert.Equal(final, play.Game.Save.challenge_highscore.GetValue());
    }

    [Fact]
    public void A_run_that_stays_under_seven_tenths_of_the_best_gets_no_offer_and_the_quit_scores_the_run()
    {
        using var play = ChallengePlay
            .Start(weapons: [1], save: s => s.challenge_highscore.SetValue(1000))
            .Enter()
            .Wait(1.2);
        play.StartRun();
        Assert.Equal(ChallengeBanners.First, play.Loop.ShownBanner < 0 ? 0 : play.Loop.ShownBanner);
        play.Throw(0).Wait(GameManager.FailDelay + ChallengeUIManager.FadeTime * 2 + 0.3);
        Assert.False(play.Ui.uiContinue.Node.ActiveInHierarchy);
        Assert.True(play.Ui.uiHome.Node.ActiveInHierarchy);
        Assert.Equal(1000, play.Save.challenge_highscore.GetValue());

        // A second run, quit from the run panel: it ends at home, and a new set is drawn next time.
        play.StartRun();
        play.Tap("QuitButton").Wait(ChallengeUIManager.FadeTime * 2 + 0.2);
        Assert.True(play.Ui.uiHome.Node.ActiveInHierarchy);
        Assert.Equal(1, play.Save.challenge_weapon_clear);
        Assert.Equal(GAME_MODE.CHALLENGE, play.Switch.nowMode);
    }

    [Fact]
    public void Each_weapon_comes_in_charged_and_the_knives_its_charge_laid_out_leave_with_its_life()
    {
        using var play = ChallengePlay.Start(
            weapons: [1, 11],
            save: s =>
            {
                // A set of two: a weapon whose charge stands knives side by side, then one without a skill.
                s.challenge_weapons.Clear();
                s.challenge_weapons.Add(new FakeInt(11));
                s.challenge_weapons.Add(new FakeInt(1));
                s.challenge_weapon_clear = 0;
            }
        );
        play.Enter().Wait(1.2).StartRun();
        Assert.True(play.Loop.skill.CheckSKillReady());
        Assert.True(Knives(play) >= 2);
        // The charged tap misses: the life ends, and every knife of its volley goes with it.
        play.Throw(0).Wait(ChallengeGameManager.NextWeaponDelay + 0.3);
        Assert.Equal(ChallengeBanners.Last, play.Loop.ShownBanner);
        Assert.Equal(0, Knives(play));

        play.Wait(ChallengeGameManager.BannerTime);
        Assert.Equal(1, play.Loop.GetWeaponID());
        Assert.Equal(1, Knives(play));
    }

    private static int Knives(ChallengePlay play) => play.Loop.knifeRoot.Children.Count(k => k.ActiveInHierarchy);
}
