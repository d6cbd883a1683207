using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Foundation.UI.Widgets;

/// <summary>
/// A small banner that slides down from above the top edge with a line of text, waits, and slides back up
/// ("New weapon unlocked!"). Showing another text while one is out starts again from the top.
/// </summary>
public sealed class SlidingHint : Component
{
    public const float Width = 720f;
    public const float Height = 110f;
    public const float ShownY = -290f;
    public const float SlideTime = 0.35f;
    public const float StayTime = 1.6f;

    private UiText _text = null!;

    /// <summary>Above the top edge, where the banner waits between hints.</summary>
    public static float HiddenY => Height;

    public bool IsOut { get; private set; }

    public static Node Build(out SlidingHint hint, string name = "SlidingHint")
    {
        var node = Ui.Image(Art.Sprite(Art.RibbonPill), Width, Height, name)
            .Rect(Anchor.Top)
            .Pivot(0.5f, 0f)
            .At(0, HiddenY)
            .With(Ui.Text("", 42, Color.White, Palette.PinkEdge, 8).Stretch(40, 8, 40, 0));
        hint = node.AddComponent(new SlidingHint { _text = node.Child("Text").Get<UiText>() });
        return node;
    }

    /// <summary>Slides the banner in with <paramref name="text"/> and out again after a moment.</summary>
    public void Show(string text)
    {
        _text.Text = text;
        var rect = Node.UiRect();
        Node.KillTweens();
        rect.AnchoredPosition = new Vector2(0, HiddenY);
        IsOut = true;
        App.Tweens.Sequence()
            .Append(rect.MoveAnchoredTo(new Vector2(0, ShownY), SlideTime).SetEase(Ease.OutBack))
            .AppendInterval(StayTime)
            .Append(rect.MoveAnchoredTo(new Vector2(0, HiddenY), SlideTime).SetEase(Ease.InBack))
            .AppendCallback(() => IsOut = false)
            .SetId(Node)
            .SetOwner(Node);
    }
}
