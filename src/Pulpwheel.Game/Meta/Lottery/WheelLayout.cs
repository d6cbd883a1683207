/*
 * Builds the node tree of a wheel's screen and hands the wheel the nodes it later moves, shows and
 * hides. Build makes a slice, divider and prize for each sector, assembles them into the disc and
 * dial, then adds the buttons, the coin light and the weapon pane. It stores them in wheel.parts,
 * which LotteryWheel uses from OnEnabled on, so Build has to run before the wheel opens. The order
 * in which children are added matters, as it settles what lies over what.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>
/// A wheel's screen, the same on both wheels: the title ribbon, the dial with its rim, disc, pointer and hub, the
/// spin buttons below and the weapon pane over everything. Each wheel adds its own parts to the returned panel.
/// </summary>
public static class WheelLayout
{
    public const float DialY = 110f;
    /// <summary>
    /// The rim's radius is 470 and the disc's 400, so 70 units of rim show around the disc.
    /// </summary>
    public const float RimSize = 940f;
    public const float DiscSize = 800f;
    public const float SectorSize = 790f;
    public const float DividerLength = 392f;
    public const float ButtonsY = -600f;
    public const float SecondButtonY = -790f;

    public const string GiftIcon = "ui_icon_gift_closed";
    public const string Rim = "ui_wheel_rim";
    public const string Pointer = "ui_wheel_pointer";
    public const string Hub = "ui_wheel_hub";
    public const string Divider = "ui_wheel_divider";
    public const string Glow = "fx_glow";

    /// <summary>The sectors' pictures, in the order they stand on the disc.</summary>
    private static readonly (string Name, string Sprite)[] Sectors =
    [
        (WheelDraw.Blue, "ui_wheel_sector_blue"),
        (WheelDraw.OrangeRight, "ui_wheel_sector_orange"),
        (WheelDraw.OrangeLeft, "ui_wheel_sector_orange"),
        (WheelDraw.Pink, "ui_wheel_sector_pink"),
    ];

    /// <summary>
    /// The caller makes the spin button, since what it looks like may differ per wheel; it is
    /// placed here, and extras go in above the shared parts but below the coin light and pane.
    /// </summary>
    internal static Node Build(LotteryWheel wheel, string title, Node spin, params Node[] extras)
    {
        var disc = new Node("DialImage").Rect(Anchor.Center, DiscSize, DiscSize);
        var views = new Dictionary<string, SectorView>(StringComparer.Ordinal);
        var dividers = new List<Node>();
        // The names are the constants WheelDraw.Lay gives its sectors, so a drawn sector can be
        // matched to its view by name. The two orange slices share a sprite but need separate
        // keys.
        foreach (var (name, sprite) in Sectors)
        {
            var item = RewardItem();
            // The prize is a child of its slice, so it turns with the slice and with the disc.
            var sector = Ui.Filled(Art.Sprite(sprite), FillMethod.Radial360, WheelParts.QuarterFill, name)
                .Rect(Anchor.Center, SectorSize, SectorSize)
                .With(item);
            sector.Get<UiImage>().FillOrigin = 2;
            // The pivot at the divider's foot makes it turn about the disc's centre like a spoke;
            // its 392 length stays just inside the slice's radius of 395.
            var divider = Ui.Image(Art.Sprite(Divider), 26, DividerLength, "Divider").Pivot(0.5f, 0f);
            disc.With(sector);
            dividers.Add(divider);
            views[name] = new SectorView(sector, divider, item);
        }
        // Added after all the slices, so that no neighbouring slice covers a divider.
        foreach (var d in dividers)
            disc.With(d);
        // Only the disc turns in a spin; the hub and pointer are its siblings and stay still. The
        // pointer sits 430 above the dial's centre, between the disc's edge at 400 and the rim's
        // at 470.
        var dial = new Node("Dial")
            .Rect(Anchor.Center, RimSize, RimSize)
            .At(0, DialY)
            .With(
                Ui.Image(Art.Sprite(Glow), 1400, 1400, "DialGlow").Tint(Color.White.WithAlpha(0.55f)),
                Ui.Image(Art.Sprite(Rim), RimSize, RimSize, "DialBGImage"),
                disc,
                Ui.Image(Art.Sprite(Hub), 170, 170, "DialHub"),
                Ui.Image(Art.Sprite(Pointer), 116, 145, "DialPointer").At(0, RimSize / 2 - 40)
            );
        var ribbon = Ui.Image(Art.Sprite(Art.RibbonTitle), 700, 170, "TitleRibbon")
            .At(0, 700)
            .With(GameButton.Text(title, 64, Palette.PinkEdge).Stretch(110, 44, 110, 26));
        // Shares the spin button's place, which works because the first spin hides that button
        // before this one is needed.
        var again = GameButton
            .Button(
                ButtonRole.Video,
                "btn_spin_again",
                wheel.ThreeSpinButtonEvent,
                Art.Sprite(Art.Video),
                width: 520,
                name: "SpinButtonThree"
            )
            .At(0, ButtonsY)
            .Hidden();
        var noThanks = GameButton
            .Button(
                ButtonRole.Navigation,
                "btn_no_thanks",
                wheel.ColseButtonEvent,
                width: 400,
                height: 140,
                name: "CloseButton"
            )
            .At(0, SecondButtonY)
            .Hidden();
        var light = Ui.Image(Art.Sprite(Glow), 360, 360, "CoinLight").Hidden();
        var pane = WheelPane.Build(wheel.EquipWeapon, wheel.GoBackLottery);
        wheel.parts = new WheelParts
        {
            Dial = dial,
            Disc = disc,
            Spin = spin,
            SpinAgain = again,
            NoThanks = noThanks,
            CoinLight = light,
            Pane = pane,
            ByName = views,
        };
        var panel = Ui.Panel(wheel.PanelName)
            .With(Ui.Backdrop(Palette.Backdrop.WithAlpha(0.35f)), ribbon, dial, spin.At(0, ButtonsY), again, noThanks);
        foreach (var extra in extras)
            panel.With(extra);
        // The coin light is outside the dial, so it does not turn with the disc and is placed by a
        // prize's position when one is paid.
        return panel.With(light, pane.Node);
    }

    /// <summary>A sector's prize: its amount first (the wheel reads what it pays from it), then its icon.</summary>
    private static Node RewardItem()
    {
        // ShownAmount parses this text with int.Parse, so a currency sector must show bare digits:
        // "250" pays 250, while "1,000" would throw. SectorView finds both children by the names
        // "Text" and "Icon", so a rename has to be made there too.
        var amount = Ui.Text("", 64, Color.White, Palette.Ink, 12, "Text").Size(220, 80).At(0, -70);
        amount.Get<UiText>().BestFit = true;
        var icon = Ui.Image(null, 150, 150, "Icon").At(0, 40);
        icon.Get<UiImage>().PreserveAspect = true;
        return new Node("RewardItem").Rect(Anchor.Center, 220, 240).With(amount, icon);
    }
}
