/*
 * Assembles the lottery machine's nodes and wires them to the components that run it. Build
 * creates the WeaponLotteryPanel first, because the reels and both button handlers need that
 * instance, then fills in its node references and attaches it to the root. Reel makes one window
 * of three pictures with its light, and registers its WeponLottery in the panel's list. Nothing
 * rolls here: the root stays hidden until the panel's Begin activates it and starts each
 * registered reel.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>
/// The lottery machine: a dimmed screen, a cabinet of three reels with a light over each, and the pane that
/// reveals the prize with its two buttons.
/// </summary>
public static class WeaponLotteryLayout
{
    public const float ReelWidth = 250f;
    /// <summary>
    /// The prize stops at WeponLottery.midPosition, 184, which is half of this height, so the two
    /// must change together.
    /// </summary>
    public const float ReelHeight = 368f;
    public const float ReelGap = 24f;
    public const float PictureSize = 150f;
    public const float LightSize = 150f;

    /// <summary>The lights blink through the first three colours and rest on the last once their reel stops.</summary>
    public static readonly Color[] LightColors =
    [
        Color.Hex("#ffd23f"),
        Color.Hex("#ff5fa2"),
        Color.Hex("#4fd2ff"),
        Color.Hex("#7dff6a"),
    ];

    public static Node Build(UIWeaponMenuButtonEvent buttons)
    {
        var panel = new WeaponLotteryPanel { shop = buttons };

        var cabinet = Ui.Image(Art.Sprite(Art.Dialog), 960, 760, "Cabinet")
            .With(
                Ui.Image(Art.Sprite(Art.RibbonTitle), 640, 156, "Title")
                    .Rect(Anchor.Top)
                    .Pivot(0.5f, 0.5f)
                    .At(0, 10)
                    .With(GameButton.Text("shop_random_weapon", 56, Palette.PinkEdge).Stretch(110, 40, 110, 24))
            );
        // Centres the reels at -274, 0 and 274; with their gaps they span 798 of the cabinet's
        // 960.
        for (var i = 1; i <= 3; i++)
            cabinet.With(Reel(i, panel).At((i - 2) * (ReelWidth + ReelGap), -40));
        // The 120 offset sits on the cabinet, since the panel's Reset puts turnPanel itself back
        // to zero after its drop.
        var turnPanel = Ui.Panel("TurnPanel").With(cabinet.At(0, 120));

        var reveal = WeaponReveal.Build(out var weaponReveal, "AwardImage").At(0, 160);
        var equip = GameButton
            .Button(ButtonRole.Main, "btn_equip", panel.EquipBtnEvent, null, 420, 170, "EquipButton")
            .At(-230, -520);
        var goBack = GameButton
            .Button(ButtonRole.Navigation, "btn_back", panel.CloseBtnEvent, null, 420, 170, "GoBackButton")
            .At(230, -520);
        var headline = Ui.Image(Art.Sprite(Art.RibbonTitle), 760, 170, "Headline")
            .At(0, 700)
            .With(GameButton.Text("shop_new_weapon", 58, Palette.PinkEdge).Stretch(120, 46, 120, 26));
        var result = Ui.Panel("GetWeaponImage").With(headline, reveal, equip, goBack).Hidden();

        var node = Ui.Panel("WeaponLotteryPanel").With(Ui.Backdrop(Palette.Backdrop), turnPanel, result).Hidden();
        panel.turnPanel = turnPanel;
        panel.getWeaponImage = result;
        panel.reveal = weaponReveal;
        panel.equipButton = equip;
        panel.goBackButton = goBack;
        node.AddComponent(panel);
        return node;
    }

    private static Node Reel(int number, WeaponLotteryPanel panel)
    {
        // The number sets how many turns the reel makes, and the panel reveals the prize only when
        // reel 3 stops.
        var reel = new WeponLottery
        {
            SVIndex = number,
            panel = panel,
            ligntColor = LightColors,
        };
        var window = Ui.Image(Art.Sprite(Art.Inset), ReelWidth, ReelHeight, "Window").Add<UiMask>();
        for (var i = 0; i < 3; i++)
        {
            // Bottom anchor and centred pivot make the anchored Y the height of the picture's
            // centre above the window's lower edge, which is how the reel's stop positions are
            // measured.
            var picture = Ui.Image(null, PictureSize, PictureSize, "Picture" + i)
                .Rect(Anchor.Bottom, PictureSize, PictureSize)
                .Pivot(0.5f, 0.5f);
            picture.Get<UiImage>().PreserveAspect = true;
            window.With(picture);
            // List order matters: the reel treats the first picture as the lowest and the second
            // as the one that stops in the middle.
            reel.images.Add(picture.Get<UiImage>());
        }
        var light = Ui.Image(Art.Sprite("fx_glow"), LightSize, LightSize, "Light")
            .Tint(LightColors[0])
            .At(0, ReelHeight / 2 + 60);
        reel.light = light.Get<UiImage>();
        var node = Ui.Box("Reel" + number, ReelWidth, ReelHeight).With(window, light);
        node.AddComponent(reel);
        panel.reels.Add(reel);
        return node;
    }
}
