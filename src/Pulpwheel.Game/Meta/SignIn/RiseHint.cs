using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.SignIn;

/// <summary>
/// A short notice on a calendar ("Nothing to claim right now"): it rises into the middle while fading in, stays a
/// second, and sinks back out of sight. Both calendars use it.
/// </summary>
public sealed class RiseHint : Component
{
    public const float Width = 820f;
    public const float Height = 130f;
    public const float InTime = 0.3f;
    public const float StayTime = 1f;
    public const float OutTime = 0.2f;

    /// <summary>Where the notice rests, out of sight, between showings.</summary>
    public static readonly Vector2 OriginPos = new(0, -150);

    private UiImage _image = null!;
    private UiText _text = null!;

    /// <summary>The outer node carries the name; the moving picture inside is "Image" with its "Text".</summary>
    public static Node Build(string name, string key, out RiseHint hint)
    {
        var image = Ui.Image(Art.Sprite(Art.RibbonPill), Width, Height, "Image")
            .At(OriginPos.X, OriginPos.Y)
            .With(GameButton.Text(key, 40, Palette.PinkEdge).Stretch(50, 14, 50, 8));
        image.Get<UiImage>().Color = Color.White.WithAlpha(0);
        var label = image.Child(GameButton.LabelName).Get<UiText>();
        label.Color = label.Color.WithAlpha(0);
        var node = Ui.Box(name, Width, Height).With(image);
        hint = node.AddComponent(
            new RiseHint { _image = image.Get<UiImage>(), _text = image.Child(GameButton.LabelName).Get<UiText>() }
        );
        return node;
    }

    public bool IsOut => _image.Node.IsTweening();

    public void Show()
    {
        var node = _image.Node;
        var rect = node.UiRect();
        node.KillTweens();
        App.Tweens.Kill(_image);
        App.Tweens.Kill(_text);
        rect.AnchoredPosition = OriginPos;
        _image.Color = _image.Color.WithAlpha(0);
        _text.Color = _text.Color.WithAlpha(0);
        App.Tweens.Sequence()
            .Append(rect.MoveAnchoredTo(Vector2.Zero, InTime))
            .Join(_image.Fade(1f, InTime))
            .Join(_text.Fade(1f, InTime))
            .AppendInterval(StayTime)
            .Append(rect.MoveAnchoredTo(OriginPos, OutTime))
            .Join(_image.Fade(0f, OutTime))
            .Join(_text.Fade(0f, OutTime))
            .SetId(node)
            .SetOwner(node);
    }
}
