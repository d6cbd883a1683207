using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// The endless motions that draw the eye to a button or a picture: a pulse and a gentle bob. An element runs at
/// most one; starting another replaces it. Besides them, the pop with which a part of a screen appears.
/// </summary>
public static class CommonAnimations
{
    public const float BubbleScale = 1.15f;
    public const float BubbleHalfTime = 0.2f;
    public const float BobHeight = 50f;
    public const float BobHalfTime = 1.5f;

    /// <summary>The motion running on each element.</summary>
    private static readonly Dictionary<Node, Sequence> sequences = [];

    public static int Running => sequences.Count;

    public static void BubbleAnimation(Node transform)
    {
        CancelAnimation(transform);
        var pulse = transform
            .App.Tweens.Sequence()
            .Append(transform.ScaleTo(BubbleScale, BubbleHalfTime).SetEase(Ease.InQuad))
            .Append(transform.ScaleTo(1f, BubbleHalfTime).SetEase(Ease.OutQuad))
            .SetLoops(-1)
            .SetId(transform)
            .SetOwner(transform);
        sequences[transform] = pulse;
    }

    /// <summary>Bobs the element up from where it stands now and back, for as long as it runs.</summary>
    public static void UpAndDownAnimation(Node transform)
    {
        CancelAnimation(transform);
        var rect = transform.UiRect();
        var rest = rect.AnchoredPosition;
        var bob = transform
            .App.Tweens.Sequence()
            .Append(rect.MoveAnchoredTo(rest + new Vector2(0, BobHeight), BobHalfTime).SetEase(Ease.OutSine))
            .Append(rect.MoveAnchoredTo(rest, BobHalfTime).SetEase(Ease.OutSine))
            .SetLoops(-1)
            .SetId(transform)
            .SetOwner(transform);
        sequences[transform] = bob;
    }

    /// <summary>
    /// Stops the element's tweens and grows it from nothing to full size over <paramref name="time"/>, overshooting a
    /// little, after <paramref name="delay"/>.
    /// </summary>
    public static void GrowIn(Node part, float time, float delay)
    {
        part.KillTweens();
        part.LocalScale = Vector2.Zero;
        part.ScaleTo(1f, time).SetDelay(delay).SetEase(Ease.OutBack);
    }

    /// <summary>Stops the element's tweens where they stand and sets it to full size; its position stays.</summary>
    public static void CancelAnimation(Node transform)
    {
        transform.KillTweens();
        if (sequences.Remove(transform, out var running))
            running.Kill();
        transform.LocalScale = Vector2.One;
    }

    /// <summary>Forgets the motions of the previous game in this process.</summary>
    internal static void ForgetPreviousGame() => sequences.Clear();
}
