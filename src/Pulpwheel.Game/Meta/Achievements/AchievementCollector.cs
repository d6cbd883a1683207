using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Meta.Tasks;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Meta.Achievements;

/// <summary>
/// Counts achievement progress from events of every mode for the whole run. Tiers of one counted kind stand in
/// a run of rows of one type, and a count steps the whole run, so every tier of a kind sees the same number.
/// Counters are stored with the next save of any kind.
/// </summary>
public sealed class AchievementCollector
{
    /// <summary>Rows of this type carry a fruit kind; they lead the table.</summary>
    public const int FruitKindType = 1;

    /// <summary>Rows of this type count from 1: a new player has already reached them.</summary>
    public const int GivenAtStartType = 2;

    // A throw that cuts more than this many fruit counts for the many-fruit run.
    private const int ManyFruitHits = 4;

    public readonly int startHitFiveId = 20;
    public readonly int startHitFruitSumId = 42;
    public readonly int startLevelClearId = 29;
    public readonly int startJuiceCountId = 53;
    public readonly int startWeaponCountId = 15;

    private readonly SaveManager _save;
    private readonly List<AchievementConfig> _rows;

    /// <summary>Set by the level loop that is playing, so that throws can be counted.</summary>
    public ILevelThrows? levelThrows;

    public AchievementCollector(SaveManager save, ConfigManager tables)
    {
        _save = save;
        _rows = tables.achievementConfigs;
        EventManager.StartListening(EVENT_TYPE.OnFruitCut, OnFruitCut);
        EventManager.StartListening(EVENT_TYPE.OnShotEnd, OnShotEnd);
        EventManager.StartListening(EVENT_TYPE.OnJuiceGet, OnJuiceGet);
        EventManager.StartListening(EVENT_TYPE.OnGameFinishLevel, OnGameFinishLevel);
        EventManager.StartListening(EVENT_TYPE.OnUnlockWeapon, OnWeaponCount);
        var counters = _save.playerData.achievements;
        if (counters.Count != 0)
            return;
        foreach (var row in _rows)
            counters.Add(row.id, 0);
        foreach (var row in _rows.Where(r => r.type == GivenAtStartType))
            _save.AddAchievementCount(row.id);
    }

    /// <summary>Adds one count to every row of the run that starts at the 1-based <paramref name="id"/>.</summary>
    public void Counting(int id)
    {
        if (id <= 0 || id > _rows.Count)
            return;
        var type = _rows[id - 1].type;
        for (var p = id - 1; p < _rows.Count && _rows[p].type == type; p++)
            _save.AddAchievementCount(_rows[p].id);
    }

    public void OnFruitCut(object? fruit)
    {
        // Faults of the caller are reported, not thrown, so that later listeners still hear the event.
        if (fruit is ICutFruit cut)
        {
            var kindRow = _rows.TakeWhile(r => r.type == FruitKindType).FirstOrDefault(r => r.fruit == cut.FruitType);
            if (kindRow is not null)
                _save.AddAchievementCount(kindRow.id);
        }
        else
            ZephDebug.Error("A cut fruit was reported without its kind.");
        Counting(startHitFruitSumId);
    }

    public void OnShotEnd(object? shot)
    {
        if (levelThrows is not { } level)
        {
            ZephDebug.Error("A throw ended with no level set on the achievement counter.");
            return;
        }
        if (level.GetHit((int)shot!) > ManyFruitHits)
            Counting(startHitFiveId);
    }

    public void OnJuiceGet(object? _) => Counting(startJuiceCountId);

    public void OnGameFinishLevel(object? _) => Counting(startLevelClearId);

    public void OnWeaponCount(object? _) => Counting(startWeaponCountId);
}
