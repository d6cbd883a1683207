/*
 * Checks how the JSON tables become typed rows and what start-up does when one is wrong.
 * TestGame.Start loads the tables before it returns, so good data is read from
 * Global.Singleton.configManager afterwards, and bad data surfaces as a ConfigException from Start
 * itself. The fault cases edit the fixture's text, so their search strings depend on its exact
 * spacing. The last test covers a mismatch that is mended instead of refused: a saved weapon with
 * no row in the table.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;

namespace Pulpwheel.Game.Tests.Foundation.Data;

public sealed class ConfigManagerTests
{
    [Fact]
    public void Rows_are_keyed_by_their_first_column_with_fields_taken_by_name()
    {
        TestGame.Start();
        var config = Global.Singleton.configManager;

        var saber = config.weaponConfigs[3];
        Assert.Equal((2, 2, "saber", 3, 2f), (saber.type, saber.skill, saber.image, saber.adunlock, saber.score));
        Assert.False(config.weaponConfigs.ContainsKey(50)); // bundle-only weapons are not loaded
        Assert.Equal(0.25f, config.gameConfig.knife_create_delay.value);
        Assert.Equal(
            ("seconds", 4),
            (config.gameConfig.knife_create_delay.desc, config.gameConfig.boss_split_max.value)
        );
        Assert.Equal(Color.Hex("#00aa44"), config.achievementConfigs[1].frontcolor);
        Assert.Equal([1000], config.economicsAnalyseConfig["coin_get"]);
        // The level 12 row names weapon 3, and both dictionaries hold the same object, so a change
        // made through one shows in the other.
        Assert.Same(config.levelWeaponConfigs_lv[12], config.levelWeaponConfigs_id[3]);
        Assert.Equal(17, config.fruitConfigs.Count);
        Assert.Equal([0.8f], config.audioConfig.volume.Skip(1));
    }

    /// <summary>
    /// Row numbers in the messages count from 0, so the "x" in the second cell is row 1, and a
    /// score column of two cells fails at row 2, the first one it lacks. In the level_list case the
    /// openings at rows 12 and 14 change from 10 to 11, which leaves three loop levels where four
    /// are needed.
    /// </summary>
    [Theory]
    [InlineData(
        "weapon_list",
        "\"audio\": [1,1,2,1]",
        "\"audio\": [1,\"x\",2,1]",
        "column 'audio', row 1: expected an integer, found \"x\""
    )]
    [InlineData(
        "weapon_list",
        "\"audio\": [1,1,2,1]",
        "\"audio\": [1,1.5,2,1]",
        "column 'audio', row 1: expected an integer, found 1.5"
    )]
    [InlineData(
        "weapon_list",
        "\"id\": [1,2,3,50]",
        "\"id\": [1,2,2,50]",
        "column 'id', row 2: the key 2 appears twice"
    )]
    [InlineData("weapon_list", ", \"score\": [1,1.5,2,1]", "", "column 'score': the column is missing")]
    [InlineData(
        "weapon_list",
        "\"score\": [1,1.5,2,1]",
        "\"score\": [1,1.5]",
        "column 'score', row 2: the column has 2 rows"
    )]
    [InlineData("achievement_list", "\"#00aa44\"", "\"green\"", "column 'frontcolor', row 1: expected a colour")]
    [InlineData(
        "game_config",
        "\"defeat_coin\": {\"desc\": \"\", \"value\": 10}, ",
        "",
        "cell 'defeat_coin': the cell is missing"
    )]
    [InlineData(
        "game_config",
        "\"value\": 50}",
        "\"value\": 50.5}",
        "cell 'video_coin': expected an integer value, found 50.5"
    )]
    [InlineData(
        "level_list",
        ",10,11,12,11,13,11,10,11,10,11]",
        ",10,11,12,11,13,11,11,11,11,11]",
        "the loop section needs 4 levels"
    )]
    [InlineData("sign", "{", "{,", "not valid JSON")]
    public void A_broken_table_stops_start_up_naming_the_table_and_the_cell(
        string table,
        string from,
        string to,
        string message
    )
    {
        var e = Assert.Throws<ConfigException>(() => TestGame.Start(t => t[table] = Replace(t[table], from, to)));
        Assert.StartsWith($"Config table '{table}'", e.Message);
        Assert.Contains(message, e.Message);
    }

    [Theory]
    [InlineData("juice_list", "the table is missing or empty")]
    [InlineData("fruit_list", "fruit 16 is missing")]
    public void A_missing_table_or_row_stops_start_up(string table, string message)
    {
        var e = Assert.Throws<ConfigException>(() =>
            TestGame.Start(t =>
            {
                // Sixteen kinds gives ids 0 to 15, so the table is well formed but lacks fruit 16.
                if (table == "fruit_list")
                    t[table] = FixtureTables.FruitList(16);
                else
                    t.Remove(table);
            })
        );
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Cells_past_the_first_columns_rows_are_ignored()
    {
        // The id column sets the row count, here 1; longer columns are cut to it, whereas a
        // shorter one is an error.
        TestGame.Start(t => t["juice_list"] = """{"id": [1], "image": ["a", "b"], "ingame": [1, 0, 1]}""");
        Assert.Single(Global.Singleton.configManager.juiceConfigs);
    }

    [Fact]
    public void A_saved_weapon_missing_from_the_table_is_replaced_by_weapon_1_once()
    {
        var prefs = StoredSaves.With(s =>
        {
            s.weapons = [1, 99];
            s.weaponequiped = 99;
        });
        // Bare leaves Init to the test, so the listener is in place before the swap raises
        // OnChangeWeapon.
        var game = TestGame.Bare(prefs: prefs);
        var changes = game.Listen(EVENT_TYPE.OnChangeWeapon);

        Global.Singleton.Init(game.App, new GameSettings(), game.Analytics);

        Assert.Equal([1], changes);
        Assert.Equal(1, Global.Singleton.saveManager.GetWeaponEquiped());
        // The comma ends the number, so 10 or 19 could not match. Reading the stored text shows
        // that the swap was written out and not just held in memory.
        Assert.Contains("\"weaponequiped\":1,", StoredSaves.Stored(prefs));
    }

    private static string Replace(string text, string from, string to)
    {
        Assert.Contains(from, text); // the fixture still holds what the case changes
        return text.Replace(from, to, StringComparison.Ordinal);
    }
}
