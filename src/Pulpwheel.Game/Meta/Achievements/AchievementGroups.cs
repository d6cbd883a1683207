using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Game.Meta.Achievements;

/// <summary>
/// The achievements as tier groups: one group per run of rows of equal display group, holding its unclaimed
/// tiers in table order, the first being the group's current tier. It also remembers where each group stood
/// when a game started, to reward the tiers reached during that game. The achievement panel holds one for the
/// game scene; claims change it, nothing else does.
/// </summary>
public sealed class AchievementGroups
{
    /// <summary>The title every player starts with, claimed and worn.</summary>
    public const int StartingTitleId = 28;

    /// <summary>At most this many groups are rewarded after one game.</summary>
    public const int MaxGroupsOfAGame = 3;

    // The video reward pays each listed tier this many times over.
    private const int VideoMultiplier = 2;

    private readonly SaveManager _save;
    private readonly List<AchievementConfig> _rows;

    public List<List<AchievementConfig>> sumKindList = [];
    public List<AchievementConfig> kindList = [];
    public int currentDisplayGroup;
    public List<int> theGameAchimetList = [];
    public List<int> ShowTheGameAchimentList = [];

    public AchievementGroups(SaveManager save, ConfigManager tables)
    {
        _save = save;
        _rows = tables.achievementConfigs;
    }

    /// <summary>Builds the groups from the claims so far and records where each stands for the next game.</summary>
    public void Init()
    {
        if (!_save.IsAchievementLocked(StartingTitleId))
        {
            _save.SetAchievementLock(StartingTitleId);
            _save.playerData.achievement_equiped = StartingTitleId;
        }
        sumKindList = [];
        kindList = [];
        currentDisplayGroup = _rows.Count > 0 ? _rows[0].displaygroup : 0;
        foreach (var row in _rows.Where(r => !_save.IsAchievementLocked(r.id)))
        {
            if (row.displaygroup != currentDisplayGroup)
            {
                // Claimed rows are skipped, so only the first group can be left empty here; claims made later
                // in the scene empty groups without removing them, and group positions hold until the next build.
                sumKindList.Add(kindList);
                currentDisplayGroup = row.displaygroup;
                kindList = [];
            }
            kindList.Add(row);
        }
        sumKindList.Add(kindList);
        InitTheGameNewAchiment();
    }

    /// <summary>The group's current tier, or null when every tier of it is claimed.</summary>
    public AchievementConfig? CurrentTier(int group) => sumKindList[group].Count > 0 ? sumKindList[group][0] : null;

    public bool IsReached(AchievementConfig tier) => _save.GetAchievementCount(tier.id) >= tier.target;

    /// <summary>True when some group's current tier can be claimed: the main menu's news mark.</summary>
    public bool HasClaimableTier() => sumKindList.Any(g => g.Count > 0 && IsReached(g[0]));

    /// <summary>Records, for each group, its first tier not yet reached; -1 when there is none.</summary>
    public void InitTheGameNewAchiment() =>
        theGameAchimetList = [.. sumKindList.Select(g => g.FindIndex(t => !IsReached(t)))];

    /// <summary>
    /// Lists the groups, up to three in group order, that gained a tier during the game, each with the highest
    /// tier it reached; lower tiers reached in the same game stay to be claimed on the achievement panel.
    /// </summary>
    public bool IsTheGameGetNewAchiment()
    {
        ShowTheGameAchimentList.Clear();
        for (var i = 0; i < theGameAchimetList.Count && ShowTheGameAchimentList.Count < MaxGroupsOfAGame; i++)
        {
            var from = theGameAchimetList[i];
            if (from == -1)
                continue;
            var group = sumKindList[i];
            var firstOpen = group.FindIndex(from, t => !IsReached(t));
            if (firstOpen == -1 || firstOpen == from)
                continue; // a group that reached its last tier is left to the achievement panel
            theGameAchimetList[i] = firstOpen - 1;
            ShowTheGameAchimentList.Add(i);
        }
        return ShowTheGameAchimentList.Count > 0;
    }

    /// <summary>The listed tier of each group listed after the game, in list order.</summary>
    public IEnumerable<AchievementConfig> TiersOfTheGame() =>
        ShowTheGameAchimentList.Select(g => sumKindList[g][theGameAchimetList[g]]);

    /// <summary>Pays and claims the tiers listed after the game, twice over after the rewarded video.</summary>
    public void GetTheGameNewAchimet(bool isAd)
    {
        foreach (var tier in TiersOfTheGame().ToList())
            Claim(tier, isAd ? VideoMultiplier : 1);
        ShowTheGameAchimentList.Clear();
        InitTheGameNewAchiment();
    }

    /// <summary>Pays and claims the current tier of a group when it is reached; the claimed tier, or null.</summary>
    public AchievementConfig? ClaimCurrentTier(int group)
    {
        var tier = CurrentTier(group);
        if (tier is null || !IsReached(tier))
            return null;
        Claim(tier, 1);
        return tier;
    }

    /// <summary>
    /// Orders the groups by the progress of their current tier, highest first. Equal progress keeps the order,
    /// and a group with nothing left to claim stays in place.
    /// </summary>
    public void KindListSort()
    {
        var n = sumKindList.Count;
        for (var pass = 0; pass < n - 1; pass++)
        {
            for (var j = 0; j < n - 1 - pass; j++)
            {
                var a = sumKindList[j];
                var b = sumKindList[j + 1];
                if (a.Count > 0 && b.Count > 0 && Progress(b[0]) > Progress(a[0]))
                    (sumKindList[j], sumKindList[j + 1]) = (b, a);
            }
        }
    }

    private float Progress(AchievementConfig tier) => _save.GetAchievementCount(tier.id) / (float)tier.target;

    private void Claim(AchievementConfig tier, int multiplier)
    {
        // Marked claimed in memory first, so that the payment's own write stores the claim with it.
        if (!_save.playerData.achievement_finished.Contains(tier.id))
            _save.playerData.achievement_finished.Add(tier.id);
        _save.ChangeDiamond(tier.diamond * multiplier);
        _save.AddNewAchiment(tier.id);
        _save.SetAchievementLock(tier.id);
        foreach (var group in sumKindList)
            group.Remove(tier);
    }
}
