using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Menus.MainMenu;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.Menus;

/// <summary>A started game on its main menu, with empty panels standing in for screens this build lacks.</summary>
internal static class MenuGame
{
    public static Playthrough Start(
        Action<PlayerData>? save = null,
        Playthrough.Options? options = null,
        params string[] standIns
    )
    {
        var game = Playthrough.Start(save, options).Wait(0.5);
        var hub = Hub;
        foreach (var name in standIns)
        {
            var panel = hub.panelRoot!.Node.AddChild(Ui.Panel(name));
            panel.SetActive(false);
            hub.menuPanel[name] = panel;
        }
        return game;
    }

    public static UIPanelSwitch Hub => UIPanelSwitch.instan!;

    public static UIMainMenuButtonEvent Menu => Hub.Mbe!;

    public static bool Shows(string panel) => Hub.IsShown(panel);

    public static string[] EventNames(this Playthrough game) => [.. game.Analytics.Events.Select(e => e.Name)];

    public static string Text(this Playthrough game, string path) => game.Shown(path)!.Get<UiText>().Text;

    /// <summary>The shown node at a path that starts from any shown node's name, or null.</summary>
    public static Node? Shown(this Playthrough game, string path)
    {
        var names = path.Split('/');
        var node = game.TryFind(names[0]);
        foreach (var name in names.Skip(1))
            node = node?.Children.FirstOrDefault(c => c.Name == name && c.ActiveSelf);
        return node;
    }
}
