/*
 * Turns ring rows into numbered levels in levelConfigs, starting at the player's saved level.
 * LoadLevelList reads the table, finds the end of the fixed part and the starts of the loop
 * levels, checks both and makes the first levels; later calls of PreloadLevel add more. Between
 * calls loadIndex and loadedLevel keep the place in the fixed rows, while a loop level's rows
 * follow from its id alone.
 */
using Pulpwheel.Game.Platform.Analytics;

namespace Pulpwheel.Game.Foundation.Data;

// The level generator. Each row of "level_list" is one ring; the last digit of its code says what the row is.
// The fixed part is played once, then the loop section at the end of the table is played in turn for ever.
public sealed partial class ConfigManager
{
    private const string LevelTable = "level_list";
    private const int LevelsAtStart = 3;
    private const int LevelsKept = 10;
    private const int LoopLevelsUsed = 4;
    private const int LoopCodeFrom = 10;
    private const int CodeLastRing = 1;
    private const int CodeBonus = 2;
    private const int CodeHarderRing = 3;

    public LevelJson levelJson = new();
    /// <summary>
    /// Row just after the last fixed one, so it is the exclusive end of the fixed part; 0 means
    /// none was found.
    /// </summary>
    public int lastLevelIndex;
    /// <summary>
    /// First row of each loop level, in table order.
    /// </summary>
    public List<int> lastLevels = [];
    public int loadIndex;
    /// <summary>
    /// Count of fixed levels whose last ring has been passed, whether they were built or only
    /// skipped.
    /// </summary>
    public int loadedLevel;

    private void LoadLevelList()
    {
        levelJson = Columns<LevelJson>(LevelTable);
        // The check reads what this finds, and PreloadLevel relies on the check, so the order
        // matters.
        GetLastLevelPiece();
        CheckLevelList();
        PreloadLevel(LevelsAtStart);
    }

    private void GetLastLevelPiece()
    {
        var codes = levelJson.levelend;
        lastLevelIndex = 0;
        for (var i = 1; i < codes.Length; i++)
        {
            if (codes[i - 1] < LoopCodeFrom)
                lastLevelIndex = i;
        }
        lastLevels = [];
        for (var j = Math.Max(1, lastLevelIndex); j < codes.Length; j++)
        {
            // A level starts where the row before ends a level and this row does not. Codes 0, 1,
            // 10, 11, 10, 11 give lastLevelIndex 2 and starts 2 and 4.
            if (codes[j - 1] % 10 == CodeLastRing && codes[j] % 10 != CodeLastRing)
                lastLevels.Add(j);
        }
    }

    // The generator would run past the table on a list without a whole loop section; say so at start-up.
    private void CheckLevelList()
    {
        var codes = levelJson.levelend;
        if (codes.Length < 2)
            throw new ConfigException(LevelTable, "the level list needs at least two rows", "levelend");
        if (lastLevelIndex == 0)
            throw new ConfigException(LevelTable, "no row with a code below 10 comes before the last row", "levelend");
        if (lastLevels.Count < LoopLevelsUsed)
            throw new ConfigException(
                LevelTable,
                $"the loop section needs {LoopLevelsUsed} levels, it has {lastLevels.Count}",
                "levelend"
            );
        // LoopLevel adds rows until a last ring, so each start it can use must have one ahead or
        // it would leave the table.
        foreach (var first in lastLevels.Take(LoopLevelsUsed))
        {
            var row = first;
            while (row < codes.Length && codes[row] % 10 != CodeLastRing)
                row++;
            if (row == codes.Length)
                throw new ConfigException(
                    LevelTable,
                    "a loop level has no last ring (code ending in 1)",
                    "levelend",
                    first
                );
        }
    }

    /// <summary>Adds one ring of the row to the level; true when the row is the level's last ring.</summary>
    private bool ConfigAddPiece(LevelConfig config, int index)
    {
        var code = levelJson.levelend[index] % 10;
        // On low difficulty the harder ring is left out, and false keeps the level open for the
        // next row.
        if (code == CodeHarderRing && SocialAndStats.IsLowDifficult())
            return false;
        // A cell lists alternatives separated by commas; one is picked at random, so the same row
        // can give different rings.
        var choices = levelJson.pieces[index].Split(',');
        config.pieces.Add(choices[_app.Random.Range(0, choices.Length)]);
        return code == CodeLastRing;
    }

    /// <summary>Generates up to <paramref name="limit"/> further levels from the saved level on.</summary>
    public void PreloadLevel(int limit)
    {
        var level = _save.playerData.level.GetValue();
        var added = 0;
        var building = new LevelConfig();
        for (var row = loadIndex; row < lastLevelIndex && added < limit; row++)
        {
            var code = levelJson.levelend[row] % 10;
            // Rows of levels below the saved one are only counted. With saved level 3, two last
            // rings pass before building starts, and the first level gets id 3.
            if (loadedLevel + 1 >= level)
            {
                if (code == CodeBonus)
                {
                    // A bonus row marks the level and adds no ring.
                    building.bonus = true;
                }
                else if (ConfigAddPiece(building, row))
                {
                    loadIndex = row + 1;
                    building.id = loadedLevel + 1;
                    building.pieceindex = row;
                    building.type = 1;
                    if (levelConfigs.TryAdd(building.id, building))
                        added++;
                    building = new LevelConfig();
                }
            }
            if (code == CodeLastRing)
                loadedLevel++;
        }

        // The fixed rows did not yield enough levels, so the rest come from the loop section.
        if (added < limit)
        {
            int next;
            if (levelConfigs.Count == 0)
            {
                // With nothing built, the saved level lies beyond the fixed part: start there and
                // leave the fixed rows behind for later calls.
                next = level;
                loadIndex = lastLevelIndex;
            }
            else
            {
                next = levelConfigs.Keys.Max() + 1;
            }
            for (var id = next; added < limit; id++, added++)
                levelConfigs.Add(id, LoopLevel(id));
        }

        // At most one level, the one with the lowest id, leaves per call.
        if (levelConfigs.Count > LevelsKept)
            levelConfigs.Remove(levelConfigs.Keys.Min());
    }

    private LevelConfig LoopLevel(int id)
    {
        var config = new LevelConfig { id = id, type = 1 };
        // Ids take the first four loop levels in turn: id 7 gives 6 % 4 = 2, the third start, and
        // id 11 gives it again.
        var row = lastLevels[(id - 1) % LoopLevelsUsed];
        if (levelJson.levelend[row] % 10 == CodeBonus)
        {
            config.bonus = true;
            row++;
        }
        // Ends because CheckLevelList has found a last ring after each start used here.
        while (!ConfigAddPiece(config, row))
            row++;
        return config;
    }
}
