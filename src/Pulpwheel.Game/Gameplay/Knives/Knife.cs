using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Graphics.Effects;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Gameplay.Skills;
using Pulpwheel.Game.Gameplay.Skills.Legend;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Gameplay.Knives;

/// <summary>
/// A weapon on the field: it waits at the bottom, bobbing, and on a throw flies straight to its end point, braked
/// so that it comes to rest exactly there. It cuts whatever fruit it passes on the way.
/// </summary>
public sealed partial class Knife : Component
{
    public const float PopInTime = 0.1f;
    private const float IdleSpinPerFrame = -5f;
    private const float FlightSpinPerFrame = -50f;

    public Vector2 startPos = new(0, -5.6f);
    public Vector2 endPos;
    public SpriteRenderer? spriteRenderer;
    public float flyTime = 0.3f;
    public bool rotate;
    public bool idleAnimation = true;
    public Sequence sequence;
    public Vector2 originScale = Vector2.One;
    public bool ready = true;
    public bool removed;
    public Vector2 originPosEnd = new(0, 12);
    public RigidBody rigid = null!;
    public TrailRenderer? trailEff;
    public int Shot;

    /// <summary>The skill of the weapon, taken at each reset; none once the weapon is off the field.</summary>
    public SkillBase? skill;

    /// <summary>Counts the weapon's removals, so a step scheduled for one life of a pooled weapon skips the next.</summary>
    public int Life { get; private set; }

    /// <summary>The shot of this flight has been reported as ended; it is reported once, however the flight ends.</summary>
    public bool shotEnded;

    public bool IsReady
    {
        get => ready;
        set => ready = value;
    }

    protected override void OnCreated()
    {
        rigid = Node.Get<RigidBody>();
        spriteRenderer ??= Node.GetComponent<SpriteRenderer>();
        trailEff = Node.Find("knifiesTrail")?.GetComponent<TrailRenderer>();
    }

    public void Reset(bool doScale)
    {
        Node.KillTweens();
        KillSequence();
        rigid.IsKinematic = true;
        Node.Position = startPos;
        Node.LocalRotation = 0;
        if (doScale)
        {
            Node.LocalScale = Vector2.Zero;
            Node.ScaleTo(originScale, PopInTime).SetEase(Ease.OutBack);
        }
        ShowHideSprite(true);
        ready = true;
        removed = false;
        shotEnded = false;
        skill = Global.Singleton.gameManager?.skill.skill;
    }

    /// <summary>True while the weapon is still in the life <paramref name="life"/> and on the field.</summary>
    public bool IsAlive(int life) => Life == life && !removed && !Node.IsDestroyed;

    public void Resize()
    {
        Node.KillTweens();
        Node.ScaleTo(originScale, PopInTime);
    }

    public void ResetPos() => endPos = originPosEnd;

    public void KillSequence()
    {
        sequence.Kill();
        sequence = default;
    }

    public void ShowHideSprite(bool show)
    {
        if (spriteRenderer is not null)
            spriteRenderer.Enabled = show;
    }

    public void Hide() => Node.SetActive(false);

    protected override void Update()
    {
        // A waiting blade stands still unless it spins by nature; a thrown one whirls, but a gun or a wand held up
        // to fire stays upright.
        if (!rotate && (ready || skill is SkillGunBase or SkillLegendLightning))
            return;
        Node.LocalRotation += ready ? IdleSpinPerFrame : FlightSpinPerFrame;
    }

    /// <summary>Takes the weapon off the field.</summary>
    public void Disappear()
    {
        if (removed)
            return;
        if (trailEff is not null)
        {
            trailEff.Clear();
            trailEff.Node.SetActive(false);
        }
        ready = false;
        removed = true;
        Life++;
        skill = null;
        originScale = Vector2.One;
        KillSequence();
        Node.KillTweens();
        if (!Node.ActiveInHierarchy)
        {
            ZephDebug.Log("gameObject is not active", "FFCC00");
            return;
        }
        FieldTemplates.Despawn(Node, PREFAB_TYPE.KNIFE);
    }

    /// <summary>Ends the shot of this flight for the level loop, once.</summary>
    public void EndShot()
    {
        if (shotEnded)
            return;
        shotEnded = true;
        EventManager.TriggerEvent(EVENT_TYPE.OnShotEnd, Shot);
    }

    internal static KnifeManager? Supply => Global.Singleton.gameManager?.knifeManager;
}
