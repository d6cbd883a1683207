/*
 * Checks the defeat screen: its score card, the bonus it offers, the weapon trials, the shop hint,
 * and the ways to replay, home, shop and sharing. DefeatGame opens the screen from the main menu
 * and can replace the drawn bonus by a chosen one, so most tests tap a button and then read the
 * save, the hub and the reported events. Bonus videos are sat out with VideoWatched, which
 * includes the moment the reward takes to arrive. Reopening the screen from the main menu draws a
 * new bonus, while coming back from the shop keeps the old one.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Menus.Defeat;
using Pulpwheel.Playtest;
using Xunit;
using static Pulpwheel.Game.Meta.Menus.Defeat.UIDefeatedMenuButtonEvent;

namespace Pulpwheel.Game.Tests.Meta.Menus.Defeat;

public sealed class DefeatScreenTests
{
    /// <summary>
    /// A score equal to the best counts as a new best, even 0 against 0, while 25 against 250 shows
    /// no badge.
    /// </summary>
    [Theory]
    [InlineData(25, 25, true)]
    [InlineData(25, 250, false)]
    [InlineData(0, 0, true)]
    public void The_score_card_shows_the_best_and_a_new_best_when_the_score_reaches_it(int score, int best, bool badge)
    {
        using var game = MenuGame.Start(s => s.highscore.SetValue(best)).Wait(0.2);
        // The score has to be set before the screen opens, since the card is checked as it was
        // filled then.
        Global.Singleton.gameManager!.score.SetValue(score);
        DefeatGame.Open(game);

        Assert.Equal(score.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Text("CurrentScoreText"));
        Assert.Equal("Best " + best, game.Text("BestScoreText"));
        Assert.Equal(badge, game.TryFind("NewBestImage") is not null);
        // Full size means that the badge has finished its entrance within the wait in Open.
        if (badge)
            Assert.Equal(Vector2.One, game.Find("NewBestImage").LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_continue_leads_through_the_achievements_reached_in_the_level_to_the_defeat(bool reached)
    {
        using var game = MenuGame.Start().Wait(0.2);
        // Starts the list of achievements newly reached in this level, which the counting below
        // then fills.
        MenuGame.Hub.amb!.groups.InitTheGameNewAchiment();
        if (reached)
        {
            var collector = Global.Singleton.achievementCollector;
            // Repeats the level-clear count often enough to reach an achievement, so that its
            // screen comes between the refusal and the defeat.
            for (var i = 0; i < 50; i++)
                collector.Counting(collector.startLevelClearId);
        }
        MenuGame.Hub.PanelSwitch(UITool.MainMenuPanel, UITool.ContinuedLifeMenuPanel, UIAnEnum.nll);

        // The refusal cannot be tapped in its first two seconds, hence 2.2.
        game.Wait(2.2).Tap("RefuseLifeButton").Wait(1);
        Assert.Equal(reached, MenuGame.Shows(UITool.NewAchimentShowPanel));
        if (reached)
            game.Tap("GetButton").Wait(1);

        Assert.True(MenuGame.Shows(UITool.DefeatedMenuPanel));
    }

    [Theory]
    [InlineData(CoinBonus, "GoldButton", 30, 0)]
    [InlineData(DiamondBonus, "DiamondButton", 0, 5)]
    public void A_watched_bonus_video_pays_once_and_the_bonus_gives_way(
        int bonus,
        string button,
        int coins,
        int diamonds
    )
    {
        using var game = DefeatGame.Start().Offer(bonus);
        var save = Global.Singleton.saveManager;
        var (coinsBefore, diamondsBefore) = (save.GetCoin(), save.GetDiamond());
        var bar = MenuGame.Hub.goldObj!;
        // Counted before the tap, because the bar also holds children that are not flying icons.
        var icons = bar.Children.Count;

        game.Tap(button).Wait(DefeatGame.VideoWatched);

        Assert.Equal(coinsBefore + coins, save.GetCoin());
        Assert.Equal(diamondsBefore + diamonds, save.GetDiamond());
        Assert.Null(game.TryFind(button));
        // Coins fly as six icons whatever the amount; diamonds one each, as many as paid.
        Assert.Equal(icons + (bonus == CoinBonus ? CoinIcons : diamonds), bar.Children.Count);
        // The video answers once more after it was paid. The bonus is used up, so neither currency
        // may change again.
        game.Screen().PlayFinishViewAd(null);
        game.Wait(0.3);
        Assert.Equal(coinsBefore + coins, save.GetCoin());
        Assert.Equal(diamondsBefore + diamonds, save.GetDiamond());
    }

    // The juicer stands at the bottom left of the field, where the ways home and to the weapons are.
    [Fact]
    public void The_fields_juicer_fades_out_behind_the_defeat_and_is_back_for_the_replay()
    {
        using var game = DefeatGame.Start();
        var juicer = Global.Singleton.gameManager!.juicer!.Node;
        // Start has waited for the entrance to settle, so the fade is complete here.
        Assert.Equal(0f, juicer.Get<AlphaGroup>().Alpha);

        game.Tap(DefeatLayout.ReplayName).Wait(0.5);

        Assert.True(MenuGame.Shows(UITool.GameMenuPanel));
        Assert.Equal(1f, juicer.Get<AlphaGroup>().Alpha);
        // Alpha alone would not prove that the juicer is visible, as an inactive node is not drawn
        // at all.
        Assert.True(juicer.ActiveInHierarchy);
    }

    [Fact]
    public void A_bonus_video_the_ad_rules_refuse_is_not_shown_and_pays_nothing()
    {
        // With the game offline the ad rules turn the video down.
        var options = new Playthrough.Options { Settings = new GameSettings { Online = false } };
        using var game = DefeatGame.Start(options: options).Offer(CoinBonus);
        var coins = Global.Singleton.saveManager.GetCoin();

        // Waits as long as a watched video would take, so that a late payment would still be
        // caught.
        game.Tap("GoldButton").Wait(DefeatGame.VideoWatched);

        Assert.Equal(coins, Global.Singleton.saveManager.GetCoin());
        // The refused offer is not used up and can be tapped again.
        Assert.NotNull(game.TryFind("GoldButton"));
    }

    [Fact]
    public void The_first_trials_lend_the_first_weapon_and_taking_one_ends_that_phase_until_the_next_defeat()
    {
        using var game = DefeatGame.Start().Offer(TrialBonus);
        var save = Global.Singleton.saveManager;
        var own = DefeatGame.Equipped;
        Assert.Equal(FirstTrialWeapon, game.Screen().OfferedTrialWeapon);
        // Turning the offer down by leaving does not end the first phase, so the next defeat lends
        // the same weapon again.
        DefeatGame.Reopen(game).Offer(TrialBonus);
        Assert.Equal(FirstTrialWeapon, game.Screen().OfferedTrialWeapon);

        game.Tap("WeaponTryOut").Wait(DefeatGame.VideoWatched);

        Assert.Equal(FirstTrialWeapon, DefeatGame.Equipped);
        Assert.True(MenuGame.Hub.isTryOutWeapon);
        Assert.True(MenuGame.Shows(UITool.GameMenuPanel)); // the replay has begun
        // Taking the trial ends the first phase in the save, and only then can the offer vary.
        Assert.False(save.IsFirstTryWeapon());
        Assert.False(save.IsWeaponUnlocked(FirstTrialWeapon)); // lent, not given

        // The next defeat ends the loan: the player's own weapon is back, and the new offer may be
        // any weapon of the trial list.
        MenuGame.Hub.PanelSwitch(UITool.GameMenuPanel, UITool.DefeatedMenuPanel, UIAnEnum.nll);
        game.Frames(1).Offer(TrialBonus);
        Assert.Equal(own, DefeatGame.Equipped);
        Assert.False(MenuGame.Hub.isTryOutWeapon);
        Assert.Contains(game.Screen().OfferedTrialWeapon, DefeatLayout.TrialWeapons);
    }

    [Fact]
    public void The_trial_bonus_is_drawn_only_while_a_weapon_of_its_list_is_left_to_lend()
    {
        using var game = DefeatGame.Start(s => s.weapons.AddRange(DefeatLayout.TrialWeapons));
        var drawn = new HashSet<int>();
        // The bonus is random, so one opening proves little. Forty make it very likely that each
        // bonus still allowed turns up.
        for (var i = 0; i < 40; i++)
            drawn.Add(DefeatGame.Reopen(game).Screen().RandomReward);
        // Sorting makes this an exact comparison: the three other bonuses must all have come up,
        // and the trial must not.
        Assert.Equal([NoBonus, CoinBonus, DiamondBonus], drawn.Order());

        // Leaves just one weapon to lend, which makes the later offer certain.
        game.Save.weapons.Remove(DefeatLayout.TrialWeapons[^1]);
        // Stops at the opening that draws the trial, so the screen still holds that offer when the
        // weapon is read below.
        for (var i = 0; i < 40 && !drawn.Contains(TrialBonus); i++)
            drawn.Add(DefeatGame.Reopen(game).Screen().RandomReward);
        Assert.Contains(TrialBonus, drawn);
        Assert.Equal(DefeatLayout.TrialWeapons[^1], game.Screen().OfferedTrialWeapon);
    }

    [Fact]
    public void Enough_coins_for_a_weapon_show_the_shop_hint_once_per_install_in_place_of_a_bonus()
    {
        using var game = DefeatGame.Start(s => s.coin.SetValue(AffordableCoins));
        Assert.NotNull(game.TryFind(DefeatLayout.TutorialName));
        // The hint takes the place of a bonus, so none is offered beside it.
        Assert.NotNull(game.TryFind("NoBonus"));
        Assert.Contains("new_game_guide", game.EventNames());

        game.Tap(DefeatLayout.ShopName).Wait(0.5);
        Assert.True(MenuGame.Shows(UITool.WeaponBarMenuPanel));
        Assert.False(MenuGame.Shows(UITool.DefeatedMenuPanel));

        // The coins would still do for a weapon after the restart, so it is the saved record of
        // the hint that keeps it away.
        game.Restart().Wait(0.3);
        DefeatGame.Open(game);
        Assert.Null(game.TryFind(DefeatLayout.TutorialName));
    }

    [Fact]
    public void Back_from_the_shop_is_the_same_defeat_with_its_bonus_as_it_was()
    {
        using var game = DefeatGame.Start().Offer(DiamondBonus);

        game.Tap(DefeatLayout.ShopName).Wait(0.5).Tap("BackButton").Wait(0.5);

        Assert.True(MenuGame.Shows(UITool.DefeatedMenuPanel));
        Assert.NotNull(game.TryFind("DiamondButton"));
        // Coming back from the shop must not report the defeat a second time.
        Assert.Single(game.EventNames(), e => e == "level_fail_show");
    }

    [Fact]
    public void Home_puts_back_a_weapon_on_loan_and_replay_restarts_the_level()
    {
        using var game = DefeatGame.Start();
        var hub = MenuGame.Hub;
        var own = DefeatGame.Equipped;
        // Puts weapon 60 on loan by hand: the hub keeps the player's own weapon and the trial's
        // id, and the save has the lent one equipped.
        hub.currentEquipWeapon = own;
        hub.tryWeaponId = 60;
        Global.Singleton.saveManager.SetWeaponEquiped(60);

        game.Tap(DefeatLayout.HomeName).Wait(0.5);

        Assert.True(MenuGame.Shows(UITool.MainMenuPanel));
        Assert.Equal(own, DefeatGame.Equipped);
        // The value -1 stands for no weapon on trial.
        Assert.Equal(-1, hub.tryWeaponId);
        Assert.Equal(1, game.Save.firstReturnMenu);
        // Going home marks where an ad break would come from.
        Assert.Equal(HomeBreak, Global.Singleton.adManager.AdOrigin);

        // Home has led to the main menu, which is where Open expects to start from.
        DefeatGame.Open(game).Tap(DefeatLayout.ReplayName).Wait(1);
        Assert.True(MenuGame.Shows(UITool.GameMenuPanel));
        Assert.Equal(1, game.Save.firstRestart);
        Assert.Contains("level_again_click", game.EventNames());
    }

    /// <summary>
    /// Stands in for the screen and hands over fixed bytes during the call itself, so the test
    /// needs no rendering and can compare the saved file byte for byte.
    /// </summary>
    private sealed class Capture : IScreenCapture
    {
        public static readonly byte[] Png = [0x89, 0x50, 0x4e, 0x47, 1, 2, 3];

        public void CaptureNextFrame(Action<byte[]> onPng) => onPng(Png);
    }

    [Fact]
    public void Without_the_piggy_bank_the_share_button_shows_and_keeps_the_screen_as_one_picture()
    {
        // A folder of its own lets the test count the files in it at the end.
        var folder = Directory.CreateTempSubdirectory("share-").FullName;
        try
        {
            var options = new Playthrough.Options
            {
                Settings = new GameSettings { DataPath = folder },
                ScreenCapture = new Capture(),
            };
            // Declared inside the try, so the game is disposed before the finally block deletes
            // the folder it uses.
            using var game = Playthrough.Start(options: options).Wait(0.3);
            // A game of the same screens with no piggy bank among them.
            game.App.Scenes.Active.Add(
                PanelHub.Build(
                    [Ui.Panel(UITool.MainMenuPanel), Ui.Panel(UITool.GameMenuPanel), .. DefeatPanels.Build()],
                    []
                )
            );
            game.Frames(2);
            DefeatGame.Open(game);
            var path = Path.Combine(folder, ShareFileName);
            // An older picture is already there, so the share has to replace it and not fail or
            // add to it.
            File.WriteAllText(path, "an older picture");

            game.Tap(DefeatLayout.ShareName).Frames(1);

            Assert.Equal(Capture.Png, File.ReadAllBytes(path));
            // Only the one picture may remain, with no second copy or temporary file beside it.
            Assert.Equal([ShareFileName], Directory.GetFiles(folder).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
