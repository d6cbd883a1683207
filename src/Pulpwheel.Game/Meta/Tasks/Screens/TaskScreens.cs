using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>The task screens and the pop-ups that follow a claim, as panels of the hub.</summary>
public static class TaskScreens
{
    /// <summary>Every panel, hidden, under its hub name. The progress strip goes over all of them, on its own.</summary>
    public static IEnumerable<Node> Build() =>
        [
            TaskMenu.Build(new UIPermanentTaskMenu(), "tasks_title"),
            TaskMenu.Build(new UIDailyTaskMenu(), "tasks_title_daily"),
            UIPermanentRewardPreview.Build(),
            UIDailyRewardPreviewMenuButtonEvent.Build(),
            UIRewardPanel.Build(),
            UIShowWeaponMenu.Build(),
            UITaskAchimentMenu.Build(),
        ];

    /// <summary>Start-up of both task screens under <paramref name="canvas"/>: the permanent one, then the daily one.</summary>
    public static void Init(Node canvas)
    {
        var panels = canvas.Child(PanelHub.HubName + "/" + PanelHub.PanelRootName);
        panels.Child(UITool.PermanentTaskMenuPanel).Get<UIPermanentTaskMenu>().Init();
        panels.Child(UITool.DailyTaskMenuPanel).Get<UIDailyTaskMenu>().Init();
    }
}
