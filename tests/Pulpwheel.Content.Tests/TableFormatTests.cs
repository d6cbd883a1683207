/*
 * Checks the JSON form of the tables before their meaning matters. Column tables are described by
 * a layout string that one theory splits and compares with the stored columns, cell by cell.
 * Tables of another shape (the economy thresholds, the config cells, the keyed objects and the
 * rival names) have tests of their own. A change to a table's columns needs the same change in its
 * layout string here.
 */
using System.Text.Json;

namespace Pulpwheel.Content.Tests;

/// <summary>The stored form the loaders read: names, kinds and lengths of every column, and unique keys.</summary>
public sealed class TableFormatTests
{
    // Column kinds: i = JSON integer, f = any JSON number, s = JSON string. The first column is the key.
    public static TheoryData<string, string> ColumnTables() =>
        new()
        {
            { "weapon_catalog", "id:i type:s price:i desc:s order:i" },
            { "weapon_list", "id:i type:i image:s skill:i adunlock:i desc:s audio:i score:f" },
            { "juice_list", "id:i image:s ingame:i" },
            { "skill_list", "id:i energy:i param1:f desc:s" },
            { "audio_list", "id:i file:s volume:f" },
            { "fruit_list", "id:i name:s isboss:i bosscreate:s effect:s preload:i audio:i scale:f juice:s" },
            {
                "achievement_list",
                "id:i type:i fruit:i target:i diamond:i displaygroup:i equipgroup:i name:s frontcolor:s desc:s"
            },
            { "sign", "date:i type:i quantity:i" },
            { "juiceLottery_config", "id:i type:i quantity:i four_weight:i three_weight:i troop:i" },
            { "dailyLottery_config", "id:i type:i quantity:i four_weight:i three_weight:i troop:i" },
            { "level_weapon", "level:i weaponId:i" },
            { "daily_task", "id:i type:i difficulty:i target:i coin:i diamond:i score:i desc:s isShowPop:i" },
            { "daily_task_box", "id:i weaponId:i medalsId:i score:i desc:s" },
            { "permanent_task_box", "id:i coin:i diamond:i score:i" },
        };

    /// <summary>
    /// Runs once per row of ColumnTables. The steps go from names to lengths to cells, so the first
    /// failure points at the broadest fault, and the key check reads the first column only after
    /// its cells have proved to be integers.
    /// </summary>
    [Theory]
    [MemberData(nameof(ColumnTables))]
    public void Column_tables_have_the_loaders_columns_of_one_length_and_unique_keys(string name, string layout)
    {
        var table = Content.Table(name);
        // "id:i file:s" becomes [["id", "i"], ["file", "s"]]: c[0] is the column name and c[1] its
        // kind.
        var columns = layout.Split(' ').Select(c => c.Split(':')).ToArray();

        Assert.Equal(columns.Select(c => c[0]), table.Columns);
        // Loaders pair cells by index, so one column that is a cell short would shift or lose
        // values for the rows after the gap.
        Assert.All(columns, c => Assert.Equal(table.Count, table.Root.GetProperty(c[0]).GetArrayLength()));
        Assert.True(table.Count > 0, $"{name} is empty");
        foreach (var c in columns)
        {
            foreach (var cell in table.Root.GetProperty(c[0]).EnumerateArray())
            {
                // TryGetInt32 refuses fractions and values outside 32 bits, so 2.5 fails as "i"
                // but passes as "f". Any letter other than i and f is checked as a string, so a
                // new kind needs its own arm here.
                var ok = c[1] switch
                {
                    "i" => cell.ValueKind == JsonValueKind.Number && cell.TryGetInt32(out _),
                    "f" => cell.ValueKind == JsonValueKind.Number,
                    _ => cell.ValueKind == JsonValueKind.String,
                };
                Assert.True(ok, $"{name}.{c[0]} holds {cell.GetRawText()}");
            }
        }
        // The key is whatever column the layout names first: date for the calendar, level for
        // level_weapon, id for the others.
        var keys = table.Ints(columns[0][0]);
        Assert.Equal(keys.Length, keys.Distinct().Count());
        // Level rewards are also looked up by weapon, so that column is a key too.
        if (name == "level_weapon")
            Assert.Equal(keys.Length, table.Ints("weaponId").Distinct().Count());
    }

    /// <summary>
    /// This table has no key column and its lists are read one by one, so they may differ in
    /// length. Each must hold at least one value and rise strictly: 5, 5 fails, while a single
    /// value passes.
    /// </summary>
    [Fact]
    public void Economy_thresholds_are_four_rising_lists()
    {
        var table = Content.Table("economics_analyse");
        Assert.Equal(["coin", "diamond", "coin_get", "diamond_get"], table.Columns);
        foreach (var column in table.Columns)
        {
            var values = table.Ints(column);
            Assert.NotEmpty(values);
            Assert.True(values.Zip(values.Skip(1)).All(p => p.First < p.Second), $"{column} does not rise");
        }
    }

    [Fact]
    public void Game_config_has_every_cell_as_desc_and_value_of_the_right_kind()
    {
        var cells = Content.Json("game_config");
        string[] ints =
        [
            "boss_split_min",
            "boss_split_max",
            "pigbank_default",
            "ab_hotfix",
            "video_coin",
            "video_diamond",
            "defeat_coin",
            "defeat_diamond",
        ];
        // GetInt32 throws on a fraction, so this is used only after the TryGetInt32 check below
        // has covered the same names.
        int Value(string name) => cells.GetProperty(name).GetProperty("value").GetInt32();

        // knife_create_delay joins only this loop: it must be a number but may be a fraction, so
        // it stays out of the integer list.
        foreach (var name in ints.Append("knife_create_delay"))
        {
            var cell = cells.GetProperty(name);
            Assert.Equal(JsonValueKind.String, cell.GetProperty("desc").ValueKind);
            Assert.Equal(JsonValueKind.Number, cell.GetProperty("value").ValueKind);
        }
        Assert.All(ints, name => Assert.True(cells.GetProperty(name).GetProperty("value").TryGetInt32(out _), name));
        Assert.InRange(cells.GetProperty("knife_create_delay").GetProperty("value").GetDouble(), 0.05, 1);
        // The upper bound is itself a cell, so this one check requires both 1 <= min and min <=
        // max.
        Assert.InRange(Value("boss_split_min"), 1, Value("boss_split_max"));
        // video_diamond is not in this list, so a zero there passes.
        Assert.All(["video_coin", "defeat_coin", "defeat_diamond"], name => Assert.True(Value(name) > 0, name));
    }

    [Theory]
    [InlineData("lang")]
    [InlineData("game_config")]
    [InlineData("weapon_names")]
    public void Keyed_objects_name_no_key_twice(string name)
    {
        // The reader keeps one of two equal member names without a word, so a repeated key hides an edit.
        var keys = Content.Json(name).EnumerateObject().Select(m => m.Name).ToList();
        // EnumerateObject yields repeated members one by one, unlike a lookup by name, so the
        // groups expose them and a failure prints the repeated keys.
        Assert.Empty(keys.GroupBy(k => k).Where(g => g.Count() > 1).Select(g => g.Key));
    }

    /// <summary>
    /// The file must hold the single member "names", with at least 60 entries.
    /// </summary>
    [Fact]
    public void Rival_names_are_many_distinct_and_safe_for_the_stored_top_list()
    {
        var root = Content.Json("names");
        Assert.Equal(["names"], root.EnumerateObject().Select(m => m.Name));
        var names = root.GetProperty("names").EnumerateArray().Select(n => n.GetString()!).ToList();

        Assert.True(names.Count >= 60, $"{names.Count} names");
        Assert.Equal(names.Count, names.Distinct().Count());
        // A stored rival is "name|weapons|score|b|more": a bar inside a name would split it wrongly.
        Assert.All(names, n => Assert.True(n.Trim().Length > 0 && n == n.Trim() && !n.Contains('|'), n));
        // U+4E00 to U+9FFF is the main block of Chinese characters; at least one name must contain
        // one.
        Assert.Contains(names, n => n.Any(c => c >= '\u4e00' && c <= '\u9fff'));
    }
}
