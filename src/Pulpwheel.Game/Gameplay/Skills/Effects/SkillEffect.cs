using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Graphics.Effects;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Gameplay.Skills.Effects;

/// <summary>
/// A skill's visible effect: its pictures pop in and may spin, flicker and fade; its sparks burst on each play.
/// </summary>
public sealed class SkillEffect : Component
{
    public List<SpriteRenderer> pictures = [];
    public ParticleEmitter? sparks;
    public int burst;
    public float spinPerSecond;
    public float popFrom = 1f;
    public float popTime;
    public float fadeDelay = -1f;
    public float fadeTime;

    /// <summary>Width of the flicker of a beam or bolt, as a share of its width.</summary>
    public float flicker;

    /// <summary>Switches itself off once faded, so a flash left alone is not left on the field.</summary>
    public bool hideWhenFaded;

    /// <summary>The scale the effect grows to and flickers about; it owns its node's scale.</summary>
    public Vector2 baseScale = Vector2.One;

    private float _age;

    /// <summary>Starts the effect afresh.</summary>
    public void Play()
    {
        _age = 0;
        foreach (var p in pictures)
            p.Color = p.Color.WithAlpha(1);
        if (sparks is not null)
        {
            sparks.Clear();
            sparks.Burst(burst);
        }
        Apply();
    }

    protected override void OnEnabled() => Play();

    protected override void Update()
    {
        _age += Node.App.Clock.DeltaTime;
        if (spinPerSecond != 0)
            Node.LocalRotation += spinPerSecond * Node.App.Clock.DeltaTime;
        Apply();
    }

    private void Apply()
    {
        var grow = popTime > 0 && _age < popTime ? popFrom + (1 - popFrom) * (_age / popTime) : 1f;
        var wave = flicker > 0 ? 1 + flicker * MathF.Sin(_age * 97f) * MathF.Sin(_age * 41f) : 1f;
        Node.LocalScale = new Vector2(baseScale.X * grow * wave, baseScale.Y * grow);
        if (fadeDelay < 0 || _age < fadeDelay)
            return;
        var alpha = fadeTime > 0 ? MathF.Max(0, 1 - (_age - fadeDelay) / fadeTime) : 0;
        foreach (var p in pictures)
            p.Color = p.Color.WithAlpha(alpha);
        if (alpha <= 0 && hideWhenFaded)
            Node.SetActive(false);
    }
}
