/*
 * Checks the shop's rewarded videos: coins, diamonds and views that count towards a video weapon.
 * A test taps the button, lets the break run for a chosen time and compares the save. How long it
 * waits decides whether the reward has arrived.
 */
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.Weapons;

public sealed class ShopVideoTests
{
    /// <summary>The rewarded break runs three seconds; a little more lets its reward arrive.</summary>
    private const double Video = 3.5;

    private const int VideoWeapon = 60;

    /// <summary>
    /// The cycle is four videos long: three at the normal amount, the fourth at three times that,
    /// and the fifth is the first of a new cycle.
    /// </summary>
    [Fact]
    public void Coin_videos_pay_the_normal_amount_three_times_then_three_times_as_much_then_start_again()
    {
        using var game = Playthrough.Start();
        Gallery.OpenShop(game, coins: 0);
        var perVideo = Global.Singleton.configManager.gameConfig.video_coin.value;

        var paid = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            var before = game.Save.coin.GetValue();
            game.Tap("ADAwardButton").Wait(Video);
            paid.Add(game.Save.coin.GetValue() - before);
        }

        Assert.Equal([perVideo, perVideo, perVideo, 3 * perVideo, perVideo], paid);
        var pips = game.Find("ADAwardButton");
        // After five videos the new cycle is one in, so just the first of these two marks is lit.
        Assert.True(pips.Child("count1/active").ActiveSelf);
        Assert.False(pips.Child("count2/active").ActiveSelf);
    }

    [Fact]
    public void Diamond_videos_pay_five_five_five_then_fifteen()
    {
        using var game = Playthrough.Start();
        // Equipping weapon 33 with an empty purse opens the shop on that weapon's page, where the
        // same button pays diamonds instead of coins.
        Gallery.OpenShop(game, coins: 0, owned: [33], equipped: 33);

        var paid = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            var before = game.Save.diamond.GetValue();
            game.Tap("ADAwardButton").Wait(Video);
            paid.Add(game.Save.diamond.GetValue() - before);
        }

        Assert.Equal([5, 5, 5, 15], paid);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing()
    {
        using var game = Playthrough.Start();
        Gallery.OpenShop(game, coins: 0);

        game.Tap("ADAwardButton").Wait(1);
        var close = game.Find("RewardedBreak").FindDeep("CloseButton")!;
        // The further three seconds run past the moment the reward would have come. The video
        // count stays at 0 as well, so a closed video does not move the cycle on.
        game.TapAt(game.ViewportOf(close)).Wait(3);

        Assert.Equal(0, game.Save.coin.GetValue());
        Assert.Equal(0, game.Save.videoCoin.GetValue());
    }

    [Fact]
    public void A_view_for_a_video_weapon_is_kept_even_when_the_window_closes_right_after_it()
    {
        using var game = Playthrough.Start();
        Gallery.OpenShop(game, coins: 0, owned: [58], equipped: 58);

        // The window closes 0.05 seconds after the three-second break, so the view survives only
        // if it is stored as soon as it is earned. A lost view would read as 0.
        game.Tap(VideoWeapon.ToString()).Tap("ViedButton").Wait(3.05).CloseWindow();

        Assert.Equal(1, game.Restart().Save.adweapons.GetValueOrDefault(VideoWeapon));
    }

    [Fact]
    public void The_last_view_a_video_weapon_needs_unlocks_it_and_the_preview_shows_it_owned()
    {
        using var game = Playthrough.Start();
        var needed = Global.Singleton.configManager.weaponConfigs[VideoWeapon].adunlock;
        // One view short, so a single video completes the count and must unlock the weapon.
        game.Save.adweapons[VideoWeapon] = needed - 1;
        Gallery.OpenShop(game, coins: 0, owned: [58], equipped: 58);

        game.Tap(VideoWeapon.ToString()).Tap("ViedButton").Wait(Video);

        Assert.Contains(VideoWeapon, game.Save.weapons);
        Assert.Null(game.TryFind("ViedButton"));
        Assert.NotEqual("", game.Find("WeaponNameText").Get<UiText>().Text);
    }
}
