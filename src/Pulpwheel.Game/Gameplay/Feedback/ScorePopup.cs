using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Gameplay.Feedback;

/// <summary>The "+n" that rises from a cut fruit and fades.</summary>
public static class ScorePopup
{
    public const float GrowTime = 0.3f;
    public const float RiseTime = 1.2f;
    public const float Rise = 2f;
    public const float FadeDelay = 0.8f;
    public const float FadeTime = 0.4f;
    private const float FaintAlpha = 0.3f;
    private const float OutlineWidth = 6f;
    private static readonly Color Outline = Color.Hex("#7a2e00");

    public static Node Show(Node canvas, Vector2 at, int combo)
    {
        var node = Ui.Text("+" + combo, ScoreHelper.GetFontSize(combo), ScoreHelper.GetColor(combo), "score");
        var text = node.Get<UiText>();
        text.Color = text.Color.WithAlpha(combo > 2 ? 1f : FaintAlpha);
        text.OutlineColor = Outline.WithAlpha(text.Color.A);
        text.OutlineWidth = OutlineWidth;
        canvas.AddChild(node);
        node.LocalScale = new Vector2(1, 0);
        node.Position = at;
        node.ScaleTo(1f, GrowTime).SetEase(Ease.OutBack);
        node.MoveYTo(at.Y + Rise, RiseTime);
        text.Fade(0f, FadeTime).SetDelay(FadeDelay).OnComplete(node.Destroy).SetOwner(node);
        return node;
    }
}
