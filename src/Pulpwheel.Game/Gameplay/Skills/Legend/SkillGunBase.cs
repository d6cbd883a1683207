using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Skills.Effects;

namespace Pulpwheel.Game.Gameplay.Skills.Legend;

/// <summary>
/// A gun: it stays in hand and each tap fires one or more shots of bullets straight up. A bullet is a trail that
/// streaks to the end point and, along its whole path, a hit object that cuts what it crosses for the gun's shot.
/// </summary>
public abstract class SkillGunBase : SkillBase
{
    /// <summary>Bullets leave this long after the tap; the shot ends two bullet lives after the last shot.</summary>
    public const float FirstShotDelay = 0.05f;
    public const float BulletDelayMax = 0.05f;

    /// <summary>A bullet's hit object is this wide: wider than its trail, so a grazing shot still counts.</summary>
    public const float HitWidth = 0.7f;
    public const int BulletPool = 10;

    public (int X, int Y) bulletCount = (1, 1);
    public (int X, int Y) shootTimes = (1, 1);
    public float shootDelay;
    public Vector2 spread;
    public Vector2 recoil;

    /// <summary>The muzzle, where the trails start: the top of the gun's picture at its rest point.</summary>
    public Vector2 bulletPos;
    public string bulletName = "";
    public float bulletSpeed = 0.1f;
    public Node? fireEffect;
    public string fireEffectName = "";
    public string shootAnimationName = SkillAnimations.Shoot;
    public string skillShootAnimationName = SkillAnimations.Shoot;
    public AUDIO_SFX shootAudio = AUDIO_SFX.NONE;

    /// <summary>The colour of the tracer a bullet leaves along its path.</summary>
    public Color tracerColor = Color.Hex("#ffd25a");

    protected readonly SkillEffects effects = new();

    protected SkillGunBase(int id)
        : base(id)
    {
        CostKnife = false;
        originPosStart = new Vector2(0, -6);
    }

    /// <summary>Fills the pools and hangs the flash at the muzzle; each gun calls it once its table is set.</summary>
    protected void Prepare()
    {
        PreloadBullets();
        if (fireEffectName.Length > 0)
            PreloadFireEffect();
    }

    public virtual void PreloadBullets()
    {
        var pools = PrefabPoolManager.Singleton;
        pools.InitPool(bulletName, PREFAB_TYPE.EFFECT, BulletPool);
        pools.InitPool(SkillTemplates.HitObject, PREFAB_TYPE.EFFECT, BulletPool);
    }

    public virtual void PreloadFireEffect()
    {
        fireEffect = FieldTemplates.Spawn(fireEffectName, PREFAB_TYPE.EFFECT);
        Loop!.knifeRoot.AddChild(fireEffect);
        fireEffect.LocalScale = Vector2.One;
        fireEffect.LocalPosition = bulletPos;
        fireEffect.SetActive(false);
    }

    public override void OnWeaponNormalGo(Knife knife)
    {
        knife.Reset(false);
        knife.ready = false;
        var random = knife.App.Random;
        var shots = random.Range(shootTimes.X, shootTimes.Y + 1);
        for (var i = 0; i < shots; i++)
        {
            var index = i;
            Later(
                shootDelay * i + FirstShotDelay,
                knife,
                () =>
                {
                    CreateBullet(knife, index);
                    if (fireEffect is not null)
                    {
                        fireEffect.SetActive(false);
                        fireEffect.SetActive(true);
                    }
                    knife.PlayShootAnimation(shootAnimationName);
                }
            );
        }
        Later(shootDelay * shots + bulletSpeed * 2, knife, () => EndShot(knife));
        Global.Singleton.audioManager.PlaySFX(shootAudio);
    }

    /// <summary>The tap's shot is over: one shot end for all its bullets, and the gun takes the next tap.</summary>
    protected static void EndShot(Knife knife)
    {
        knife.OnReachEndPos();
        knife.ready = true;
        KnifeIdleAnimation.PlayIdleAnimation(knife);
    }

    /// <summary>Fires the bullets of shot <paramref name="index"/>; the first bullet of a tap flies dead straight.</summary>
    public int CreateBullet(Knife knife, int index)
    {
        var random = knife.App.Random;
        var count = random.Range(bulletCount.X, bulletCount.Y + 1);
        var parent = knife.Node.Parent;
        for (var j = 0; j < count; j++)
        {
            var hit = effects.Spawn(SkillTemplates.HitObject, parent);
            hit.Get<Bullet>().knife = knife;
            var trail = effects.Spawn(bulletName, parent);
            trail.LocalPosition = bulletPos;
            var offset = index == 0 && j == 0 ? Vector2.Zero : new Vector2(random.Range(spread.X, spread.Y), 0);
            var end = originPosEnd + offset + new Vector2(bulletPos.X, 0);
            var d = end - trail.LocalPosition;
            var angle = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI;
            hit.LocalPosition = (trail.LocalPosition + end) / 2;
            hit.LocalRotation = angle + 90;
            hit.Get<BoxCollider>().Size = new Vector2(HitWidth, d.Length());
            var tracer = hit.Child(SkillTemplates.TracerName).Get<SpriteRenderer>();
            tracer.Size = new Vector2(d.Length(), SkillTemplates.TracerWidth);
            tracer.Color = tracerColor;
            hit.Get<SkillEffect>().Play();
            trail.LocalRotation = angle - 90;
            trail.Get<SkillEffect>().Play();
            var delay = random.Range(0f, BulletDelayMax);
            trail.MoveLocalTo(end, bulletSpeed * 0.5f).SetDelay(delay);
            effects.ReleaseAfter(hit, delay + bulletSpeed);
            effects.ReleaseAfter(trail, delay + bulletSpeed);
        }
        return count;
    }

    /// <summary>The weapon jumps back by <see cref="recoil"/> and returns to where it waits.</summary>
    protected void Kick(Knife knife)
    {
        var rest = knife.startPos;
        knife.KillSequence();
        knife.sequence = knife
            .App.Tweens.Sequence()
            .Append(knife.Node.MoveTo(rest + recoil, shootDelay * 0.8f))
            .Append(knife.Node.MoveTo(rest, shootDelay * 0.2f))
            .SetOwner(knife.Node);
    }

    public override void OnCreateRevert() => effects.ReleaseAll();

    public override void OnUnquiped()
    {
        effects.ReleaseAll();
        if (fireEffect is not null)
            FieldTemplates.Despawn(fireEffect, PREFAB_TYPE.EFFECT);
        fireEffect = null;
        base.OnUnquiped();
    }
}
