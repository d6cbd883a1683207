namespace Pulpwheel.Rings.Design;

/// <summary>
/// Hands out rings of a grade in turn, so that neighbouring levels do not repeat a ring while every ring of the
/// grade gets played. A grade with nothing left to offer borrows from the grade below.
/// </summary>
public sealed class RingPicker(IEnumerable<RingDesign> rings)
{
    readonly Dictionary<int, List<RingDesign>> byGrade = rings
        .GroupBy(d => d.Grade)
        .ToDictionary(g => g.Key, g => g.ToList());

    readonly Dictionary<int, int> turns = [];

    /// <summary>The next ring at or below the grade that is not among those already taken.</summary>
    public RingDesign Next(int grade, ICollection<string> taken)
    {
        for (var g = grade; g >= 1; g--)
        {
            if (!byGrade.TryGetValue(g, out var pool))
                continue;
            for (var tries = 0; tries < pool.Count; tries++)
            {
                var turn = turns.GetValueOrDefault(g);
                turns[g] = turn + 1;
                var pick = pool[turn % pool.Count];
                if (!taken.Contains(pick.Name))
                    return pick;
            }
        }
        throw new InvalidOperationException($"no ring left at grade {grade} or below");
    }
}
