using System.Numerics;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Loop;

namespace Pulpwheel.Game.Gameplay.Skills;

/// <summary>
/// What a weapon does on a tap, plain or charged, and when its shot ends. A weapon without a skill gets this base:
/// both taps are a straight throw. The kinds override the steps they change.
/// </summary>
public class SkillBase
{
    public int Shot;
    public int Id;
    public Vector2 originPosStart = new(0, -5);
    public Vector2 originPosEnd = new(0, 12);
    public float next_knife_delay;
    public bool CostKnife = true;
    public int KnifeCount = 1;

    public SkillBase(int id) => Id = id;

    /// <summary>False once another weapon has been equipped: pending steps of this skill then do nothing.</summary>
    public bool IsEquipped { get; private set; } = true;

    protected static GameManager? Loop => Global.Singleton.gameManager;

    protected static KnifeManager? Supply => Global.Singleton.gameManager?.knifeManager;

    /// <summary>The skill's row; a kind that reads it needs one, so a missing row is a fault of the tables.</summary>
    protected SkillConfig Config => Global.Singleton.configManager.skillConfigs[Id];

    public virtual void OnWeaponCreate(Knife currentKnife) { }

    public virtual void OnCharge(Knife currentKnife) { }

    public virtual void OnWeaponNormalGo(Knife knife)
    {
        knife.endPos = knife.originPosEnd;
        knife.Go(0);
    }

    public virtual void OnWeaponSkillGo(Knife knife) => OnWeaponNormalGo(knife);

    public virtual void OnWeaponEnd(Knife knife) => knife.EndShot();

    public virtual void OnCreateRevert() { }

    public virtual void OnUnquiped() => IsEquipped = false;

    /// <summary>The charged tap spends the whole bar; its own cuts give no energy back.</summary>
    public void CostEnergy()
    {
        if (Loop is not { } loop)
            return;
        loop.SkillShot = Shot;
        loop.skill.ClearEnergy();
        loop.skillUI?.SetCharged(false);
    }

    /// <summary>
    /// Runs <paramref name="step"/> after <paramref name="seconds"/>, unless meanwhile this skill was unequipped or the
    /// weapon was taken off the field or reused; so nothing of a weapon acts after a weapon change or a cleared board.
    /// </summary>
    protected void Later(float seconds, Knife knife, Action step)
    {
        var life = knife.Life;
        var owner = Loop?.Node ?? knife.Node;
        owner
            .App.Tweens.Delay(
                seconds,
                () =>
                {
                    if (IsEquipped && knife.IsAlive(life))
                        step();
                }
            )
            .SetOwner(owner);
    }
}
