using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Skills;
using Pulpwheel.Game.Gameplay.Skills.Effects;

namespace Pulpwheel.Game.Gameplay.Loop;

// The equipped weapon's skill: its energy bar on the counter, filled by the first cut of each throw.
public partial class GameManager
{
    // Made with the manager, so that every mode's manager has one however it sets itself up.
    public Skill skill = new();
    public SkillUI? skillUI;
    private bool _skillPrepared;

    /// <summary>
    /// The skills' templates and the bar, once, before the skill is first equipped; a scene that sets no bar of its
    /// own gets one on the counter. A mode's manager may call it from its own creation.
    /// </summary>
    protected void CreateSkill()
    {
        if (_skillPrepared)
            return;
        _skillPrepared = true;
        SkillTemplates.Register(App);
        skillUI ??= SkillBar.Build(knifeRoot.Parent ?? Node);
    }

    /// <summary>One point of energy for a throw's first cut; the cuts of the tap that spent the charge give none.</summary>
    protected virtual void GainSkillEnergy(int shot, int hitsOfShot)
    {
        if (hitsOfShot == 1 && shot != SkillShot)
            skill.AddEnergy(1);
    }

    /// <summary>Fills the bar of weapon <paramref name="id"/>'s skill at once (a weapon on trial, a mode's start).</summary>
    public void AddSkillEnergy(int id)
    {
        var tables = Global.Singleton.configManager;
        var skillId = tables.weaponConfigs[id].skill;
        if (skillId > 0)
            skill.AddEnergy(tables.skillConfigs[skillId].energy);
    }

    public virtual void OnChangeWeapon(object? weapon)
    {
        skill.InitWeapon(weapon is int id ? id : Global.Singleton.saveManager.GetWeaponEquiped());
        knifeManager.ChangeWeapon();
    }
}
