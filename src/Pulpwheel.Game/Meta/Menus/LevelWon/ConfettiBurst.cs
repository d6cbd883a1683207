/*
 * Keeps one reusable set of confetti bits for the level-won screen. Build makes a node that holds
 * this component and its hidden bits, and Throw sends the whole set up again. LevelWonLayout
 * places the node at the plate's centre, and UISucceedMenu calls Throw once the plate has slid in.
 * Each throw first stops and resets every bit, so it may start while an earlier one is still
 * running.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Menus.LevelWon;

/// <summary>
/// A handful of paper bits thrown up from the won level's plate as it lands: each flies out, tumbles and falls
/// while it fades. The bits are made once and thrown again at every win.
/// </summary>
public sealed class ConfettiBurst : Component
{
    public const int Pieces = 28;
    public const float FlyTime = 0.7f;
    public const float FallTime = 1.1f;
    /// <summary>
    /// The fade ends at 0.9 + 0.8 = 1.7 s, just before the flight ends at 0.7 + 1.1 = 1.8 s, so a
    /// bit is already clear when its node is switched off.
    /// </summary>
    public const float FadeDelay = 0.9f;
    public const float FadeTime = 0.8f;
    public const float Reach = 520f;
    public const float Fall = 420f;
    public const float Size = 46f;

    private static readonly string[] Shapes =
    [
        "fx_confetti_square",
        "fx_confetti_strip",
        "fx_confetti_disc",
        "fx_confetti_star",
        "fx_confetti_curl",
    ];

    private static readonly Color[] Colours =
    [
        Color.Hex("#ffd23f"),
        Color.Hex("#ff6b9a"),
        Color.Hex("#4cc9f0"),
        Color.Hex("#7bd968"),
        Color.Hex("#ff9f40"),
    ];

    private readonly List<UiImage> _bits = [];

    public static Node Build(string name = "Confetti")
    {
        var node = new Node(name).Rect(Anchor.Center, 0, 0);
        var burst = node.AddComponent(new ConfettiBurst());
        for (var i = 0; i < Pieces; i++)
        {
            // Both tables have five entries and share the index, so a shape keeps one colour: bits
            // 0, 5 and 10 are all the first shape in the first colour.
            var bit = Ui.Image(Art.Sprite(Shapes[i % Shapes.Length]), Size, Size, "Bit" + i)
                .Tint(Colours[i % Colours.Length])
                .Hidden();
            bit.Get<UiImage>().PreserveAspect = true;
            node.With(bit);
            burst._bits.Add(bit.Get<UiImage>());
        }
        return node;
    }

    /// <summary>Throws every bit from the middle, in a fan that opens upwards.</summary>
    public void Throw()
    {
        var random = App.Random;
        foreach (var bit in _bits)
        {
            var node = bit.Node;
            var rect = node.UiRect();
            node.KillTweens();
            // The moves run on the rect, not on the node, so the rect's tweens are stopped as
            // well.
            App.Tweens.Kill(rect);
            node.SetActive(true);
            rect.AnchoredPosition = Vector2.Zero;
            // The last fade left the bit at alpha 0; without this it would fly unseen.
            bit.Color = bit.Color.WithAlpha(1f);
            node.LocalScale = Vector2.One * random.Range(0.6f, 1.2f);
            // From 18 to 162 degrees the sine stays above 0.3, so with a reach of 260 to 520 each
            // peak lies about 80 to 520 above the middle.
            var angle = random.Range(MathF.PI * 0.1f, MathF.PI * 0.9f);
            var peak = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Reach * random.Range(0.5f, 1f);
            App.Tweens.Sequence()
                .Append(rect.MoveAnchoredTo(peak, FlyTime).SetEase(Ease.OutCubic))
                .Append(rect.MoveAnchoredTo(peak - new Vector2(0, Fall), FallTime).SetEase(Ease.InQuad))
                .AppendCallback(() => node.SetActive(false))
                .SetOwner(node);
            node.RotateTo(random.Range(-540f, 540f), FlyTime + FallTime, RotateMode.Full).SetOwner(node);
            bit.Fade(0f, FadeTime).SetDelay(FadeDelay).SetOwner(node);
        }
    }
}
