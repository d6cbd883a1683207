/*
 * Plays the shop's lottery through its buttons and checks what is charged, what is won and what
 * the player sees. A test opens the shop with a set purse, notes the owned weapons, taps a buy
 * button and compares the save with that note. Prize and price are settled on the tap, while the
 * reels only act the result out over the next seconds, so tests that look at the reveal wait about
 * seven seconds first.
 */
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Meta.Weapons;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.Weapons;

public sealed class ShopLotteryTests
{
    // Below the rare page's price, so the shop opens on the classic page.
    private const int ClassicPrice = 250;

    /// <summary>
    /// Read from the running game's configuration on each use, so a playthrough has to be started
    /// before this is called.
    /// </summary>
    private static int[] ClassicSkillLess =>
        [
            .. Global
                .Singleton.configManager.weaponConfigs.Values.Where(w => w.type == 1 && w.skill == 0)
                .Select(w => w.id),
        ];

    /// <summary>
    /// The times fall in different phases of the animation. Since the outcome must be the same in
    /// each, it has to be stored at the tap and not when the reels stop.
    /// </summary>
    [Theory]
    [InlineData(0.1)] // reels just started
    [InlineData(2.0)] // two reels stopped
    [InlineData(3.5)] // the third reel slowing down
    [InlineData(7.0)] // the prize on show
    public void Closing_the_window_at_any_moment_of_a_lottery_leaves_the_prize_owned_and_the_price_paid_once(
        double after
    )
    {
        using var game = Playthrough.Start();
        Gallery.OpenShop(game, coins: 400);
        // ToList takes a snapshot; the live list would grow with the prize and the difference
        // would be empty.
        var before = game.Save.weapons.ToList();

        game.Tap("GoldBuyButton").Wait(after).CloseWindow();
        game.Restart();

        // Single fails on no prize as well as on two, and 400 - 250 = 150 coins shows one charge.
        // Both are read after the restart, so from the stored save.
        var won = Assert.Single(game.Save.weapons.Except(before));
        Assert.Equal(400 - ClassicPrice, game.Save.coin.GetValue());
        Assert.Equal(1, game.Save.weaponLotteryCount[0]);
        Assert.Equal(1, Global.Singleton.configManager.weaponConfigs[won].type);
    }

    /// <summary>
    /// Different seeds give different draws, so the reels are checked against whatever prize came
    /// up.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_reel_stops_on_the_prize_and_the_third_always_reaches_its_stop(int seed)
    {
        using var game = Playthrough.Start(options: new Playthrough.Options { Seed = seed });
        Gallery.OpenShop(game, coins: 300);
        var before = game.Save.weapons.ToList();

        game.Tap("GoldBuyButton").Wait(7);

        var prize = Assert.Single(game.Save.weapons.Except(before));
        var picture = ResourceHelper.LoadWeaponSprite(prize, 0);
        var reels = game.Find("WeaponLotteryPanel").Get<WeaponLotteryPanel>().reels;
        Assert.All(reels, r => Assert.True(r.isStopped, $"reel {r.SVIndex} still rolls"));
        // The picture a stopped reel shows is its images[1]. The check is for the same sprite
        // object, so it relies on loading a weapon's sprite twice giving one shared instance.
        Assert.All(reels, r => Assert.Same(picture, r.images[1].Sprite));
        Assert.Equal(60, reels[2].currentTurns);
        Assert.NotNull(game.TryFind("GetWeaponImage"));
    }

    [Fact]
    public void Too_little_money_charges_nothing_and_shows_the_hint()
    {
        using var game = Playthrough.Start();
        // One coin short. The ten diamonds are there to show that they do not stand in for missing
        // coins.
        Gallery.OpenShop(game, coins: ClassicPrice - 1, diamonds: 10);

        game.Tap("GoldBuyButton").Wait(0.5);

        Assert.Equal(ClassicPrice - 1, game.Save.coin.GetValue());
        Assert.Single(game.Save.weapons);
        Assert.Null(game.TryFind("WeaponLotteryPanel"));
        Assert.True(game.Find("NotSufficientFundsHint").Get<SlidingHint>().IsOut);
        // The count gets its entry with the first lottery, so a refused purchase must leave the
        // list empty and not holding a zero.
        Assert.Empty(game.Save.weaponLotteryCount);
    }

    [Fact]
    public void The_first_classic_lottery_gives_a_weapon_without_a_skill_unless_none_is_left()
    {
        using var game = Playthrough.Start();
        Gallery.OpenShop(game, coins: 300);
        // There is no wait here: the prize is the last weapon in the save as soon as the tap
        // returns.
        game.Tap("GoldBuyButton");
        Assert.Contains(game.Save.weapons.Last(), ClassicSkillLess);

        using var owner = Playthrough.Start();
        // With all classic weapons without a skill already owned, the rule has nothing left to
        // give, and the draw must fall back to one with a skill instead of failing.
        Gallery.OpenShop(owner, coins: 300, owned: ClassicSkillLess);
        var before = owner.Save.weapons.ToList();
        owner.Tap("GoldBuyButton");
        var prize = Assert.Single(owner.Save.weapons.Except(before));
        Assert.NotEqual(0, Global.Singleton.configManager.weaponConfigs[prize].skill);
    }

    [Fact]
    public void A_page_bought_empty_turns_its_button_off_and_reads_all_collected()
    {
        using var game = Playthrough.Start();
        var levelRewards = Global.Singleton.configManager.levelWeaponConfigs_id.Keys;
        var classic = Global.Singleton.configManager.weaponConfigs.Values.Where(w => w.type == 1).Select(w => w.id);
        // Level rewards are left out because the lottery does not give them, and so is weapon 1.
        // Skip(1) then leaves exactly one weapon to win, so a single purchase empties the page.
        var allButOne = classic.Except(levelRewards).Where(id => id != 1).Skip(1).ToArray();
        Gallery.OpenShop(game, coins: 400, owned: allButOne);

        game.Tap("GoldBuyButton").Wait(7).Tap("GoBackButton").Wait(0.5);

        Assert.Equal(400 - ClassicPrice, game.Save.coin.GetValue());
        // The 150 coins left are too few as well, but a button that is merely too dear can still
        // be tapped and shows a hint. The exception therefore comes from the button being off.
        Assert.Throws<PlaytestException>(() => game.Tap("GoldBuyButton"));
        Assert.NotNull(game.TryFind(ShopButtons.AllOwnedName));
        Assert.Equal(400 - ClassicPrice, game.Save.coin.GetValue());
    }

    [Fact]
    public void The_weekly_free_diamond_lottery_costs_nothing_and_comes_back_a_week_later()
    {
        using var game = Playthrough.Start();
        Gallery.OpenShop(game, coins: 0, diamonds: 0, weeklyFree: true);
        Assert.NotNull(game.TryFind("FreeBtnImage"));

        game.Tap("DiamondBuyButton").Wait(0.1);
        Assert.Null(game.TryFind("FreeBtnImage"));
        game.Wait(6.9).Tap("GoBackButton").Wait(0.5);

        Assert.Equal(0, game.Save.diamond.GetValue());
        Assert.Equal(2, game.Save.weapons.Count);
        Assert.Null(game.TryFind("FreeBtnImage"));
        // With no diamonds and the free draw spent, no lottery window opens, so the chain of taps
        // cannot be completed.
        Assert.Throws<PlaytestException>(() => game.Tap("DiamondBuyButton").Wait(0.5).Tap("GoBackButton"));
        Assert.Equal(2, game.Save.weapons.Count);

        // One minute short of seven days the draw is still spent, and two minutes later it is due.
        // The flag is brought up to date by CheckWeaponFreeLottery, hence the call after each
        // advance.
        game.Advance(TimeSpan.FromDays(7) - TimeSpan.FromMinutes(1));
        UIPanelSwitch.instan!.TI.CheckWeaponFreeLottery();
        Assert.False(UIPanelSwitch.instan!.TI.isWeaponFreeLottery);
        game.Advance(TimeSpan.FromMinutes(2));
        UIPanelSwitch.instan!.TI.CheckWeaponFreeLottery();
        Assert.True(UIPanelSwitch.instan!.TI.isWeaponFreeLottery);
        game.Wait(0.1);
        Assert.NotNull(game.TryFind("FreeBtnImage"));
    }

    [Fact]
    public void After_the_first_won_level_the_classic_lottery_is_still_paid_and_its_free_hint_stays_hidden()
    {
        using var game = Playthrough.Start(save: s => s.finishFirstLevel = 1);
        Gallery.OpenShop(game, coins: 400);
        Assert.Null(game.TryFind("FreeGetWeaponHint"));

        game.Tap("GoldBuyButton").Wait(0.5);

        Assert.Equal(400 - ClassicPrice, game.Save.coin.GetValue());
        // The coins were taken and this counter stayed at 0, so the purchase did not pass as a
        // free one.
        Assert.Equal(0, game.Save.freeWeaponLottery);
        Assert.Null(game.TryFind("tutorial"));
    }

    [Fact]
    public void The_free_legendary_lottery_charges_nothing_and_leaves_the_weekly_one_waiting()
    {
        using var game = Playthrough.Start();
        Gallery.OpenShop(game, coins: 0, diamonds: 0, weeklyFree: true);
        var before = game.Save.weapons.ToList();

        // Started directly on the hub's object, with no button tapped. It gives a weapon of kind 3
        // without diamonds, and the weekly flag must survive it because the two free draws are
        // separate.
        UIPanelSwitch.instan!.wbe!.FreeLottery();
        game.Wait(0.5);

        var won = Assert.Single(game.Save.weapons.Except(before));
        Assert.Equal(3, Global.Singleton.configManager.weaponConfigs[won].type);
        Assert.Equal(0, game.Save.diamond.GetValue());
        Assert.True(UIPanelSwitch.instan.TI.isWeaponFreeLottery);
    }

    [Fact]
    public void Equip_after_the_reveal_equips_the_prize_and_back_returns_to_the_shop()
    {
        using var game = Playthrough.Start();
        Gallery.OpenShop(game, coins: 300);
        var before = game.Save.weapons.ToList();

        // The equip button is reached only after the reveal. It closes the lottery window too, so
        // the shop's own back button must accept taps again.
        game.Tap("GoldBuyButton").Wait(7).Tap("EquipButton").Wait(0.2);

        var prize = Assert.Single(game.Save.weapons.Except(before));
        Assert.Equal(prize, game.Save.weaponequiped.GetValue());
        Assert.Null(game.TryFind("WeaponLotteryPanel"));
        Assert.True(game.Find("BackButton").Get<UiButton>().IsInteractable);
    }
}
