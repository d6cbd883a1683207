using System.Numerics;

namespace Pulpwheel.Engine.Physics;

/// <summary>A rectangle along the node's own axes: a blade seen edge-on, or a beam.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 _size = Vector2.One;

    /// <summary>Full width and height.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value.X);
            ArgumentOutOfRangeException.ThrowIfNegative(value.Y);
            _size = value;
        }
    }

    internal override ConvexShape BuildShape(in Matrix3x2 world)
    {
        var h = _size * 0.5f;
        return ConvexShape.Quad(
            Vector2.Transform(Offset + new Vector2(-h.X, -h.Y), world),
            Vector2.Transform(Offset + new Vector2(h.X, -h.Y), world),
            Vector2.Transform(Offset + new Vector2(h.X, h.Y), world),
            Vector2.Transform(Offset + new Vector2(-h.X, h.Y), world)
        );
    }
}
