/*
 * Sets up a gun by filling inherited fields in its constructor, then calls Prepare last, so that
 * it runs with the bullet, sound and offsets already in place.
 */
using System.Numerics;
using Pulpwheel.Game.Foundation.Audio;

namespace Pulpwheel.Game.Gameplay.Skills.Legend;

/// <summary>A pistol: one straight bullet a tap.</summary>
public sealed class SkillLegendPistol : SkillGunBase
{
    public SkillLegendPistol(int id)
        : base(id)
    {
        shootDelay = 0.2f;
        recoil = new Vector2(0, -0.6f);
        bulletPos = new Vector2(-0.05f, -3.3f);
        bulletName = "bullet_pistol";
        shootAudio = AUDIO_SFX.GUN_PISTOL;
        next_knife_delay = 0.5f;
        fireEffectName = "kaihuo_shouqiang";
        Prepare();
    }
}
