/*
 * Works the achievement screens as a player would: opens a panel, taps buttons found by name and
 * compares what is shown with the save. Playthrough.Start must run first, because the panels,
 * managers and config are reached through global singletons. Progress is made by raising counters
 * directly, without playing levels. The waits let a panel change or a cell list finish before the
 * next tap, since Tap throws when its button cannot be used.
 */
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Achievements;
using Pulpwheel.Game.Meta.Achievements.Screens;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.Achievements.Screens;

public sealed class AchievementScreenTests
{
    // The run of level-won tiers: 1, 3 and 5 levels, one display group.
    private const int FirstWin = 29;
    private const int ThreeWins = 30;
    private const int FiveWins = 31;

    /// <summary>
    /// Looked up on every use, as each test starts its own game with its own panels.
    /// </summary>
    private static UIAchimentMenuButtonEvent Panel =>
        UIPanelSwitch.instan!.menuPanel[UITool.AchimentMenuPanel].Get<UIAchimentMenuButtonEvent>();

    /// <summary>
    /// Goes straight from the main menu to the given panel and waits for the switch; it returns the
    /// game so that taps can be chained.
    /// </summary>
    private static Playthrough Open(Playthrough game, string panel)
    {
        UIPanelSwitch.instan!.PanelSwitch(UITool.MainMenuPanel, panel, UIAnEnum.flick);
        return game.Wait(0.5);
    }

    private static void WinLevels(int count)
    {
        var counter = Global.Singleton.achievementCollector;
        // Counting from the first level-won id raises the whole run of tiers, so one pass stands
        // for one win.
        for (var i = 0; i < count; i++)
            counter.Counting(counter.startLevelClearId);
    }

    [Fact]
    public void A_reached_tier_is_claimed_once_and_its_row_moves_on_to_the_next_tier()
    {
        using var game = Playthrough.Start();
        WinLevels(1);
        var diamonds = game.Save.diamond.GetValue();
        Open(game, UITool.AchimentMenuPanel);
        Assert.True(game.Find("AllImage").Child("NewsDot").ActiveSelf);

        // Rows are named after their tier id, and each has an AwardButton. The row's path is put
        // in front so that the tap reaches the right one.
        game.Tap(
            game.Find(FirstWin.ToString(System.Globalization.CultureInfo.InvariantCulture)).PathName + "/AwardButton"
        );
        var tier = Global.Singleton.configManager.achievementConfigs[FirstWin - 1];
        Assert.Equal(diamonds + tier.diamond, game.Save.diamond.GetValue());
        Assert.Contains(FirstWin, game.Save.achievement_finished);
        // The same row now asks for three wins, and cannot be claimed yet.
        var row = game.Find(ThreeWins.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.False(row.Child("AwardButton").Get<UiButton>().Interactable);
        // Tap refuses a button that is not interactable, so the exception shows that a player
        // could not press it either.
        Assert.Throws<PlaytestException>(() => game.Tap(row.PathName + "/AwardButton"));
        Assert.Equal(diamonds + tier.diamond, game.Save.diamond.GetValue());
    }

    /// <summary>
    /// From five wins the taps step to three, then one, then wrap round to five. The worn id and
    /// the cell's own picture must change together.
    /// </summary>
    [Fact]
    public void Tapping_the_worn_cell_steps_back_through_its_group_and_another_cell_wears_what_it_shows()
    {
        using var game = Playthrough.Start(save: s =>
        {
            s.achievement_finished.AddRange([FirstWin, ThreeWins, FiveWins]);
            s.achievement_equiped = FiveWins;
        });
        Open(game, UITool.AchimentMenuPanel).Tap("MineImage").Wait(1);

        var cell = Panel.mineObjList.Single(c => c.DisplayGroup == Row(FiveWins).displaygroup);
        Assert.Equal(FiveWins, cell.ShownId);
        foreach (var expected in new[] { ThreeWins, FirstWin, FiveWins })
        {
            game.Tap(cell.Node.PathName);
            Assert.Equal(expected, game.Save.achievement_equiped);
            Assert.Equal(expected, cell.ShownId);
        }

        var other = Panel.mineObjList.Single(c =>
            c.DisplayGroup == Row(AchievementGroups.StartingTitleId).displaygroup
        );
        game.Tap(other.Node.PathName);
        Assert.Equal(AchievementGroups.StartingTitleId, game.Save.achievement_equiped);
        Assert.Equal(FiveWins, cell.ShownId); // the group it left keeps its title
    }

    /// <summary>
    /// Visits the titles twice: the first time nothing changes and no event may be sent, the second
    /// time another title is put on. The report belongs to leaving the titles, so it is looked for
    /// after AllImage is tapped.
    /// </summary>
    [Fact]
    public void Leaving_the_titles_with_another_one_worn_reports_it_once()
    {
        using var game = Playthrough.Start(save: s => s.achievement_finished.AddRange([FirstWin, ThreeWins]));
        Open(game, UITool.AchimentMenuPanel).Tap("MineImage").Wait(1);
        game.Tap("AllImage").Wait(0.2);
        Assert.DoesNotContain(game.Analytics.Events, e => e.Name == "insignia_number");

        game.Tap("MineImage").Wait(1);
        var cell = Panel.mineObjList.Single(c => c.DisplayGroup == Row(ThreeWins).displaygroup);
        game.Tap(cell.Node.PathName);
        game.Tap("AllImage").Wait(0.2);
        var sent = Assert.Single(game.Analytics.Events, e => e.Name == "insignia_number");
        Assert.NotEqual(AchievementGroups.StartingTitleId, game.Save.achievement_equiped);
        Assert.Equal([new("value", $"{game.Save.achievement_equiped}")], sent.Params);
    }

    [Fact]
    public void A_newly_claimed_lower_title_does_not_replace_the_one_a_cell_shows()
    {
        using var game = Playthrough.Start(save: s => s.achievement_finished.Add(ThreeWins));
        WinLevels(1);
        // The first visit lets the cell settle on the three-wins title before the lower one is
        // claimed.
        Open(game, UITool.AchimentMenuPanel).Tap("MineImage").Wait(0.2).Tap("AllImage");
        game.Tap(
            game.Find(FirstWin.ToString(System.Globalization.CultureInfo.InvariantCulture)).PathName + "/AwardButton"
        );
        game.Tap("MineImage");
        // The one-win title joins the same cell, but the higher one stays on show.
        Assert.Equal(ThreeWins, Panel.mineObjList.Single(c => c.DisplayGroup == Row(ThreeWins).displaygroup).ShownId);
    }

    /// <summary>
    /// The screen the player came from decides where the reward leads: success goes on to the game
    /// menu, while a continue offer or no earlier screen leads to the defeat menu.
    /// </summary>
    [Theory]
    [InlineData(UITool.SucceedMenuPanel, UITool.GameMenuPanel)]
    [InlineData(UITool.ContinuedLifeMenuPanel, UITool.DefeatedMenuPanel)]
    [InlineData(null, UITool.DefeatedMenuPanel)]
    public void The_tiers_of_a_game_are_paid_once_and_the_game_goes_on_where_it_was_headed(string? from, string next)
    {
        using var game = Playthrough.Start();
        var groups = Panel.groups;
        // Sets the starting point for this game's gains, so it has to come before the wins that
        // should be counted.
        groups.InitTheGameNewAchiment();
        WinLevels(3); // tiers of one and three wins: only the higher is listed
        Assert.True(groups.IsTheGameGetNewAchiment());
        var hub = UIPanelSwitch.instan!;
        if (!hub.menuPanel.ContainsKey(next))
        {
            var target = new Engine.Scenes.Node(next); // a screen after a game not built yet: a stand-in
            hub.panelRoot!.Node.AddChild(target);
            target.SetActive(false);
            hub.menuPanel[next] = target;
        }
        // The reward screen reads its way on from here and must clear it when it leaves, as the
        // null check at the end shows.
        hub.preSwitchMenuName = from;
        var diamonds = game.Save.diamond.GetValue();
        Open(game, UITool.NewAchimentShowPanel).Wait(1);
        var ads = Global.Singleton.adManager;
        // Puts a known origin in place, so that any other value at the end was set on leaving the
        // reward screen.
        ads.ShowInterstitialAd("");

        game.Tap("GetButton");
        Assert.Equal(diamonds + Row(ThreeWins).diamond, game.Save.diamond.GetValue());
        Assert.Contains(ThreeWins, game.Save.achievement_finished);
        Assert.DoesNotContain(FirstWin, game.Save.achievement_finished); // left to claim on the panel
        // The second tap fails even before the panel has closed, which keeps the tiers from being
        // paid twice.
        Assert.Throws<PlaytestException>(() => game.Tap("GetButton"));
        game.Wait(1);
        Assert.True(hub.IsShown(next));
        Assert.False(hub.IsShown(UITool.NewAchimentShowPanel));
        Assert.Null(hub.preSwitchMenuName);
        // Only the way on into the next level asks for a break.
        Assert.Equal(next == UITool.GameMenuPanel ? UINewAchimentMenu.NextBreak : "", ads.AdOrigin);
    }

    [Fact]
    public void The_worn_title_widget_follows_the_title_the_player_wears()
    {
        using var game = Playthrough.Start(save: s => s.achievement_finished.Add(FirstWin));
        // The widget gets a canvas of its own, which shows that it works apart from the
        // achievement panel.
        var canvas = game.App.Scenes.Active.Add(Ui.Canvas("TestCanvas", sortingOrder: 500));
        canvas.With(TitleBadge.Worn());
        // One frame must pass before the widget shows its title.
        game.Frames(1);
        var badge = canvas.Child("WornTitle").Get<TitleBadge>();
        Assert.Equal(AchievementGroups.StartingTitleId, badge.ShownId);

        Panel.titles.Wear(FirstWin);
        // No frame runs after Wear, so the widget has to change in answer to the call itself.
        Assert.Equal(FirstWin, badge.ShownId);
    }

    /// <summary>
    /// Ids start at 1 and the config list at 0, so id 29 is found at index 28.
    /// </summary>
    private static AchievementConfig Row(int id) => Global.Singleton.configManager.achievementConfigs[id - 1];
}
