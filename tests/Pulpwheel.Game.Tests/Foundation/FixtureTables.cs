/*
 * Holds the tables as JSON text, so a test can start a game from memory and spoil one table by
 * editing its text. A row table is stored by column: equal positions across the arrays make a row,
 * and the first column sets the row count. All gathers the tables by file name, Content turns them
 * into in-memory files, and Shipped opens the repository's content folder instead. In level_list a
 * levelend of 1 or 11 closes a level, 2 or 12 marks a bonus row, and 3 or 13 a row that is
 * skipped.
 */
using System.Globalization;
using Pulpwheel.Engine.Storage;

namespace Pulpwheel.Game.Tests.Foundation;

/// <summary>A small but complete set of shipped tables; tests replace one table to show a fault.</summary>
public static class FixtureTables
{
    // Rows 0-5 are the fixed part (three levels, the second with the bonus level, a harder ring skipped);
    // rows 6-15 are the loop section: five loop levels, of which the generator uses the first four.
    public const string LevelList = """
        {"id": [1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16],
         "pieces": ["a1","a2","bonus","b2,b3","c1","c2","l1","l2","bonus","m1","n1","n2","o1","o2","p1","p2"],
         "levelend": [0,1,2,1,3,1,10,11,12,11,13,11,10,11,10,11]}
        """;

    /// <summary>
    /// Weapon 50 is there to be left out, so only weapons 1 to 3 load. The skill and audio numbers
    /// are ids in skill_list and audio_list.
    /// </summary>
    public const string WeaponList = """
        {"id": [1,2,3,50], "type": [1,1,2,7], "image": ["knife","axe","saber","pack"], "skill": [0,1,2,0],
         "adunlock": [0,0,3,0], "desc": ["","","",""], "audio": [1,1,2,1], "score": [1,1.5,2,1]}
        """;

    /// <summary>
    /// Not a column table: each cell is an object found by its name. The text in unused_cell shows
    /// that a cell the game does not ask for is not checked. The value 50 must stay unique, because
    /// a test turns it into 50.5 by text search and expects the fault in video_coin.
    /// </summary>
    public const string GameConfig = """
        {"knife_create_delay": {"desc": "seconds", "value": 0.25},
         "boss_split_min": {"desc": "", "value": 2}, "boss_split_max": {"desc": "", "value": 4},
         "pigbank_default": {"desc": "", "value": 100}, "ab_hotfix": {"desc": "", "value": 0},
         "video_coin": {"desc": "", "value": 50}, "video_diamond": {"desc": "", "value": 5},
         "defeat_coin": {"desc": "", "value": 10}, "defeat_diamond": {"desc": "", "value": 1},
         "unused_cell": {"desc": "ignored", "value": "text"}}
        """;

    public const string AchievementList = """
        {"id": [1,2], "type": [1,2], "fruit": [0,3], "target": [10,5], "diamond": [5,10], "displaygroup": [1,1],
         "equipgroup": [1,2], "name": ["Cutter","Juicer"], "frontcolor": ["#ff8800","#00aa44"], "desc": ["",""]}
        """;

    /// <summary>
    /// Named number lists rather than rows: their lengths are 4, 2, 1 and 3, which the rule for
    /// columns would refuse.
    /// </summary>
    public const string EconomicsAnalyse = """
        {"coin": [10,100,300,1000], "diamond": [5,50], "coin_get": [1000], "diamond_get": [5,20,60]}
        """;

    // Just as many tasks of each difficulty as a day draws, so a fresh game always holds all five.
    public const string DailyTask = """
        {"id": [1,2,3,4,5], "type": [1,2,1,3,4], "difficulty": [1,1,2,2,3], "target": [3,5,1,2,1],
         "coin": [10,20,30,30,50], "diamond": [0,0,1,1,2], "score": [10,10,20,20,30], "desc": ["","","","",""],
         "isShowPop": [1,0,1,1,1]}
        """;

    /// <summary>
    /// The two entries list their languages in opposite order, so reading them by position would
    /// mix them up.
    /// </summary>
    public const string Lang = """
        {"play": {"cn": "开始", "en": "Play"}, "settings_title": {"en": "Settings", "cn": "设置"}}
        """;

    /// <summary>
    /// Builds a new dictionary on each call, so a test may replace or remove an entry without
    /// touching another test's tables. Ids agree across tables, for example weapons 2 and 3 in
    /// level_weapon with the rows of WeaponList, so follow a changed id through the others.
    /// </summary>
    public static Dictionary<string, string> All() =>
        new()
        {
            ["level_list"] = LevelList,
            ["weapon_catalog"] =
                """{"id": [1,2], "type": ["coin","ad"], "price": [500,0], "desc": ["",""], "order": [1,2]}""",
            ["weapon_list"] = WeaponList,
            ["game_config"] = GameConfig,
            ["juice_list"] = """{"id": [1,2], "image": ["juice_apple","juice_kiwi"], "ingame": [1,0]}""",
            ["skill_list"] = """{"id": [0,1,2], "energy": [0,5,8], "param1": [0,1.5,3], "desc": ["","",""]}""",
            ["audio_list"] = """{"id": [1,2], "file": ["cut","throw"], "volume": [1,0.8]}""",
            ["fruit_list"] = FruitList(17),
            ["achievement_list"] = AchievementList,
            ["sign"] = """{"date": [1,2], "type": [1,2], "quantity": [50,5]}""",
            ["juiceLottery_config"] = Lottery,
            ["dailyLottery_config"] = Lottery,
            ["challenge_list"] = """{"id": [1], "repeat": [2], "pieces": ["c_ring"]}""",
            ["fifa_level_list"] = """{"id": [1], "repeat": [1], "pieces": ["f_ring"]}""",
            ["economics_analyse"] = EconomicsAnalyse,
            ["level_weapon"] = """{"level": [5,12], "weaponId": [2,3]}""",
            ["daily_task"] = DailyTask,
            ["daily_task_box"] = """{"id": [0], "weaponId": [3], "medalsId": [0], "score": [40], "desc": [""]}""",
            ["permanent_task_box"] = """{"id": [0], "coin": [100], "diamond": [5], "score": [50]}""",
            ["lang"] = Lang,
        };

    /// <summary>The tables as the game reads them, one file each under "config/".</summary>
    public static MemoryContent Content(Dictionary<string, string> files)
    {
        var content = new MemoryContent();
        foreach (var (name, text) in files)
            content.Add("config/" + name + ".json", text);
        return content;
    }

    /// <summary>The repository's content folder, with the tables, art and sounds the game ships.</summary>
    public static FolderContent Shipped() =>
        Pulpwheel.Playtest.Driver.RepositoryRoot() is { } root
            ? new FolderContent(Path.Combine(root, "content"))
            : throw new DirectoryNotFoundException("The repository's content folder.");

    /// <summary>
    /// Makes ids 0 to kinds - 1. Row 16 alone is the boss, so 17 kinds gives the complete table,
    /// and 16 gives one with no boss row.
    /// </summary>
    public static string FruitList(int kinds)
    {
        var ids = Enumerable.Range(0, kinds).ToArray();
        // Writes one cell per id, so all columns come out equally long; with 3 kinds the id column
        // is [0,1,2].
        string Col(Func<int, string> f) => "[" + string.Join(",", ids.Select(f)) + "]";
        string Text(int i) => "\"fruit" + i.ToString(CultureInfo.InvariantCulture) + "\"";
        // The double $ makes {{ }} the holes and leaves single braces as JSON text, which is why
        // the last line ends in three.
        return $$"""
            {"id": {{Col(i => i.ToString(CultureInfo.InvariantCulture))}}, "name": {{Col(Text)}},
             "isboss": {{Col(i => i == 16 ? "1" : "0")}}, "bosscreate": {{Col(_ => "\"\"")}},
             "effect": {{Col(_ => "\"splash\"")}}, "preload": {{Col(_ => "2")}}, "audio": {{Col(_ => "1")}},
             "scale": {{Col(_ => "1.0")}}, "juice": {{Col(_ => "\"drop\"")}}}
            """;
    }

    /// <summary>
    /// Both lottery tables use this text; replacing one entry in the dictionary leaves the other as
    /// it is.
    /// </summary>
    private const string Lottery = """
        {"id": [1,2], "type": [1,2], "quantity": [50,1], "four_weight": [10,1], "three_weight": [5,1], "troop": [1,1]}
        """;
}
