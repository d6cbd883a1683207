using System.Numerics;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Desktop.Rendering;

/// <summary>The pairs of triangles SDL's software renderer blits as one upright rectangle.</summary>
internal static class UprightRect
{
    /// <summary>
    /// Whether two triangles make an upright rectangle of one colour, its texture upright too: the case SDL
    /// blits, and blits right.
    /// </summary>
    public static bool Forms(ReadOnlySpan<Vertex> vertices, (int A, int B, int C) before, int a, int b, int c)
    {
        var (x, y, z) = before;
        Span<int> corners = [x, y, z, -1];
        foreach (var i in (ReadOnlySpan<int>)[a, b, c])
        {
            if (i != x && i != y && i != z)
                corners[3] = i;
        }
        if (corners[3] < 0)
            return false;
        ref readonly var first = ref vertices[corners[0]];
        Vector2 min = first.Position,
            max = first.Position;
        foreach (var i in corners)
        {
            min = Vector2.Min(min, vertices[i].Position);
            max = Vector2.Max(max, vertices[i].Position);
        }
        if (min.X == max.X || min.Y == max.Y)
            return false;
        // Each corner on a corner of the box, no two on the same one, and u and v following x and y.
        var seen = 0;
        float? uLeft = null,
            uRight = null,
            vTop = null,
            vBottom = null;
        foreach (var i in corners)
        {
            ref readonly var v = ref vertices[i];
            if (v.Color != first.Color)
                return false;
            bool left = v.Position.X == min.X,
                top = v.Position.Y == min.Y;
            if (!left && v.Position.X != max.X || !top && v.Position.Y != max.Y)
                return false;
            seen |= 1 << ((left ? 0 : 1) + (top ? 0 : 2));
            if (!Agrees(ref left ? ref uLeft : ref uRight, v.Uv.X) || !Agrees(ref top ? ref vTop : ref vBottom, v.Uv.Y))
                return false;
        }
        return seen == 0b1111;
    }

    private static bool Agrees(ref float? side, float value)
    {
        side ??= value;
        return side == value;
    }
}
