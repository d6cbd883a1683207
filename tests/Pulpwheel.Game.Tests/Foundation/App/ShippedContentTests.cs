/*
 * Starts the game on its shipped tables and checks that no error is logged, that level 1 is built
 * with two to five pieces, and that exactly 87 weapons load.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Tests.Meta.Tasks;

namespace Pulpwheel.Game.Tests.Foundation.App;

public sealed class ShippedContentTests
{
    [Fact]
    public void The_shipped_tables_start_a_fresh_game_with_its_first_levels_built()
    {
        var app = ShippedGame.Start().App;

        var tables = Global.Singleton.configManager;
        Assert.Equal(0, app.Log.ErrorCount);
        Assert.Equal(1, Global.Singleton.saveManager.playerData.level.GetValue());
        Assert.Contains(1, tables.levelConfigs.Keys);
        Assert.InRange(tables.levelConfigs[1].pieces.Count, 2, 5);
        Assert.Equal(87, tables.weaponConfigs.Count);
    }
}
