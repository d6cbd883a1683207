using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Meta.Menus.Defeat;

/// <summary>The defeat screen and the weapon-trial offer, hidden, named as the hub knows them.</summary>
public static class DefeatPanels
{
    public static IEnumerable<Node> Build() => [DefeatLayout.Build(), TryWeaponLayout.Build()];
}
