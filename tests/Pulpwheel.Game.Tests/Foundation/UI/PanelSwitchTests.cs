/*
 * Tests the panel hub: fades and instant swaps, back links, clean-up when the hub is disabled,
 * notch layout, button hover and coin fly-ins. All but the aspect ratio check start a Hub, call
 * its Switch and step frames to reach a chosen moment. A fade makes its swap 18 frames after the
 * request, so shorter runs look at the old panels and longer ones at the result. The probes'
 * counts reveal extra shows and hides that the final state would not.
 */
using System.Numerics;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Tests.Foundation.UI;

public sealed class PanelSwitchTests
{
    private const string Main = UITool.MainMenuPanel;
    private const string Shop = UITool.WeaponBarMenuPanel;
    private const string Settings = UITool.SettingMenuPanel;
    private const string Defeat = UITool.DefeatedMenuPanel;

    [Fact]
    public void A_fade_swaps_the_panels_at_full_cover_with_input_off_until_then()
    {
        var hub = Hub.Start();
        var app = hub.Game.App;
        hub.Switch.PanelSwitch(Main, Shop, UIAnEnum.fade);

        // The checks come before each step, so they hold from the request itself up to the last
        // frame before the swap.
        var frames = 0;
        while (!hub.Switch.IsShown(Shop))
        {
            Assert.False(app.Ui.Enabled);
            Assert.True(hub.Switch.IsShown(Main));
            Assert.InRange(hub.Cover, 0f, 0.999f);
            app.Run(1);
            frames++;
        }
        Assert.Equal(18, frames); // 0.3 s
        Assert.Equal(1f, hub.Cover);
        Assert.False(hub.Switch.IsShown(Main));
        Assert.True(app.Ui.Enabled); // the overlay lifts with input on

        app.RunSeconds(0.3f);
        Assert.Equal(0f, hub.Cover);
        // The main menu's single show dates from start-up and its single hide from the swap.
        Assert.Equal((1, 1), (hub.Probe(Main).Shown, hub.Probe(Main).Hidden));
    }

    [Fact]
    public void A_later_switch_within_a_fade_decides_the_panels()
    {
        var hub = Hub.Start();
        hub.Switch.PanelSwitch(Main, Shop, UIAnEnum.fade);
        // Six frames in, the cover is still closing, so the second request can replace the target
        // before the swap on frame 18.
        hub.Game.App.RunSeconds(0.1f);
        hub.Switch.PanelSwitch(Main, Settings, UIAnEnum.fade);
        hub.Game.App.RunSeconds(1f);

        Assert.True(hub.Switch.IsShown(Settings));
        Assert.False(hub.Switch.IsShown(Shop));
        // The final state alone would not reveal a shop that flashed up and was hidden again; the
        // probe's count would.
        Assert.Equal(0, hub.Probe(Shop).Shown);
        Assert.False(hub.Switch.IsShown(Main));
        Assert.Equal(0f, hub.Cover);
        Assert.True(hub.Game.App.Ui.Enabled);
    }

    [Fact]
    public void Quick_switches_swap_in_the_same_frame_and_a_switch_to_itself_shows_again()
    {
        var hub = Hub.Start();
        hub.Switch.PanelSwitch(Main, Shop, UIAnEnum.flick);
        Assert.True(hub.Switch.IsShown(Shop));
        // No frame runs between these calls and their checks, so both kinds must swap inside the
        // call.
        hub.Switch.PanelSwitch(Shop, Main, UIAnEnum.nll);
        Assert.True(hub.Switch.IsShown(Main) && !hub.Switch.IsShown(Shop));
        Assert.True(hub.Game.App.Ui.Enabled);

        // With the same panel on both sides, the hide has to come before the show; the other order
        // would leave the panel hidden.
        hub.Switch.PanelSwitch(Defeat, Defeat, UIAnEnum.fade);
        hub.Game.App.RunSeconds(0.4f);
        Assert.True(hub.Switch.IsShown(Defeat));
    }

    [Fact]
    public void Back_links_return_to_the_panel_that_opened_one()
    {
        var hub = Hub.Start();
        // Over the main menu: the menu stays shown and is not shown again on the way back.
        hub.Switch.OpenMenu(Main, Settings);
        Assert.True(hub.Switch.IsShown(Main) && hub.Switch.IsShown(Settings));
        hub.Switch.CloseMenu(Settings);
        // With one argument the call goes back to whatever opened the panel, here the main menu.
        hub.Switch.OpenMenu(Settings);
        Assert.True(hub.Switch.IsShown(Main));
        Assert.Equal(1, hub.Probe(Main).Shown);
        // Hides the menu so that the switch below has something to show and the second half starts
        // from the menu alone.
        hub.Switch.CloseMenu(Main);

        // In place of the main menu: back hides the shop and shows the menu, whose own way back is now the shop.
        hub.Switch.PanelSwitch(Settings, Main, UIAnEnum.flick);
        hub.Switch.OpenNextMenu(Main, Shop);
        Assert.False(hub.Switch.IsShown(Main));
        hub.Switch.OpenNextMenu(Shop);
        Assert.True(hub.Switch.IsShown(Main) && !hub.Switch.IsShown(Shop));
        Assert.Equal(Shop, hub.Switch.nextMenuDic[Main]);
    }

    /// <summary>
    /// The last row sets neither flag, so a trial weapon id alone must count as a trial; the first
    /// has no id, so its flag alone must do.
    /// </summary>
    [Theory]
    [InlineData(true, false, -1)] // the defeat screen's bonus
    [InlineData(false, true, 3)] // the trial offered at level start
    [InlineData(false, false, 3)] // the trial continue
    public void Disabling_the_hub_ends_every_kind_of_trial(bool tryOut, bool opening, int tryWeapon)
    {
        var hub = Hub.Start();
        var save = hub.Game.Global.saveManager;
        save.playerData.weapons.Add(2);
        hub.Switch.currentEquipWeapon = 2;
        // Weapon 3 is equipped as the trial one, while currentEquipWeapon remembers the owned
        // weapon 2 that has to come back.
        save.SetWeaponEquiped(3);
        hub.Switch.isTryOutWeapon = tryOut;
        hub.Switch.isOpeningTry = opening;
        hub.Switch.tryWeaponId = tryWeapon;

        hub.Switch.Node.SetActive(false);

        Assert.Equal(2, save.GetWeaponEquiped());
        // A second game on the same preferences reads the weapon from storage, which shows that
        // the restored choice was saved and not only changed in memory.
        var stored = TestGame.Start(prefs: hub.Game.Prefs);
        Assert.Equal(2, stored.Global.saveManager.GetWeaponEquiped());
    }

    [Fact]
    public void Disabling_the_hub_cashes_four_held_juices_and_keeps_the_weapon_of_no_trial()
    {
        var hub = Hub.Start();
        var save = hub.Game.Global.saveManager;
        var coins = save.GetCoin();
        save.playerData.juices.AddRange([1, 2, 1, 2]);
        // Set to differ from the equipped weapon 1: without a trial the hub must not copy this
        // value back, or the last check would read 2.
        hub.Switch.currentEquipWeapon = 2;

        hub.Switch.Node.SetActive(false);

        Assert.Empty(save.playerData.juices);
        Assert.Equal(coins + UIPanelSwitch.CoinsForJuices, save.GetCoin());
        Assert.Equal(1, save.GetWeaponEquiped());
    }

    [Theory]
    [InlineData(true, 1080, 1920, -44f)]
    [InlineData(false, 1080, 1920, 0f)]
    [InlineData(true, 1920, 1080, 0f)] // landscape never makes room for a notch
    public void A_notch_moves_the_hub_below_it_while_its_background_still_reaches_the_top(
        bool notch,
        float width,
        float height,
        float top
    )
    {
        var hub = Hub.Start(notch, new Vector2(width, height));
        Assert.Equal(top, hub.Switch.Node.UiRect().OffsetMax.Y);
        // The background's offset cancels the hub's: with the hub 44 units down, the background
        // extends 44 units up.
        Assert.Equal(0f, hub.Switch.BackGround!.Rect.OffsetMax.Y + top);
    }

    /// <summary>
    /// The ratio is height over width: 1300/1000 = 1.3 is 0.033 from 4/3 and passes, while
    /// 1500/1000 = 1.5 is 0.167 away and fails.
    /// </summary>
    [Theory]
    [InlineData(1000, 1300, true)]
    [InlineData(1536, 2048, true)]
    [InlineData(1000, 1500, false)]
    [InlineData(1080, 1920, false)]
    public void Squarish_screens_are_within_a_tenth_of_four_to_three(float width, float height, bool squarish) =>
        Assert.Equal(squarish, UIPanelSwitch.IsSquarish(new Vector2(width, height)));

    [Fact]
    public void A_button_under_a_held_finger_grows_and_shrinks_back_when_the_finger_lifts_or_leaves()
    {
        var hub = Hub.Start();
        var app = hub.Game.App;
        var play = GameButton.Button(ButtonRole.Main, "play", null).At(0, 300);
        var other = GameButton.Button(ButtonRole.Video, "play", null).At(0, -300);
        hub.Panel(Main).With(play, other);
        app.Run(1);

        // Input positions are fractions of the view, so a button 300 units above the centre of a
        // 1920-unit canvas sits at 0.5 + 0.156 = 0.656.
        app.Input.Enqueue(InputEvent.Down(new Vector2(0.5f, 0.5f + 300f / 1920)));
        app.RunSeconds(0.2f);
        Assert.Equal(UIPanelSwitch.HoverScale, play.LocalScale.X, 3);
        // The finger moves without lifting, so the first button must shrink because it was left
        // and the second grow although no press began on it.
        app.Input.Enqueue(InputEvent.Move(new Vector2(0.5f, 0.5f - 300f / 1920)));
        app.RunSeconds(0.2f);
        Assert.Equal((1f, UIPanelSwitch.HoverScale), (play.LocalScale.X, other.LocalScale.X));
        app.Input.Enqueue(InputEvent.Up(new Vector2(0.5f, 0.5f - 300f / 1920)));
        app.RunSeconds(0.2f);
        Assert.Equal(1f, other.LocalScale.X);
    }

    [Fact]
    public void A_reward_panel_coin_fly_makes_at_most_ten_copies_under_its_parent_and_pays_nothing()
    {
        var hub = Hub.Start();
        var coins = hub.Game.Global.saveManager.GetCoin();
        var parent = hub.Panel(Main);
        var icon = Ui.Image(null, 80, 80, "Coin");
        var copies = hub.Switch.SignCoinProdution(25, Vector2.Zero, new Vector2(3, 8), icon, parent);

        // 25 is cut to ten copies, and a request for zero returns an empty list.
        Assert.Equal(10, copies.Count);
        Assert.All(copies, c => Assert.Same(parent, c.Parent));
        Assert.Empty(hub.Switch.SignCoinProdution(0, Vector2.Zero, Vector2.One, icon, parent));
        hub.Game.App.RunSeconds(2.5f);
        Assert.All(copies, c => Assert.True(c.IsDestroyed));
        // Read after the copies have landed and gone, so a payment made on arrival would show up
        // here.
        Assert.Equal(coins, hub.Game.Global.saveManager.GetCoin());
    }
}
