using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Achievements.Screens;

/// <summary>The achievement panel and the new-achievement panel, as panels of the hub.</summary>
public static class AchievementScreens
{
    public static IEnumerable<Node> Build() => [UIAchimentMenuButtonEvent.Build(), UINewAchimentMenu.Build()];

    /// <summary>Start-up of the achievement panel under <paramref name="canvas"/>, before it is first shown.</summary>
    public static void Init(Node canvas) =>
        canvas
            .Child(PanelHub.HubName + "/" + PanelHub.PanelRootName + "/" + UITool.AchimentMenuPanel)
            .Get<UIAchimentMenuButtonEvent>()
            .Init();
}
