/*
 * Builds the node tree of the level-won screen and wires it to a new UISucceedMenu, which does all
 * the moving and filling later. Build creates the menu first, because Box fills its slot array and
 * NextButton binds its click handler, and adds it to the panel last. The menu finds most parts
 * again by the name constants here, so names and parent-child nesting are a contract between the
 * two classes. The panel is returned hidden, with empty slots and no level text until the menu is
 * enabled.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Meta.Achievements.Screens;

namespace Pulpwheel.Game.Meta.Menus.LevelWon;

/// <summary>
/// The level-won screen over the field: the won level on a plate that glows, the worn title under it, the box of
/// four juice slots, and one button on to the next level or, with the fourth juice, to the juice wheel.
/// </summary>
public static class LevelWonLayout
{
    /// <summary>
    /// Holds both the plate and the title as direct children: the menu looks them up there, slides
    /// them in separately, and shrinks them together by scaling this node.
    /// </summary>
    public const string ScoreName = "ScoreImage";
    public const string PlateName = "PanelImage";
    public const string TitleName = "Achiment";
    public const string GlowName = "BGImageEffect";
    public const string BoxName = "JuiceBox";
    public const string NextName = "FruitJuiceButton";
    public const string NextFaceName = "NextFace";
    public const string WheelFaceName = "WheelFace";
    /// <summary>
    /// A node without size that only marks a height: the menu turns its position into a screen
    /// coordinate and places the icon ad there.
    /// </summary>
    public const string IconsAnchorName = "AdIconsNode";
    public const string FilledName = "Filled";
    public const string ConfettiName = "Confetti";
    public const string JuiceName = "Juice";

    /// <summary>Where the title waits before it slides in, as the plate waits on the other side.</summary>
    public static readonly System.Numerics.Vector2 TitleRest = new(0, -250);

    /// <summary>
    /// Four slots and three gaps take 4 * 210 + 3 * 30 = 930, which fits the box's width of 1000;
    /// check this sum when changing a size or the slot count.
    /// </summary>
    public const float SlotWidth = 210f;
    public const float SlotHeight = 250f;
    public const float SlotGap = 30f;
    public const float JuiceWidth = 150f;
    public const float JuiceHeight = 190f;

    /// <summary>The warm light behind the plate and behind a filled slot's juice.</summary>
    private static readonly Color Glow = Color.Hex("#ffe08a").WithAlpha(0.55f);

    /// <summary>
    /// Shared by the glow, the score node and the confetti, so that all three have the same centre.
    /// </summary>
    private const float ScoreY = 420f;
    private const float BoxY = -260f;
    private const float NextY = -650f;

    public static Node Build()
    {
        var menu = new UISucceedMenu();
        // A sibling of the score node rather than its child, so the menu can spin and scale the
        // light without turning the plate; in return the menu copies the score node's position to
        // it each frame.
        var glow = Ui.Image(Art.Sprite("fx_glow"), 1100, 1100, GlowName).At(0, ScoreY).Tint(Glow);
        var score = new Node(ScoreName).Rect(Anchor.Center, 900, 420).At(0, ScoreY).With(Plate(), Title());
        var next = NextButton(menu).At(0, NextY);
        var icons = new Node(IconsAnchorName).Rect(Anchor.Bottom, 0, 0).At(0, 160);
        var panel = Ui.Panel(UITool.SucceedMenuPanel)
            .With(
                Ui.Backdrop(Palette.Backdrop),
                glow,
                score,
                ConfettiBurst.Build(ConfettiName).At(0, ScoreY),
                Box(menu).At(0, BoxY),
                next,
                icons
            );

        // The path follows the nesting made in Plate, so the label must stay a direct child of the
        // plate.
        menu.levelText = score.Child(PlateName + "/LevelText").Get<UiText>();
        menu.nextButton = next;
        // The menu swaps these at each opening: yellow when the button leads to the juice wheel,
        // blue otherwise.
        menu.btnY = Art.Sprite(Art.ButtonYellow);
        menu.btnB = Art.Sprite(Art.ButtonBlue);
        // Added once the children are in place, since the menu's OnCreated looks them up by name.
        panel.AddComponent(menu);
        return panel.Hidden();
    }

    private static Node Plate()
    {
        var ribbon = Ui.Image(Art.Sprite(Art.RibbonTitle), 640, 156, "Ribbon")
            .Rect(Anchor.Top)
            .At(0, 20)
            .With(GameButton.Text("win_title", Dialog.TitleSize, Palette.PinkEdge).Stretch(110, 40, 110, 24));
        var level = Ui.Text("", 120, Color.White, Palette.Ink, 16, "LevelText").Size(760, 160).At(0, -50);
        // The text is a translated phrase plus the level number, so its length varies and it has
        // to fit the fixed width.
        level.Get<UiText>().BestFit = true;
        var plate = Ui.Image(Art.Sprite(Art.Dialog), 860, 330, PlateName).With(ribbon, level);
        plate.Get<UiImage>().Kind = ImageKind.Sliced;
        return plate;
    }

    private static Node Title() =>
        new Node(TitleName).Rect(Anchor.Center, 0, 0).At(TitleRest.X, TitleRest.Y).With(TitleBadge.Worn());

    private static Node Box(UISucceedMenu menu)
    {
        var label = Ui.Image(Art.Sprite(Art.RibbonPill), 420, 96, "BoxLabel")
            .Rect(Anchor.Top)
            .At(0, 40)
            .With(GameButton.Text("win_juice_box", 44, Palette.PinkEdge).Stretch(30, 10, 30, 4));
        var box = Ui.Image(Art.Sprite(Art.Inset), 1000, 380, BoxName).With(label);
        box.Get<UiImage>().Kind = ImageKind.Sliced;
        // Array order is slot order from left to right; the menu indexes it with the won level's
        // slot, so its length must stay equal to Slots.
        menu.imageList = new Node[UISucceedMenu.Slots];
        for (var i = 0; i < menu.imageList.Length; i++)
        {
            // Centres the row on the box: with four slots and a step of 240, x is -360, -120, 120
            // and 360.
            var x = (i - (menu.imageList.Length - 1) / 2f) * (SlotWidth + SlotGap);
            var filled = Ui.Image(Art.Sprite("fx_glow"), SlotWidth, SlotWidth, FilledName).Tint(Glow);
            var juice = Ui.Image(null, JuiceWidth, JuiceHeight, JuiceName);
            juice.Get<UiImage>().PreserveAspect = true;
            // Both children start hidden, and the juice has no sprite yet; the menu's Fill sets
            // the sprite before showing it.
            var slot = Ui.Image(Art.Sprite(Art.Inset), SlotWidth, SlotHeight, "Slot" + i)
                .At(x, -30)
                .With(filled.Hidden(), juice.Hidden());
            slot.Get<UiImage>().Kind = ImageKind.Sliced;
            box.With(slot);
            menu.imageList[i] = slot;
        }
        return box;
    }

    /// <summary>The one way on, with a face for the next level and one for the juice wheel.</summary>
    private static Node NextButton(UISucceedMenu menu)
    {
        var nextFace = GameButton.Text("btn_next", GameButton.LabelSize, Palette.BlueEdge, NextFaceName);
        var wheelIcon = Ui.Image(Art.Sprite(Icons.Wheel), 100, 100, "Icon").Rect(Anchor.Left).At(40, 6);
        wheelIcon.Get<UiImage>().PreserveAspect = true;
        var wheelText = GameButton.Text("win_spin_juice", 50, Palette.YellowEdge).Stretch(150, 20, 30, 14);
        wheelText.Get<UiText>().Wrap = false;
        var wheelFace = new Node(WheelFaceName).Stretch().With(wheelIcon, wheelText);
        // Both faces sit on one button with one handler; the menu shows one of them at each
        // opening, and the handler picks the destination by the same flag.
        return Ui.Button(Art.Sprite(Art.ButtonBlue), menu.NextButtonEvent, NextName)
            .Size(640, GameButton.Height)
            .Tagged(UIPanelSwitch.ButtonTag)
            .With(nextFace.Stretch(30, 20, 30, 14), wheelFace.Hidden());
    }
}
