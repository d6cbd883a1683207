using System.Numerics;
using Pulpwheel.Engine.Mathx;

namespace Pulpwheel.Engine.Tweening;

/// <summary>The offsets of punches and shakes, as pure functions of progress so that they replay exactly.</summary>
internal static class Wobble
{
    /// <summary>
    /// A swing out along <paramref name="strength"/> and back that dies away to nothing at the end:
    /// <paramref name="vibrato"/> swings in all; an <paramref name="elasticity"/> of 1 swings as far back
    /// as out, 0 never past the rest position.
    /// </summary>
    public static Vector2 Punch(Vector2 strength, float t, int vibrato, float elasticity)
    {
        if (t <= 0f || t >= 1f)
            return Vector2.Zero;
        var swing = MathF.Sin(MathF.PI * Math.Max(1, vibrato) * t);
        if (swing < 0f)
            swing *= elasticity;
        return strength * swing * (1f - t);
    }

    /// <summary>
    /// A jolt to <paramref name="vibrato"/> points around the rest position, each roughly opposite the last
    /// (within <paramref name="randomness"/> degrees), shrinking to nothing at the end. The points come from
    /// <paramref name="seed"/>, so a shake is the same every time it plays.
    /// </summary>
    public static Vector2 Shake(Vector2 strength, float t, int vibrato, float randomness, uint seed)
    {
        if (t <= 0f || t >= 1f)
            return Vector2.Zero;
        var count = Math.Max(1, vibrato);
        var x = t * (count + 1);
        var k = (int)x;
        var a = Point(strength, k, count, randomness, seed);
        var b = Point(strength, k + 1, count, randomness, seed);
        return Vector2.Lerp(a, b, x - k);
    }

    // Point 0 and point count + 1 are the rest position; those between jump about it.
    private static Vector2 Point(Vector2 strength, int k, int count, float randomness, uint seed)
    {
        if (k <= 0 || k > count)
            return Vector2.Zero;
        var angle = Unit(seed, 0) * 360f + k * 180f + (Unit(seed, (uint)k) * 2f - 1f) * randomness;
        var fade = 1f - (k - 1f) / count;
        return MathUtil.Rotate(Vector2.UnitX, angle) * strength * fade;
    }

    // A hash of (seed, k) mapped to [0, 1): no state, so any point can be found at any time.
    private static float Unit(uint seed, uint k)
    {
        var h = seed ^ (k * 0x9E3779B9u);
        h ^= h >> 16;
        h *= 0x85EBCA6Bu;
        h ^= h >> 13;
        h *= 0xC2B2AE35u;
        h ^= h >> 16;
        return (h >> 8) / 16777216f;
    }
}
