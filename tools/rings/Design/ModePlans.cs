using Pulpwheel.Rings.Check;
using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Design;

/// <summary>
/// The endless ring lists of the two modes. Both open with a few warm-up rows played once, then a long stretch that
/// a run cycles through; the table's last row is never played, so it repeats the first row of the cycle.
/// </summary>
public static class ModePlans
{
    /// <summary>
    /// Challenge: lives are weapons and the skill bar starts full, so the rings can be harder and come with bosses
    /// and coins; each cycle row offers two or three rings of its grade.
    /// </summary>
    public static ModeTable Challenge(IReadOnlyList<RingDesign> catalogue)
    {
        string[] warmUp =
        [
            "ring_cross_9",
            "ring_bar_6",
            "ring_circle_8",
            "ring_spokes_3x2",
            "ring_double_8_4",
            "ring_bar_7",
            "ring_star_5",
            "ring_cluster_3x3",
        ];
        int[] cycle = [4, 5, 5, 6, 4, 6, 7, 5, 6, 7, 7, 8, 5, 6, 7, 8, 6, 7, 8, 8, 6, 7, 8, 7, 8, 8, 8];
        var plain = new RingPicker(catalogue.Where(d => d.Role == RingRole.Plain));
        var bosses = new RingPicker(catalogue.Where(d => d.Role == RingRole.Boss));
        var coins = new RingPicker(catalogue.Where(d => d.Role == RingRole.Coin));

        var rows = warmUp.ToList();
        for (var i = 0; i < cycle.Length; i++)
        {
            var picker =
                i % 6 == 5 ? bosses
                : i % 7 == 3 ? coins
                : plain;
            var choices = new List<string>();
            for (var k = 0; k < (picker == plain ? 3 - i % 2 : 1); k++)
                choices.Add(picker.Next(cycle[i], choices).Name);
            rows.Add(string.Join(",", choices));
        }
        return Table(rows, warmUp.Length);
    }

    /// <summary>
    /// Football: a run is 90 seconds and a ring cut whole by its first hitting throw pays extra, so the list keeps to
    /// small rings where one throw cuts three or more, with the odd coin ring and no bosses.
    /// </summary>
    public static ModeTable Football(IReadOnlyList<RingDesign> catalogue)
    {
        const int mostFruit = 12;
        const int leastCombo = 3;
        string[] warmUp = ["ring_bar_5_slow", "ring_cross_9", "ring_bar_6", "ring_bar_4_pulse", "ring_spokes_3x2"];
        int[] cycle = [3, 4, 4, 5, 3, 5, 6, 4, 5, 6, 6, 7, 4, 5, 7, 6, 7, 5, 6, 7, 8, 6, 7, 8, 7, 8];
        var quick = catalogue
            .Where(d => d.Role != RingRole.Boss && d.Ring.Fruit.Count() <= mostFruit)
            .Where(d => TimingAnalysis.Analyse(d.Ring, FruitSizes.Nominal).MaxCombo >= leastCombo)
            .ToList();
        var plain = new RingPicker(quick.Where(d => d.Role == RingRole.Plain));
        var coins = new RingPicker(quick.Where(d => d.Role == RingRole.Coin));

        var rows = warmUp.ToList();
        for (var i = 0; i < cycle.Length; i++)
        {
            var picker = i % 8 == 6 ? coins : plain;
            var choices = new List<string>();
            for (var k = 0; k < (picker == plain ? 2 : 1); k++)
                choices.Add(picker.Next(cycle[i], choices).Name);
            rows.Add(string.Join(",", choices));
        }
        return Table(rows, warmUp.Length);
    }

    static ModeTable Table(List<string> rows, int cycleStart)
    {
        // Never played: a run turns back to the cycle's first row before reaching it.
        rows.Add(rows[cycleStart]);
        return new ModeTable(
            Enumerable.Range(1, rows.Count).ToArray(),
            Enumerable.Range(0, rows.Count).Select(i => i >= cycleStart ? 1 : 0).ToArray(),
            rows.ToArray()
        );
    }
}
