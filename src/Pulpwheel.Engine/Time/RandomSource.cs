namespace Pulpwheel.Engine.Time;

/// <summary>The game's one source of chance, seeded at start so that one seed gives one game.</summary>
public sealed class RandomSource(int seed)
{
#pragma warning disable RS0030 // the one place that may construct a Random
    private readonly Random _random = new(seed);
#pragma warning restore RS0030

    public int Seed { get; } = seed;

    /// <summary>An integer in [min, max); max itself is never drawn. Returns min when max &lt;= min.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [min, max], both bounds included.</summary>
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>A float in [0, 1].</summary>
    public float Value => (float)_random.NextDouble();

    public double NextDouble() => _random.NextDouble();

    public void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = _random.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
