using System.Numerics;
using Pulpwheel.Engine.Mathx;

namespace Pulpwheel.Engine.Graphics.Effects;

/// <summary>
/// A particle effect: bursts and/or a steady rate of sprites that fly, fall, spin, shrink and fade. Particles live
/// in world space (they stay where they were emitted when the emitter moves) unless <see cref="Local"/> is set.
/// Particles are kept in a fixed pool, so a running effect allocates nothing.
/// </summary>
public sealed class ParticleEmitter : Renderable
{
    private Particle[] _particles = new Particle[64];
    private int _alive;
    private float _rateDebt;

    public Sprite? Sprite { get; set; }

    /// <summary>Particles per second while <see cref="Emitting"/>.</summary>
    public float Rate { get; set; }

    public bool Emitting { get; set; } = true;

    /// <summary>Seconds; a particle's life is drawn between the two.</summary>
    public Vector2 Lifetime { get; set; } = new(0.5f, 0.8f);

    /// <summary>World units per second, drawn between the two.</summary>
    public Vector2 Speed { get; set; } = new(2f, 4f);

    /// <summary>Direction in degrees (0 = right, 90 = up) and the spread around it.</summary>
    public float Direction { get; set; } = 90f;

    public float Spread { get; set; } = 360f;

    /// <summary>Radius of the disc particles start in, world units.</summary>
    public float StartRadius { get; set; }

    /// <summary>World units per second squared, y up.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9f);

    /// <summary>Fraction of velocity lost per second.</summary>
    public float Drag { get; set; }

    /// <summary>Start size in world units, drawn between the two; the size at the end is <see cref="EndScale"/> of it.</summary>
    public Vector2 StartSize { get; set; } = new(0.2f, 0.35f);

    public float EndScale { get; set; } = 0.2f;

    /// <summary>Degrees per second, drawn between the two (sign included).</summary>
    public Vector2 Spin { get; set; } = new(-180f, 180f);

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Particles move with the emitter instead of staying where they were born.</summary>
    public bool Local { get; set; }

    /// <summary>Use real time, so the effect plays on while game time stands still.</summary>
    public bool RealTime { get; set; }

    public int AliveCount => _alive;

    public bool IsPlaying => _alive > 0 || (Emitting && Rate > 0);

    /// <summary>Emits <paramref name="count"/> particles at once.</summary>
    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn();
    }

    /// <summary>Removes every particle and stops the steady rate.</summary>
    public void Clear()
    {
        _alive = 0;
        _rateDebt = 0;
    }

    protected internal override void Update()
    {
        var dt = RealTime ? Time.FrameClock.Step : App.Clock.DeltaTime;
        if (dt <= 0)
            return;
        if (Emitting && Rate > 0)
        {
            _rateDebt += Rate * dt;
            while (_rateDebt >= 1)
            {
                Spawn();
                _rateDebt -= 1;
            }
        }
        var damp = Drag > 0 ? MathF.Max(0, 1 - Drag * dt) : 1f;
        for (var i = 0; i < _alive; )
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                _particles[i] = _particles[--_alive];
                continue;
            }
            p.Velocity = (p.Velocity + Gravity * dt) * damp;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            i++;
        }
    }

    protected internal override void Emit(DrawContext ctx)
    {
        if (Sprite is null || _alive == 0)
            return;
        var origin = Local ? Node.WorldMatrix : Matrix3x2.Identity;
        var half = Sprite.Size / Sprite.Size.Y * 0.5f;
        for (var i = 0; i < _alive; i++)
        {
            ref var p = ref _particles[i];
            var t = p.Age / p.Life;
            var size = p.Size * MathUtil.Lerp(1f, EndScale, t);
            var m =
                Matrix3x2.CreateScale(size)
                * Matrix3x2.CreateRotation(p.Rotation * MathUtil.Deg2Rad)
                * Matrix3x2.CreateTranslation(p.Position)
                * origin;
            ctx.Quad(Sprite, m, -half, half, Sprite.Uv0, Sprite.Uv1, Color.Lerp(StartColor, EndColor, t) * Color);
        }
    }

    private void Spawn()
    {
        if (_alive == _particles.Length)
            Array.Resize(ref _particles, _particles.Length * 2);
        var r = App.Random;
        var angle = (Direction + r.Range(-Spread / 2, Spread / 2)) * MathUtil.Deg2Rad;
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var offset =
            StartRadius > 0
                ? MathUtil.Rotate(new Vector2(StartRadius * MathF.Sqrt(r.Value), 0), r.Range(0f, 360f))
                : Vector2.Zero;
        _particles[_alive++] = new Particle
        {
            Position = Local ? offset : Node.Position + offset,
            Velocity = dir * r.Range(Speed.X, Speed.Y),
            Life = MathF.Max(0.01f, r.Range(Lifetime.X, Lifetime.Y)),
            Size = r.Range(StartSize.X, StartSize.Y),
            Rotation = r.Range(0f, 360f),
            Spin = r.Range(Spin.X, Spin.Y),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
