/*
 * Builds the panel hub on a started game for tests, with a probe on each panel to count its shows
 * and hides. Hub.Start creates the game, applies the screen size, runs the caller's preparation,
 * and only then builds the panels and the hub and ticks one frame. Tests drive Switch and read the
 * outcome through Panel, Probe and Cover.
 */
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Tests.Foundation.UI;

/// <summary>Counts how often a panel is shown and hidden.</summary>
internal sealed class PanelProbe : Component
{
    public int Shown { get; private set; }

    public int Hidden { get; private set; }

    protected override void OnEnabled() => Shown++;

    protected override void OnDisabled() => Hidden++;
}

/// <summary>A started game with the panel hub on its canvas and four panels, the main menu shown.</summary>
internal sealed class Hub
{
    public static readonly string[] Panels =
    [
        UITool.MainMenuPanel,
        UITool.WeaponBarMenuPanel,
        UITool.SettingMenuPanel,
        UITool.DefeatedMenuPanel,
    ];

    private Hub(TestGame game, UIPanelSwitch hub, Node canvas)
    {
        Game = game;
        Switch = hub;
        Canvas = canvas;
    }

    public TestGame Game { get; }

    public UIPanelSwitch Switch { get; }

    public Node Canvas { get; }

    public static Hub Start(bool notch = false, Vector2? screen = null, Action<TestGame>? before = null)
    {
        var game = TestGame.Start(settings: new GameSettings { Notch = notch });
        if (screen is { } size)
            game.App.ScreenSize = size;
        before?.Invoke(game);
        var panels = Panels.Select(name =>
        {
            // The probe is attached before the panel is deactivated and joins the scene, so hidden
            // panels start with zero shows and the main menu with one.
            var panel = Ui.Panel(name).Add<PanelProbe>();
            if (name != UITool.MainMenuPanel)
                panel.SetActive(false);
            return panel;
        });
        var canvas = game.App.Add(PanelHub.Build(panels, [null, null, null]));
        game.App.Run(1);
        return new Hub(game, canvas.Child(PanelHub.HubName).Get<UIPanelSwitch>(), canvas);
    }

    public Node Panel(string name) => Switch.menuPanel[name];

    public PanelProbe Probe(string name) => Panel(name).Get<PanelProbe>();

    /// <summary>
    /// Opacity of the fade overlay: 0 is clear and 1 hides the panels fully.
    /// </summary>
    public float Cover => Switch.fadeImage!.Color.A;
}
