using Pulpwheel.Game.Gameplay.Pieces;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Playtest;

/// <summary>Sets a ring's fruit where the next straight throw finds them, or does not.</summary>
public static class RingLineUp
{
    /// <summary>Off the straight path, at the ring's edge.</summary>
    public const float Aside = 3.6f;

    /// <summary>
    /// Stops the ring and sets its uncut fruit: the first <paramref name="onLine"/> on the weapon's path, one above
    /// the other between just above the weapon and just below its end point (close together when there are many),
    /// the rest aside, left and right by turns.
    /// </summary>
    public static void LineUp(Piece ring, int onLine)
    {
        ring.pause = true;
        var uncut = ring.fruits.Where(f => !f.isRemoved).ToList();
        var gap = MathF.Min(1.6f, 9f / Math.Max(1, onLine));
        for (var i = 0; i < uncut.Count; i++)
        {
            if (i < onLine)
                Place(uncut[i], -2.5f + gap * i, 0);
            else
                Place(uncut[i], Aside, MathF.PI / 2 + (i % 2) * MathF.PI);
        }
    }

    /// <summary>Places a fruit at height <paramref name="r"/> on the path (negative: below the centre) or aside.</summary>
    private static void Place(FruitPart fruit, float r, float angle)
    {
        fruit.r = MathF.Abs(r);
        fruit.angle = r < 0 ? MathF.PI : angle;
        fruit.Node.LocalPosition = new(fruit.r * MathF.Sin(fruit.angle), fruit.r * MathF.Cos(fruit.angle));
    }
}
