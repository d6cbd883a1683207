using Pulpwheel.Game.Gameplay.Knives;

namespace Pulpwheel.Game.Gameplay.Skills.Normal;

/// <summary>A weapon whose throws never end a shot, so a throw that cuts nothing never fails the level.</summary>
public sealed class SkillBack : SkillBase
{
    public SkillBack(int id)
        : base(id) { }

    public override void OnWeaponEnd(Knife knife) { }
}
