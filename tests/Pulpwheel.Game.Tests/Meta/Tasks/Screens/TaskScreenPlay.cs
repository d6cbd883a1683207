using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Playtest;
using TaskStatus = Pulpwheel.Game.Meta.Tasks.TaskStatus;

namespace Pulpwheel.Game.Tests.Meta.Tasks.Screens;

/// <summary>A played game with the day's tasks at chosen progress, and the task screens opened as the main menu does.</summary>
internal static class TaskScreenPlay
{
    public static int[] TaskIds(Playthrough game) => [.. game.Save.dailyTasks.Keys];

    /// <summary>Finishes the tasks at these positions of the day's list; the others have not started.</summary>
    public static Playthrough Finish(this Playthrough game, params int[] positions)
    {
        var ids = TaskIds(game);
        foreach (var id in ids)
            game.Save.dailyTasks[id] = 0; // the starting title may have counted for a task already
        foreach (var p in positions)
            game.Save.dailyTasks[ids[p]] = Global.Singleton.configManager.dailyTaskConfig[ids[p]].target;
        return game;
    }

    public static Playthrough Badges(this Playthrough game, int badges)
    {
        game.Save.dailyBadge = badges;
        return game;
    }

    public static Playthrough Open(this Playthrough game, string panel)
    {
        var hub = UIPanelSwitch.instan!;
        foreach (var shown in hub.menuPanel.Keys.Where(hub.IsShown).ToList())
            hub.CloseMenu(shown);
        hub.PanelSwitch(UITool.MainMenuPanel, panel, UIAnEnum.flick);
        return game.Wait(0.5);
    }

    public static bool Shows(string panel) => UIPanelSwitch.instan!.IsShown(panel);

    public static TaskStatus Status(int id) => Global.Singleton.dailyTaskCollector.GetTaskStatus(id);
}
