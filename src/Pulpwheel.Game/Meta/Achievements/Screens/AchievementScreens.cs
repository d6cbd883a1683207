using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Meta.Achievements.Screens;

/// <summary>The achievement panel and the new-achievement panel, as panels of the hub.</summary>
public static class AchievementScreens
{
    public static IEnumerable<Node> Build() => [UIAchimentMenuButtonEvent.Build(), UINewAchimentMenu.Build()];
}
