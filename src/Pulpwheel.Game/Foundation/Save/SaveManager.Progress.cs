/*
 * Tracks achievements, daily and permanent task rewards and feature end times in the player
 * record. Progress counts only for ids already present in the record's maps, so something else
 * must enter an id before it can advance. Most setters save at once, but AddAchievementCount
 * leaves that to a later save. Where an event is raised, it follows the save, the reverse of the
 * coin and diamond methods.
 */
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;

namespace Pulpwheel.Game.Foundation.Save;

// Achievements, tasks and the end times of the timed features.
public sealed partial class SaveManager
{
    public int GetAchievementCount(int id) => playerData.achievements.GetValueOrDefault(id);

    /// <summary>Counts progress of an achievement that is tracked; stored with the next save.</summary>
    public void AddAchievementCount(int id)
    {
        if (playerData.achievements.TryGetValue(id, out var count))
            playerData.achievements[id] = count + 1;
    }

    /// <summary>True when the achievement's reward was claimed.</summary>
    public bool IsAchievementLocked(int id) => playerData.achievement_finished.Contains(id);

    /// <summary>
    /// Repeating the call adds no second entry, but it still saves and raises the event again.
    /// </summary>
    public void SetAchievementLock(int id)
    {
        if (!playerData.achievement_finished.Contains(id))
            playerData.achievement_finished.Add(id);
        SaveData();
        EventManager.TriggerEvent(EVENT_TYPE.OnAchievementUnlock, id);
    }

    public int CountAchievementLock() => playerData.achievement_finished.Count;

    public bool IsNewAchiment(int id) => playerData.newAchiments.Contains(id);

    public void AddNewAchiment(int id)
    {
        playerData.newAchiments.Add(id);
        SaveData();
    }

    public void RemoveNewAchiment(int id)
    {
        playerData.newAchiments.Remove(id);
        SaveData();
    }

    /// <summary>
    /// Builds a new list on each call, empty when no row has this difficulty.
    /// </summary>
    public List<int> GetDailyTaskIdByDifficulty(int difficulty) =>
        [.. Tables.dailyTaskConfig.Values.Where(t => t.difficulty == difficulty).Select(t => t.id)];

    public List<DailyTaskConfig> GetDailyTaskByType(int type) =>
        [.. Tables.dailyTaskConfig.Values.Where(t => t.type == type)];

    /// <summary><paramref name="count"/> distinct integers from min to max - 1, by a partial shuffle.</summary>
    public List<int> RandomMany(int min, int max, int count)
    {
        var swapped = new Dictionary<int, int>(); // a missing key k stands for k itself
        var result = new List<int>(count);
        // Each step swaps position k with a random one from k onwards and takes what lands on k;
        // only touched positions are stored. From min 0 and max 5, drawing 3 twice yields 3, then
        // 0, because the first swap moved 0 to position 3. Count must not exceed max - min, or k
        // runs past the range.
        for (var k = min; k < min + count; k++)
        {
            var r = _app.Random.Range(k, max);
            var atK = swapped.GetValueOrDefault(k, k);
            var atR = swapped.GetValueOrDefault(r, r);
            swapped[k] = atR;
            swapped[r] = atK;
            result.Add(swapped[k]);
        }
        return result;
    }

    public int GetDailyTaskCount(int id) => playerData.dailyTasks.GetValueOrDefault(id);

    /// <summary>
    /// Stops at the target, so OnFinshedOneTask is raised only by the step that reaches it: with
    /// target 3, going from 2 to 3 raises both events and a further call does nothing. An id in the
    /// record also needs a row in the task table.
    /// </summary>
    public void AddDailyTaskCount(int id)
    {
        if (!playerData.dailyTasks.TryGetValue(id, out var progress))
            return;
        var target = Tables.dailyTaskConfig[id].target;
        if (progress >= target)
            return;
        playerData.dailyTasks[id] = ++progress;
        SaveData();
        if (progress == target)
            EventManager.TriggerEvent(EVENT_TYPE.OnFinshedOneTask, null);
        EventManager.TriggerEvent(EVENT_TYPE.OnRefreshTaskPro, id);
    }

    /// <summary>
    /// Overwrites the progress of a task already in the record, with no cap at the target and no
    /// event.
    /// </summary>
    public void SetDailyTaskCount(int id, int value)
    {
        if (!playerData.dailyTasks.ContainsKey(id))
            return;
        playerData.dailyTasks[id] = value;
        SaveData();
    }

    public void SetDailyTaskDay(int value)
    {
        playerData.dailyTaskDay = value;
        SaveData();
    }

    public int GetDailyTaskDay() => playerData.dailyTaskDay;

    /// <summary>
    /// The list must already have an entry at this index; one outside it throws before anything is
    /// saved.
    /// </summary>
    public void SetDailyBox(int index, int value)
    {
        playerData.dailyBox[index] = value;
        SaveData();
    }

    public void AddDailyBadge(int value)
    {
        playerData.dailyBadge += value;
        SaveData();
    }

    public int GetDailyBadge() => playerData.dailyBadge;

    /// <summary>
    /// Like SetDailyBox, replaces an existing entry and never lengthens the list.
    /// </summary>
    public void SetPermanentBox(int index, int value)
    {
        playerData.permanentBox[index] = value;
        SaveData();
    }

    public void AddPermanentBadge(int value)
    {
        playerData.permanentBadge += value;
        SaveData();
    }

    public int GetPermanentBadge() => playerData.permanentBadge;

    /// <summary>The saved end of the task feature, or the tables' default while none is saved.</summary>
    public long GetHalloweenEndTime() =>
        playerData.halloweenEndTime != 0 ? playerData.halloweenEndTime : Tables.halloweenEndTime;

    /// <summary>
    /// Storing 0 clears the saved end, and GetHalloweenEndTime returns to the tables' value.
    /// </summary>
    public void SetHalloweenEndTime(long value)
    {
        playerData.halloweenEndTime = value;
        SaveData();
    }

    /// <summary>
    /// Follows the same rule as GetHalloweenEndTime: a saved value other than 0 wins over the
    /// tables.
    /// </summary>
    public long GetWorldCupEndTime() =>
        playerData.worldcupEndTime != 0 ? playerData.worldcupEndTime : Tables.worldcupEndTime;

    public void SetWorldCupEndTime(long value)
    {
        playerData.worldcupEndTime = value;
        SaveData();
    }
}
