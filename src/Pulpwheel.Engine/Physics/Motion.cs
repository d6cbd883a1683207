using System.Numerics;

namespace Pulpwheel.Engine.Physics;

/// <summary>
/// How a collider moves through one step: its body's pivot follows p + v·t + ½·a·t² and turns at a steady rate.
/// Colliders without a moving body stand still (they were put where they are, and are tested there).
/// </summary>
internal struct Motion
{
    public bool Moves;
    public Vector2 Pivot;
    public Vector2 Velocity;
    public Vector2 Acceleration;

    /// <summary>Radians per second, counter-clockwise.</summary>
    public float Spin;

    /// <summary>How far the collider's shape reaches from the pivot, for the speed that turning adds.</summary>
    public float Reach;

    public readonly Vector2 Shift(float t) => Velocity * t + Acceleration * (0.5f * t * t);

    public readonly Vector2 VelocityAt(float t) => Velocity + Acceleration * t;

    public readonly ConvexShape At(in ConvexShape start, float t) =>
        Moves ? start.Moved(Pivot, Spin * t, Shift(t)) : start;
}
