using System.Numerics;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Knives;

namespace Pulpwheel.Game.Gameplay.Skills.Effects;

/// <summary>The jolt of the rings when a skill lands hard, and the burst of a bonus throw.</summary>
public static class SkillFx
{
    public const float LightShake = 0.08f;
    public const float HeavyShake = 0.2f;
    public const float ShakeTime = 0.3f;
    public const float ImpactLife = 0.5f;

    // One shake at a time: a running one jumps to its end, back on the rings' own place, before the next starts,
    // so shakes never add up to a drift.
    private static readonly object ShakeId = new();

    public static void Shake(float strength)
    {
        if (Global.Singleton.gameManager?.pieceManager.pieceRoot is not { } rings)
            return;
        rings.App.Tweens.Kill(ShakeId, complete: true);
        rings.ShakePosition(new Vector2(strength, strength), ShakeTime).SetId(ShakeId).SetOwner(rings);
    }

    /// <summary>A burst of light where a bonus throw ended.</summary>
    public static void Bonus(Knife knife) => ImpactAt(knife.Node.Position);

    public static void ImpactAt(Vector2 at)
    {
        if (Global.Singleton.gameManager?.skill.bursts is not { } bursts)
            return;
        var node = bursts.Spawn(SkillTemplates.Impact);
        node.Position = at;
        node.Get<SkillEffect>().Play();
        bursts.ReleaseAfter(node, ImpactLife);
    }
}
