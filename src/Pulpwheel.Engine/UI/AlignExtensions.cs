using System.Numerics;

namespace Pulpwheel.Engine.UI;

public static class AlignExtensions
{
    /// <summary>The alignment as fractions of a box, (0, 0) bottom left to (1, 1) top right.</summary>
    public static Vector2 Fraction(this Align a) =>
        a switch
        {
            Align.TopLeft => new(0, 1),
            Align.Top => new(0.5f, 1),
            Align.TopRight => new(1, 1),
            Align.Left => new(0, 0.5f),
            Align.Center => new(0.5f, 0.5f),
            Align.Right => new(1, 0.5f),
            Align.BottomLeft => new(0, 0),
            Align.Bottom => new(0.5f, 0),
            _ => new(1, 0),
        };
}
