using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Playtest;

/// <summary>
/// Samples the game's size at quiet moments (the main menu settled): nodes, live tweens, running routines and the
/// event bus's listeners. A quantity fails when it keeps climbing: the typical values of the first, middle and
/// last third of the samples each rise, by more than its bound in all. A panel built once on first use is one
/// step, not a climb, and passes.
/// </summary>
internal sealed class SoakGrowth
{
    /// <summary>Fewer samples than this in one app's life say nothing about a trend.</summary>
    public const int MinSamples = 6;

    private static readonly (string Name, int Bound)[] Quantities =
    [
        ("nodes", 40),
        ("tweens", 8),
        ("routines", 4),
        ("listeners", 4),
    ];

    private readonly List<(double Minute, int[] Values)> _samples = [];

    public void Sample(Playthrough game, double minute)
    {
        var app = game.App;
        var nodes = 0;
        foreach (var scene in (Scene[])[app.Scenes.Active, app.Scenes.Persistent])
        {
            foreach (var root in scene.RootNodes)
                nodes += Count(root);
        }
        Add(minute, [nodes, app.Tweens.Count, app.Routines.Count, Listeners()]);
    }

    /// <summary>One sample: nodes, tweens, routines and listeners, in that order.</summary>
    public void Add(double minute, int[] values) => _samples.Add((minute, values));

    /// <summary>Throws when a quantity climbs over the samples of this app's life.</summary>
    public void Check()
    {
        if (_samples.Count < MinSamples)
            return;
        var third = _samples.Count / 3;
        for (var q = 0; q < Quantities.Length; q++)
        {
            var first = Median(_samples.Take(third), q);
            var middle = Median(_samples.Skip(third).Take(_samples.Count - 2 * third), q);
            var last = Median(_samples.Skip(_samples.Count - third), q);
            var (name, bound) = Quantities[q];
            if (first < middle && middle < last && last - first > bound)
                throw new PlaytestException(
                    $"the {name} keep growing at the main menu: "
                        + string.Join(", ", _samples.Select(s => $"{s.Values[q]} at {s.Minute:0.0} min"))
                );
        }
    }

    private static int Median(IEnumerable<(double, int[] Values)> samples, int q)
    {
        var values = samples.Select(s => s.Values[q]).Order().ToList();
        return values[values.Count / 2];
    }

    private static int Count(Node n)
    {
        var count = 1;
        foreach (var c in n.Children)
            count += Count(c);
        return count;
    }

    private static int Listeners() => EventManager.instance?.eventDictionary?.Values.Sum(e => e.Count) ?? 0;
}
