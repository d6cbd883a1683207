using System.Numerics;

namespace Pulpwheel.Engine.Physics;

/// <summary>An ellipse with its axes along the node's own x and y, for fruit that are wider than tall.</summary>
public sealed class EllipseCollider : Collider
{
    private Vector2 _radii = new(0.5f, 0.5f);

    /// <summary>Half the width and half the height.</summary>
    public Vector2 Radii
    {
        get => _radii;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value.X);
            ArgumentOutOfRangeException.ThrowIfNegative(value.Y);
            _radii = value;
        }
    }

    internal override ConvexShape BuildShape(in Matrix3x2 world) =>
        ConvexShape.Ellipse(
            Vector2.Transform(Offset, world),
            Vector2.TransformNormal(new Vector2(_radii.X, 0), world),
            Vector2.TransformNormal(new Vector2(0, _radii.Y), world)
        );
}
