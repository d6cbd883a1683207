using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Modes.Challenge;

public sealed class ChallengeSeasonPlayTests
{
    private static readonly TimeSpan Local = Playthrough.DefaultZone.BaseUtcOffset;

    private static ChallengePlay StartAt(DateTimeOffset local, int best) =>
        ChallengePlay.Start(
            weapons: [1, 5, 2],
            save: s =>
            {
                s.rateus = 1;
                s.challenge_highscore.SetValue(best);
            },
            options: new Playthrough.Options { Now = local.ToOffset(TimeSpan.Zero) }
        );

    /// <summary>Back to the main menu, the clock moved on to <paramref name="local"/>, and into the Challenge again.</summary>
    private static void ComeBackAt(ChallengePlay play, DateTimeOffset local)
    {
        play.Tap("BackButton").Wait(ChallengePlay.SwitchWait);
        play.Game.Advance(local - play.Game.Clock.GetUtcNow());
        play.Enter().Wait(0.5);
    }

    [Fact]
    public void A_season_that_ends_on_thursday_shows_its_result_and_pays_the_last_places_coins_once()
    {
        // Monday, within the season from Sunday to Thursday; the player has no score, so he ends last.
        using var play = StartAt(new DateTimeOffset(2026, 6, 1, 10, 0, 0, Local), best: 0).Enter().Wait(1.2);
        var coins = play.Save.coin.GetValue();
        Assert.False(play.Ui.uiResult.Node.ActiveSelf);

        ComeBackAt(play, new DateTimeOffset(2026, 6, 4, 0, 10, 0, Local));
        Assert.True(play.Ui.uiResult.Node.ActiveInHierarchy);
        Assert.Equal(14, play.Ui.uiResult.result!.Index);
        Assert.Equal("TEAM " + play.Ui.uiResult.result.Group, play.Ui.uiResult.team.Text);
        Assert.Equal(coins + 100, play.Save.coin.GetValue());
        Assert.Equal(1, play.Save.challenge_GetRewardTimes);

        play.Wait(0.8).Tap("ClaimButton").Wait(1.5);
        Assert.False(play.Ui.uiResult.Node.ActiveSelf);
        Assert.Equal(coins + 100, play.Save.coin.GetValue());

        // The new season has begun: the next visit shows no result and pays nothing more.
        ComeBackAt(play, new DateTimeOffset(2026, 6, 4, 2, 0, 0, Local));
        Assert.False(play.Ui.uiResult.Node.ActiveSelf);
        Assert.Equal(coins + 100, play.Save.coin.GetValue());
    }

    [Fact]
    public void A_season_that_ends_on_sunday_pays_the_leaders_diamonds_even_when_the_game_closes_before_the_claim()
    {
        // Thursday noon, in the season that ends on Sunday; a best no rival can reach puts the player first.
        using var play = StartAt(new DateTimeOffset(2026, 6, 4, 12, 0, 0, Local), best: 600).Enter().Wait(1.2);
        var diamonds = play.Save.diamond.GetValue();

        ComeBackAt(play, new DateTimeOffset(2026, 6, 7, 0, 30, 0, Local));
        Assert.True(play.Ui.uiResult.Node.ActiveInHierarchy);
        Assert.Equal(0, play.Ui.uiResult.result!.Index);
        Assert.Equal(0, play.Save.challenge_highscore.GetValue()); // the new season starts from nothing
        // and the home behind the result says so: no best and no set left from the closed season.
        Assert.Equal("0", play.Ui.uiHome.textHighScore.Text);
        Assert.All(play.Ui.uiHome.weaponImages, image => Assert.False(image.Node.ActiveSelf));

        play.Game.CloseWindow().Restart();
        Assert.Equal(diamonds + 80, play.Game.Save.diamond.GetValue());
        Assert.Equal(1, play.Game.Save.challenge_GetRewardTimes);
        play.Wait(0.3).Enter();
        Assert.False(play.Ui.uiResult.Node.ActiveSelf);
        Assert.Equal(diamonds + 80, play.Game.Save.diamond.GetValue());
    }
}
