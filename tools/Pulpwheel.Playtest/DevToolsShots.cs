using Pulpwheel.Game.DevTools;
using static Pulpwheel.Playtest.Gallery;

namespace Pulpwheel.Playtest;

/// <summary>The developer tools over the menu and a level, and the level picker's list.</summary>
public static class DevToolsShots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("dev-menu", static g => Tools(g).Wait(0.5)),
        new("dev-level", static g => Tools(g).TapAt(new(0.5f, 0.35f)).Wait(1.5)),
        new("dev-levels", static g => Tools(g).Tap(LevelSelectionLayout.OpenName).Wait(0.5)),
    ];

    /// <summary>The game as developer mode starts it: the tools' canvas over the game scene.</summary>
    public static Playthrough Tools(Playthrough g)
    {
        g.Wait(1);
        DeveloperTools.Build(g.App.Scenes.Active);
        return g.Frames(2);
    }
}
