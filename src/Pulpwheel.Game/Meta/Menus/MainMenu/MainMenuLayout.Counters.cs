using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Menus.MainMenu;

// The small counters of the main menu: the video button's coins and marks, the juice box's progress.
public static partial class MainMenuLayout
{
    private const float PipSize = 22f;
    private static readonly Color PipOn = Color.Hex("#ffe04a");

    /// <summary>The video button's amount and its three marks of videos watched in the cycle.</summary>
    private static (UiText Amount, Node?[] Marks) VideoCoins(Node button)
    {
        var amount = Ui.Text("+50", SideButton.LabelSize, Color.White, Palette.Ink, 8, "Text").Size(220, 56).At(0, -78);
        // The videos watched towards the bonus, as pips on the button's face like the shop's video button has them.
        var progress = new Node("Progress").Rect(Anchor.Center, 90, PipSize).At(0, -50);
        progress.Stack(8, vertical: false);
        var marks = new Node?[UIMainMenuButtonEvent.VideosBeforeBonus];
        for (var i = 0; i < marks.Length; i++)
        {
            var mark = Ui.Image(Art.Sprite("ui_dot_page_on"), PipSize, PipSize, "ReachMark").Tint(PipOn).Hidden();
            progress.With(Ui.Image(Art.Sprite("ui_dot_page_off"), PipSize, PipSize, "Step" + i).With(mark.Stretch()));
            marks[i] = mark;
        }
        button.With(new Node("DesNode").Stretch().With(amount, progress));
        return (amount.Get<UiText>(), marks);
    }

    private static Node JuiceTip(out UiText number)
    {
        var icon = Ui.Image(Art.Sprite(Icons.Juice), 64, 64, "Icon").Rect(Anchor.Left).At(44, 0);
        icon.Get<UiImage>().PreserveAspect = true;
        var text = Ui.Text("1/4", 40, Color.White, Palette.Ink, 7, "Text").Stretch(84, 0, 18, 0).Keep(out number);
        return Ui.Image(Art.Sprite(Art.CounterPill), 190, 68, "JuiceTip").At(0, -580).With(text, icon);
    }
}
