using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Meta.Tasks;

/// <summary>
/// Counts the day's tasks from events of the whole game, in every screen and mode, for the whole run. One
/// instance exists, made at start-up once the save and the tables are in place; the task screens show its
/// tasks and claim them through it.
/// </summary>
public sealed partial class DailyTaskCollector
{
    /// <summary>The progress stored for a claimed task.</summary>
    public const int Claimed = -1;

    // A throw that cuts more than this many fruit counts for the "cut five" tasks.
    private const int ManyFruitHits = 4;

    private static readonly (Difficulty Level, int Count)[] DayDraw =
    [
        (Difficulty.easy, 2),
        (Difficulty.medium, 2),
        (Difficulty.hard, 1),
    ];

    private readonly SaveManager _save;
    private readonly ConfigManager _tables;
    private readonly (EVENT_TYPE Type, Action<object?> Listener)[] _listeners;

    /// <summary>Set by the level loop that is playing, so that throws can be counted.</summary>
    public ILevelThrows? levelThrows;

    public DailyTaskCollector(SaveManager save, ConfigManager tables)
    {
        _save = save;
        _tables = tables;
        _listeners =
        [
            (EVENT_TYPE.OnGameFinishLevel, OnGameFinishLevel),
            (EVENT_TYPE.OnChallengeBackStartGame, OnChallengeBackStartGame),
            (EVENT_TYPE.OnDailyDraw, OnDailyDraw),
            (EVENT_TYPE.OnJuiceDraw, OnJuiceDraw),
            (EVENT_TYPE.OnAchievementUnlock, OnAchievementUnlock),
            (EVENT_TYPE.OnUnlockWeapon, OnWeaponCount),
            (EVENT_TYPE.OnShotEnd, OnShotEnd),
            (EVENT_TYPE.OnKnifeMiss, OnKnifeMiss),
            (EVENT_TYPE.OnRankModelFirst, OnRankModelFirst),
        ];
        foreach (var (type, listener) in _listeners)
            EventManager.StartListening(type, listener);
        if (_save.playerData.dailyTasks.Count == 0)
            CreateTask();
    }

    /// <summary>False once the task feature has ended for this run.</summary>
    public bool IsCounting { get; private set; } = true;

    /// <summary>Draws a new set of tasks: two easy, two medium and one hard, each distinct.</summary>
    public void CreateTask()
    {
        var drawn = new List<int>();
        foreach (var (level, count) in DayDraw)
            AddTask(drawn, _save.GetDailyTaskIdByDifficulty((int)level), count);
        _save.SaveData();
        ZephDebug.Log("++++创建任务");
    }

    /// <summary>Enters <paramref name="count"/> ids of <paramref name="randomList"/>, chosen at random, with no progress.</summary>
    public void AddTask(List<int> taskList, List<int> randomList, int count)
    {
        if (randomList.Count < count)
            throw new InvalidOperationException(
                $"daily_task holds {randomList.Count} tasks of one difficulty where the day draws {count}"
            );
        foreach (var position in _save.RandomMany(0, randomList.Count, count))
        {
            var id = randomList[position];
            if (_save.playerData.dailyTasks.TryAdd(id, 0))
                taskList.Add(id);
        }
    }

    /// <summary>Steps, or resets when <paramref name="add"/> is false, every open task of one type.</summary>
    public void Counting(int type, bool add)
    {
        var tasks = _save.playerData.dailyTasks;
        foreach (var task in _save.GetDailyTaskByType(type))
        {
            if (!tasks.TryGetValue(task.id, out var progress) || progress == Claimed)
                continue;
            if (add)
                _save.AddDailyTaskCount(task.id);
            else if (progress < task.target)
                _save.SetDailyTaskCount(task.id, 0); // a finished task stays claimable
        }
    }

    /// <summary>Stops all counting for the rest of the run once the task feature's end time has passed.</summary>
    public void CheckTime()
    {
        if (!IsCounting || TimeUtils.CurrentTimeMillis() < _save.GetHalloweenEndTime())
            return;
        foreach (var (type, listener) in _listeners)
            EventManager.StopListening(type, listener);
        IsCounting = false;
    }

    public void OnGameFinishLevel(object? _)
    {
        Counting((int)TaskType.PassLevel, true);
        Counting((int)TaskType.ContinuousPassLevel, true);
    }

    public void OnChallengeBackStartGame(object? _) => Counting((int)TaskType.RankModel, true);

    public void OnDailyDraw(object? _) => Counting((int)TaskType.DailyDraw, true);

    public void OnJuiceDraw(object? _) => Counting((int)TaskType.JuiceDraw, true);

    public void OnAchievementUnlock(object? _) => Counting((int)TaskType.GetBadge, true);

    public void OnWeaponCount(object? _) => Counting((int)TaskType.GetWeapon, true);

    public void OnKnifeMiss(object? _) => Counting((int)TaskType.ContinuousPassLevel, false);

    public void OnRankModelFirst(object? _) => Counting((int)TaskType.RankModelFirst, true);

    /// <summary>One throw can count for both a many-fruit task and a whole-ring task.</summary>
    public void OnShotEnd(object? shot)
    {
        // Reported, not thrown: the level loop listens after us and must still hear the throw's end.
        if (levelThrows is not { } level)
        {
            ZephDebug.Error("A throw ended with no level set on the task counter.");
            return;
        }
        if (level.FinishRound())
            return; // the last ring is already cut: nothing is left to count against
        var hits = level.GetHit((int)shot!);
        var fruit = level.GetFruitCount();
        if (hits > ManyFruitHits)
            Counting((int)TaskType.CutFruit5, true);
        if (hits == fruit)
        {
            Counting((int)TaskType.CutAllFruit, true);
            ZephDebug.Log("一次切完全部水果    " + fruit);
        }
    }
}
