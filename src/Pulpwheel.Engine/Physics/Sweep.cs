using System.Numerics;

namespace Pulpwheel.Engine.Physics;

/// <summary>
/// When, within a step, two moving shapes first touch. Each round measures the gap, bounds how fast it can close
/// along the separating direction over the rest of the step, and advances by the time that cannot close it.
/// The advance never passes a touch, so nothing thin or fast slips through.
/// </summary>
internal static class Sweep
{
    /// <summary>Shapes closer than this count as touching (a hundredth of a canvas unit).</summary>
    public const float Slop = 0.0005f;

    private const int MaxRounds = 64;

    /// <summary>The gap between two shapes, radii counted; negative or zero when they overlap.</summary>
    public static float Gap(in ConvexShape a, in ConvexShape b, out Vector2 normal) =>
        Gjk.CoreDistance(a, b, out normal) - a.Radius - b.Radius;

    public static bool Touching(in ConvexShape a, in ConvexShape b) => Gap(a, b, out _) <= Slop;

    /// <summary>The first time in [0, <paramref name="length"/>] at which the shapes touch, if they do.</summary>
    public static bool TimeOfImpact(
        in ConvexShape a,
        in Motion ma,
        in ConvexShape b,
        in Motion mb,
        float length,
        out float time
    )
    {
        var t = 0f;
        var turning = MathF.Abs(ma.Spin) * ma.Reach + MathF.Abs(mb.Spin) * mb.Reach;
        for (var round = 0; round < MaxRounds; round++)
        {
            var sa = ma.At(a, t);
            var sb = mb.At(b, t);
            var gap = Gap(sa, sb, out var n);
            if (gap <= Slop)
            {
                time = t;
                return true;
            }

            // b's velocity relative to a is affine in time, so its closing speed along n peaks at an end.
            var closingNow = -Vector2.Dot(mb.VelocityAt(t) - ma.VelocityAt(t), n);
            var closingEnd = -Vector2.Dot(mb.VelocityAt(length) - ma.VelocityAt(length), n);
            var closing = MathF.Max(closingNow, closingEnd) + turning;
            if (closing <= 0)
                break;
            t += (gap - Slop * 0.5f) / closing;
            if (t > length)
                break;
        }
        time = 0;
        return false;
    }
}
