/*
 * Drives a thrown weapon with two looks. OnWeaponCreate sets up the fast, spinning throw; OnCharge
 * hides the weapon's own picture and hangs a pooled blade on that knife, remembered in skillKnife.
 * The one blade is kept between charges: the end of the throw or a revert only puts it away, and
 * OnUnquiped gives it back to the pool.
 */
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Skills.Effects;

namespace Pulpwheel.Game.Gameplay.Skills.Legend;

/// <summary>A blade that spins even in hand and flies fast; the charge turns it into a giant fan that sails slowly.</summary>
public sealed class SkillLegendFan : SkillBase
{
    public const float FlyTime = 0.4f;
    public const float ChargedFlyTime = 1.5f;

    public Node? animation;
    public Knife? skillKnife;

    public SkillLegendFan(int id)
        : base(id) => PrefabPoolManager.Singleton.InitPool(SkillTemplates.Blade, PREFAB_TYPE.EFFECT, 1);

    public override void OnWeaponCreate(Knife currentKnife)
    {
        currentKnife.flyTime = FlyTime;
        currentKnife.rotate = true;
        currentKnife.ShowHideSprite(true);
    }

    public override void OnCharge(Knife currentKnife)
    {
        currentKnife.ShowHideSprite(false);
        animation ??= FieldTemplates.Spawn(SkillTemplates.Blade, PREFAB_TYPE.EFFECT);
        animation.SetParent(currentKnife.Node);
        // Off and on again, since enabling is what makes SkillEffect play: a blade kept from an
        // earlier charge pops in and bursts afresh.
        animation.SetActive(false);
        animation.SetActive(true);
        animation.LocalPosition = Vector2.Zero;
        animation.LocalScale = Vector2.One;
        currentKnife.rotate = false;
        currentKnife.flyTime = ChargedFlyTime;
        skillKnife = currentKnife;
    }

    public override void OnWeaponSkillGo(Knife knife)
    {
        Global.Singleton.audioManager.PlaySFX(SkillSounds.Fan);
        SkillFx.Shake(SkillFx.LightShake);
        base.OnWeaponSkillGo(knife);
    }

    public override void OnWeaponEnd(Knife knife)
    {
        base.OnWeaponEnd(knife);
        // The end of another knife must not take the blade from the charged one.
        if (knife == skillKnife)
            PutBladeAway();
    }

    public override void OnCreateRevert()
    {
        if (animation is not null)
            PutBladeAway();
    }

    public override void OnUnquiped()
    {
        if (animation is not null)
        {
            // Taken off the knife first, so the pooled blade does not stay tied to it.
            animation.SetParent(Loop?.knifeRoot);
            FieldTemplates.Despawn(animation, PREFAB_TYPE.EFFECT);
        }
        animation = null;
        skillKnife = null;
        base.OnUnquiped();
    }

    private void PutBladeAway()
    {
        if (animation is not null)
        {
            animation.SetParent(Loop?.knifeRoot);
            animation.SetActive(false);
        }
        // Already null when a revert follows a finished throw; the blade is then just parked
        // again.
        skillKnife?.ShowHideSprite(true);
        skillKnife = null;
    }
}
