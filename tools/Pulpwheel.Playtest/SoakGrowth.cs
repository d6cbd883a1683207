using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Playtest;

/// <summary>
/// Samples the game's size at quiet moments (the main menu settled): nodes switched on, live tweens, running routines and the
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
        // A screen's idle loop (rays, a pulsing button) goes on while it is hidden: one per screen seen so far,
        // which climbs as the player finds more screens and stops there.
        ("tweens", 30),
        ("routines", 4),
        ("listeners", 4),
    ];

    /// <summary>How deep the nodes are told apart by path when a growth is reported.</summary>
    private const int WhereDepth = 4;

    private readonly List<(double Minute, int[] Values)> _samples = [];

    // The nodes of each sample by their path, cut at a few levels: a report names the branches that grew.
    private readonly List<Dictionary<string, int>> _where = [];

    public void Sample(Playthrough game, double minute)
    {
        var app = game.App;
        var nodes = 0;
        var where = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var scene in (Scene[])[app.Scenes.Active, app.Scenes.Persistent])
        {
            foreach (var root in scene.RootNodes)
                nodes += Count(root, root.Name, 0, where);
        }
        _where.Add(where);
        Add(minute, [nodes, app.Tweens.Count, app.Routines.Count, Listeners()]);
    }

    /// <summary>One sample: nodes, tweens, routines and listeners, in that order.</summary>
    public void Add(double minute, int[] values) => _samples.Add((minute, values));

    public int Samples => _samples.Count;

    /// <summary>Throws when a quantity climbs over the samples of this app's life; false when too few were taken to tell.</summary>
    public bool Check()
    {
        if (_samples.Count < MinSamples)
            return false;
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
                        + (q == 0 ? Grown() : "")
                );
        }
        return true;
    }

    private static int Median(IEnumerable<(double, int[] Values)> samples, int q)
    {
        var values = samples.Select(s => s.Values[q]).Order().ToList();
        return values[values.Count / 2];
    }

    private static int Count(Node n, string path, int depth, Dictionary<string, int> where)
    {
        // Only what is switched on counts: pools keep their spare nodes off and grow to the most ever in use at
        // once, and hidden panels keep what they built, neither of which is a leak.
        if (!n.ActiveSelf)
            return 0;
        var count = 1;
        foreach (var c in n.Children)
            count += Count(c, depth < WhereDepth ? path + "/" + c.Name : path, depth + 1, where);
        if (depth == WhereDepth || n.Children.Count == 0 && depth < WhereDepth)
            where[path] = where.GetValueOrDefault(path) + count;
        return count;
    }

    /// <summary>The branches with the most nodes more in the last sample than in the first.</summary>
    private string Grown()
    {
        if (_where.Count < 2)
            return "";
        var (first, last) = (_where[0], _where[^1]);
        var grown = last.Select(p => (p.Key, More: p.Value - first.GetValueOrDefault(p.Key)))
            .Where(p => p.More > 0)
            .OrderByDescending(p => p.More)
            .Take(5)
            .Select(p => $"{p.Key} +{p.More}");
        return "; grown most: " + string.Join(", ", grown);
    }

    private static int Listeners() => EventManager.instance?.eventDictionary?.Values.Sum(e => e.Count) ?? 0;
}
