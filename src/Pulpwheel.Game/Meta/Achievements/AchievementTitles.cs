using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Game.Meta.Achievements;

/// <summary>
/// Claimed achievements as titles the player can wear: one title at a time, shown in every title slot. Titles
/// of one display group share one place on the achievement panel; tapping the worn one steps back through them.
/// </summary>
public sealed class AchievementTitles(SaveManager save, ConfigManager tables)
{
    private readonly List<AchievementConfig> _rows = tables.achievementConfigs;

    /// <summary>The worn title, or null when none is.</summary>
    public AchievementConfig? Worn => Row(save.playerData.achievement_equiped);

    /// <summary>The claimed titles of each display group, sorted by id, groups in the order of their first claim.</summary>
    public Dictionary<int, List<AchievementConfig>> ClaimedByGroup()
    {
        var groups = new Dictionary<int, List<AchievementConfig>>();
        foreach (var id in save.playerData.achievement_finished)
        {
            if (Row(id) is not { } title)
                continue;
            if (!groups.TryGetValue(title.displaygroup, out var list))
                groups.Add(title.displaygroup, list = []);
            if (!list.Contains(title))
                list.Add(title);
        }
        foreach (var list in groups.Values)
            list.Sort((a, b) => a.id.CompareTo(b.id));
        return groups;
    }

    /// <summary>
    /// The title that a tap on a group's place wears: the one it shows, or, when that group's title is already
    /// worn, the one before it in the group, from the first back round to the last.
    /// </summary>
    public int TitleOnTap(int shownId)
    {
        var shown = Row(shownId) ?? throw new ArgumentOutOfRangeException(nameof(shownId), shownId, "No such title.");
        if (Worn?.displaygroup != shown.displaygroup)
            return shownId;
        var titles = ClaimedByGroup().GetValueOrDefault(shown.displaygroup) ?? [];
        if (titles.Count < 2)
            return titles.Count == 1 ? titles[0].id : shownId;
        var at = titles.FindIndex(t => t.id == shownId);
        return titles[at <= 0 ? titles.Count - 1 : at - 1].id;
    }

    /// <summary>Wears a claimed title and takes its new mark off; stored with the next save.</summary>
    public void Wear(int id)
    {
        if (!save.IsAchievementLocked(id))
            throw new InvalidOperationException($"Title {id} is not claimed and cannot be worn.");
        save.playerData.achievement_equiped = id;
        EventManager.TriggerEvent(EVENT_TYPE.OnAchievementUse, id);
        if (save.IsNewAchiment(id))
            save.RemoveNewAchiment(id);
    }

    /// <summary>True while a claimed title of the display group has not been worn since it was claimed.</summary>
    public bool HasNewTitle(int displayGroup) =>
        save.playerData.newAchiments.Any(id => Row(id)?.displaygroup == displayGroup);

    // Rows are found by id at position id - 1.
    private AchievementConfig? Row(int id) => id >= 1 && id <= _rows.Count ? _rows[id - 1] : null;
}
