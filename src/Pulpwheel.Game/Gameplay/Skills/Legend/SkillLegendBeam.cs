using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Skills.Effects;

namespace Pulpwheel.Game.Gameplay.Skills.Legend;

/// <summary>
/// A laser: a tap fires a short bolt; the charged tap holds a broad beam for a second, cutting every fruit the
/// ring turns into it, all in one shot, while the weapon is pushed slowly back.
/// </summary>
public sealed class SkillLegendBeam : SkillGunBase
{
    public const int BoltPool = 3;

    public float big_beam_time = 1f;

    public SkillLegendBeam(int id)
        : base(id)
    {
        shootDelay = 0.2f;
        recoil = new Vector2(0, -0.6f);
        bulletPos = new Vector2(0, -3.2f);
        bulletName = "jiguang_little";
        shootAnimationName = SkillAnimations.Shot;
        skillShootAnimationName = SkillAnimations.Long;
        tracerColor = Color.Hex("#8fe8ff");
        Prepare();
    }

    public override void PreloadBullets() =>
        PrefabPoolManager.Singleton.InitPool(bulletName, PREFAB_TYPE.EFFECT, BoltPool);

    public override void OnWeaponNormalGo(Knife knife)
    {
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.LASER);
        base.OnWeaponNormalGo(knife);
        Kick(knife);
        next_knife_delay = 0.5f;
    }

    public override void OnWeaponSkillGo(Knife knife)
    {
        knife.Reset(false);
        knife.ready = false;
        var beam = CreateBigBeam(knife);
        var life = knife.Life;
        // However the push ends, the beam goes; the shot ends only if the laser is still the weapon in play.
        knife.Node.MoveTo(knife.startPos + recoil, big_beam_time).OnComplete(Done).OnKill(Done).SetOwner(knife.Node);
        knife.PlayShootAnimation(skillShootAnimationName);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.LASER_SKILL);
        SkillFx.Shake(SkillFx.HeavyShake);
        next_knife_delay = big_beam_time;

        void Done()
        {
            if (!effects.Holds(beam))
                return;
            effects.Release(beam);
            if (!IsEquipped || !knife.IsAlive(life))
                return;
            knife.OnReachEndPos();
            knife.ready = true;
            knife.Node.Position = knife.startPos;
            KnifeIdleAnimation.PlayIdleAnimation(knife);
        }
    }

    public Node CreateBigBeam(Knife knife)
    {
        var beam = effects.Spawn(SkillTemplates.BeamLong, knife.Node.Parent);
        beam.LocalPosition = bulletPos;
        beam.GetComponentInChildren<Bullet>()!.knife = knife;
        return beam;
    }
}
