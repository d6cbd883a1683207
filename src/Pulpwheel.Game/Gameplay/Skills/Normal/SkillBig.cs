using System.Numerics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Skills.Effects;

namespace Pulpwheel.Game.Gameplay.Skills.Normal;

/// <summary>The charge grows the knife in hand; the charged tap throws the giant, whose blade cuts a wide path.</summary>
public sealed class SkillBig : SkillBase
{
    public float scale;

    public SkillBig(int id)
        : base(id) => scale = Config.param1;

    public override void OnCharge(Knife currentKnife)
    {
        currentKnife.originScale = new Vector2(scale, scale);
        currentKnife.Resize();
    }

    public override void OnWeaponSkillGo(Knife knife)
    {
        Global.Singleton.audioManager.PlaySFX(SkillSounds.Big);
        SkillFx.Shake(SkillFx.HeavyShake);
        base.OnWeaponSkillGo(knife);
    }
}
