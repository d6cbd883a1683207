/*
 * Checks which levels the config manager builds from level_list for a given saved level. StartAt
 * stores the level before starting the game, because the first three levels are built during
 * start-up; each PreloadLevel(1) then adds one more. In these cases the loop level is (id - 1) % 4
 * counted from A, so ids 4 and 20 both give D, and 5 and 21 give A.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Data;

namespace Pulpwheel.Game.Tests.Foundation.Data;

// The fixture's level list: fixed levels 1 [a1 a2], 2 [bonus; b2|b3], 3 [c1 skipped; c2]; loop levels
// A [l1 l2], B [bonus; m1], C [n1 skipped; n2], D [o1 o2], and a fifth that is never used.
public sealed class LevelGeneratorTests
{
    private static ConfigManager StartAt(int level)
    {
        var prefs = StoredSaves.With(s => s.level = level);
        TestGame.Start(prefs: prefs);
        return Global.Singleton.configManager;
    }

    private static string Describe(LevelConfig l) =>
        $"{l.id}:{string.Join(' ', l.pieces)}{(l.bonus ? " +bonus" : "")} @{l.pieceindex} t{l.type}";

    private static string[] Levels(ConfigManager c) => [.. c.levelConfigs.Values.OrderBy(l => l.id).Select(Describe)];

    [Fact]
    public void A_new_player_gets_the_first_three_fixed_levels()
    {
        var levels = Levels(StartAt(1));
        Assert.Equal("1:a1 a2 @1 t1", levels[0]);
        Assert.Matches(@"^2:b[23] \+bonus @3 t1$", levels[1]);
        Assert.Equal("3:c2 @5 t1", levels[2]);
        Assert.Equal(3, levels.Length);
    }

    [Fact]
    public void When_the_fixed_part_runs_out_the_loop_section_goes_on_with_the_next_ids()
    {
        var config = StartAt(3);
        Assert.Equal(["3:c2 @5 t1", "4:o1 o2 @0 t1", "5:l1 l2 @0 t1"], Levels(config));

        config.PreloadLevel(1);
        config.PreloadLevel(1);
        Assert.Equal(["6:m1 +bonus @0 t1", "7:n2 @0 t1"], Levels(config)[3..]);
    }

    [Fact]
    public void A_saved_level_past_the_fixed_part_starts_the_loop_at_that_level()
    {
        var config = StartAt(20);
        Assert.Equal(["20:o1 o2 @0 t1", "21:l1 l2 @0 t1", "22:m1 +bonus @0 t1"], Levels(config));
        Assert.Equal(config.lastLevelIndex, config.loadIndex);
        // The first row of each loop level, the unused fifth included.
        Assert.Equal([6, 8, 10, 12, 14], config.lastLevels);
    }

    [Fact]
    public void At_most_ten_levels_are_kept_dropping_the_oldest()
    {
        var config = StartAt(1);
        for (var i = 0; i < 8; i++)
            config.PreloadLevel(1);
        // Three levels from the start plus eight more make ids 1 to 11, so only level 1 has been
        // dropped.
        Assert.Equal(Enumerable.Range(2, 10), config.levelConfigs.Keys.Order());
    }
}
