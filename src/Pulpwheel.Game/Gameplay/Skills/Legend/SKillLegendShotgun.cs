/*
 * Fills in a gun's table for SkillGunBase, which does the firing and ends the shot, and adds a
 * kick and a light shake to each tap.
 */
using System.Numerics;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Skills.Effects;

namespace Pulpwheel.Game.Gameplay.Skills.Legend;

/// <summary>A shotgun: two bullets a tap, the second scattered, and a hard kick back.</summary>
public sealed class SKillLegendShotgun : SkillGunBase
{
    public SKillLegendShotgun(int id)
        : base(id)
    {
        bulletCount = (2, 2);
        shootDelay = 0.2f;
        spread = new Vector2(-1, 1);
        recoil = new Vector2(0, -1.5f);
        bulletPos = new Vector2(0, -3.42f);
        bulletName = "bullet_shotgun";
        shootAudio = AUDIO_SFX.SHOTGUN_GUN;
        next_knife_delay = 0.5f;
        fireEffectName = "kaihuo_sandanqiang";
        // Comes last: it builds the pools and the flash from the values above.
        Prepare();
    }

    public override void OnWeaponNormalGo(Knife knife)
    {
        base.OnWeaponNormalGo(knife);
        // Back in 0.16 seconds and home in 0.04, before the shot ends at 0.4.
        Kick(knife);
        SkillFx.Shake(SkillFx.LightShake);
    }
}
