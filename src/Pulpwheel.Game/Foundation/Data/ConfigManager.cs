/*
 * Loads the tuning tables into public fields, where the game reads them as records by key, as
 * lists or as plain columns. The constructor runs the loaders one after another, and a
 * ConfigException from any of them leaves it, so no partly filled manager is handed out. Text
 * fetches a table's JSON, Columns turns it into arrays, and Keyed goes on to one record per row.
 * Levels are the exception: they are generated from their table and the save, and more can be
 * added after start-up.
 */
using Pulpwheel.Engine;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Game.Foundation.Data;

/// <summary>
/// Every tuning table of the game, read once at start-up into records and maps keyed by the first column, and
/// the generator of the normal game's levels. The tables are part of the build: any fault in one stops start-up
/// with a <see cref="ConfigException"/>.
/// </summary>
public sealed partial class ConfigManager
{
    /// <summary>Default end of the task feature, Unix milliseconds; remote configuration overrides it.</summary>
    public const long DefaultHalloweenEndTime = 1668787200000;

    /// <summary>Default end of the football event, Unix milliseconds; remote configuration overrides it.</summary>
    public const long DefaultWorldcupEndTime = 1671303600000;

    /// <summary>
    /// Keyed by level number and filled by PreloadLevel; it holds only a moving window of levels,
    /// so a number may be absent.
    /// </summary>
    public Dictionary<int, LevelConfig> levelConfigs = [];
    public Dictionary<int, WeaponConfig> weaponConfigs = [];
    public Dictionary<int, WeaponCatalog> weaponCatalogConfigs = [];
    public GameConfig gameConfig = new();
    public Dictionary<int, JuiceConfig> juiceConfigs = [];
    public Dictionary<int, SkillConfig> skillConfigs = [];
    /// <summary>
    /// Kept as columns: element i of each array belongs to the same sound.
    /// </summary>
    public AudioJson audioConfig = new();
    public Dictionary<int, FruitConfig> fruitConfigs = [];
    /// <summary>
    /// Keyed by the date column, not by an id.
    /// </summary>
    public Dictionary<int, SignConfig> signConfigs = [];
    public Dictionary<int, JuiceLotteryConfig> juiceLotteryConfigs = [];
    public Dictionary<int, DailyLotteryConfig> dailyLotteryConfigs = [];
    /// <summary>
    /// A list in table order, not a map, so a repeated id does not stop the loading.
    /// </summary>
    public List<AchievementConfig> achievementConfigs = [];
    public Dictionary<string, List<int>> economicsAnalyseConfig = [];
    public ChallengeListJson challengeJson = new();
    public FIFALevelListJson fifaLevelJson = new();
    /// <summary>
    /// This and the five fields below start from these values; no table loader sets them.
    /// </summary>
    public int gameLife = 1;
    public int bankType = 2;
    public int abHotfix = 1;
    public int interstitialCount = 3;
    public int interstitialDelay = 50;
    public int interstitialType = 1;

    /// <summary>Seconds since 1970 in the local clock reading until which the sign-in calendar cools down.</summary>
    public long signCoolingTime;
    public long halloweenEndTime = DefaultHalloweenEndTime;
    public long worldcupEndTime = DefaultWorldcupEndTime;
    /// <summary>
    /// The same rows as in levelWeaponConfigs_id, here found by level and there by weapon id.
    /// </summary>
    public Dictionary<int, LevelWeaponConfig> levelWeaponConfigs_lv = [];
    public Dictionary<int, LevelWeaponConfig> levelWeaponConfigs_id = [];
    public Dictionary<int, DailyTaskConfig> dailyTaskConfig = [];
    public Dictionary<int, DailyBoxConfig> dailyBoxConfig = [];
    public Dictionary<int, PermanentBoxConfig> permanentBoxConfig = [];

    /// <summary>
    /// Gives the table texts through Content and the ring choices through Random.
    /// </summary>
    private readonly GameApp _app;
    /// <summary>
    /// Read for the saved level and the equipped weapon; LoadWeaponList may also change the
    /// equipped weapon.
    /// </summary>
    private readonly SaveManager _save;

    /// <summary>Reads every table; the save must already be loaded, since levels start at the saved level.</summary>
    public ConfigManager(GameApp app, SaveManager save)
    {
        // Both fields must be set before the first loader, which already needs the content, the
        // random source and the saved level.
        _app = app;
        _save = save;
        LoadLevelList();
        LoadWeaponCatalog();
        LoadWeaponList();
        LoadGameConfig();
        LoadJuiceList();
        LoadSkillList();
        LoadAudioConfig();
        LoadFruitConfig();
        LoadAchievements();
        LoadSignConf();
        LoadJuiceLotteryConfig();
        LoadDailyLotteryConfig();
        LoadChallengeJson();
        LoadFIFALevelJson();
        LoadEconomicsAnalyseConf();
        LoadLevelWeaponConf();
        LoadDailyTaskConf();
        LoadDailyBoxConf();
        LoadPermanentBoxConf();
    }

    /// <summary>
    /// Empty or blank text is not caught here; the column reader rejects it with the table's name.
    /// </summary>
    private string Text(string table) => ResourceHelper.LoadConfigString(_app.Content, table);

    /// <summary>
    /// The public fields of T name the columns. Unless independent is true, the first column sets
    /// the row count, a shorter one stops the loading and a longer one is cut to fit.
    /// </summary>
    private T Columns<T>(string table, bool independent = false)
        where T : new() => ConfigTableReader.ReadColumns<T>(table, Text(table), independent);

    /// <summary>
    /// Each public field of TRow must have a column of the same name in TJson, as rows are filled
    /// by name. A key met twice throws, and the error names the first column of TJson, so key
    /// should return that column.
    /// </summary>
    private Dictionary<int, TRow> Keyed<TJson, TRow>(string table, Func<TRow, int> key)
        where TJson : new()
        where TRow : new() => ConfigTableReader.ToMap<TJson, TRow>(table, Columns<TJson>(table), key);

    private void LoadWeaponCatalog() =>
        weaponCatalogConfigs = Keyed<WeaponCatalogJson, WeaponCatalog>("weapon_catalog", r => r.id);

    private void LoadWeaponList()
    {
        const int PackageWeapon = 7; // bundle-only weapons are not sold in this game
        // The filter runs after the map is built, so a repeated id stops the loading even when one
        // of its rows is a bundle-only weapon.
        weaponConfigs = Keyed<WeaponListJson, WeaponConfig>("weapon_list", r => r.id)
            .Where(p => p.Value.type != PackageWeapon)
            .ToDictionary();
        // The save may name a weapon that the table lacks or the filter removed; weapon 1 is
        // equipped then, so this loader can write to the save.
        if (!weaponConfigs.ContainsKey(_save.GetWeaponEquiped()))
            _save.SetWeaponEquiped(1);
    }

    /// <summary>
    /// This table is not made of columns, so it has its own reader.
    /// </summary>
    private void LoadGameConfig() => gameConfig = GameConfigReader.Read("game_config", Text("game_config"));

    private void LoadJuiceList() => juiceConfigs = Keyed<JuiceJson, JuiceConfig>("juice_list", r => r.id);

    private void LoadSkillList() => skillConfigs = Keyed<SkillJson, SkillConfig>("skill_list", r => r.id);

    private void LoadAudioConfig() => audioConfig = Columns<AudioJson>("audio_list");

    private void LoadFruitConfig()
    {
        const int LastFruitKind = 16;
        fruitConfigs = Keyed<FruitJson, FruitConfig>("fruit_list", r => r.id);
        // Checks 17 kinds, 0 to 16, so that a gap stops start-up here and not a later lookup
        // during play. Ids above 16 are allowed and not checked.
        for (var id = 0; id <= LastFruitKind; id++)
        {
            if (!fruitConfigs.ContainsKey(id))
                throw new ConfigException(
                    "fruit_list",
                    $"fruit {id} is missing; every kind from 0 to {LastFruitKind} is needed",
                    "id"
                );
        }
    }

    private void LoadAchievements() =>
        achievementConfigs = ConfigTableReader.ToRows<AchievementJson, AchievementConfig>(
            "achievement_list",
            Columns<AchievementJson>("achievement_list")
        );

    /// <summary>
    /// LoadSignConfig fills the same field from another table, so calling it replaces these rows.
    /// </summary>
    private void LoadSignConf() => signConfigs = Keyed<SignJson, SignConfig>("sign", r => r.date);

    /// <summary>The older calendar's table, read the same way; the game does not use it.</summary>
    public void LoadSignConfig() => signConfigs = Keyed<SignJson, SignConfig>("sign_config", r => r.date);

    private void LoadJuiceLotteryConfig() =>
        juiceLotteryConfigs = Keyed<JuiceLotteryJson, JuiceLotteryConfig>("juiceLottery_config", r => r.id);

    private void LoadDailyLotteryConfig() =>
        dailyLotteryConfigs = Keyed<DailyLotteryJson, DailyLotteryConfig>("dailyLottery_config", r => r.id);

    /// <summary>
    /// Kept as columns, with no check for repeated ids, since no map is built.
    /// </summary>
    private void LoadChallengeJson() => challengeJson = Columns<ChallengeListJson>("challenge_list");

    private void LoadFIFALevelJson() => fifaLevelJson = Columns<FIFALevelListJson>("fifa_level_list");

    private void LoadEconomicsAnalyseConf()
    {
        // The four columns are separate lists, not parts of one row, so their lengths may differ.
        // Read as rows, a list shorter than the first would stop the loading and a longer one
        // would lose its end.
        var json = Columns<EconomicsAnalyseJson>("economics_analyse", independent: true);
        economicsAnalyseConfig = new Dictionary<string, List<int>>
        {
            ["coin"] = [.. json.coin],
            ["diamond"] = [.. json.diamond],
            ["coin_get"] = [.. json.coin_get],
            ["diamond_get"] = [.. json.diamond_get],
        };
    }

    private void LoadLevelWeaponConf()
    {
        // Keyed serves a single key; two are needed here, so the rows are read once and both maps
        // are built by hand.
        var rows = ConfigTableReader.ToRows<LevelWeaponJson, LevelWeaponConfig>(
            "level_weapon",
            Columns<LevelWeaponJson>("level_weapon")
        );
        levelWeaponConfigs_lv = [];
        levelWeaponConfigs_id = [];
        for (var i = 0; i < rows.Count; i++)
        {
            // Levels and weapons must each be unique, and the row reported is the later of the
            // two: level 5 on rows 2 and 6 names row 6.
            if (!levelWeaponConfigs_lv.TryAdd(rows[i].level, rows[i]))
                throw new ConfigException("level_weapon", $"level {rows[i].level} appears twice", "level", i);
            if (!levelWeaponConfigs_id.TryAdd(rows[i].weaponId, rows[i]))
                throw new ConfigException("level_weapon", $"weapon {rows[i].weaponId} appears twice", "weaponId", i);
        }
    }

    private void LoadDailyTaskConf() =>
        dailyTaskConfig = Keyed<DailyTaskJson, DailyTaskConfig>("daily_task", r => r.id);

    private void LoadDailyBoxConf() =>
        dailyBoxConfig = Keyed<DailyBoxJson, DailyBoxConfig>("daily_task_box", r => r.id);

    /// <summary>
    /// Daily and permanent boxes have separate maps, so the same id may occur in both tables.
    /// </summary>
    private void LoadPermanentBoxConf() =>
        permanentBoxConfig = Keyed<PermanentBoxJson, PermanentBoxConfig>("permanent_task_box", r => r.id);
}
