using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>The pieces the event's screens share: the title ribbon, the time left and the progress bar.</summary>
public static class FootballWidgets
{
    public const string BarTrack = "ui_bar_track";
    public const string BarFill = "ui_bar_fill";

    public static Node Title(string key) =>
        Ui.Image(Art.Sprite(Art.RibbonTitle), 760, 180, "Title")
            .With(GameButton.Text(key, 66, Palette.PinkEdge).Stretch(120, 46, 120, 28));

    /// <summary>"Ends in" and the time left, on a dark pill.</summary>
    public static (Node Pill, UiText Time) EndsIn()
    {
        var label = GameButton.Text("fifa_ends_in", 40, Palette.Ink, "Label").Size(280, 60).At(-150, 0);
        label.Get<UiText>().Alignment = Align.Right;
        var time = Ui.Text("", 44, Color.Hex("#ffe14a"), Palette.Ink, 8, "TimeText").Size(320, 60).At(160, 0);
        time.Get<UiText>().Alignment = Align.Left;
        var pill = Ui.Image(Art.Sprite(Art.CounterPill), 680, 84, "EndsIn")
            .With(Ui.Image(Art.Sprite("ui_icon_clock"), 64, 64, "Clock").Rect(Anchor.Left).At(36, 2), label, time);
        return (pill, time.Get<UiText>());
    }

    /// <summary>The bar toward the next reward with "score/needed" on it, or the "all won" words instead.</summary>
    public static (Node Bar, UiText Value, UiText Max, UiImage Fill) ProgressBar(float width)
    {
        var track = Ui.Image(Art.Sprite(BarTrack), width, 64, "ProgressBar");
        var fill = Ui.Filled(Art.Sprite(BarFill), FillMethod.Horizontal, 0f, "Bar").Stretch(6, 6, 6, 6);
        var value = Ui.Text("0/0", 44, Color.White, Palette.Ink, 9, "ValueText").Stretch();
        var max = GameButton.Text("fifa_complete", 44, Palette.Ink, "MaxText").Stretch().Hidden();
        track.With(fill, value, max);
        return (track, value.Get<UiText>(), max.Get<UiText>(), fill.Get<UiImage>());
    }
}
