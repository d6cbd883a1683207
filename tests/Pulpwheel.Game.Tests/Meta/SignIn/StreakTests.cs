/*
 * Plays the seven-day streak, in which each day's claim pays the next card and a missed day leads
 * back to the first. The tests move the clock with NextDay or Advance, open the panel with Streak
 * and claim with OKButton or the video. The save holds the state: a count of claimed days, which
 * picks the card, and the date of the last claim, which decides whether the streak goes on.
 */
using System.Globalization;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.SignIn;
using Pulpwheel.Game.Tests.Modes.Challenge;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.SignIn;

public sealed class StreakTests
{
    private const string Panel = UITool.SingInMenuPanel;

    [Fact]
    public void Seven_days_in_a_row_pay_three_times_each_card_then_a_gift_weapon_and_wrap_to_the_first()
    {
        using var game = SignInGame.Start();
        var coins = SignInGame.Saved.GetCoin();
        game.Streak().Tap("OKButton").Wait(0.2);
        // The first card is 50 coins.
        Assert.Equal(coins + 150, SignInGame.Saved.GetCoin());
        Assert.True(game.CardShows(Panel, 1, "isGetImage"));
        Assert.True(game.CardShows(Panel, 1, "TodayText"));

        for (var day = 2; day <= 7; day++)
            game.NextDay().Streak().Tap("OKButton").Wait(0.2);

        Assert.True(SignInGame.Saved.IsWeaponUnlocked(73));
        // The count wraps with the seventh claim itself, not on the next day. A count of 0
        // therefore stands both for a finished week and for a fresh start, and the panel must
        // still tell the two apart.
        Assert.Equal(0, SignInGame.Saved.GetTotalSignin());
        // Until midnight the seventh card is today's, claimed, and every card before it looks past.
        Assert.True(game.CardShows(Panel, 7, "TodayText"));
        Assert.All(Enumerable.Range(1, 7), day => Assert.True(game.CardShows(Panel, day, "isGetImage")));

        // The eighth day: only now are the marks cleared and the first card open again, and its
        // claim brings the count to 1.
        game.NextDay().Streak();
        Assert.True(game.CardShows(Panel, 1, "TodayText"));
        Assert.False(game.CardShows(Panel, 1, "isGetImage"));
        game.Tap("OKButton").Wait(0.2);
        Assert.Equal(1, SignInGame.Saved.GetTotalSignin());
    }

    [Fact]
    public void The_cards_pop_in_one_after_another_with_the_video_button_right_after_the_last()
    {
        using var game = SignInGame.Start();
        game.Streak();
        var panel = game.Find(Panel);
        var cards = panel.FindDeep("DailyReward")!;
        var video = panel.FindDeep("DoubleRewardButton")!;
        var words = panel.FindDeep("OKButton")!.Child("Text").Get<UiText>();
        Assert.True(video.ActiveSelf);
        // Hiding and showing the panel plays the entrance from its start, so the waits below count
        // from a known moment.
        panel.SetActive(false);
        panel.SetActive(true);
        // The upper limit of 1.2 leaves the first card room to swing past its full size while it
        // pops in.
        game.Wait(0.3);
        // The first card is on its way, the last and the video button have not started.
        Assert.InRange(cards.Children[0].LocalScale.X, 0.1f, 1.2f);
        Assert.Equal(0f, cards.Children[6].LocalScale.X);
        Assert.Equal(0f, video.LocalScale.X);
        Assert.Equal(0f, words.Color.A);
        // At 1.2 seconds the cards and the video button have reached full size; the words on the
        // OK button are only checked at 3.7 seconds, as they fade in later.
        game.Wait(0.9);
        Assert.All(cards.Children, card => Assert.Equal(1f, card.LocalScale.X, 3));
        Assert.Equal(1f, video.LocalScale.X, 3);
        game.Wait(2.5);
        Assert.Equal(1f, words.Color.A, 3);
    }

    [Fact]
    public void A_day_left_out_starts_the_streak_again_at_the_first_card()
    {
        using var game = SignInGame.Start();
        // Five claims on days 1 to 5, each followed by a step, leave the clock on day 6. The extra
        // NextDay moves it to day 7, so day 6 is the one left out.
        for (var day = 1; day <= 5; day++)
            game.Streak().Tap("OKButton").Wait(0.2).NextDay();
        game.NextDay().Streak();

        AssertRestarted(game);
    }

    [Fact]
    public void A_clock_set_back_before_the_last_claim_starts_the_streak_again()
    {
        // Three days after the date on which the game starts, taken at UTC+8, so the last claim
        // lies in the future.
        var later = Playthrough.DefaultNow.ToOffset(TimeSpan.FromHours(8)).Date.AddDays(3);
        using var game = SignInGame.Start(s =>
        {
            s.last_signin_date = later.ToString("d", CultureInfo.CurrentCulture);
            // Five claimed days would put the sixth card next, so a restart at the first card
            // can't be mistaken for a streak that went on.
            s.total_signin_count = 5;
        });
        game.Streak();

        AssertRestarted(game);
    }

    /// <summary>
    /// Expects the panel open and today unclaimed. The count and marks are read before the claim,
    /// because the claim changes them; its 150 coins then show that the first card is the one paid.
    /// </summary>
    private static void AssertRestarted(Playthrough game)
    {
        Assert.Equal(0, SignInGame.Saved.GetTotalSignin());
        Assert.True(game.CardShows(Panel, 1, "TodayText"));
        Assert.All(Enumerable.Range(1, 7), day => Assert.False(game.CardShows(Panel, day, "isGetImage")));
        var coins = SignInGame.Saved.GetCoin();
        game.Tap("OKButton").Wait(0.2);
        Assert.Equal(coins + 150, SignInGame.Saved.GetCoin());
    }

    [Fact]
    public void A_press_on_a_button_acts_a_press_elsewhere_closes_and_only_one_claim_a_day_lands()
    {
        using var game = SignInGame.Start();
        game.Streak().Tap("OKButton").Wait(0.2);
        Assert.True(SignInGame.Shows(Panel));
        var coins = SignInGame.Saved.GetCoin();

        // The claimed button and the video button no longer pay today.
        game.TapAt(game.ViewportOf(game.Find("OKButton"))).Wait(0.2);
        // Reports a finished video directly, because the video button is no longer shown once the
        // day is claimed. The claim itself has to refuse the second payment.
        SignInGame.Hub.sim!.OnAdFinish(0);
        Assert.Equal(coins, SignInGame.Saved.GetCoin());
        Assert.Equal(1, SignInGame.Saved.GetTotalSignin());
        Assert.True(SignInGame.Shows(Panel));

        // The card row is no button, so a press there counts as elsewhere and closes the panel.
        game.TapAt(game.ViewportOf(game.Find("DailyReward")));
        Assert.False(SignInGame.Shows(Panel));
        Assert.True(SignInGame.Shows(UITool.MainMenuPanel));
    }

    [Fact]
    public void The_video_claims_after_it_was_watched_and_a_video_closed_early_claims_nothing()
    {
        using var game = SignInGame.Start();
        var coins = SignInGame.Saved.GetCoin();
        // One second is still within the video, so its close button ends it early; the 3.5 seconds
        // further down are enough to watch it through.
        game.Streak().Tap("DoubleRewardButton").Wait(1);
        game.TapAt(game.ViewportOf(game.Find("RewardedBreak").FindDeep("CloseButton")!)).Wait(0.5);
        Assert.Equal(coins, SignInGame.Saved.GetCoin());
        Assert.True(SignInGame.Shows(Panel));

        game.Tap("DoubleRewardButton").Wait(3.5);
        Assert.Equal(coins + 150, SignInGame.Saved.GetCoin());
        Assert.True(SignInGame.Saved.IsSignin());
        Assert.Null(game.TryFind("DoubleRewardButton"));
    }

    [Fact]
    public void With_every_gift_weapon_owned_the_seventh_day_pays_twenty_diamonds_with_a_word_why()
    {
        using var game = SignInGame.Start(s =>
        {
            // Range(73, 8) gives 73 to 80, which is the full set of gift weapons, so the seventh
            // card has none left to give and pays diamonds.
            s.weapons.AddRange(Enumerable.Range(73, 8));
            s.total_signin_count = UISIngInMenu.LastCard;
        });
        game.Streak();
        SignInGame.Saved.SetLastSinginDate(SignInGame.Saved.GetLastSinginDate()!);
        var diamonds = SignInGame.Saved.GetDiamond();
        game.Tap("OKButton").Wait(0.5);

        Assert.Equal(diamonds + UISIngInMenu.Day7Diamonds, SignInGame.Saved.GetDiamond());
        Assert.True(SignInGame.Hub.sim!.dayHint.IsOut);
    }

    [Fact]
    public void A_night_without_midnight_still_continues_the_streak()
    {
        // Saturday 23:30 local, half an hour before the clock jumps to Sunday 01:00.
        var options = new Playthrough.Options
        {
            Zone = SeasonZones.MidnightJump,
            Now = new DateTimeOffset(2026, 9, 6, 3, 30, 0, TimeSpan.Zero),
        };
        using var game = SignInGame.Start(options: options);
        game.Streak().Tap("OKButton").Wait(0.2);
        // The clock skips from 00:00 to 01:00, so one hour after 23:30 it reads 01:30 on Sunday.
        // Only an hour has passed, but the date is the next one, so the second card is due.
        game.Advance(TimeSpan.FromHours(1)).Streak();

        Assert.False(SignInGame.Saved.IsSignin());
        Assert.True(game.CardShows(Panel, 2, "TodayText"));
        game.Tap("OKButton").Wait(0.2);
        Assert.Equal(2, SignInGame.Saved.GetTotalSignin());
    }
}
