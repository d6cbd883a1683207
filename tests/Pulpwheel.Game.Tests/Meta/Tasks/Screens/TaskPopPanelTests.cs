/*
 * Plays a real game with two chosen tasks, raises level wins through EventManager and follows the
 * pop-up strip. Task ids queue in mTaskID as the events arrive, and the panel works through them
 * one at a time. The waits are built from the panel's own durations, because a text can only be
 * read during its strip's turn.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Meta.Tasks.Screens;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.Tasks.Screens;

public sealed class TaskPopPanelTests
{
    // Both count won levels: the first shows a strip at every step, the second only when it is done.
    private const int WinThree = 1;
    private const int WinEight = 7;

    [Fact]
    public void Steps_queue_their_strips_one_after_the_other_and_a_done_only_task_shows_at_its_last_step()
    {
        using var game = Playthrough.Start(save: s =>
        {
            s.dailyTasks.Clear();
            s.dailyTasks[WinThree] = 0;
            s.dailyTasks[WinEight] = 6;
        });
        var pop = game.Find(TaskPopPanel.PanelName).Get<TaskPopPanel>();
        var rest = pop.StripPosition.Y;

        EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishLevel, null); // 1/3 shows; 7/8 does not
        EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishLevel, null); // 2/3 and 8/8 wait their turn
        Assert.Equal([WinThree, WinThree, WinEight], pop.mTaskID);

        // The extra 0.05 puts the checks just after the fill ends, while the strip is still down.
        game.Wait(TaskPopPanel.SlideTime + TaskPopPanel.FillTime + 0.05);
        Assert.Equal("1/3", pop.mProTF.Text);
        Assert.Equal(rest - TaskPopPanel.Drop, pop.StripPosition.Y, 3);
        Assert.Equal(1 / 3f, pop.mPro.FillAmount, 3);

        // One whole turn of a strip, so a wait of this length lands at the same point of the next
        // one.
        var oneStrip = 2 * TaskPopPanel.SlideTime + TaskPopPanel.FillTime + TaskPopPanel.StayTime + TaskPopPanel.Gap;
        game.Wait(oneStrip);
        Assert.Equal("2/3", pop.mProTF.Text);
        game.Wait(oneStrip);
        Assert.Equal("8/8", pop.mProTF.Text);
        Assert.Equal(
            Global.Singleton.langManager.GetTranslation(Global.Singleton.configManager.dailyTaskConfig[WinEight].desc),
            pop.mHelp.Text
        );

        game.Wait(oneStrip);
        Assert.Empty(pop.mTaskID);
        Assert.False(pop.mIsEffect);
        Assert.Equal(rest, pop.StripPosition.Y, 3);
    }
}
