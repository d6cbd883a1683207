/*
 * Drives the daily and permanent task screens by taps in a played game and checks what is paid,
 * when, and which panel shows next. Finish and Badges write progress straight into the save, so
 * the tests call them before a screen is opened; taps and waits then move the panels on, and
 * results are read from game.Save and the static panel switch. Several checks fall between a tap
 * and the end of an animation, so the length of a wait is part of what is tested. Restart shows
 * what had really been stored.
 */
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Meta.Tasks;
using Pulpwheel.Game.Meta.Tasks.Screens;
using Pulpwheel.Game.Platform.Ads;
using Pulpwheel.Playtest;
using TaskStatus = Pulpwheel.Game.Meta.Tasks.TaskStatus;

namespace Pulpwheel.Game.Tests.Meta.Tasks.Screens;

public sealed class TaskScreenTests
{
    private const string Preview = "Canvas/BasePanel/Panel/PermanentPreviewPanel/DialogPanel";

    /// <summary>
    /// Read from the panel switch at each use rather than kept, since a restart may replace the
    /// panel.
    /// </summary>
    private static TaskMenu Daily => UIPanelSwitch.instan!.menuPanel[UITool.DailyTaskMenuPanel].Get<UIDailyTaskMenu>();

    [Fact]
    public void A_claim_pays_once_on_the_button_and_the_claimed_row_moves_to_the_end()
    {
        using var game = Playthrough.Start();
        var ids = TaskScreenPlay.TaskIds(game);
        game.Finish(1, 3).Open(UITool.DailyTaskMenuPanel);
        // Claimable first, in their order, then the rest in theirs.
        Assert.Equal([ids[1], ids[3], ids[0], ids[2], ids[4]], Daily.mTaskIdList);

        var coins = game.Save.coin.GetValue();
        // Two rows are claimable here; the checks below expect the tap to reach the upper one,
        // ids[1].
        game.Tap("AwardButton").Wait(0.5);
        Assert.True(TaskScreenPlay.Shows(UITool.RewardPanel));
        Assert.Equal(TaskStatus.Can, TaskScreenPlay.Status(ids[1])); // shown, not yet taken
        Assert.Equal(coins, game.Save.coin.GetValue());

        // Declining the double is what takes the reward: coins and badge score change on this tap,
        // before the panel has left.
        game.Tap("NoButton");
        var task = Global.Singleton.configManager.dailyTaskConfig[ids[1]];
        Assert.Equal(coins + task.coin, game.Save.coin.GetValue());
        Assert.Equal(task.score, game.Save.dailyBadge);
        Assert.Throws<PlaytestException>(() => game.Tap("NoButton")); // a second tap pays nothing
        game.Wait(UIRewardPanel.LeaveDelay + 0.1);

        Assert.False(TaskScreenPlay.Shows(UITool.RewardPanel));
        Assert.Equal(coins + task.coin, game.Save.coin.GetValue());
        // With ids[1] claimed, its row goes behind the unfinished ones, which gives positions 3,
        // 0, 2, 4, 1.
        Assert.Equal([ids[3], ids[0], ids[2], ids[4], ids[1]], Daily.mTaskIdList);
        Assert.Equal(TaskStatus.Has, Daily.mTaskObjList[^1].Status);
    }

    [Theory]
    [InlineData(true, 2)] // watched to the end
    [InlineData(false, 1)] // closed early: the reward is still paid, once
    public void The_video_doubles_a_reward_and_a_video_cut_short_pays_it_once(bool watched, int times)
    {
        using var game = Playthrough.Start();
        var id = TaskScreenPlay.TaskIds(game)[0];
        var task = Global.Singleton.configManager.dailyTaskConfig[id];
        var (coins, diamonds) = (game.Save.coin.GetValue(), game.Save.diamond.GetValue());
        game.Finish(0).Open(UITool.DailyTaskMenuPanel).Tap("AwardButton").Wait(0.5).Tap("DoubleButton").Wait(0.5);
        Assert.Throws<PlaytestException>(() => game.Tap("NoButton")); // waiting for the video's answer
        if (watched)
            game.Wait(RewardedBreak.BreakSeconds + 0.5);
        else
            game.Tap(game.Find(RewardedBreak.NodeName).Find("Card/CloseButton")!.PathName).Wait(0.5);

        // Nothing more is tapped after the video. Its answer alone pays, twice the task's amounts
        // when watched and once when closed.
        Assert.Equal(coins + times * task.coin, game.Save.coin.GetValue());
        Assert.Equal(diamonds + times * task.diamond, game.Save.diamond.GetValue());
        Assert.Equal(TaskStatus.Has, TaskScreenPlay.Status(id));
        // Gives the panel time to leave, which must not pay a second time.
        game.Wait(UIRewardPanel.LeaveDelay);
        Assert.Equal(coins + times * task.coin, game.Save.coin.GetValue());
    }

    [Fact]
    public void Closing_the_window_or_leaving_the_screen_with_a_reward_showing_pays_it_once()
    {
        using var game = Playthrough.Start();
        var id = TaskScreenPlay.TaskIds(game)[0];
        var task = Global.Singleton.configManager.dailyTaskConfig[id];
        var coins = game.Save.coin.GetValue();
        // After 0.2 seconds the reward is on screen but no button has taken it, so the restart
        // below has to settle it.
        game.Finish(0).Open(UITool.DailyTaskMenuPanel).Tap("AwardButton").Wait(0.2);

        game.Restart();
        Assert.Equal(coins + task.coin, game.Save.coin.GetValue());
        Assert.Equal(TaskStatus.Has, TaskScreenPlay.Status(id));

        // Another finished task, and the player goes elsewhere with its reward on screen.
        var other = TaskScreenPlay.TaskIds(game)[1];
        // Finish first sets the whole list back to 0, the task claimed above included, so position
        // 1 is the only one with a reward to claim.
        game.Finish(1).Open(UITool.DailyTaskMenuPanel).Tap("AwardButton").Wait(0.2);
        // Read while the reward is on screen, so a payment made merely by showing it would fail
        // the check below.
        var before = game.Save.coin.GetValue();
        // Open closes the menus that are showing before it switches, and that pays the reward. The
        // restart then shows that it was stored and not paid again.
        game.Open(UITool.PermanentTaskMenuPanel).Restart();
        Assert.Equal(before + Global.Singleton.configManager.dailyTaskConfig[other].coin, game.Save.coin.GetValue());
        Assert.Equal(TaskStatus.Has, TaskScreenPlay.Status(other));
    }

    [Fact]
    public void A_daily_chest_is_stored_with_its_weapon_and_medal_as_it_is_tapped_then_shows_them()
    {
        using var game = Playthrough.Start();
        var box = Global.Singleton.configManager.dailyBoxConfig[0];
        // The badges equal the chest's score, which is enough to open it. After 0.3 seconds the
        // burst is still running, yet the chest is already marked as taken.
        game.Badges(box.score).Open(UITool.DailyTaskMenuPanel).Tap("Box0").Wait(0.3);
        Assert.Equal((int)BoxStatus.Has, game.Save.dailyBox[0]);

        game.Restart(); // closed mid-burst: nothing is lost
        Assert.Contains(box.weaponId, game.Save.weapons);
        Assert.Contains(box.medalsId, game.Save.achievement_finished);
        Assert.Equal((int)BoxStatus.Has, game.Save.dailyBox[0]);

        var weapons = game.Save.weapons.Count;
        // Waits past the burst, so that a weapon screen would have had time to appear.
        game.Open(UITool.DailyTaskMenuPanel).Tap("Box0").Wait(TaskMenu.BurstTime + 0.5);
        Assert.False(TaskScreenPlay.Shows(UITool.ShowWeaponMenuPanel)); // an opened chest gives nothing more
        Assert.Equal(weapons, game.Save.weapons.Count);
    }

    [Fact]
    public void An_opened_daily_chest_leads_through_its_weapon_and_medal_back_to_the_tasks()
    {
        using var game = Playthrough.Start();
        var box = Global.Singleton.configManager.dailyBoxConfig[0];
        game.Badges(box.score).Open(UITool.DailyTaskMenuPanel).Tap("Box0").Wait(TaskMenu.BurstTime + 0.5);
        Assert.True(TaskScreenPlay.Shows(UITool.ShowWeaponMenuPanel));

        // Equips the weapon and leads on to the medal, so two screens have to be passed before the
        // tasks return.
        game.Tap("UseButton").Wait(0.5);
        Assert.Equal(box.weaponId, game.Save.weaponequiped.GetValue());
        Assert.True(TaskScreenPlay.Shows(UITool.TaskAchimentShowPanel));

        game.Tap("GetButton").Wait(0.2);
        Assert.False(TaskScreenPlay.Shows(UITool.TaskAchimentShowPanel));
        Assert.True(TaskScreenPlay.Shows(UITool.DailyTaskMenuPanel));
        Assert.Equal(BoxStatus.Has, Daily.boxes[0].State);
    }

    [Fact]
    public void A_permanent_chest_pays_its_coins_and_diamonds_once_through_the_reward_panel()
    {
        using var game = Playthrough.Start();
        var box = Global.Singleton.configManager.permanentBoxConfig[0];
        var (coins, diamonds) = (game.Save.coin.GetValue(), game.Save.diamond.GetValue());
        // A daily chest is taken as it is tapped, but this one stays at Can until its reward panel
        // pays, so an unanswered panel still leaves the chest claimable.
        game.Badges(box.score).Open(UITool.PermanentTaskMenuPanel).Tap("Box0").Wait(TaskMenu.BurstTime + 0.5);
        Assert.Equal((int)BoxStatus.Can, game.Save.permanentBox[0]); // not yet taken

        game.Tap("NoButton").Wait(UIRewardPanel.LeaveDelay + 0.1);
        Assert.Equal(coins + box.coin, game.Save.coin.GetValue());
        Assert.Equal(diamonds + box.diamond, game.Save.diamond.GetValue());
        Assert.Equal((int)BoxStatus.Has, game.Save.permanentBox[0]);
        Assert.True(TaskScreenPlay.Shows(UITool.PermanentTaskMenuPanel));
    }

    [Fact]
    public void A_locked_chest_opens_its_preview_and_takes_nothing()
    {
        using var game = Playthrough.Start();
        var box = Global.Singleton.configManager.permanentBoxConfig[4];
        // No badges are granted, so chest 4 is out of reach and the tap leads to the preview
        // instead of a reward.
        game.Open(UITool.PermanentTaskMenuPanel).Tap("Box4").Wait(0.5);
        Assert.True(TaskScreenPlay.Shows(UITool.PermanentPreviewPanel));
        Assert.Equal(
            box.coin.ToString(System.Globalization.CultureInfo.InvariantCulture),
            game.Find(Preview + "/Coin/Num").Get<UiText>().Text
        );
        Assert.Equal((int)BoxStatus.No, game.Save.permanentBox[4]);
        game.Tap(Preview + "/CloseButton");
        Assert.False(TaskScreenPlay.Shows(UITool.PermanentPreviewPanel));
    }

    [Fact]
    public void On_a_new_day_both_screens_show_the_new_tasks_whichever_opens_first()
    {
        using var game = Playthrough.Start();
        var yesterday = TaskScreenPlay.TaskIds(game);
        // Both screens are opened on the old day first, so each has already shown yesterday's
        // state. On the new day the permanent one opens first and the daily list is checked only
        // after it, which would reveal rows left over from yesterday.
        game.Open(UITool.DailyTaskMenuPanel).Open(UITool.PermanentTaskMenuPanel);
        game.Advance(TimeSpan.FromDays(1)).Open(UITool.PermanentTaskMenuPanel);
        var today = TaskScreenPlay.TaskIds(game);
        Assert.NotEqual(yesterday, today);

        game.Open(UITool.DailyTaskMenuPanel);
        // Compared in sorted order, because the screen may list the tasks in a different order
        // from the save.
        Assert.Equal(today.Order(), Daily.mTaskIdList.Order());
        Assert.All(Daily.mTaskObjList, row => Assert.Equal(TaskStatus.No, row.Status));
        // Destroyed nodes are left out, so old rows that are still among the children do not raise
        // the count above five.
        Assert.Equal(5, Daily.content.Children.Count(c => !c.IsDestroyed));
        // The countdown runs to the following midnight.
        Assert.Equal(Global.Singleton.time.LocalNow.Date.AddDays(1), Daily.mZero);
    }

    [Fact]
    public void The_main_menu_opens_a_task_screen_that_holds_throwing_and_clears_the_news_dot_a_finished_task_set()
    {
        using var game = Playthrough.Start();
        var button = UIPanelSwitch.instan!.menuPanel[UITool.MainMenuPanel].FindDeep("DailyTaskButton")!;
        var id = TaskScreenPlay.TaskIds(game)[0];
        // Without positions this only sets all progress to 0, so the loop below needs exactly
        // target steps to finish the task.
        game.Finish();
        var target = Global.Singleton.configManager.dailyTaskConfig[id].target;
        // The steps go through the save manager instead of straight into the save as in Finish,
        // because the counting is what sets the news dot.
        for (var i = 0; i < target; i++)
            Global.Singleton.saveManager.AddDailyTaskCount(id);
        Assert.True(button.Child(GameButton.NewsDotName).ActiveSelf);

        game.Wait(1).Tap("DailyTaskButton").Wait(1); // the main menu's own button, behind the fade
        Assert.True(TaskScreenPlay.Shows(UITool.DailyTaskMenuPanel));
        Assert.True(Global.Singleton.gameManager!.touchLock); // no throw while the screen shows
        // The full path picks this panel's own CloseButton, as other panels have a node of the
        // same name.
        game.Tap("Canvas/BasePanel/Panel/" + UITool.DailyTaskMenuPanel + "/DialogPanel/CloseButton");
        Assert.False(button.Child(GameButton.NewsDotName).ActiveSelf);
        Assert.True(TaskScreenPlay.Shows(UITool.MainMenuPanel));
        Assert.False(Global.Singleton.gameManager.touchLock);
    }

    /// <summary>
    /// The bar gives each of the three chests an equal third, however far apart their scores are,
    /// and fills evenly within a third. With 200 badges the first third is full and (200 - 100) /
    /// (300 - 100) is half of the second, so the fill is 1/3 + 1/6 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(50, 1 / 6f)] // half way to the first of three chests
    [InlineData(100, 1 / 3f)] // a chest's score fills the bar to that chest
    [InlineData(200, 0.5f)]
    [InlineData(600, 1f)]
    [InlineData(900, 1f)] // beyond the last chest the bar stays full
    public void The_badge_bar_reaches_each_chest_at_its_score(int badges, float fill) =>
        Assert.Equal(fill, TaskMenu.BarFill(badges, [100, 300, 600]), 4);
}
