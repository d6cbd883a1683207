using System.Numerics;

namespace Pulpwheel.Engine.Physics;

/// <summary>
/// A rod with round ends along the node's own y axis, as a blade is drawn. Its roundness takes the node's larger
/// scale, so under an uneven scale it is a little fatter than drawn, never thinner.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.1f;
    private float _height = 1f;

    public float Radius
    {
        get => _radius;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            _radius = value;
        }
    }

    /// <summary>The length from tip to tip, the round ends included; never less than the width.</summary>
    public float Height
    {
        get => _height;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            _height = value;
        }
    }

    internal override ConvexShape BuildShape(in Matrix3x2 world)
    {
        var half = MathF.Max(0, _height * 0.5f - _radius);
        return ConvexShape.Capsule(
            Vector2.Transform(Offset + new Vector2(0, half), world),
            Vector2.Transform(Offset - new Vector2(0, half), world),
            _radius * MaxScale(world)
        );
    }
}
