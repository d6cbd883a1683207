using System.Text.RegularExpressions;

namespace Pulpwheel.Content.Tests;

/// <summary>Every text the game shows exists in both languages, and the tables point only at texts that exist.</summary>
public sealed partial class LangTests
{
    private static readonly string[] Languages = ["cn", "en"];

    // Keys the game code asks for by name rather than through a table.
    private static readonly string[] CodeKeys =
    [
        "tip_1",
        "tip_2",
        "tutorial_1",
        "tutorial_2",
        "tutorial_3",
        "main_4",
        "main_6",
        "complete_2",
        "fail_1",
        "task_2",
        "task_3",
        "task_4",
        "task_9",
        "Remaining_time",
        "LevelWeaponDesc",
        "clg_main3",
        "clg_rank_st",
        "clg_rank_nd",
        "clg_rank_rd",
        "clg_rank_th",
        "clg_team",
        "fifa_result_score",
        "ActivityGuide_1",
        "ActivityGuide_2",
        "ActivityGuide_3",
        "ActivityGuide_4",
        "ActivityGuide_5",
        "settings_title",
    ];

    // Columns whose cells are text keys.
    public static TheoryData<string, string> KeyColumns() =>
        new()
        {
            { "weapon_list", "desc" },
            { "weapon_catalog", "desc" },
            { "skill_list", "desc" },
            { "achievement_list", "name" },
            { "achievement_list", "desc" },
            { "daily_task", "desc" },
            { "daily_task_box", "desc" },
        };

    [Fact]
    public void Every_key_has_a_text_in_each_language_and_no_other()
    {
        Assert.All(
            Content.Lang(),
            entry =>
            {
                Assert.Equal(Languages, entry.Value.Keys.Order());
                Assert.All(entry.Value.Values, text => Assert.False(string.IsNullOrWhiteSpace(text), entry.Key));
            }
        );
    }

    [Theory]
    [MemberData(nameof(KeyColumns))]
    public void Keys_named_by_a_table_exist(string table, string column)
    {
        var lang = Content.Lang();
        Assert.All(Content.Table(table).Strings(column), key => Assert.True(lang.ContainsKey(key), key));
    }

    [Fact]
    public void Keys_the_code_asks_for_by_name_exist()
    {
        var lang = Content.Lang();
        Assert.All(CodeKeys, key => Assert.True(lang.ContainsKey(key), key));
    }

    [Fact]
    public void Both_languages_carry_the_same_placeholders()
    {
        // A template such as "Levels to go: {0}" is filled by the code; a translation that drops the
        // placeholder loses the number, and one that adds a stray one fails the format call.
        Assert.All(
            Content.Lang(),
            entry =>
                Assert.True(Placeholders(entry.Value["en"]).SequenceEqual(Placeholders(entry.Value["cn"])), entry.Key)
        );
    }

    [Fact]
    public void Texts_the_code_appends_to_keep_their_trailing_separator()
    {
        // The code writes a value straight after these texts, so each must end in a space or a colon.
        var lang = Content.Lang();
        Assert.All(
            ["Remaining_time", "clg_main3", "clg_team", "fifa_result_score"],
            key =>
                Assert.All(Languages, code => Assert.True(lang[key][code][^1] is ' ' or '：' or ':', $"{key}.{code}"))
        );
    }

    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(m => m.Value).Order();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
