/*
 * Builds the node trees that Register files as templates, a new tree on each call. A builder hangs
 * pictures and usually sparks on the node, adds a trigger through Hit where the effect cuts fruit,
 * and puts a SkillEffect on the root, where the firing code looks it up. Bolts, bullet boxes and
 * the beam also carry a Bullet, which reports what the trigger meets. Times set here shape only
 * the look: the user of a node decides when it goes back to its pool.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Gameplay.Skills.Effects;

// The builders of the templates; sorting orders keep effects over the fruit (1) and the weapon (5) where they fire.
public static partial class SkillTemplates
{
    /// <summary>
    /// Under the weapon, so a trail comes out from behind the gun.
    /// </summary>
    private const int TrailOrder = 4;
    private const int FlashOrder = 8;

    /// <summary>
    /// With no fade the blade turns two and a half times a second until SkillLegendFan switches it
    /// off. Its pop from 0.3 puts it at 0.65 scale after 0.075 seconds.
    /// </summary>
    private static Node BladeEffect(SpriteLibrary s)
    {
        var node = new Node(Blade);
        var picture = Picture(node, s.TryGet("skill_fan_blade"), new(BladeSize, BladeSize), 6);
        Hit(node, new CircleCollider { Radius = BladeHitRadius });
        node.AddComponent(
            new SkillEffect
            {
                pictures = [picture],
                sparks = Sparks(node, s, Color.Hex("#b6ffcf"), 1.4f, 7),
                burst = 20,
                spinPerSecond = -900,
                popFrom = 0.3f,
                popTime = 0.15f,
            }
        );
        return node;
    }

    /// <summary>
    /// The node is named after its sprite, not after the name it is registered under. Without a
    /// fade it stays fully visible until released.
    /// </summary>
    private static Node Trail(SpriteLibrary s, string sprite, Vector2 size, Color sparkColor)
    {
        var node = new Node(sprite);
        var picture = Picture(node, s.TryGet(sprite), size, TrailOrder);
        node.AddComponent(
            new SkillEffect
            {
                pictures = [picture],
                sparks = Sparks(node, s, sparkColor, 0.1f, TrailOrder),
                burst = 3,
                popFrom = 0.6f,
                popTime = 0.05f,
            }
        );
        return node;
    }

    /// <summary>
    /// Full for 0.15 seconds, half faded at 0.275 and off at 0.4; SkillFx.ImpactAt releases its
    /// burst at 0.5, so the fade can finish.
    /// </summary>
    private static Node Flash(
        SpriteLibrary s,
        string name,
        string sprite,
        Vector2 size,
        Color color,
        int burst,
        float spin
    )
    {
        var node = new Node(name);
        var picture = Picture(node, s.TryGet(sprite), size, FlashOrder);
        node.AddComponent(
            new SkillEffect
            {
                pictures = [picture],
                sparks = Sparks(node, s, color, 0.3f, FlashOrder),
                burst = burst,
                spinPerSecond = spin,
                popFrom = 0.4f,
                popTime = 0.1f,
                fadeDelay = 0.15f,
                fadeTime = 0.25f,
                hideWhenFaded = true,
            }
        );
        return node;
    }

    private static Node Glow(SpriteLibrary s, string name, string sprite, Vector2 size, Color color)
    {
        var node = new Node(name);
        var picture = Picture(node, s.TryGet(sprite), size, FlashOrder);
        var sparks = Sparks(node, s, color, 0.7f, FlashOrder);
        // Sparks come with no steady rate, only the burst of each play; a glow that is held needs
        // a stream of its own.
        sparks.Rate = 14;
        sparks.Speed = new(0.5f, 1.5f);
        node.AddComponent(
            new SkillEffect
            {
                pictures = [picture],
                sparks = sparks,
                burst = 10,
                spinPerSecond = 120,
                popFrom = 0.2f,
                popTime = 0.2f,
                flicker = 0.08f,
            }
        );
        return node;
    }

    // A bolt from the wand's tip straight up; its node stands at the bolt's middle.
    private static Node Bolt(SpriteLibrary s, string name, string sprite, float width, float hitWidth, int burst)
    {
        var node = new Node(name);
        var picture = Picture(node, s.TryGet(sprite), new(width, BoltLength), FlashOrder);
        Hit(node, new BoxCollider { Size = new(hitWidth, BoltLength) });
        node.AddComponent(new Bullet { burstOnHit = true });
        // Sparks start up to 5 units from the middle, which spreads them along most of the bolt.
        var sparks = Sparks(node, s, Color.Hex("#dffcff"), BoltLength * 0.4f, FlashOrder);
        // The flicker scales only the width, within 0.65 to 1.35 of it; the length holds once the
        // pop is over.
        node.AddComponent(
            new SkillEffect
            {
                pictures = [picture],
                sparks = sparks,
                burst = burst,
                popFrom = 0.2f,
                popTime = 0.05f,
                flicker = 0.35f,
            }
        );
        return node;
    }

    /// <summary>
    /// Only a picture: with no trigger it cuts nothing. It is clear at 0.9 seconds but stays active
    /// until released.
    /// </summary>
    private static Node Afterglow(SpriteLibrary s)
    {
        var node = new Node(BoltAfterglow);
        var picture = Picture(node, s.TryGet("skill_bolt_strike"), new(3.4f, BoltLength), FlashOrder - 1);
        node.AddComponent(
            new SkillEffect
            {
                pictures = [picture],
                sparks = Sparks(node, s, Blue, BoltLength * 0.45f, FlashOrder),
                burst = 36,
                flicker = 0.2f,
                fadeDelay = 0.1f,
                fadeTime = 0.8f,
            }
        );
        return node;
    }

    // A bullet's hit object: a box along its whole path with a tracer that flashes along it and fades; both are
    // sized when it is fired.
    private static Node HitBox(SpriteLibrary s)
    {
        var node = new Node(HitObject);
        Hit(node, new BoxCollider { Size = new(1, 1) });
        node.AddComponent(new Bullet { burstOnHit = true });
        // The strip is bright at its start: turned so that its start is at the far end, where the bullet is.
        var tracer = node.AddChild(new Node(TracerName));
        // For a shot straight up CreateBullet turns the root to 180 degrees, so the strip lies at
        // 270 and runs from the end point down to the muzzle.
        tracer.LocalRotation = 90;
        var picture = Picture(tracer, s.TryGet("fx_trail_strip"), new(1, TracerWidth), TrailOrder);
        // No pop, as scaling the root would shorten the tracer below its path. It is dark at 0.12
        // seconds, but hideWhenFaded stays off because the same node carries the trigger, which is
        // needed until release.
        node.AddComponent(
            new SkillEffect
            {
                pictures = [picture],
                fadeDelay = 0.03f,
                fadeTime = 0.09f,
            }
        );
        return node;
    }

    /// <summary>
    /// Over at 0.14 seconds. SkillGunBase keeps one flash per gun and switches it off and on for
    /// each shot, which replays it through OnEnabled.
    /// </summary>
    private static Node Muzzle(SpriteLibrary s, string name)
    {
        var node = new Node(name);
        var picture = Picture(node, s.TryGet("skill_muzzle_flash"), new(1.1f, 1.45f), FlashOrder);
        node.AddComponent(
            new SkillEffect
            {
                pictures = [picture],
                sparks = Sparks(node, s, Hot, 0.2f, FlashOrder),
                burst = 8,
                popFrom = 0.5f,
                popTime = 0.04f,
                fadeDelay = 0.04f,
                fadeTime = 0.1f,
                hideWhenFaded = true,
            }
        );
        return node;
    }

    // The long beam: the strip stretched from the muzzle up, the muzzle's glow at its foot.
    private static Node Beam(SpriteLibrary s)
    {
        var node = new Node(BeamLong);
        var strip = node.AddChild(new Node("strip"));
        // Raised by half its length to put its foot at the root. The pop scales the root, so the
        // beam grows up from the muzzle: at 0.06 seconds it is 8.8 units long.
        strip.LocalPosition = new(0, BeamLength / 2);
        var stripPicture = Picture(strip, s.TryGet("skill_laser_strip"), new(1.3f, BeamLength), FlashOrder);
        strip.LocalRotation = 0;
        Hit(strip, new BoxCollider { Size = new(1.6f, BeamLength) });
        // The beam's hits are told to the strip that meets them, so its bullet sits there.
        strip.AddComponent(new Bullet { burstOnHit = true });
        var muzzle = node.AddChild(new Node("muzzle"));
        var muzzlePicture = Picture(muzzle, s.TryGet("skill_laser_muzzle"), new(1.8f, 1.8f), FlashOrder + 1);
        node.AddComponent(
            new SkillEffect
            {
                pictures = [stripPicture, muzzlePicture],
                sparks = Sparks(node, s, Blue, 0.6f, FlashOrder + 1),
                burst = 30,
                popFrom = 0.1f,
                popTime = 0.12f,
                flicker = 0.12f,
            }
        );
        return node;
    }
}
