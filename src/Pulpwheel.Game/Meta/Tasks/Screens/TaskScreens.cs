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

    /// <summary>
    /// Start-up of the daily task screen under <paramref name="canvas"/>; the hub has already set up the permanent
    /// one, which comes first.
    /// </summary>
    public static void Init(Node canvas) =>
        canvas
            .Child(PanelHub.HubName + "/" + PanelHub.PanelRootName + "/" + UITool.DailyTaskMenuPanel)
            .Get<UIDailyTaskMenu>()
            .Init();
}
