/*
 * Checks how tiers are grouped, listed after a game, claimed and sorted. AchievementGroups works
 * on the counters in the save: events raise them, IsTheGameGetNewAchiment finds the groups that
 * gained a tier, and GetTheGameNewAchimet or ClaimCurrentTier pays it out. Groups are addressed by
 * their position in sumKindList, not by tier id. Init has to run first, since it claims the
 * starting title and so settles those positions.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Meta.Achievements;
using Pulpwheel.Game.Tests.Meta.Tasks;

namespace Pulpwheel.Game.Tests.Meta.Achievements;

public sealed class AchievementGroupTests
{
    // Group positions in the shipped table once the starting title (id 28, a group of its own) is claimed.
    private const int WeaponGroup = 14; // ids 15-19
    private const int ManyFruitGroup = 15; // ids 20-27
    private const int LevelGroup = 16; // ids 29-41, targets 1, 3, 5, ...
    private const int JuiceGroup = 18; // ids 53-64, first target 5

    /// <summary>
    /// Each call starts a new game, so a test sets its counters after this and not before. The
    /// level is needed only where a test reports throws.
    /// </summary>
    private static AchievementGroups Groups(FakeLevel? level = null)
    {
        ShippedGame.Start(level: level);
        var groups = new AchievementGroups(ShippedGame.Save, Global.Singleton.configManager);
        groups.Init();
        return groups;
    }

    private static void WinLevels(int count)
    {
        for (var i = 0; i < count; i++)
            EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishLevel, null);
    }

    [Fact]
    public void A_new_player_wears_the_starting_title_and_has_nothing_to_claim()
    {
        ShippedGame.Start();
        var unlocked = new List<object?>();
        // Listening must begin before Init, because the starting title is claimed and announced
        // there.
        EventManager.StartListening(EVENT_TYPE.OnAchievementUnlock, unlocked.Add);
        var groups = new AchievementGroups(ShippedGame.Save, Global.Singleton.configManager);

        groups.Init();

        Assert.Equal([28], unlocked);
        Assert.Equal([28], ShippedGame.Data.achievement_finished);
        Assert.Equal(28, ShippedGame.Data.achievement_equiped);
        Assert.Equal(21, groups.sumKindList.Count);
        // Once claimed, id 28 leaves the list with its group, and the position constants above
        // count without it.
        Assert.DoesNotContain(groups.sumKindList, g => g.Any(t => t.id == 28));
        Assert.Equal([15, 16, 17, 18, 19], groups.sumKindList[WeaponGroup].Select(t => t.id));
        Assert.All(groups.theGameAchimetList, at => Assert.Equal(0, at));
        Assert.False(groups.HasClaimableTier());
    }

    /// <summary>
    /// Three wins reach ids 29 and 30 in one game. The game's reward pays only 30, for 5 diamonds;
    /// 29 stays the group's current tier and brings another 5 when claimed, making 10.
    /// </summary>
    [Fact]
    public void A_game_that_reaches_two_tiers_of_a_group_rewards_the_higher_and_leaves_the_lower_to_claim()
    {
        var groups = Groups();
        WinLevels(3); // tiers at 1 and 3 reached, 5 not

        Assert.True(groups.IsTheGameGetNewAchiment());
        Assert.Equal([LevelGroup], groups.ShowTheGameAchimentList);
        Assert.Equal([30], groups.TiersOfTheGame().Select(t => t.id));

        groups.GetTheGameNewAchimet(isAd: false);
        Assert.Equal(5, ShippedGame.Save.GetDiamond());
        Assert.True(ShippedGame.Save.IsAchievementLocked(30));
        Assert.True(ShippedGame.Save.IsNewAchiment(30));
        // Taking the reward also clears the gain, so the same tiers are not offered a second time.
        Assert.False(groups.IsTheGameGetNewAchiment());

        Assert.Equal(29, groups.ClaimCurrentTier(LevelGroup)?.id);
        Assert.Null(groups.ClaimCurrentTier(LevelGroup)); // tier 31 wants 5 wins
        Assert.Equal(10, ShippedGame.Save.GetDiamond());
        Assert.Equal(31, groups.CurrentTier(LevelGroup)?.id);
    }

    /// <summary>
    /// Weapon, many-fruit, level and juice groups each gain a tier, but the list holds three, taken
    /// in table order. Juice is left out of the payment and its tier stays claimable.
    /// </summary>
    [Fact]
    public void Four_groups_gaining_in_one_game_list_the_first_three_and_the_video_doubles_their_diamonds()
    {
        var level = new FakeLevel();
        var groups = Groups(level);
        ShippedGame.Save.SetWeaponUnlock(3, "shop"); // 15: 10 diamonds
        level.Hits[1] = 5;
        EventManager.TriggerEvent(EVENT_TYPE.OnShotEnd, 1); // 20: 5 diamonds
        WinLevels(1); // 29: 5 diamonds
        for (var i = 0; i < 5; i++)
            EventManager.TriggerEvent(EVENT_TYPE.OnJuiceGet, 1); // 53

        Assert.True(groups.IsTheGameGetNewAchiment());
        Assert.Equal([WeaponGroup, ManyFruitGroup, LevelGroup], groups.ShowTheGameAchimentList);

        groups.GetTheGameNewAchimet(isAd: true);

        // The three listed tiers are worth 20 diamonds, doubled to 40; the juice tier has no part
        // in the sum.
        Assert.Equal(2 * (10 + 5 + 5), ShippedGame.Save.GetDiamond());
        Assert.Equal([28, 15, 20, 29], ShippedGame.Data.achievement_finished);
        Assert.Equal(53, groups.ClaimCurrentTier(JuiceGroup)?.id); // still waiting on the achievement panel
    }

    /// <summary>
    /// Progress is a share of the target, not the raw count: 100 of 200 is 0.5 and 120 of 150 is
    /// 0.8, so group 2 leads. Groups 3, 4 and 5 stand at zero and keep their order, which calls for
    /// a stable sort.
    /// </summary>
    [Fact]
    public void Groups_sort_by_the_progress_of_their_current_tier_and_equal_progress_keeps_table_order()
    {
        var groups = Groups();
        ShippedGame.Data.achievements[1] = 100; // of 200
        ShippedGame.Data.achievements[2] = 120; // of 150

        groups.KindListSort();

        Assert.Equal([2, 1, 3, 4, 5], groups.sumKindList.Take(5).Select(g => g[0].id));
    }

    [Fact]
    public void A_group_claimed_to_its_last_tier_stays_empty_and_is_passed_over()
    {
        var groups = Groups();
        foreach (var id in new[] { 15, 16, 17, 18, 19 })
            ShippedGame.Data.achievements[id] = 45; // every weapon tier reached

        // There are five tiers and six claims; the last finds nothing and must return null instead
        // of throwing.
        var claimed = Enumerable.Range(0, 6).Select(_ => groups.ClaimCurrentTier(WeaponGroup)?.id).ToList();

        Assert.Equal([15, 16, 17, 18, 19, null], claimed);
        Assert.Equal(10 + 20 + 40 + 60 + 100, ShippedGame.Save.GetDiamond());
        // The emptied group keeps its place in the list, so the positions of the groups after it
        // do not move.
        Assert.Empty(groups.sumKindList[WeaponGroup]);
        Assert.Null(groups.CurrentTier(WeaponGroup));
        Assert.False(groups.HasClaimableTier());
    }
}
