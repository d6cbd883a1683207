using System.Numerics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Physics;

/// <summary>
/// Moves its node under velocity, gravity, forces and impulses. A dynamic body is moved by the world at each
/// step; a kinematic one stays where its node is put. Anything that sets the node's position (or this body's)
/// between steps places the body there. Colliders on the node and below ride on it.
/// </summary>
public sealed class RigidBody : Component
{
    private float _mass = 1f;
    private bool _kinematic;
    private Vector2 _force;

    /// <summary>A kinematic body is placed by its node only. Switching to kinematic stops the body.</summary>
    public bool IsKinematic
    {
        get => _kinematic;
        set
        {
            if (_kinematic == value)
                return;
            _kinematic = value;
            if (value)
            {
                Velocity = Vector2.Zero;
                AngularVelocity = 0;
                _force = Vector2.Zero;
            }
        }
    }

    public float Mass
    {
        get => _mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            _mass = value;
        }
    }

    /// <summary>How strongly the world's gravity pulls this body; 0 for a thrown weapon.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, counter-clockwise, as node rotations are given.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>The node's world position.</summary>
    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>
    /// Pushes the body through the next step only, integrated exactly: a steady force is applied again before
    /// each step (a routine that waits for <see cref="Wait.FixedStep"/> does so). Ignored by a kinematic body.
    /// </summary>
    public void AddForce(Vector2 force)
    {
        if (!_kinematic)
            _force += force;
    }

    /// <summary>Changes the velocity at once by impulse / mass. Ignored by a kinematic body.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (!_kinematic)
            Velocity += impulse / _mass;
    }

    internal bool InWorld;

    internal bool Listed;

    // This step's start and acceleration, kept for the colliders that ride on the body.
    internal Vector2 StepPivot;
    internal Vector2 StepAcceleration;

    /// <summary>The acceleration over the coming step; the pending force is used up.</summary>
    internal Vector2 TakeAcceleration(Vector2 gravity)
    {
        var a = gravity * GravityScale + _force / _mass;
        _force = Vector2.Zero;
        return a;
    }

    protected internal override void OnEnabled() => App.Physics.Add(this);

    protected internal override void OnDisabled() => App.Physics.Remove(this);
}
