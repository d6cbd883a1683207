using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Modes.Football;
using Pulpwheel.Game.Modes.Football.Screens;

namespace Pulpwheel.Game.Tests.Modes.Football;

public sealed class FootballRewardTests
{
    private const int W1 = FIFAConfig.WeaponId1;
    private const int W2 = FIFAConfig.WeaponId2;
    private const int W3 = FIFAConfig.WeaponId3;

    /// <summary>The bar's show, the entry and each step of the bar, with time to spare.</summary>
    private const double Show = 3;

    [Theory]
    // Below the first tier: the score is added, nothing is won.
    [InlineData(0, 1000, new int[0], 1000, new int[0], "1000/3000")]
    // Across the first tier: its weapon, then the rest counts toward the second.
    [InlineData(2500, 1000, new int[0], 3500, new[] { W1 }, "3500/10000")]
    // Each tier in turn: a second tier only after the first is owned.
    [InlineData(9000, 1500, new[] { W1 }, 10500, new[] { W2 }, "10500/20000")]
    // All three in one run: the score stops at the last tier and the overflow is dropped.
    [InlineData(0, 25000, new int[0], 20000, new[] { W1, W2, W3 }, null)]
    // A run of nothing moves nothing.
    [InlineData(100, 0, new int[0], 100, new int[0], "100/3000")]
    // Everything won: runs add nothing more.
    [InlineData(20000, 5000, new[] { W1, W2, W3 }, 20000, new int[0], null)]
    public void A_run_adds_its_score_tier_by_tier_and_presents_each_weapon_it_wins(
        int before,
        int run,
        int[] owned,
        int after,
        int[] won,
        string? shown
    )
    {
        using var play = FootballPlay
            .Start(s =>
            {
                s.fifa_score.SetValue(before);
                s.weapons.AddRange(owned);
            })
            .Enter()
            .Play();
        play.Loop.AddScore(run);
        play.TimeUp().Wait(FootballPlay.Switch).Refuse().Wait(Show);
        var presented = new List<int>();
        while (play.Game.TryFind(FIFAWeaponGetView.BackName) is not null)
        {
            presented.Add(play.Game.Find("FIFAResultPanel").Get<FIFAUIResult>().WeaponGetView!.weaponId);
            play.Tap(FIFAWeaponGetView.BackName).Wait(Show);
        }

        Assert.Equal(won, presented);
        Assert.Equal(after, play.Save.fifa_score.GetValue());
        foreach (var (weapon, badge, _) in FIFAConfig.Tiers)
        {
            var expected = owned.Contains(weapon) || won.Contains(weapon);
            Assert.Equal(expected, play.Save.weapons.Contains(weapon));
            Assert.Equal(won.Contains(weapon), play.Save.achievement_finished.Contains(badge));
        }
        var result = play.Game.Find(FIFAUIResult.PanelName).Get<FIFAUIResult>();
        Assert.False(result.mIsPlayAnim);
        if (shown is null)
        {
            Assert.True(result.MaxText!.Node.ActiveInHierarchy);
            Assert.Equal(1f, result.Bar!.FillAmount);
        }
        else
            Assert.Equal(shown, result.ValueText!.Text);
        // The buttons act once the show is over.
        play.Tap(FIFAUIResult.EventHomeName).Wait(FootballPlay.Switch);
        Assert.True(play.Shown(FIFAUIHome.PanelName));
    }

    [Fact]
    public void The_result_waits_for_the_bar_before_its_way_out_acts()
    {
        using var play = FootballPlay.Start().Enter().Play();
        play.Loop.AddScore(500);
        play.TimeUp().Wait(FootballPlay.Switch).Refuse();
        play.Tap(FIFAUIResult.EventHomeName).Wait(FootballPlay.Switch);
        Assert.True(play.Shown(FIFAUIResult.PanelName));
    }

    [Fact]
    public void The_shop_opened_from_the_result_goes_back_to_it_with_nothing_added_twice()
    {
        using var play = FootballPlay.Start(s => s.fifa_score.SetValue(2500)).Enter().Play();
        play.Loop.AddScore(1000);
        play.TimeUp().Wait(FootballPlay.Switch).Refuse().Wait(Show);
        play.Tap(FIFAWeaponGetView.BackName).Wait(Show);
        play.Tap(FIFAUIResult.WeaponName).Wait(0.6);
        Assert.True(play.Shown(UITool.WeaponBarMenuPanel));
        play.Tap("BackButton").Wait(0.6);
        Assert.True(play.Shown(FIFAUIResult.PanelName));
        var result = play.Game.Find(FIFAUIResult.PanelName).Get<FIFAUIResult>();
        Assert.False(result.mIsPlayAnim);
        Assert.Equal("3500/10000", result.ValueText!.Text);
        Assert.Equal(3500, play.Save.fifa_score.GetValue());
        Assert.Null(play.Game.TryFind(FIFAWeaponGetView.BackName));
    }

    [Theory]
    [InlineData(0.1)] // as the run ends, before the result shows
    [InlineData(1.5)] // while the bar fills
    [InlineData(4)] // on the weapon presentation
    public void Closing_the_window_on_the_result_keeps_the_score_and_the_reward_given_once(double after)
    {
        using var play = FootballPlay.Start(s => s.fifa_score.SetValue(2500)).Enter().Play();
        play.Loop.AddScore(1000);
        play.TimeUp().Wait(FootballPlay.Switch);
        play.Wait(UIContinueGameAnimation.LockTime + 0.6).Tap(UIContinueGameAnimation.RefusalName).Wait(after);
        play.Game.Restart().Wait(2);
        Assert.Equal(3500, play.Save.fifa_score.GetValue());
        Assert.Contains(FIFAConfig.WeaponId1, play.Save.weapons);
        play.Game.Restart().Wait(1);
        Assert.Equal(3500, play.Save.fifa_score.GetValue());
    }

    [Fact]
    public void The_skill_text_shows_for_a_weapon_with_a_skill_after_one_without()
    {
        using var play = FootballPlay.Start().Enter();
        var view = play.Game.App.Scenes.FindObjectOfType<FIFAWeaponGetView>(includeInactive: true)!;
        view.Node.Parent!.SetActive(true); // the result, as after a run
        view.weaponId = 1; // a weapon with no skill
        view.Node.SetActive(true);
        Assert.False(view.skillDesc!.ActiveSelf);
        view.Node.SetActive(false);
        view.weaponId = FIFAConfig.WeaponId1;
        view.Node.SetActive(true);
        Assert.True(view.skillDesc.ActiveSelf);
        Assert.NotEqual("", view.skillDesc.Get<Engine.UI.UiText>().Text);
    }
}
