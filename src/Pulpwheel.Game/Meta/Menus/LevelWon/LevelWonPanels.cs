using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Meta.Menus.LevelWon;

/// <summary>The level-weapon panel and the level-won screen, hidden, named as the hub knows them.</summary>
public static class LevelWonPanels
{
    public static IEnumerable<Node> Build() => [LevelWeaponLayout.Build(), LevelWonLayout.Build()];
}
