/*
 * Shows short pooled texts in the field, all drawn from the Score template that FieldTemplates
 * registers with Build. Take spawns a text and sets its words, size, colours and place; Show adds
 * the motion of a cut's pop-up and releases the node when its fade completes. Code that calls Take
 * directly has to call Release itself.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Pools;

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

    // Room for one line of the largest pop-up, in canvas units.
    private const float Width = 500f;
    /// <summary>
    /// Height of the text box per unit of font size: the largest pop-up, size 130, gets 182 units.
    /// </summary>
    private const float LineRoom = 1.4f;

    /// <summary>The pooled text the pop-ups and the first level's hints are shown with.</summary>
    public static Node Build()
    {
        var node = Ui.Text("", ScoreHelper.GetFontSize(1), Color.White, FieldTemplates.Score);
        node.Get<UiText>().OutlineWidth = OutlineWidth;
        return node;
    }

    /// <summary>A pooled text under <paramref name="canvas"/> at world point <paramref name="at"/>.</summary>
    public static UiText Take(Node canvas, Vector2 at, string words, float size, Color color)
    {
        var node = FieldTemplates.Spawn(FieldTemplates.Score, PREFAB_TYPE.EFFECT);
        canvas.AddChild(node);
        // Tweens left from an earlier use would go on moving or fading the reused text.
        node.KillTweens();
        var text = node.Get<UiText>();
        text.Text = words;
        text.FontSize = size;
        text.Color = color;
        text.OutlineColor = Color.Black;
        text.Rect.SizeDelta = new Vector2(Width, size * LineRoom);
        node.Position = at;
        return text;
    }

    public static void Release(Node node) => FieldTemplates.Despawn(node, PREFAB_TYPE.EFFECT);

    public static Node Show(Node canvas, Vector2 at, int combo)
    {
        // Combos 1 and 2 get the faint colour at alpha 0.3; from 3 on the colour is warm and
        // opaque.
        var color = ScoreHelper.GetColor(combo);
        var text = Take(
            canvas,
            at,
            "+" + combo,
            ScoreHelper.GetFontSize(combo),
            color.WithAlpha(combo > 2 ? 1f : FaintAlpha)
        );
        text.OutlineColor = Outline.WithAlpha(text.Color.A);
        var node = text.Node;
        // Starts flat at full width, so the text opens upward only.
        node.LocalScale = new Vector2(1, 0);
        node.ScaleTo(1f, GrowTime).SetEase(Ease.OutBack);
        node.MoveYTo(at.Y + Rise, RiseTime);
        // The fade ends at 0.8 + 0.4 = 1.2 seconds, just as the rise does, so the node is released
        // once both are done.
        text.Fade(0f, FadeTime).SetDelay(FadeDelay).OnComplete(() => Release(node));
        return node;
    }
}
