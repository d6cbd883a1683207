using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Platform.Ads;

/// <summary>
/// The look of the rewarded break: a dimmed backdrop that takes every press, and a card with a spinning prize
/// wheel behind a big countdown, treats hopping along the bottom, a bar that fills, and a close button.
/// </summary>
public static class RewardedBreakView
{
    public const float CardWidth = 880f;
    public const float CardHeight = 1040f;
    public const float CountSize = 220f;

    private static readonly Color Dim = new(0.04f, 0.06f, 0.12f, 0.78f);
    private static readonly Color CountOutline = Color.Hex("#7a3a00");
    private static readonly string[] Treats = ["ui_icon_coin", "ui_icon_juice", "ui_icon_gem", "ui_icon_star"];

    /// <summary>The parts the break animates.</summary>
    public readonly record struct Parts(Node Wheel, Node Count, Node Bar, Node Close, Node[] Bouncers);

    /// <param name="match">The canvas's fit to the screen, as the game's own canvas has it.</param>
    public static Node Build(SpriteLibrary sprites, float match, out Parts parts)
    {
        var bouncers = new Node[Treats.Length];
        for (var i = 0; i < Treats.Length; i++)
            bouncers[i] = Ui.Image(sprites.TryGet(Treats[i]), 120, 120, "Treat").At(-270 + 180 * i, -250);
        var wheel = Ui.Image(sprites.TryGet("ui_icon_wheel"), 440, 440, "Wheel").At(0, 90);
        var count = Ui.Text("3", CountSize, Color.Hex("#ffe14d"), CountOutline, 14f, "Count").Size(400, 300).At(0, 90);
        var bar = Ui.Filled(sprites.TryGet("ui_bar_fill_green"), FillMethod.Horizontal, 0).Stretch(12, 12, 12, 12);
        var close = Ui.Button(sprites.TryGet("ui_btn_close"), null, "CloseButton")
            .Size(120, 120)
            .Rect(Anchor.TopRight)
            .At(-20, -20);
        var card = Ui.Image(sprites.TryGet("ui_panel_dialog"), CardWidth, CardHeight, "Card")
            .With(
                Ui.Image(sprites.TryGet("ui_icon_video"), 96, 96, "VideoIcon").Rect(Anchor.Top).At(0, -62),
                wheel,
                count,
                Ui.Image(sprites.TryGet("ui_bar_track"), 640, 64, "Bar").Rect(Anchor.Bottom).At(0, 100).With(bar),
                close
            )
            .With(bouncers);
        parts = new Parts(wheel, count, bar, close, bouncers);
        return Ui.Canvas(RewardedBreak.NodeName, RewardedBreak.SortingOrder, match).With(Ui.Backdrop(Dim), card);
    }
}
