/*
 * Checks which notifications LocalNotification plans, for what time, and on which app events it
 * plans them. Start builds a game at a chosen level, replaces the spin countdown with a fixed
 * value, and returns the game with the component. The tests then either call PlanNotifications
 * directly or drive pause, focus and quit and read PlanCount.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Platform.Notifications;
using Pulpwheel.Game.Tests.Foundation;

namespace Pulpwheel.Game.Tests.Platform.Notifications;

public sealed class LocalNotificationTests
{
    private static readonly DateTime LocalNow = new(2026, 3, 10, 12, 0, 0);

    private static (TestGame Game, LocalNotification Plan) Start(TimeSpan spinLeft, int level = 1)
    {
        var game = TestGame.Start();
        game.Global.saveManager.playerData.level.SetValue(level);
        var node = new Node("Notifications");
        var plan = node.AddComponent<LocalNotification>();
        // Set before the node joins the active scene, so that the planning done at start already
        // reads this countdown.
        plan.SpinTimeLeft = () => spinLeft;
        game.App.Scenes.Active.Add(node);
        return (game, plan);
    }

    /// <summary>
    /// For these levels the hint counts 5 minus the level: level 2 gives 3, and level 5 still plans
    /// a hint, with 0.
    /// </summary>
    [Theory]
    [InlineData(1, "Pass 4 more leveles to spin Knife!")]
    [InlineData(2, "Pass 3 more leveles to spin Knife!")]
    [InlineData(5, "Pass 0 more leveles to spin Knife!")]
    public void The_level_hint_counts_down_to_the_next_spin(int level, string text)
    {
        var (_, plan) = Start(TimeSpan.FromMinutes(90), level);
        var planned = plan.PlanNotifications();

        Assert.Equal(new PlannedNotification(text, LocalNow.AddHours(12), 0), planned[0]);
        Assert.Equal(new PlannedNotification("Today's free Spin is here!", LocalNow.AddMinutes(90), 0), planned[1]);
    }

    [Fact]
    public void A_finished_spin_countdown_plans_the_spin_a_day_ahead() =>
        Assert.Equal(LocalNow.AddHours(24), Start(TimeSpan.Zero).Plan.PlanNotifications()[1].Date);

    [Fact]
    public void Planning_runs_at_start_once_per_focus_when_paused_and_at_quit()
    {
        var (game, plan) = Start(TimeSpan.Zero);
        game.App.Tick();
        Assert.Equal(1, plan.PlanCount);

        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.App.SetPaused(true);
        Assert.Equal(2, plan.PlanCount);

        // Losing and regaining focus allows one more plan on pause, which makes 3; the quit then
        // adds the fourth.
        game.App.SetFocus(false);
        game.App.SetFocus(true);
        game.App.SetPaused(false);
        game.App.SetPaused(true);
        game.App.Quit();
        Assert.Equal(4, plan.PlanCount);
    }

    [Fact]
    public void A_kind_missing_from_the_order_has_badge_zero()
    {
        Assert.Equal(0, LocalNotification.BadgeNum([], Notification_Type.levelHint));
        // The badge is the one-based place in the order, so index 1 gives 2 and 0 is left to mean
        // absent.
        Assert.Equal(
            2,
            LocalNotification.BadgeNum(
                [Notification_Type.DailyLottery, Notification_Type.levelHint],
                Notification_Type.levelHint
            )
        );
    }
}
