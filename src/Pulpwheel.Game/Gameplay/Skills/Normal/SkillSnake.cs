using Pulpwheel.Game.Gameplay.Knives;

namespace Pulpwheel.Game.Gameplay.Skills.Normal;

/// <summary>A skill without a charged action of its own: the charged tap spends the bar on a normal throw.</summary>
public sealed class SkillSnake : SkillBase
{
    public SkillSnake(int id)
        : base(id) { }

    public override void OnWeaponSkillGo(Knife knife) => OnWeaponNormalGo(knife);
}
