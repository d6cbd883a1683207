using System.Numerics;

namespace Pulpwheel.Engine.UI;

/// <summary>An axis-aligned rectangle in a node's local canvas units, y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) * 0.5f;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    /// <summary>The point at fractions <paramref name="t"/> of the box, (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 At(Vector2 t) => Min + Size * t;

    public Box Inset(Insets i) => new(Min + new Vector2(i.Left, i.Bottom), Max - new Vector2(i.Right, i.Top));
}
