using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Foundation.App;

/// <summary>
/// The short notice near the middle of the screen ("no video right now"): it rises into place as it fades in,
/// stays a moment and sinks away. A new notice does not cut the earlier one's fade short.
/// </summary>
public static class Notice
{
    public const string NodeName = "notice";
    public const float InSeconds = 0.3f;
    public const float HoldSeconds = 1.5f;
    public const float OutSeconds = 0.2f;
    public static readonly Vector2 HiddenAt = new(0, -150);

    private const int OwnCanvasOrder = 900;
    private const float Width = 860f;
    private const float Height = 140f;
    private const float TextSize = 44f;

    /// <summary>Shows <paramref name="text"/>, making the notice first when the scene has none.</summary>
    public static Node Show(GameApp app, Node? existing, string text)
    {
        var notice = existing is { IsDestroyed: false } ? existing : Build(app);
        var rect = notice.UiRect();
        var group = notice.GetComponent<AlphaGroup>()!;
        notice.Find("Image/Text")!.Get<UiText>().Text = text;
        rect.AnchoredPosition = HiddenAt;
        group.Alpha = 0;
        group.Fade(1, InSeconds);
        rect.MoveAnchoredTo(Vector2.Zero, InSeconds);
        app.Tweens.Delay(
            HoldSeconds,
            () =>
            {
                if (notice.IsDestroyed)
                    return;
                group.Fade(0, OutSeconds);
                rect.MoveAnchoredTo(HiddenAt, OutSeconds);
            }
        );
        return notice;
    }

    private static Node Build(GameApp app)
    {
        var sprites = app.Graphics.Sprites;
        var parent = app.Scenes.Find("Canvas") ?? OwnCanvas(app);
        var notice = new Node(NodeName)
            .Rect(Anchor.Center, Width, Height)
            .Fading(0)
            .With(
                Ui.Image(sprites.TryGet("ui_ribbon_pill"), Width, Height)
                    .With(Ui.Text("", TextSize, Color.White, Color.Hex("#5a2a08"), 6f).Stretch(40, 0, 40, 0))
            );
        parent.AddChild(notice);
        return notice;
    }

    private static Node OwnCanvas(GameApp app)
    {
        var canvas = app.Scenes.Active.Add(Ui.Canvas("NoticeCanvas", OwnCanvasOrder));
        return canvas;
    }
}
