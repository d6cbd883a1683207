/*
 * Drives the shop's page strip and weapon cells as a player would, with drags and taps, and reads
 * the results from the scene and the save. Gallery.OpenShop sets up money, owned weapons and the
 * equipped one, and the shop picks its first page from that. Pages count from 0 to 6, and most
 * drags are followed by 0.6 seconds so that the strip has settled before it is read.
 */
using System.Numerics;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Meta.Weapons;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.Weapons;

public sealed class ShopPagesTests
{
    /// <summary>
    /// Points are fractions of the view, not pixels. Dragging from Right to Left moves to the next
    /// page, and the reverse goes back.
    /// </summary>
    private static readonly Vector2 Right = new(0.8f, 0.4f);
    private static readonly Vector2 Left = new(0.2f, 0.4f);

    private static UIWeaponScrollView Strip(Playthrough game) =>
        game.Find("WeaponScrollView").Get<UIWeaponScrollView>();

    private static int Page(Playthrough game) => Strip(game).scrollRect.CurrentPage;

    [Fact]
    public void A_drag_turns_exactly_one_page_a_tiny_one_none_and_never_past_the_ends()
    {
        using var game = Playthrough.Start();
        Gallery.OpenShop(game, coins: 0);
        Assert.Equal(0, Page(game));

        // A move of 0.004 of the view is too small to turn a page.
        game.Drag(Right, Right - new Vector2(0.004f, 0)).Wait(0.6);
        Assert.Equal(0, Page(game));
        game.Drag(Left, Right).Wait(0.6);
        Assert.Equal(0, Page(game));
        // A long, fast throw, 0.8 of the width in three frames, still turns one page only.
        game.Drag(new Vector2(0.9f, 0.4f), new Vector2(0.1f, 0.4f), frames: 3).Wait(0.6);
        Assert.Equal(1, Page(game));
        // Five drags are enough to get from page 1 to page 6; the other three push against the end
        // and must change nothing.
        for (var i = 0; i < 8; i++)
            game.Drag(Right, Left).Wait(0.6);
        Assert.Equal(6, Page(game));
        Assert.Equal(6, Strip(game).time);
        Assert.Equal(1f, Strip(game).scrollRect.NormalizedPosition, 3);
        Assert.Equal("Special", Strip(game).typeNameText.Text);
    }

    [Fact]
    public void Only_the_cells_of_the_page_in_view_are_drawn_and_a_drag_brings_the_next_ones_in()
    {
        using var game = Playthrough.Start();
        Gallery.OpenShop(game, coins: 0);
        game.Wait(1);
        // A cell out of view stays in the scene with its scale at zero, so visibility is read from
        // the scale and not from whether the cell can be found.
        Assert.Equal(Vector2.One, game.Find("16").LocalScale);
        Assert.Equal(Vector2.Zero, game.Find("17").LocalScale);

        game.Drag(Right, Left).Wait(0.6);

        Assert.Equal(Vector2.Zero, game.Find("16").LocalScale);
        Assert.Equal(Vector2.One, game.Find("17").LocalScale);
        // Weapon 33 belongs to the page after, so the drag must not bring in more than one page.
        Assert.Equal(Vector2.Zero, game.Find("33").LocalScale);
    }

    /// <summary>
    /// The rows show which reason wins. New weapons beat a waiting free draw, and a tie of two each
    /// goes to the later page. Enough coins for the rare lottery beat the classic page, which 600
    /// would also pay for. With 300 coins the classic page opens although weapon 20 is equipped on
    /// page 1, and only when nothing else applies does the equipped weapon decide.
    /// </summary>
    [Theory]
    [InlineData("new weapons of two kinds, two each: the larger kind", 0, 0, true, new[] { 17, 18, 42, 43 }, 1, 3)]
    [InlineData("nothing new, nothing to afford: the equipped weapon's page", 0, 0, false, new int[0], 20, 1)]
    [InlineData("diamonds short but the weekly draw is free: the legendary page", 0, 10, true, new int[0], 1, 2)]
    [InlineData("coins for the rare lottery: the rare page", 600, 0, false, new int[0], 1, 1)]
    [InlineData("coins for the classic lottery only: the classic page", 300, 0, false, new int[0], 20, 0)]
    public void The_shop_opens_on_the_page_worth_seeing(
        string why,
        int coins,
        int diamonds,
        bool weeklyFree,
        int[] fresh,
        int equipped,
        int page
    )
    {
        using var game = Playthrough.Start();
        // The new marks go in before the shop opens, because the page is chosen at that moment.
        game.Save.newEquipWeapons.AddRange(fresh);
        Gallery.OpenShop(
            game,
            coins,
            diamonds,
            owned: [.. fresh, equipped],
            weeklyFree: weeklyFree,
            equipped: equipped
        );
        // Assert.True takes a message, so a failing row reports its reason. The button panels are
        // numbered from one, the pages from zero.
        Assert.True(page == Page(game), why);
        Assert.True(game.Find("BtnPanel" + (page + 1)).ActiveInHierarchy, why);
    }

    [Fact]
    public void Selecting_shows_the_weapon_and_equips_it_when_owned_and_moving_on_clears_its_new_mark()
    {
        using var game = Playthrough.Start();
        game.Save.newEquipWeapons.AddRange([2, 3]);
        Gallery.OpenShop(game, coins: 0, owned: [2, 3]);

        game.Tap("2");
        Assert.Equal(2, game.Save.weaponequiped.GetValue());
        // Selecting a weapon does not clear its own mark; that happens when the next one is
        // selected.
        Assert.Contains(2, game.Save.newEquipWeapons);
        Assert.Equal("Chef's Pride", game.Find("WeaponNameText").Get<UiText>().Text);

        game.Tap("3");
        Assert.Equal(3, game.Save.weaponequiped.GetValue());
        Assert.DoesNotContain(2, game.Save.newEquipWeapons);
        Assert.Null(game.TryFind("2/NewImage"));

        // Weapon 5 is not owned, so it can be looked at but weapon 3 stays equipped. Its name is
        // left blank and the number of levels still to go is shown instead.
        game.Tap("5");
        Assert.Equal(3, game.Save.weaponequiped.GetValue());
        Assert.Equal("", game.Find("WeaponNameText").Get<UiText>().Text);
        Assert.Equal("Levels to go: 2", game.Find("LevelWeaponDesc").Get<UiText>().Text);
    }

    [Fact]
    public void A_locked_video_weapon_shows_the_videos_watched_of_those_it_needs()
    {
        using var game = Playthrough.Start();
        game.Save.adweapons[60] = 1;
        Gallery.OpenShop(game, coins: 0, owned: [58], equipped: 58);

        game.Tap("60");

        // The target comes from the configuration, so the test holds if the table's number
        // changes.
        var needed = Pulpwheel.Game.Foundation.App.Global.Singleton.configManager.weaponConfigs[60].adunlock;
        Assert.Equal($"1/{needed}", game.Find("ViedButton").Child("Text").Get<UiText>().Text);
        Assert.Null(game.TryFind("ExplainText"));
        Assert.Null(game.TryFind("LevelWeaponDesc"));
    }

    [Fact]
    public void A_weapon_won_elsewhere_restyles_its_cell_as_owned_and_new()
    {
        using var game = Playthrough.Start();
        Gallery.OpenShop(game, coins: 0, owned: [20], equipped: 20);
        // This image is taken before the unlock and checked after it, so the cell must be restyled
        // in place; a rebuilt cell would leave this one with its old colour.
        var bg = game.Find("21").Child("Bg").Get<UiImage>();
        Assert.Equal(WeaponShopColors.WeaponBg(2, active: false), bg.Color);

        // The unlock goes through the save manager and not through the shop, so the open shop has
        // to notice it by itself within one frame.
        Pulpwheel.Game.Foundation.App.Global.Singleton.saveManager.SetWeaponUnlock(21, "wheel");
        game.Frames(1);

        Assert.Equal(WeaponShopColors.WeaponBg(2, active: true), bg.Color);
        Assert.True(game.Find("21").Child("NewImage").ActiveSelf);
        Assert.Contains(21, game.Save.newEquipWeapons);
    }

    [Fact]
    public void Back_returns_to_the_main_menu_that_opened_the_shop()
    {
        using var game = Playthrough.Start();
        Gallery.OpenShop(game, coins: 0);

        game.Tap("BackButton").Wait(0.5);

        var hub = Pulpwheel.Game.Foundation.UI.UIPanelSwitch.instan!;
        Assert.True(hub.IsShown(Pulpwheel.Game.Foundation.UI.UITool.MainMenuPanel));
        Assert.False(hub.IsShown(Pulpwheel.Game.Foundation.UI.UITool.WeaponBarMenuPanel));
    }
}
