using System.Numerics;

namespace Pulpwheel.Engine.Physics;

/// <summary>A circle; under an uneven scale of its node it becomes the matching ellipse.</summary>
public sealed class CircleCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            _radius = value;
        }
    }

    internal override ConvexShape BuildShape(in Matrix3x2 world) =>
        ConvexShape.Ellipse(
            Vector2.Transform(Offset, world),
            Vector2.TransformNormal(new Vector2(_radius, 0), world),
            Vector2.TransformNormal(new Vector2(0, _radius), world)
        );
}
