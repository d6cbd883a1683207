/*
 * Plays the weekly calendar, whose weeks and weekdays count from the day of installation. A test
 * opens it with Calendar, claims with SignBtn and moves the clock with NextDay; today is claimed
 * first, and then the same button makes up missed days, each after a video. Weeks count from 0,
 * but weekdays and cards from 1. The test of the template weeks calls SignWeek.Awards directly,
 * without a game.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.SignIn;
using Pulpwheel.Game.Tests.Modes.Challenge;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.SignIn;

public sealed class WeeklyCalendarTests
{
    private const string Panel = UITool.SignMenuPanel;

    /// <summary>
    /// Looked up on each use from the current hub, so it needs a started game.
    /// </summary>
    private static UISignMenu Menu => SignInGame.Hub.sm!;

    [Fact]
    public void The_install_day_pays_the_first_row_and_the_calendar_goes_back_to_the_menu_two_seconds_later()
    {
        using var game = SignInGame.Start();
        var coins = SignInGame.Saved.GetCoin();
        game.Calendar().Tap("SignBtn");

        Assert.Equal(coins + 50, SignInGame.Saved.GetCoin());
        Assert.True(SignInGame.Saved.IsSigned(1));
        Assert.True(game.CardShows(Panel, 1, "signed"));
        Assert.Contains("sign_in_click", game.EventNames());
        // Stops 0.2 seconds short of the automatic close, and the next wait ends 0.2 seconds past
        // it, so the delay is pinned from both sides.
        game.Wait(UISignMenu.AutoCloseDelay - 0.2);
        Assert.True(SignInGame.Shows(Panel));
        game.Wait(0.4);
        Assert.True(SignInGame.Shows(UITool.MainMenuPanel));
        Assert.False(SignInGame.Shows(Panel));

        game.NextDay().Calendar();
        Assert.Equal((0, 2), (Menu.mWeek, Menu.mWeekday));
        Assert.True(game.CardShows(Panel, 2, "select"));
    }

    [Fact]
    public void A_missed_day_is_made_up_only_after_the_video_and_counts_as_a_make_up()
    {
        using var game = SignInGame.Start();
        // Claims day 1, waits out the automatic close, jumps four days and claims day 5. Days 2, 3
        // and 4 are left as missed.
        game.Calendar().Tap("SignBtn").Wait(2.5).NextDay(4).Calendar().Tap("SignBtn").Wait(0.3);

        // Today (day 5) is claimed; the first missed day is chosen, with the video face.
        Assert.Equal(2, Menu.mSelectDay);
        Assert.True(game.CardShows(Panel, 3, "resignMsg"));
        Assert.NotNull(game.TryFind("resign"));
        Assert.Equal(0, SignInGame.Saved.GetResignCount(0));

        // The video is closed after a second, so day 2 must remain unclaimed.
        game.Tap("SignBtn").Wait(1);
        game.TapAt(game.ViewportOf(game.Find("RewardedBreak").FindDeep("CloseButton")!)).Wait(0.5);
        Assert.False(SignInGame.Saved.IsSigned(2));

        var coins = SignInGame.Saved.GetCoin();
        game.Tap("SignBtn").Wait(3.5);
        Assert.True(SignInGame.Saved.IsSigned(2));
        Assert.Equal(coins + 80, SignInGame.Saved.GetCoin());
        Assert.Equal(1, SignInGame.Saved.GetResignCount(0));
        // The make-up was tapped twice but only the video watched to its end is counted. The two
        // sign_in_click events belong to days 1 and 5, so a make-up doesn't raise that one.
        Assert.Equal(1, game.EventNames().Count(n => n == "re_sign_click"));
        Assert.Equal(2, game.EventNames().Count(n => n == "sign_in_click"));
        // With day 2 made up, the choice moves on to the next missed day.
        Assert.Equal(3, Menu.mSelectDay);
    }

    [Fact]
    public void Nothing_left_to_claim_only_shows_the_notice()
    {
        using var game = SignInGame.Start();
        game.Calendar().Tap("SignBtn").Wait(0.2);
        var coins = SignInGame.Saved.GetCoin();
        game.Tap("SignBtn").Wait(0.4);

        Assert.Equal(coins, SignInGame.Saved.GetCoin());
        Assert.True(Menu.hint.IsOut);
    }

    [Fact]
    public void A_weapon_day_unlocks_the_weapon_at_once_and_back_leaves_the_equipped_weapon()
    {
        using var game = SignInGame.Start();
        var equipped = SignInGame.Saved.GetWeaponEquiped();
        // Six days on is day 7, a weapon day. Days 1 to 6 are still open, yet the first tap takes
        // today's card.
        game.NextDay(6).Calendar().Tap("SignBtn").Wait(1.2);

        Assert.True(SignInGame.Saved.IsWeaponUnlocked(73));
        game.Tap("GoBackButton").Wait(0.3);
        Assert.Equal(equipped, SignInGame.Saved.GetWeaponEquiped());
        Assert.True(SignInGame.Shows(UITool.MainMenuPanel));
    }

    [Fact]
    public void Closing_returns_at_once_and_cools_the_calendar_down_for_five_minutes()
    {
        using var game = SignInGame.Start();
        Assert.True(UISignMenu.WantsToOpen());
        game.Calendar().Tap("CloseButton");

        Assert.True(SignInGame.Shows(UITool.MainMenuPanel));
        Assert.False(UISignMenu.WantsToOpen());
        // At the full length of the cooling the calendar must want to open again, so the end
        // itself counts as over.
        game.Advance(TimeSpan.FromSeconds(UISignMenu.CoolingSeconds));
        Assert.True(UISignMenu.WantsToOpen());
    }

    [Fact]
    public void Ten_weeks_with_missed_days_are_all_claimed_and_each_later_week_gives_a_missing_gift_weapon()
    {
        using var game = SignInGame.Start();
        for (var week = 0; week < 10; week++)
        {
            for (var weekday = 1; weekday <= 7; weekday++)
            {
                // Wednesdays are missed and made up on Thursdays, after the video.
                if (weekday != 3)
                    game.Calendar().Tap("SignBtn").Wait(0.2);
                // Thursday's first tap has claimed the day itself, so this second one makes up
                // Wednesday, and 3.5 seconds let the video finish.
                if (weekday == 4)
                    game.Calendar().Tap("SignBtn").Wait(3.5);
                // A claimed weapon is shown on a display of its own, which has to be left before
                // the next day's calendar can be used.
                if (game.TryFind(SignWeaponDisplay.Name) is not null)
                    game.Wait(1).Tap("GoBackButton");
                game.NextDay();
            }
            Assert.Equal(1, SignInGame.Saved.GetResignCount(week));
        }

        // Ten weeks of seven days: made-up days are recorded like the others.
        Assert.Equal(70, SignInGame.Saved.playerData.signRecord.Count);
        // Weeks 1, 3, 5 and 7 have weapons of their own; weeks 9 and 10 each give the first one still missing.
        Assert.Equal(new List<int> { 79, 80 }, SignInGame.Saved.GetLockWeaponByType(SignWeek.SignWeaponType));
        Assert.Equal("9,78,79", SignInGame.Saved.playerData.signWeaponConf);
        game.Calendar();
        // The eleventh week is now open, and its seventh card offers 79, the first weapon still
        // missing.
        Assert.Equal(new SignReward(SignReward.Weapon, 79), Menu.awardDic[7]);
    }

    [Theory]
    [InlineData(0, new[] { 3, 3, 1 })] // two gift weapons missing: the third weapon day pays coins
    [InlineData(8, new[] { 1, 1, 1 })] // every gift weapon owned: coins on every weapon day
    public void Template_weeks_give_missing_gift_weapons_on_their_weapon_days(int owned, int[] weaponDayTypes)
    {
        var table = new Dictionary<int, SignConfig>();
        // Type 3 is a weapon, 1 coins and 2 diamonds, so days 1, 4 and 7 are the weapon days.
        int[] types = [3, 1, 2, 3, 1, 2, 3];
        // Each quantity is ten times its day, so an award shows which row it came from: day 3 must
        // give 30 diamonds.
        for (var d = 1; d <= 7; d++)
            table[d] = new SignConfig
            {
                date = d,
                type = types[d - 1],
                quantity = 10 * d,
            };
        // Only zero or not matters here: zero leaves 79 and 80 missing, and they go to days 1 and
        // 4 in that order, which leaves day 7 with coins.
        var weapons = owned == 0 ? new List<int> { 79, 80 } : [];

        var awards = SignWeek.Awards(table, 9, weapons);

        Assert.Equal(weaponDayTypes, new[] { awards[1].Type, awards[4].Type, awards[7].Type });
        Assert.Equal(new SignReward(SignReward.Diamonds, 30), awards[3]);
        if (owned == 0)
            Assert.Equal([79, 80], [awards[1].Quantity, awards[4].Quantity]);
        // Day 7 was paid in coins in both cases, yet its row must still say weapon: Awards may not
        // write its replacement into the shared table.
        Assert.Equal(3, table[7].type);
    }

    [Fact]
    public void Days_count_by_the_local_date_across_summer_time_and_never_below_the_install_day()
    {
        // Saturday 23:30 local, half an hour before midnight is skipped.
        var options = new Playthrough.Options
        {
            Zone = SeasonZones.MidnightJump,
            Now = new DateTimeOffset(2026, 9, 6, 3, 30, 0, TimeSpan.Zero),
        };
        using var game = SignInGame.Start(options: options);
        // An hour after 23:30 it is 01:30 on the next date, so this is day 2 although far less
        // than 24 hours have passed.
        game.Advance(TimeSpan.FromHours(1)).Calendar();
        Assert.Equal(2, Menu.mWeekday);

        // A clock set back before the install day reads as the install day.
        Global.Singleton.saveManager.playerData.create_date += (long)TimeSpan.FromDays(10).TotalMilliseconds;
        // Moving the install date ten days forward has the same effect as setting the clock back.
        // The difference in days is negative and must be held at week 0, day 1.
        game.Calendar();
        Assert.Equal((0, 1), (Menu.mWeek, Menu.mWeekday));
    }
}
