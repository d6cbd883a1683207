/*
 * Checks the main menu: the screens and reports behind its buttons, the tap on the background that
 * starts a level, and the marks, countdown and amounts it draws from the save. MenuGame.Start
 * brings up a game, often with a save set up in a callback, and the static Menu, Hub and Shows,
 * imported by the using static line, give access to the running menu. Tests that need the menu to
 * work its marks out anew leave it and come back, or save and restart. Results are read from node
 * state, panel visibility, the save and the recorded analytics events.
 */
using System.Numerics;
using Pulpwheel.Desktop.Host.Services;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Menus.MainMenu;
using Pulpwheel.Game.Modes.ModeSwitch;
using Pulpwheel.Game.Platform.Sdk;
using Pulpwheel.Playtest;
using static Pulpwheel.Game.Tests.Meta.Menus.MenuGame;

namespace Pulpwheel.Game.Tests.Meta.Menus;

public sealed class MainMenuTests
{
    // An empty spot between the logo and the side buttons.
    private static readonly Vector2 Background = new(0.5f, 0.62f);

    /// <summary>
    /// Event names are compared exactly, spelling included, and the settings and try buttons report
    /// the same one; a null skips the check of the report.
    /// </summary>
    [Theory]
    [InlineData("WeaponButton", UITool.WeaponBarMenuPanel, "main_weapon_click")]
    [InlineData("PresentButton", UITool.SingInMenuPanel, null)]
    [InlineData("AchievementButton", UITool.AchimentMenuPanel, "main_medals_cilck")]
    [InlineData("SettingButton", UITool.SettingMenuPanel, "main_setting_cilck")]
    [InlineData("TryButton", UITool.TryWeaponMenuPanel, "main_setting_cilck")]
    [InlineData("SignButton", UITool.SignMenuPanel, "main_sign_in_click")]
    [InlineData("PermanentTaskButton", UITool.PermanentTaskMenuPanel, "main_getcoins_cilck")]
    [InlineData("DailyLottery2", UITool.DailyLotteryMenuPanel, "main_spin_click")]
    public void Each_button_opens_its_screen_and_reports_it(string button, string panel, string? analytics)
    {
        using var game = MenuGame.Start(standIns: panel == UITool.SettingMenuPanel ? [] : [panel]);
        game.Tap(button).Wait(0.5); // the task list opens behind the fading overlay

        Assert.True(Shows(panel));
        Assert.False(Shows(UITool.MainMenuPanel));
        Assert.False(Shows(UITool.GameMenuPanel));
        if (analytics is not null)
            Assert.Contains(analytics, game.EventNames());
    }

    [Fact]
    public void The_promotion_icon_is_asked_for_while_the_menu_is_up_and_closed_when_it_goes()
    {
        using var game = MenuGame.Start();
        var host = (DesktopPlatform)GameEntry.Platform!.Platform;
        // Shown is keyed by the number of the ad type; the entry is there while the icon is up,
        // and its absence below means it was closed.
        Assert.Equal("icon", host.Shown[(int)AdsType.Cross_Icon]);

        Hub.PanelSwitch(UITool.MainMenuPanel, UITool.SettingMenuPanel, UIAnEnum.nll);
        game.Wait(0.5);
        Assert.False(host.Shown.ContainsKey((int)AdsType.Cross_Icon));
    }

    [Fact]
    public void A_button_whose_screen_is_missing_leaves_the_menu_up()
    {
        using var game = MenuGame.Start(standIns: UITool.GameMenuPanel);
        // With its entry gone from the hub the screen can't be opened, and the main menu must not
        // be hidden for a target that isn't there.
        Hub.menuPanel.Remove(UITool.TryWeaponMenuPanel);
        game.Tap("TryButton").Wait(0.5);

        Assert.True(Shows(UITool.MainMenuPanel));
        Assert.False(Shows(UITool.GameMenuPanel)); // the press on a button started no level
    }

    [Fact]
    public void A_tap_on_the_background_starts_the_level_unless_input_is_locked_or_the_tap_closed_a_screen()
    {
        using var game = MenuGame.Start(standIns: UITool.GameMenuPanel);
        // The press that closes the settings lands where the menu comes back, and it must not
        // start a level as well.
        game.Tap("SettingButton").Tap("CloseButton").Wait(0.5);
        Assert.True(Shows(UITool.MainMenuPanel));
        Assert.False(Shows(UITool.GameMenuPanel));

        // Lock first, then release: the same tap at the same spot fails and then works, so the
        // lock is what makes the difference.
        Global.Singleton.gameManager!.touchLock = true;
        game.TapAt(Background).Wait(0.1);
        Assert.True(Shows(UITool.MainMenuPanel)); // input is locked: no level

        Global.Singleton.gameManager.touchLock = false;
        game.TapAt(Background).Wait(0.1);
        Assert.True(Shows(UITool.GameMenuPanel));
        Assert.False(Shows(UITool.MainMenuPanel));
        Assert.False(Hub.levelSettingObj!.ActiveSelf);
        Assert.Contains("main_enter", game.EventNames());
    }

    [Fact]
    public void In_the_challenge_the_buttons_out_of_the_normal_game_and_the_tap_to_play_do_nothing()
    {
        using var game = MenuGame.Start(standIns: UITool.GameMenuPanel);
        // The mode changes after the menu is up, so the buttons have to go by it when pressed, not
        // when shown.
        Global.Singleton.modeSwitch!.nowMode = GAME_MODE.CHALLENGE;
        game.Tap("SettingButton").Wait(0.5);
        game.Tap("DailyLottery2").Wait(0.5);
        game.TapAt(Background).Wait(0.5);
        Assert.True(Shows(UITool.MainMenuPanel));
        Assert.DoesNotContain("main_setting_cilck", game.EventNames());
        Assert.DoesNotContain("main_spin_click", game.EventNames());
        Assert.False(Shows(UITool.GameMenuPanel));
    }

    [Fact]
    public void The_weapon_dot_tells_of_a_lottery_that_can_be_paid_and_the_button_reports_the_level()
    {
        // No coins, and this week's free legendary draw already taken.
        using var game = MenuGame.Start(save: s =>
        {
            s.coin.SetValue(0);
            // This time is kept in Unix seconds, while last_freeLottery in the countdown test
            // counts from Global.BaseTime; the two must not be mixed up.
            s.last_weaponLottery = Playthrough.DefaultNow.ToUnixTimeSeconds();
        });
        // Going to the settings and back shows the menu anew, so that the dot is worked out from
        // the present coins.
        void ShowAgain() => game.Tap("SettingButton").Wait(0.5).Tap("CloseButton").Wait(0.5);
        ShowAgain();
        Assert.False(Menu.WeaponDotObj!.ActiveSelf);

        Global.Singleton.saveManager.ChangeCoin(100_000, "unknown");
        ShowAgain();
        Assert.True(Menu.WeaponDotObj!.ActiveSelf);

        game.Tap("WeaponButton").Wait(0.5);
        var shown = game.Analytics.Events.Single(e => e.Name == "weapon_show");
        Assert.Equal([new("level_name", $"{game.Save.level.GetValue()}"), new("source", "main")], shown.Params);
    }

    [Fact]
    public void The_free_spin_countdown_runs_down_and_the_free_mark_shows_when_it_ends()
    {
        const string countdown = "DailyLottery2Item/Text";
        // The last free spin was a day less four seconds ago, so about four seconds remain. The
        // pattern below accepts 1 to 4 because starting the game may use up some of them.
        using var game = MenuGame.Start(save: s =>
            s.last_freeLottery = SecondsAgo(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(4))
        );
        Assert.Null(game.Shown("DailyLottery2/NewsDot"));
        var first = game.Text(countdown);
        Assert.Matches(@"^00:00:0[1-4]$", first);

        game.Wait(1);
        Assert.NotEqual(first, game.Text(countdown));
        Assert.True(Menu.hour == 0 && Menu.minute == 0 && Menu.secound < 4);

        game.Wait(4);
        Assert.Null(game.Shown(countdown));
        Assert.True(game.Find("DailyLottery2").Child("NewsDot").ActiveSelf);
        Assert.True(game.Find("DailyLottery2Item").Child("Label").ActiveSelf);

        long SecondsAgo(TimeSpan ago) =>
            (long)(Playthrough.DefaultNow.UtcDateTime - ago - Global.BaseTime).TotalSeconds;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1000, true)]
    public void The_achievement_mark_shows_while_a_reached_tier_waits_to_be_claimed(int levelsWon, bool shown)
    {
        const int FirstLevelsWonTier = 29;
        // 1000 wins lie beyond what tier 29 asks, so there is a reward to claim and the mark
        // shows; with 0 there is none.
        using var game = MenuGame.Start(save: s => s.achievements[FirstLevelsWonTier] = levelsWon);
        Assert.Equal(shown, Menu.AchiNewObj!.ActiveSelf);
    }

    [Fact]
    public void The_try_button_goes_once_every_weapon_won_by_videos_is_owned()
    {
        using var game = MenuGame.Start();
        Assert.NotNull(game.TryFind("TryButton"));

        var adWeapons = Global
            .Singleton.configManager.weaponConfigs.Values.Where(w => w.type == UIMainMenuButtonEvent.AdWeaponType)
            .Select(w => w.id)
            .ToList();
        // Skip(1) leaves one weapon unowned, so the button must survive the restart. The change is
        // saved first, so that the new run finds it.
        game.Save.weapons.AddRange(adWeapons.Skip(1));
        Global.Singleton.saveManager.SaveData();
        game.Restart().Wait(0.5);
        Assert.NotNull(game.TryFind("TryButton")); // one still to be had

        game.Save.weapons.Add(adWeapons[0]);
        Global.Singleton.saveManager.SaveData();
        game.Restart().Wait(0.5);
        Assert.Null(game.TryFind("TryButton"));
    }

    [Fact]
    public void Four_videos_pay_the_amount_three_times_then_three_times_as_much_and_the_marks_follow()
    {
        using var game = MenuGame.Start();
        var amount = Global.Singleton.configManager.gameConfig.video_coin.value;
        var paid = new List<int>();
        var marks = new List<int>();
        Assert.Equal("+" + amount, game.Text("VideoGoldButton/DesNode/Text"));
        for (var i = 0; i < 4; i++)
        {
            var before = game.Save.coin.GetValue();
            // The reward handler is called directly, so no video has to play. For an amount of a,
            // the rounds pay a, a, a and 3a, and the marks go 1, 2, 3 and back to 0; the label
            // already promises 3a after the third.
            Menu.OnAdFinish(null);
            paid.Add(game.Save.coin.GetValue() - before);
            marks.Add(Menu.VideoGoldButtonMark.Count(m => m!.ActiveSelf));
            if (i == 2)
                Assert.Equal("+" + 3 * amount, game.Text("VideoGoldButton/DesNode/Text"));
        }
        game.Wait(2);

        Assert.Equal([amount, amount, amount, 3 * amount], paid);
        Assert.Equal([1, 2, 3, 0], marks);
        Assert.Equal(0, game.Restart().Save.videoCoin.GetValue());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_video_button_pays_only_for_a_video_that_was_shown(bool videoAvailable, int watched)
    {
        var options = new Playthrough.Options { Settings = new GameSettings { VideoAvailable = videoAvailable } };
        using var game = MenuGame.Start(options: options);
        var amount = Global.Singleton.configManager.gameConfig.video_coin.value;
        game.Tap("VideoGoldButton").Wait(4); // the break runs three seconds

        // The save starts with no coins, so the total is the payment: the amount once for a shown
        // video, zero when none is available.
        Assert.Equal(watched * amount, game.Save.coin.GetValue());
        Assert.Equal(watched, game.Save.videoCoin.GetValue());
        Assert.Equal(watched, Menu.VideoGoldButtonMark.Count(m => m!.ActiveSelf));
        Assert.Contains("main_getcoins_cilck", game.EventNames());
    }

    /// <summary>
    /// From level 2 on the count is (level - 2) % 4 + 1: level 5 gives 4 and level 6 starts again
    /// at 1. A full box thus reads 4/4 at level 5, not 0/4, which belongs to level 1, before a
    /// level has been won.
    /// </summary>
    [Theory]
    [InlineData(1, "0/4")]
    [InlineData(2, "1/4")]
    [InlineData(5, "4/4")]
    [InlineData(6, "1/4")]
    public void The_juice_tip_counts_through_each_box_of_four_levels(int level, string shown)
    {
        using var game = MenuGame.Start(save: s => s.level.SetValue(level));
        Assert.Equal(shown, game.Text("JuiceTip/Text"));
        Assert.EndsWith(" " + level, game.Text("LevelText"));
    }
}
