/*
 * Stateless float helpers for blending, clamping and 2D angles; callers work in degrees, and
 * radians appear only inside the trigonometry.
 */
using System.Numerics;

namespace Pulpwheel.Engine.Mathx;

public static class MathUtil
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static float Clamp01(float v) =>
        v < 0 ? 0
        : v > 1 ? 1
        : v;

    /// <summary>
    /// Does not clamp t: 1.5 lands half the span beyond b.
    /// </summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * Deg2Rad);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>The angle of <paramref name="v"/> in degrees, counter-clockwise from +x.</summary>
    public static float Angle(Vector2 v) => MathF.Atan2(v.Y, v.X) * Rad2Deg;

    /// <summary>Wraps an angle into (-180, 180].</summary>
    public static float WrapDegrees(float a)
    {
        // The remainder keeps the sign of a and stays within (-360, 360), so a single turn either
        // way is enough: 270 becomes -90, -180 becomes 180.
        a %= 360f;
        if (a > 180f)
            a -= 360f;
        else if (a <= -180f)
            a += 360f;
        return a;
    }
}
