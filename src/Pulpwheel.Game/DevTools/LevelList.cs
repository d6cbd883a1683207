using Pulpwheel.Engine.Time;
using Pulpwheel.Game.Foundation.Data;

namespace Pulpwheel.Game.DevTools;

/// <summary>
/// Every level of the level list at once, as the picker offers them. Unlike the game's generator, which builds a
/// few levels ahead of the player, this walks the whole table: each row adds one ring, chosen among its names,
/// a bonus row marks its level, and a closing row ends the level. Rows after the last closing row make no level.
/// </summary>
public static class LevelList
{
    public const string Table = "level_list";
    private const int CodeLastRing = 1;
    private const int CodeBonus = 2;

    public static Dictionary<int, LevelConfig> Build(LevelJson table, RandomSource random)
    {
        var levels = new Dictionary<int, LevelConfig>();
        var building = new LevelConfig { id = 1, type = 1 };
        for (var row = 0; row < table.levelend.Length; row++)
        {
            var code = table.levelend[row] % 10;
            if (code == CodeBonus)
            {
                building.bonus = true;
                continue;
            }
            var choices = table.pieces[row].Split(',');
            building.pieces.Add(choices[random.Range(0, choices.Length)]);
            if (code != CodeLastRing)
                continue;
            building.pieceindex = row;
            building.type = 1;
            levels.TryAdd(building.id, building);
            building = new LevelConfig { id = building.id + 1, type = 1 };
        }
        return levels;
    }
}
