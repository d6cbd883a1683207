using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Menus.Defeat;

/// <summary>
/// The defeat screen's entrance: the score card and the buttons pop in one after another, while the bonus
/// button pulses at full size from the first frame.
/// </summary>
public sealed class UIDefeatedAnimation : Component
{
    public const float PopTime = 0.3f;

    /// <summary>The parts that pop in, with their delays.</summary>
    public static readonly (string Name, float Delay)[] PopIns =
    [
        (DefeatLayout.ScoreName, 0.2f),
        (DefeatLayout.ReplayName, 0.5f),
        (DefeatLayout.HomeName, 0.6f),
        (DefeatLayout.ShopName, 0.7f),
    ];

    protected override void OnEnabled()
    {
        foreach (var (name, delay) in PopIns)
        {
            if (Node.FindDeep(name) is not { } part)
                continue;
            part.KillTweens();
            part.LocalScale = Vector2.Zero;
            part.ScaleTo(1f, PopTime).SetDelay(delay).SetEase(Ease.OutBack).SetOwner(part);
        }
        if (Node.FindDeep(DefeatLayout.BonusName) is { } bonus)
            CommonAnimations.BubbleAnimation(bonus);
    }

    protected override void OnDisabled()
    {
        if (Node.FindDeep(DefeatLayout.BonusName) is { } bonus)
            CommonAnimations.CancelAnimation(bonus);
    }
}
