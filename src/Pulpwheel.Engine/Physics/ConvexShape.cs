using System.Numerics;

namespace Pulpwheel.Engine.Physics;

/// <summary>What a shape's core is; the shape is the core grown by its radius.</summary>
internal enum ShapeCore : byte
{
    Point,
    Segment,
    Quad,
    Ellipse,
}

/// <summary>
/// A collider's shape in world space: a convex core (a point, a segment, a four-cornered box or an ellipse)
/// grown by a radius. Circles and capsules keep their roundness in the radius, so distances to them are exact.
/// A value type with fixed fields, so that moving it through a step allocates nothing.
/// </summary>
internal struct ConvexShape
{
    public ShapeCore Core;

    // Point: P0. Segment: P0, P1. Quad: P0..P3 in order round the edge. Ellipse: centre P0, axes P1 and P2.
    public Vector2 P0;
    public Vector2 P1;
    public Vector2 P2;
    public Vector2 P3;
    public float Radius;

    public static ConvexShape Round(Vector2 centre, float radius) =>
        new()
        {
            Core = ShapeCore.Point,
            P0 = centre,
            Radius = radius,
        };

    public static ConvexShape Capsule(Vector2 a, Vector2 b, float radius) =>
        new()
        {
            Core = ShapeCore.Segment,
            P0 = a,
            P1 = b,
            Radius = radius,
        };

    public static ConvexShape Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        new()
        {
            Core = ShapeCore.Quad,
            P0 = a,
            P1 = b,
            P2 = c,
            P3 = d,
        };

    /// <summary>The ellipse centre + x·axisX + y·axisY over the unit disc; a round one becomes a circle.</summary>
    public static ConvexShape Ellipse(Vector2 centre, Vector2 axisX, Vector2 axisY)
    {
        var lx = axisX.LengthSquared();
        var ly = axisY.LengthSquared();
        var round =
            MathF.Abs(lx - ly) <= 1e-6f * MathF.Max(lx, ly)
            && MathF.Abs(Vector2.Dot(axisX, axisY)) <= 1e-6f * MathF.Max(lx, ly);
        if (round)
            return Round(centre, MathF.Sqrt(lx));
        return new()
        {
            Core = ShapeCore.Ellipse,
            P0 = centre,
            P1 = axisX,
            P2 = axisY,
        };
    }

    /// <summary>A point inside the core.</summary>
    public readonly Vector2 Centre =>
        Core switch
        {
            ShapeCore.Segment => (P0 + P1) * 0.5f,
            ShapeCore.Quad => (P0 + P2) * 0.5f,
            _ => P0,
        };

    /// <summary>The point of the core farthest along <paramref name="d"/>.</summary>
    public readonly Vector2 Support(Vector2 d)
    {
        switch (Core)
        {
            case ShapeCore.Segment:
                return Vector2.Dot(P0, d) >= Vector2.Dot(P1, d) ? P0 : P1;
            case ShapeCore.Quad:
            {
                var best = P0;
                var bestDot = Vector2.Dot(P0, d);
                Pick(P1, d, ref best, ref bestDot);
                Pick(P2, d, ref best, ref bestDot);
                Pick(P3, d, ref best, ref bestDot);
                return best;
            }
            case ShapeCore.Ellipse:
            {
                // The unit disc's support along the axes' transpose of d, mapped back through the axes.
                var local = new Vector2(Vector2.Dot(P1, d), Vector2.Dot(P2, d));
                var len = local.Length();
                if (len < 1e-12f)
                    return P0;
                local /= len;
                return P0 + P1 * local.X + P2 * local.Y;
            }
            default:
                return P0;
        }
    }

    private static void Pick(Vector2 p, Vector2 d, ref Vector2 best, ref float bestDot)
    {
        var dot = Vector2.Dot(p, d);
        if (dot > bestDot)
        {
            best = p;
            bestDot = dot;
        }
    }

    /// <summary>This shape turned by <paramref name="radians"/> about <paramref name="pivot"/>, then shifted.</summary>
    public readonly ConvexShape Moved(Vector2 pivot, float radians, Vector2 shift)
    {
        var s = this;
        if (radians != 0)
        {
            var (sin, cos) = MathF.SinCos(radians);
            if (Core == ShapeCore.Ellipse)
            {
                s.P0 = Turn(P0 - pivot, sin, cos) + pivot;
                s.P1 = Turn(P1, sin, cos);
                s.P2 = Turn(P2, sin, cos);
            }
            else
            {
                s.P0 = Turn(P0 - pivot, sin, cos) + pivot;
                s.P1 = Turn(P1 - pivot, sin, cos) + pivot;
                s.P2 = Turn(P2 - pivot, sin, cos) + pivot;
                s.P3 = Turn(P3 - pivot, sin, cos) + pivot;
            }
        }
        s.P0 += shift;
        if (Core != ShapeCore.Ellipse)
        {
            s.P1 += shift;
            s.P2 += shift;
            s.P3 += shift;
        }
        return s;
    }

    private static Vector2 Turn(Vector2 v, float sin, float cos) => new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);

    /// <summary>The smallest axis-aligned box around the shape, radius included.</summary>
    public readonly void Bounds(out Vector2 min, out Vector2 max)
    {
        switch (Core)
        {
            case ShapeCore.Segment:
                min = Vector2.Min(P0, P1);
                max = Vector2.Max(P0, P1);
                break;
            case ShapeCore.Quad:
                min = Vector2.Min(Vector2.Min(P0, P1), Vector2.Min(P2, P3));
                max = Vector2.Max(Vector2.Max(P0, P1), Vector2.Max(P2, P3));
                break;
            case ShapeCore.Ellipse:
            {
                var half = new Vector2(MathF.Sqrt(P1.X * P1.X + P2.X * P2.X), MathF.Sqrt(P1.Y * P1.Y + P2.Y * P2.Y));
                min = P0 - half;
                max = P0 + half;
                break;
            }
            default:
                min = P0;
                max = P0;
                break;
        }
        var r = new Vector2(Radius);
        min -= r;
        max += r;
    }

    /// <summary>How far any point of the shape lies from <paramref name="pivot"/>, at most.</summary>
    public readonly float Reach(Vector2 pivot)
    {
        var far = Core switch
        {
            ShapeCore.Segment => MathF.Max(Vector2.Distance(P0, pivot), Vector2.Distance(P1, pivot)),
            ShapeCore.Quad => MathF.Max(
                MathF.Max(Vector2.Distance(P0, pivot), Vector2.Distance(P1, pivot)),
                MathF.Max(Vector2.Distance(P2, pivot), Vector2.Distance(P3, pivot))
            ),
            ShapeCore.Ellipse => Vector2.Distance(P0, pivot) + MathF.Sqrt(P1.LengthSquared() + P2.LengthSquared()),
            _ => Vector2.Distance(P0, pivot),
        };
        return far + Radius;
    }
}
