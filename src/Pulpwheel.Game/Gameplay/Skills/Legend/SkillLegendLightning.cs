/*
 * Strikes with a bolt from a wand that is never thrown. Both taps end in Strike, which switches on
 * a bolt that InitEffects has already placed and, through Later, ends the shot and hides the bolt
 * when its time is up. While the broad bolt is on, its contacts reach BigHitFruit, which cuts one
 * neighbouring fruit. The placed effects in _effects are reused until the weapon is unequipped,
 * while those in _strikes are spawned per strike and can be dropped at any time.
 */
using System.Numerics;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Skills.Effects;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Game.Gameplay.Skills.Legend;

/// <summary>
/// A wand that stays in hand and strikes a bolt straight up at each tap. The charged bolt is broad, and the first
/// fruit it touches passes the strike on to one more fruit close by.
/// </summary>
public sealed class SkillLegendLightning : SkillBase
{
    public const float BoltTime = 0.1f;
    public const float BigBoltTime = 0.2f;
    public const float AfterglowLife = 1f;
    public const float ChainTime = 0.15f;

    /// <summary>The wand's tip, where the sparks stand and the bolts start, in the weapons' space.</summary>
    public static readonly Vector2 WandTip = new(0, -3.14f);

    public Node? effect_spark;
    public Node? effect_stay;
    public Bullet? bullet_little;
    public Bullet? bullet_big;
    /// <summary>
    /// Reach along each axis in either direction, not a full width: a fruit 3 to the side still
    /// counts, one 3.1 away does not.
    /// </summary>
    public Vector2 big_search_box = new(3, 3);
    /// <summary>
    /// Limits the chain to one try per charged strike: cleared by the charged tap, set by the first
    /// fruit touched.
    /// </summary>
    public bool hitFirst;

    // The wand's own four effects, kept while it is equipped, and the glows and chain sparks of single strikes.
    private readonly SkillEffects _effects = new();
    private readonly SkillEffects _strikes = new();

    public SkillLegendLightning(int id)
        : base(id)
    {
        CostKnife = false;
        next_knife_delay = 0.5f;
        InitEffects();
    }

    public void InitEffects()
    {
        effect_spark = Place(SkillTemplates.Spark, WandTip);
        effect_stay = Place(SkillTemplates.Stay, WandTip);
        // The bolts sit half their length above the tip, so a bolt centred on its node has its
        // lower end at the wand.
        var boltAt = WandTip + new Vector2(0, SkillTemplates.BoltLength / 2);
        bullet_little = Place(SkillTemplates.BoltLittle, boltAt).Get<Bullet>();
        bullet_big = Place(SkillTemplates.BoltBig, boltAt).Get<Bullet>();
        bullet_big.hitCallback = BigHitFruit;
    }

    private Node Place(string name, Vector2 at)
    {
        var node = _effects.Spawn(name);
        node.LocalPosition = at;
        node.SetActive(false);
        return node;
    }

    public override void OnCharge(Knife currentKnife) => effect_stay?.SetActive(true);

    /// <summary>
    /// The placed effects are only hidden, because later taps switch the same nodes on again.
    /// </summary>
    public override void OnCreateRevert()
    {
        _strikes.ReleaseAll();
        effect_stay?.SetActive(false);
        effect_spark?.SetActive(false);
        bullet_little?.Node.SetActive(false);
        bullet_big?.Node.SetActive(false);
    }

    public override void OnWeaponNormalGo(Knife knife) =>
        Strike(knife, bullet_little!, BoltTime, AUDIO_SFX.LIGHTNING_WAND, afterglow: false);

    public override void OnWeaponSkillGo(Knife knife)
    {
        // Cleared before Strike switches the bolt on, so its first contact finds the chain unused.
        hitFirst = false;
        effect_stay?.SetActive(false);
        SkillFx.Shake(SkillFx.HeavyShake);
        Strike(knife, bullet_big!, BigBoltTime, AUDIO_SFX.LIGHTNING_WAND_SKILL, afterglow: true);
    }

    private void Strike(Knife knife, Bullet bolt, float time, AUDIO_SFX sound, bool afterglow)
    {
        knife.Reset(false);
        knife.ready = false;
        // Set before the bolt goes live, since BigHitFruit takes the shot number from the bolt's
        // knife.
        bolt.knife = knife;
        bolt.Node.SetActive(true);
        // Off and on again, so a spark still showing is activated afresh.
        effect_spark?.SetActive(false);
        effect_spark?.SetActive(true);
        knife.PlayShootAnimation(SkillAnimations.Shoot);
        Later(
            time,
            knife,
            () =>
            {
                // The wand does not fly, so its arrival is reported here when the bolt's time runs
                // out.
                knife.OnReachEndPos();
                bolt.Node.SetActive(false);
                effect_spark?.SetActive(false);
                knife.ready = true;
                KnifeIdleAnimation.PlayIdleAnimation(knife);
                if (afterglow)
                {
                    var glow = _strikes.Spawn(SkillTemplates.BoltAfterglow);
                    glow.LocalPosition = bolt.Node.LocalPosition;
                    _strikes.ReleaseAfter(glow, AfterglowLife);
                }
            }
        );
        Global.Singleton.audioManager.PlaySFX(sound);
    }

    /// <summary>The broad bolt's first fruit passes the strike on to the first other fruit near it.</summary>
    public void BigHitFruit(Collider other)
    {
        if (hitFirst || other.Node.GetComponent<FruitPart>() is not { } touched)
            return;
        // Set before the search, so the chain is spent even when no fruit is close enough.
        hitFirst = true;
        // An index past the last piece means there is no current piece to search.
        if (Loop is not { } loop || loop.pieceManager.index >= loop.pieceManager.pieces.Count)
            return;
        var at = touched.Node.Position;
        foreach (var fruit in loop.pieceManager.GetCurrentPiece().fruits)
        {
            if (fruit == touched || fruit.isRemoved)
                continue;
            var d = fruit.Node.Position - at;
            if (MathF.Abs(d.X) > big_search_box.X || MathF.Abs(d.Y) > big_search_box.Y)
                continue;
            // Read before the cut, so the spark's target does not depend on what OnCut does to the
            // fruit.
            var to = fruit.Node.Position;
            fruit.OnCut();
            loop.OnKnifeHit(bullet_big!.knife!.Shot, touched.Node);
            ShowSkillHitEffect(at, to);
            // Stops at the first match in list order, which need not be the nearest fruit.
            return;
        }
    }

    public void ShowSkillHitEffect(Vector2 startPos, Vector2 endPos)
    {
        var spark = _strikes.Spawn(SkillTemplates.Spark);
        spark.Position = startPos;
        spark.MoveTo(endPos, ChainTime).OnComplete(() => _strikes.Release(spark));
    }

    public override void OnUnquiped()
    {
        _strikes.ReleaseAll();
        _effects.ReleaseAll();
        effect_spark = effect_stay = null;
        bullet_little = bullet_big = null;
        // Clears IsEquipped, so a strike still waiting in Later skips its step and leaves the
        // released bolt alone.
        base.OnUnquiped();
    }
}
