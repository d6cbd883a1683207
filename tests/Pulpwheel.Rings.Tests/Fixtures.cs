using Pulpwheel.Rings.Design;
using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Tests;

/// <summary>Small rings that show one thing each.</summary>
static class Fixtures
{
    public static RingTemplate Ring(string name, SpeedProfile profile, params RingChild[] children) =>
        new(name, [profile], 0, children);

    public static RingTemplate Steady(string name, float speed, params RingChild[] children) =>
        Ring(name, Profiles.Steady(speed), children);

    public static RingChild Fruit(float x, float y, int type = FruitTypes.Apple) => RingChild.Fruit(type, x, y);

    /// <summary>Two rings a list can name that pass every check.</summary>
    public static readonly RingTemplate Gentle = Steady("ring_gentle", 0.012f, Fruit(0, 2), Fruit(0, -2), Fruit(0, 0));

    public static readonly RingTemplate Calm = Steady("ring_calm", 0.014f, Fruit(2, 0), Fruit(-2, 0), Fruit(0, 0));
}
