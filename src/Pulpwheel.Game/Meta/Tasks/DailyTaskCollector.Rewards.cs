namespace Pulpwheel.Game.Meta.Tasks;

// The day's renewal, claims and reward boxes. A claim and its payment are one step: the screens ask for both
// together, once the player has chosen how the reward is paid, so a claim can never be stored unpaid.
public sealed partial class DailyTaskCollector
{
    private const string TaskCoinOrigin = "daily task";
    private const string DailyBoxWeaponSource = "DailyTask";

    /// <summary>Claimable, in progress or claimed, from the stored progress and the task's target.</summary>
    public TaskStatus GetTaskStatus(int id)
    {
        var progress = _save.GetDailyTaskCount(id);
        if (progress == Claimed)
            return TaskStatus.Has;
        return progress < _tables.dailyTaskConfig[id].target ? TaskStatus.No : TaskStatus.Can;
    }

    /// <summary>
    /// On a later local day than the tasks', drops them with their unclaimed rewards and draws the day's.
    /// The task screens call this when they open; until then yesterday's tasks go on counting.
    /// </summary>
    public bool RenewTasksOnNewDay()
    {
        var day = _save.CreateCountDays();
        if (day <= _save.GetDailyTaskDay())
            return false;
        // One write for the day and its tasks: a day stored without its new tasks would keep yesterday's all day.
        _save.playerData.dailyTaskDay = day;
        _save.playerData.dailyTasks.Clear();
        CreateTask();
        return true;
    }

    /// <summary>
    /// Claims a finished task and pays its coins and diamonds, <paramref name="multiplier"/> times over, with its
    /// badge points. False, and nothing paid, when the task is not claimable.
    /// </summary>
    public bool ClaimTask(int id, int multiplier)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(multiplier, 1);
        if (!_save.playerData.dailyTasks.ContainsKey(id) || GetTaskStatus(id) != TaskStatus.Can)
            return false;
        var task = _tables.dailyTaskConfig[id];
        // Marked in memory first, so that the first write of the payment stores the claim with it.
        _save.playerData.dailyTasks[id] = Claimed;
        _save.playerData.dailyBadge += task.score;
        Pay(task.coin * multiplier, task.diamond * multiplier);
        return true;
    }

    /// <summary>Gives both box lists one state per box row and makes openable every box the badge total reached.</summary>
    public void UpdateBoxes()
    {
        var badge = _save.GetDailyBadge();
        var changed = Unlock(
            _save.playerData.dailyBox,
            _tables.dailyBoxConfig.Count,
            i => _tables.dailyBoxConfig[i].score,
            badge
        );
        changed |= Unlock(
            _save.playerData.permanentBox,
            _tables.permanentBoxConfig.Count,
            i => _tables.permanentBoxConfig[i].score,
            badge
        );
        if (changed)
            _save.SaveData();
    }

    /// <summary>Opens an openable daily box: its weapon is unlocked and its medal claimed. False when it is not openable.</summary>
    public bool OpenDailyBox(int index)
    {
        if (!TakeBox(_save.playerData.dailyBox, index))
            return false;
        var box = _tables.dailyBoxConfig[index];
        // The medal is claimed in memory first, so that the weapon's write stores the whole box.
        if (!_save.IsAchievementLocked(box.medalsId))
            _save.playerData.achievement_finished.Add(box.medalsId);
        _save.SetWeaponUnlock(box.weaponId, DailyBoxWeaponSource);
        _save.SetAchievementLock(box.medalsId); // stores it when the weapon was owned already, and reports it
        return true;
    }

    /// <summary>Opens an openable permanent box and pays it, <paramref name="multiplier"/> times over.</summary>
    public bool OpenPermanentBox(int index, int multiplier)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(multiplier, 1);
        if (!TakeBox(_save.playerData.permanentBox, index))
            return false;
        var box = _tables.permanentBoxConfig[index];
        Pay(box.coin * multiplier, box.diamond * multiplier);
        return true;
    }

    private static bool Unlock(List<int> states, int boxes, Func<int, int> threshold, int badge)
    {
        var changed = false;
        while (states.Count < boxes)
        {
            states.Add((int)BoxStatus.No);
            changed = true;
        }
        for (var i = 0; i < boxes; i++)
        {
            if (states[i] != (int)BoxStatus.No || threshold(i) > badge)
                continue;
            states[i] = (int)BoxStatus.Can;
            changed = true;
        }
        return changed;
    }

    private static bool TakeBox(List<int> states, int index)
    {
        if (index < 0 || index >= states.Count || states[index] != (int)BoxStatus.Can)
            return false;
        states[index] = (int)BoxStatus.Has; // stored by the first write of the reward
        return true;
    }

    private void Pay(int coin, int diamond)
    {
        if (coin != 0)
            _save.ChangeCoin(coin, TaskCoinOrigin);
        if (diamond != 0)
            _save.ChangeDiamond(diamond);
        if (coin == 0 && diamond == 0)
            _save.SaveData(); // nothing to pay still stores the claim
    }
}
