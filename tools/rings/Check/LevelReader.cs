using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Check;

/// <summary>
/// Reads the level list the way the game's level generator does: the fixed levels up to the loop section, then the
/// loop levels, each beginning after a row that ends a level. Harder-variant rows are skipped, as the game does.
/// </summary>
public static class LevelReader
{
    public static (List<Level> Fixed, List<Level> Loop, List<string> Issues) Read(LevelTable table)
    {
        var issues = new List<string>();
        var codes = table.Levelend;
        var n = table.Count;
        if (table.Pieces.Length < n || codes.Length < n)
            issues.Add("level list: a column is shorter than the id column");
        if (n < 2)
        {
            issues.Add("level list: needs at least two rows");
            return ([], [], issues);
        }

        var loopStart = 0;
        for (var i = 1; i < n; i++)
            if (codes[i - 1] < LevelCodes.Loop)
                loopStart = i;

        var fixedLevels = new List<Level>();
        var rings = new List<string[]>();
        var bonus = false;
        var first = 0;
        for (var row = 0; row < loopStart; row++)
        {
            if (codes[row] >= LevelCodes.Loop)
                issues.Add($"level list row {row}: a loop code inside the fixed levels");
            switch (LevelCodes.Kind(codes[row]))
            {
                case LevelCodes.Bonus:
                    bonus = true;
                    continue;
                case LevelCodes.Harder:
                    continue;
            }
            rings.Add(Alternatives(table.Pieces[row]));
            if (LevelCodes.Kind(codes[row]) == LevelCodes.LastRing)
            {
                fixedLevels.Add(new Level(fixedLevels.Count + 1, bonus, false, rings, first));
                rings = [];
                bonus = false;
                first = row + 1;
            }
        }
        if (first != loopStart)
            issues.Add($"level list rows {first} to {loopStart - 1}: rings after the last fixed level belong to none");

        var loopLevels = new List<Level>();
        for (var j = loopStart; j < n; j++)
        {
            if (j == 0 || LevelCodes.Kind(codes[j - 1]) != LevelCodes.LastRing || LevelCodes.Kind(codes[j]) == 1)
                continue;
            var level = ReadLoopLevel(table, j, loopLevels.Count + 1);
            if (level is null)
                issues.Add($"level list row {j}: the loop level that starts here never ends");
            else
                loopLevels.Add(level);
        }
        if (loopLevels.Count < 4)
            issues.Add($"level list: {loopLevels.Count} loop levels, the game plays four");
        return (fixedLevels, loopLevels, issues);
    }

    static Level? ReadLoopLevel(LevelTable table, int start, int number)
    {
        var codes = table.Levelend;
        var bonus = LevelCodes.Kind(codes[start]) == LevelCodes.Bonus;
        var rings = new List<string[]>();
        for (var row = bonus ? start + 1 : start; row < table.Count; row++)
        {
            if (LevelCodes.Kind(codes[row]) == LevelCodes.Harder)
                continue;
            rings.Add(Alternatives(table.Pieces[row]));
            if (LevelCodes.Kind(codes[row]) == LevelCodes.LastRing)
                return new Level(number, bonus, true, rings, start);
        }
        return null;
    }

    /// <summary>
    /// The ring names of a row, split exactly as the game splits them: nothing is trimmed, so a stray space makes a
    /// name that no ring has.
    /// </summary>
    public static string[] Alternatives(string pieces) => pieces.Length == 0 ? [] : pieces.Split(',');
}
