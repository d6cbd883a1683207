using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Design;

/// <summary>
/// Builders for the ring layouts. Angles are in degrees from the ring's up axis towards its right axis, the way the
/// game measures a fruit's place; fruit types cycle through the palette given.
/// </summary>
public static class Shapes
{
    public static RingChild At(int type, float r, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return RingChild.Fruit(type, r * MathF.Sin(a), r * MathF.Cos(a));
    }

    public static RingChild SlotAt(float r, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return RingChild.Slot(r * MathF.Sin(a), r * MathF.Cos(a));
    }

    public static IEnumerable<RingChild> Circle(int count, float r, int[] palette, float phase = 0) =>
        Enumerable.Range(0, count).Select(i => At(palette[i % palette.Length], r, phase + 360f * i / count));

    public static IEnumerable<RingChild> Centre(int type) => [RingChild.Fruit(type, 0, 0)];

    /// <summary>Arms out from the centre, one fruit at each radius of each arm.</summary>
    public static IEnumerable<RingChild> Spokes(int arms, float[] radii, int[] palette, float phase = 0) =>
        Enumerable
            .Range(0, arms)
            .SelectMany(arm =>
                radii.Select((r, k) => At(palette[(arm + k) % palette.Length], r, phase + 360f * arm / arms))
            );

    /// <summary>A straight row through the centre, evenly spaced, lying at the given angle.</summary>
    public static IEnumerable<RingChild> Bar(int count, float spacing, int[] palette, float degrees = 90) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
            {
                var offset = (i - (count - 1) / 2f) * spacing;
                var type = palette[i % palette.Length];
                return offset >= 0 ? At(type, offset, degrees) : At(type, -offset, degrees + 180);
            });

    /// <summary>Two rows side by side, close enough that one throw along them cuts both.</summary>
    public static IEnumerable<RingChild> TwinBar(int perRow, float spacing, float gap, int[] palette, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var along = (X: MathF.Sin(a), Y: MathF.Cos(a));
        var across = (X: along.Y, Y: -along.X);
        for (var row = 0; row < 2; row++)
        {
            var side = (row == 0 ? -0.5f : 0.5f) * gap;
            for (var i = 0; i < perRow; i++)
            {
                var t = (i - (perRow - 1) / 2f) * spacing;
                yield return RingChild.Fruit(
                    palette[(row + i) % palette.Length],
                    along.X * t + across.X * side,
                    along.Y * t + across.Y * side
                );
            }
        }
    }

    public static IEnumerable<RingChild> Arc(int count, float r, float from, float to, int[] palette) =>
        Enumerable
            .Range(0, count)
            .Select(i => At(palette[i % palette.Length], r, from + (to - from) * i / Math.Max(1, count - 1)));

    /// <summary>Fruit winding outwards from r0 to r1 over the given number of turns.</summary>
    public static IEnumerable<RingChild> Spiral(
        int count,
        float r0,
        float r1,
        float turns,
        int[] palette,
        float phase = 0
    )
    {
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)(count - 1);
            yield return At(palette[i % palette.Length], r0 + (r1 - r0) * t, phase + 360f * turns * t);
        }
    }

    /// <summary>Points on the outer radius with the valleys between them on the inner one.</summary>
    public static IEnumerable<RingChild> Star(int points, float outer, float inner, int[] palette, float phase = 0)
    {
        for (var i = 0; i < points; i++)
        {
            yield return At(palette[0], outer, phase + 360f * i / points);
            yield return At(palette[1 % palette.Length], inner, phase + 360f * (i + 0.5f) / points);
        }
    }

    /// <summary>Small tight groups set round the ring; each group is a centre fruit with partners around it.</summary>
    public static IEnumerable<RingChild> Clusters(int groups, int size, float r, int[] palette, float phase = 0)
    {
        // Far enough out from the group's centre that neighbours in the group just clear each other.
        var spread = 0.68f / MathF.Sin(MathF.PI / Math.Max(2, size));
        for (var g = 0; g < groups; g++)
        {
            var a = (phase + 360f * g / groups) * MathF.PI / 180f;
            var cx = r * MathF.Sin(a);
            var cy = r * MathF.Cos(a);
            for (var k = 0; k < size; k++)
            {
                var b = a + 2 * MathF.PI * k / size;
                yield return RingChild.Fruit(
                    palette[(g + k) % palette.Length],
                    cx + spread * MathF.Sin(b),
                    cy + spread * MathF.Cos(b)
                );
            }
        }
    }

    public static IEnumerable<RingChild> SlotCircle(int count, float r, float phase = 0) =>
        Enumerable.Range(0, count).Select(i => SlotAt(r, phase + 360f * i / count));
}
