using System.Numerics;
using Pulpwheel.Game.Foundation.Audio;

namespace Pulpwheel.Game.Gameplay.Skills.Legend;

/// <summary>A machine gun: two quick shots a tap, the second a little off the line.</summary>
public sealed class SkillLegendMachinegun : SkillGunBase
{
    public SkillLegendMachinegun(int id)
        : base(id)
    {
        shootTimes = (2, 2);
        shootDelay = 0.08f;
        spread = new Vector2(-0.5f, 0.5f);
        recoil = new Vector2(0, -0.5f);
        bulletPos = new Vector2(-0.07f, -3.1f);
        bulletName = "bullet_machinegun";
        shootAudio = AUDIO_SFX.GATLING_GUN;
        next_knife_delay = 0.5f;
        fireEffectName = "kaihuo_jiatelin";
        Prepare();
    }
}
