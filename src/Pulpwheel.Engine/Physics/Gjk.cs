using System.Numerics;

namespace Pulpwheel.Engine.Physics;

/// <summary>
/// The distance between two convex cores, found by walking a simplex of their difference towards the origin.
/// Boxes, segments and points settle in a few rounds; an ellipse's curved edge settles to a relative tolerance.
/// </summary>
internal static class Gjk
{
    private const int MaxRounds = 32;

    // A round that gains less than this share of the squared distance ends the walk.
    private const float Progress = 1e-5f;

    /// <summary>
    /// The gap between the cores of <paramref name="a"/> and <paramref name="b"/> (radii not counted), 0 when they
    /// overlap. <paramref name="normal"/> points from a towards b, or is zero when they overlap.
    /// </summary>
    public static float CoreDistance(in ConvexShape a, in ConvexShape b, out Vector2 normal)
    {
        var v = a.Centre - b.Centre;
        if (v.LengthSquared() < 1e-12f)
            v = Vector2.UnitX;
        var w0 = Support(a, b, -v);
        var w1 = Vector2.Zero;
        var count = 1;
        v = w0;

        for (var round = 0; round < MaxRounds; round++)
        {
            if (v.LengthSquared() < 1e-14f)
                return Overlap(out normal);
            var w = Support(a, b, -v);
            if (
                v.LengthSquared() - Vector2.Dot(v, w) <= Progress * v.LengthSquared()
                || w == w0
                || (count == 2 && w == w1)
            )
                break;
            if (count == 1)
            {
                w1 = w;
                count = 2;
                v = ClosestOnSegment(ref w0, ref w1, ref count);
            }
            else if (!ClosestOnTriangle(ref w0, ref w1, w, ref count, out v))
            {
                return Overlap(out normal);
            }
        }
        // Settled, or out of rounds on a curved edge: v is as close as the walk came, and never too close.
        var d = v.Length();
        if (d < 1e-7f)
            return Overlap(out normal);
        normal = -v / d;
        return d;
    }

    private static float Overlap(out Vector2 normal)
    {
        normal = Vector2.Zero;
        return 0;
    }

    // The support of the difference a - b.
    private static Vector2 Support(in ConvexShape a, in ConvexShape b, Vector2 d) => a.Support(d) - b.Support(-d);

    // Keeps the vertices whose span holds the closest point to the origin; w1 is the newest.
    private static Vector2 ClosestOnSegment(ref Vector2 w0, ref Vector2 w1, ref int count)
    {
        var e = w1 - w0;
        var ee = e.LengthSquared();
        var t = ee < 1e-14f ? 1f : -Vector2.Dot(w0, e) / ee;
        if (t <= 0)
        {
            count = 1;
            return w0;
        }
        if (t >= 1)
        {
            w0 = w1;
            count = 1;
            return w0;
        }
        return w0 + t * e;
    }

    // The closest point of triangle (a, b, c) to the origin, reducing the simplex to the feature that holds it.
    // Returns false when the origin lies inside: the cores overlap.
    private static bool ClosestOnTriangle(ref Vector2 a, ref Vector2 b, Vector2 c, ref int count, out Vector2 v)
    {
        var ab = b - a;
        var ac = c - a;
        var bc = c - b;
        float abB = Vector2.Dot(b, ab),
            abA = -Vector2.Dot(a, ab);
        float acC = Vector2.Dot(c, ac),
            acA = -Vector2.Dot(a, ac);
        float bcC = Vector2.Dot(c, bc),
            bcB = -Vector2.Dot(b, bc);
        var area = Cross(ab, ac);
        var uA = area * Cross(b, c);
        var uB = area * Cross(c, a);
        var uC = area * Cross(a, b);

        if (abA <= 0 && acA <= 0)
            return Vertex(ref a, a, ref count, out v);
        if (abB > 0 && abA > 0 && uC <= 0)
            return Edge(ref a, ref b, a, b, abB, abA, ref count, out v);
        if (acC > 0 && acA > 0 && uB <= 0)
            return Edge(ref a, ref b, a, c, acC, acA, ref count, out v);
        if (abB <= 0 && bcB <= 0)
            return Vertex(ref a, b, ref count, out v);
        if (acC <= 0 && bcC <= 0)
            return Vertex(ref a, c, ref count, out v);
        if (bcC > 0 && bcB > 0 && uA <= 0)
            return Edge(ref a, ref b, b, c, bcC, bcB, ref count, out v);
        v = Vector2.Zero;
        return false;
    }

    private static bool Vertex(ref Vector2 keep, Vector2 p, ref int count, out Vector2 v)
    {
        keep = p;
        count = 1;
        v = p;
        return true;
    }

    // wp and wq are the barycentric weights of p and q (unnormalised).
    private static bool Edge(
        ref Vector2 a,
        ref Vector2 b,
        Vector2 p,
        Vector2 q,
        float wp,
        float wq,
        ref int count,
        out Vector2 v
    )
    {
        a = p;
        b = q;
        count = 2;
        v = (wp * p + wq * q) / (wp + wq);
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
