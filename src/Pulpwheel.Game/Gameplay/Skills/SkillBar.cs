/*
 * Builds the energy bar's nodes in code and returns the SkillUI that drives them. Build hangs two
 * siblings on the parent, the bar and the charge's aura, and leaves both switched off. SkillUI
 * receives the sprites, the aura and the burst as references. Block makes a single dot without a
 * parent, which the caller has to attach.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Graphics.Effects;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Gameplay.Skills;

/// <summary>The energy bar on the counter, under the waiting weapon, with the charge's aura kept beside it.</summary>
public static class SkillBar
{
    public const string Name = "SkillUI";
    public const string BlockName = "SkillBlock";
    public const string GlowName = "skillEffect";

    /// <summary>Where the bar sits: on the counter, just under the weapon's grip.</summary>
    public static readonly Vector2 Place = new(0, -7.6f);

    /// <summary>
    /// With the offsets used below, the aura is at 4, its sparkles share 6 with the bar's
    /// background, the dots are at 7 and the charge burst is at 8.
    /// </summary>
    private const int BarOrder = 6;
    private const int DotOrder = 7;
    private const int AuraOrder = 4;
    private static readonly Color SparkColor = Color.Hex("#fff3a0");

    public static SkillUI Build(Node parent)
    {
        var sprites = parent.App.Graphics.Sprites;
        var node = parent.AddChild(new Node(Name));
        node.LocalPosition = Place;
        var bg = node.AddComponent(new SpriteRenderer { SortingOrder = BarOrder });
        // The aura lives beside the bar, not on the weapon, so pooling a weapon never takes it along.
        var glow = parent.AddChild(new Node(GlowName));
        glow.AddComponent(
            new SpriteRenderer { Sprite = sprites.TryGet("skill_charge_aura"), SortingOrder = AuraOrder }
        );
        glow.AddComponent(
            new ParticleEmitter
            {
                Sprite = sprites.TryGet("fx_sparkle_star"),
                Rate = 9,
                Lifetime = new(0.4f, 0.8f),
                Speed = new(0.6f, 1.8f),
                StartRadius = 0.9f,
                Gravity = new(0, 1.5f),
                StartSize = new(0.18f, 0.36f),
                StartColor = SparkColor,
                EndColor = SparkColor.WithAlpha(0),
                SortingOrder = AuraOrder + 2,
            }
        );
        // As a sibling of the bar, the aura does not follow the bar's active state; it has to be
        // switched through skillEffect, which is why Skill.HideBoard both clears the charge and
        // hides the bar.
        glow.SetActive(false);
        // A rate of 0 gives no steady stream, so the sparks must be asked for through chargeBurst.
        // Being a child of the bar, the burst is inactive whenever the bar is.
        var burst = node.AddChild(new Node("chargeBurst"))
            .AddComponent(
                new ParticleEmitter
                {
                    Sprite = sprites.TryGet("fx_sparkle_star"),
                    Rate = 0,
                    Lifetime = new(0.5f, 0.9f),
                    Speed = new(2.5f, 6f),
                    StartSize = new(0.25f, 0.5f),
                    Gravity = new(0, -3f),
                    Drag = 1.2f,
                    StartColor = SparkColor,
                    EndColor = Color.Hex("#ff9a1c").WithAlpha(0),
                    SortingOrder = DotOrder + 1,
                }
            );
        // Added after the background, aura and burst, because it takes references to all three.
        var bar = node.AddComponent(
            new SkillUI
            {
                bg = bg,
                spriteNormal = sprites.TryGet("skill_bar_bg"),
                spriteFull = sprites.TryGet("skill_bar_bg_full"),
                dotGray = sprites.TryGet("skill_dot_empty"),
                dotNroaml = sprites.TryGet("skill_dot_filled"),
                dotFull = sprites.TryGet("skill_dot_full"),
                skillEffect = glow,
                chargeBurst = burst,
            }
        );
        // Stays hidden until Skill.RefreshUI shows it at game start, which happens only when the
        // weapon has a skill.
        node.SetActive(false);
        return bar;
    }

    /// <summary>One dot of the bar.</summary>
    public static SpriteRenderer Block(Sprite? sprite)
    {
        var node = new Node(BlockName);
        return node.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = DotOrder });
    }
}
