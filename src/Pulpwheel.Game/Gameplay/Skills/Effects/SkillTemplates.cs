using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Graphics.Effects;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Gameplay.Knives;

namespace Pulpwheel.Game.Gameplay.Skills.Effects;

/// <summary>
/// The templates of what the legendary skills fire and show: the spinning blade, card trails, the wand's bolts and
/// sparks, bullets with their trails and muzzle flashes, and the laser's beams. Hit shapes are a little wider
/// than their pictures, so a shot that looks like a hit is one.
/// </summary>
public static partial class SkillTemplates
{
    public const string Blade = "legend_fan";
    public const string CardTrail = "ef_wq_poker";
    public const string Spark = "lightning_spark";
    public const string Stay = "lightning_stay";
    public const string BoltLittle = "lightning_little";
    public const string BoltBig = "lightning_big";
    public const string BoltAfterglow = "Light_big_long";
    public const string HitObject = "bullet";
    public const string BeamLong = "jiguang_long";
    public const string Impact = "skill_impact";
    public const string TracerName = "tracer";
    public const float TracerWidth = 0.3f;

    /// <summary>How far a bolt reaches up from the wand's tip: past the top of any ring.</summary>
    public const float BoltLength = 12.5f;

    /// <summary>The long beam's reach from the muzzle.</summary>
    public const float BeamLength = 16f;

    /// <summary>The blade's picture and its hit disc, in world units.</summary>
    public const float BladeSize = 3.2f;
    public const float BladeHitRadius = 1.55f;

    private static readonly Color Blue = Color.Hex("#8fd8ff");
    private static readonly Color Gold = Color.Hex("#ffe45a");
    private static readonly Color Hot = Color.Hex("#ff9a1c");
    private static readonly Color Red = Color.Hex("#ff5a8a");

    public static void Register(GameApp app)
    {
        var s = app.Graphics.Sprites;
        Add(app, Blade, () => BladeEffect(s));
        Add(app, CardTrail, () => Trail(s, "skill_card_trail", new(0.5f, 2.2f), Red));
        Add(app, Spark, () => Flash(s, Spark, "skill_bolt_spark", new(1.4f, 1.4f), Blue, 14, spin: 360));
        Add(app, Stay, () => Glow(s, Stay, "skill_bolt_charge", new(1.9f, 1.9f), Blue));
        Add(app, BoltLittle, () => Bolt(s, BoltLittle, "skill_bolt_segment", 1.0f, 0.8f, 10));
        Add(app, BoltBig, () => Bolt(s, BoltBig, "skill_bolt_strike", 2.6f, 2.4f, 40));
        Add(app, BoltAfterglow, () => Afterglow(s));
        Add(app, HitObject, () => HitBox(s));
        Add(app, "bullet_shotgun", () => Trail(s, "skill_bullet_shotgun", new(0.72f, 1.24f), Hot));
        Add(app, "bullet_pistol", () => Trail(s, "skill_bullet_pistol", new(0.34f, 1.72f), Gold));
        Add(app, "bullet_machinegun", () => Trail(s, "skill_bullet_gatling", new(0.32f, 2.15f), Gold));
        Add(app, "jiguang_little", () => Trail(s, "skill_laser_bolt", new(0.52f, 2.08f), Blue));
        foreach (var flash in new[] { "kaihuo_sandanqiang", "kaihuo_shouqiang", "kaihuo_jiatelin" })
            Add(app, flash, () => Muzzle(s, flash));
        Add(app, BeamLong, () => Beam(s));
        Add(app, Impact, () => Flash(s, Impact, "skill_impact_burst", new(1.8f, 1.8f), Gold, 18, spin: 0));
    }

    private static void Add(GameApp app, string name, Func<Node> build) =>
        app.Templates.Register(PrefabPoolManager.FolderOf(PREFAB_TYPE.EFFECT) + name, build);

    private static SpriteRenderer Picture(Node node, Sprite? sprite, Vector2 size, int order) =>
        node.AddComponent(
            new SpriteRenderer
            {
                Sprite = sprite,
                Size = size,
                SortingOrder = order,
            }
        );

    private static ParticleEmitter Sparks(Node node, SpriteLibrary s, Color color, float radius, int order) =>
        node.AddChild(new Node("sparks"))
            .AddComponent(
                new ParticleEmitter
                {
                    Sprite = s.TryGet("fx_sparkle_star"),
                    Rate = 0,
                    Lifetime = new(0.25f, 0.55f),
                    Speed = new(2f, 6f),
                    StartRadius = radius,
                    StartSize = new(0.16f, 0.34f),
                    Gravity = Vector2.Zero,
                    Drag = 2f,
                    StartColor = color,
                    EndColor = color.WithAlpha(0),
                    SortingOrder = order,
                }
            );

    // A trigger on the weapons' layer: fruit meet it as they meet a thrown weapon.
    private static T Hit<T>(Node node, T collider)
        where T : Collider
    {
        collider.IsTrigger = true;
        collider.Layer = WeaponFactory.Layer;
        return node.AddComponent(collider);
    }
}
