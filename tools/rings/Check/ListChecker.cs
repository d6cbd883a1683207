/*
 * Holds each table against the timings ContentChecker measured and adds what it finds to the
 * caller's issue list. A name counts as known only when it has a timing, so a ring file that could
 * not be read or has no turning profile is reported as missing too. CheckLevels goes through the
 * raw rows first and then the levels LevelReader builds from them, while CheckModeList needs the
 * rows alone.
 */
using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Check;

/// <summary>
/// Checks the three ring lists against the rings there are: every name must have a file, every level two to five
/// rings, and the first levels must be gentle with the tap.
/// </summary>
public static class ListChecker
{
    public static List<LevelTiming> CheckLevels(
        LevelTable table,
        Dictionary<string, RingTiming> timings,
        List<string> issues
    )
    {
        for (var row = 0; row < table.Count; row++)
        {
            var names = LevelReader.Alternatives(table.Pieces[row]);
            // A bonus row may name nothing, since LevelReader takes only the bonus flag from it.
            if (names.Length == 0 && LevelCodes.Kind(table.Levelend[row]) != LevelCodes.Bonus)
                issues.Add($"{ContentChecker.LevelList} row {row}: names no ring");
            foreach (var name in names.Where(n => !timings.ContainsKey(n)))
                issues.Add($"{ContentChecker.LevelList} row {row}: no ring \"{name}\"");
        }

        var (fixedLevels, loopLevels, readIssues) = LevelReader.Read(table);
        issues.AddRange(readIssues);
        var result = new List<LevelTiming>();
        foreach (var level in fixedLevels.Concat(loopLevels))
        {
            var label = level.Loop ? $"loop level {level.Number}" : $"level {level.Number}";
            if (level.Rings.Count is < 2 or > 5)
                issues.Add($"{label}: {level.Rings.Count} rings (two to five)");
            // Alternatives count together, as the game may pick either: windows of 0.30 and 0.20 s
            // in one row make the level 0.20. Unknown names were reported above and drop out here;
            // a level left with none gets no timing.
            var known = level.Rings.SelectMany(r => r).Where(timings.ContainsKey).Select(n => timings[n]).ToList();
            if (known.Count == 0)
                continue;
            var narrowest = known.MinBy(t => t.NarrowestWindow)!;
            var timing = new LevelTiming(level, narrowest.NarrowestWindow, narrowest.Ring, known.Max(t => t.MaxCombo));
            result.Add(timing);
            // Loop levels number from 1 again, so without the Loop test they would be held to the
            // opening levels' limit.
            if (
                !level.Loop
                && level.Number <= ContentChecker.FirstLevels
                && timing.NarrowestWindow < ContentChecker.FirstLevelsWindow
            )
                issues.Add(
                    $"{label}: {narrowest.Ring} gives a window of {ContentChecker.Ms(timing.NarrowestWindow)} ms"
                );
        }
        return result;
    }

    public static void CheckModeList(
        string list,
        ModeTable table,
        Dictionary<string, RingTiming> timings,
        List<string> issues
    )
    {
        if (table.Count < 2)
            issues.Add($"{list}: needs at least two rows, the last of which is never played");
        if (table.Repeat.Length < table.Count || table.Pieces.Length < table.Count)
            issues.Add($"{list}: a column is shorter than the id column");
        // The smaller count keeps the index inside Pieces: 10 ids and 8 cells check rows 0 to 7.
        for (var row = 0; row < Math.Min(table.Count, table.Pieces.Length); row++)
        {
            var names = LevelReader.Alternatives(table.Pieces[row]);
            if (names.Length == 0)
                issues.Add($"{list} row {row}: names no ring");
            foreach (var name in names.Where(n => !timings.ContainsKey(n)))
                issues.Add($"{list} row {row}: no ring \"{name}\"");
            if (row < table.Repeat.Length && table.Repeat[row] is not (0 or 1))
                issues.Add($"{list} row {row}: repeat is {table.Repeat[row]} (0 or 1)");
        }
    }
}
