/*
 * Bobs a waiting weapon with an endless tween kept in knife.sequence, through which
 * Knife.KillSequence stops it for a throw or a reset.
 */
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Game.Gameplay.Knives;

/// <summary>The bob of a waiting weapon: up a little, then back, for ever.</summary>
public static class KnifeIdleAnimation
{
    public const float Rise = 0.3f;
    public const float UpTime = 0.4f;
    public const float DownTime = 0.6f;

    public static void PlayIdleAnimation(Knife knife)
    {
        // A bob already running is left alone, so repeated calls do not stack loops.
        if (knife.Node.ActiveInHierarchy && knife.idleAnimation && !knife.sequence.IsActive)
            PlayNormalAnimation(knife);
    }

    private static void PlayNormalAnimation(Knife knife)
    {
        var node = knife.Node;
        // Measured from startPos, so the bob settles there wherever it began.
        var y = knife.startPos.Y;
        knife.sequence = node
            .App.Tweens.Sequence()
            .Append(node.MoveYTo(y + Rise, UpTime).SetEase(Ease.OutSine))
            .Append(node.MoveYTo(y, DownTime).SetEase(Ease.OutSine))
            .SetLoops(-1)
            .SetOwner(node);
    }
}
