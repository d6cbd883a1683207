using Pulpwheel.Engine.Time;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// The tuning of a fly of reward icons: how many icons a count makes, how many legs their path has, how long each
/// pops up and flies, and the time between one icon's start and the next (given the number of icons). Every
/// random value is drawn anew for each icon.
/// </summary>
public sealed record FlyStyle(
    int MaxIcons,
    int PathLegs,
    float PopMin,
    float PopMax,
    float FlightMin,
    float FlightMax,
    Func<int, RandomSource, float> Spacing
)
{
    /// <summary>Up to ten coins, loosely spread over about a second.</summary>
    public static readonly FlyStyle Coins = new(10, 5, 0f, 0.2f, 0.3f, 0.9f, static (n, r) => r.Range(0f, 1f / n));

    /// <summary>Up to ten diamonds in a tighter burst.</summary>
    public static readonly FlyStyle Diamonds = new(10, 5, 0.1f, 0.2f, 0.3f, 0.9f, static (_, r) => r.Range(0f, 0.05f));

    /// <summary>One quick icon per unit, one every twentieth of a second.</summary>
    public static readonly FlyStyle Quick = new(int.MaxValue, 3, 0f, 0.08f, 0.1f, 0.4f, static (_, _) => 0.05f);

    /// <summary>How many icons a reward of <paramref name="count"/> flies.</summary>
    public int IconsFor(int count) => Math.Clamp(count, 0, MaxIcons);
}
