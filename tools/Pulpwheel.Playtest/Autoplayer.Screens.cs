using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Menus.Continue;
using Pulpwheel.Game.Meta.PigBank;
using Pulpwheel.Game.Meta.Tasks.Screens;
using Pulpwheel.Game.Platform.Ads;

namespace Pulpwheel.Playtest;

// The screens between levels: each is known by its panel and answered as a player would, going on, claiming, or
// saying no thanks to what would change the weapon in hand. A screen not listed here ends the run with its name.
internal sealed partial class Autoplayer
{
    /// <summary>What the rewarded break is called while it shows; it is sat out.</summary>
    public const string BreakScreen = RewardedBreak.NodeName;

    /// <summary>About one level in this many has a miss on purpose.</summary>
    private const uint MissEvery = 6;

    /// <summary>Strips that come and go by themselves over another screen; the screen under them is answered.</summary>
    private static readonly HashSet<string> PassingScreens = [TaskPopPanel.PanelName];

    private readonly HashSet<string> _screensSeen = [];
    private readonly HashSet<int> _missed = [];

    /// <summary>The screen a tap would reach: the rewarded break over all, else the hub's uppermost shown panel.</summary>
    private string TopScreen()
    {
        if (_game.App.Scenes.Persistent.Find(BreakScreen) is { ActiveInHierarchy: true })
            return BreakScreen;
        var hub = UIPanelSwitch.instan;
        if (hub?.panelRoot is null)
            return "";
        var panels = hub.panelRoot.Node.Children;
        for (var i = panels.Count - 1; i >= 0; i--)
        {
            var panel = panels[i];
            if (!panel.ActiveSelf || !hub.menuPanel.ContainsKey(panel.Name) || PassingScreens.Contains(panel.Name))
                continue;
            // The piggy bank stays up as a holder of its tip and its pop-up; only the pop-up is a screen.
            if (panel.Name == PigBankLayout.Name)
            {
                if (panel.Find(PigBankLayout.PanelName) is { ActiveSelf: true })
                    return PigBankLayout.PanelName;
                continue;
            }
            return panel.Name;
        }
        return "";
    }

    private bool AnswerScreen(string screen)
    {
        if (_screenFrames < SettleSeconds * 60)
            return false;
        return screen switch
        {
            UITool.MainMenuPanel => TapField(),
            UITool.ContinuedLifeTryMenuPanel => TryTap(UIContinuedLifeTryMenuButtonEvent.RefusalName),
            UITool.ContinuedLifeMenuPanel => TryTap(UIContinuedLifeMenuButtonEvent.FreeName)
                || TryTap(UIContinuedLifeMenuButtonEvent.OrdinaryName),
            _ => throw new PlaytestException(
                $"On level {Level} a screen the autoplayer does not know came up: {screen} (buttons: {Buttons(screen)})."
            ),
        };
    }

    /// <summary>The main menu starts the level with a tap on the field behind it.</summary>
    private bool TapField()
    {
        _game.TapAt(FieldPoint);
        return true;
    }

    /// <summary>Taps the button when it is on screen, takes taps and is not covered; false to wait.</summary>
    private bool TryTap(string name)
    {
        var node = _game.TryFind(name);
        if (node is null)
            return false;
        var at = _game.ViewportOf(node);
        var hit = _game.App.Ui.Raycast(at);
        if (hit is null || (hit != node && !hit.IsDescendantOf(node)))
            return false;
        if (hit.GetComponentInParent<UiButton>() is { IsInteractable: false })
            return false;
        _game.TapAt(at);
        return true;
    }

    private string Buttons(string screen)
    {
        var panel = UIPanelSwitch.instan?.menuPanel.GetValueOrDefault(screen);
        var names = new List<string>();
        if (panel is not null)
            Collect(panel, names);
        return names.Count == 0 ? "none" : string.Join(", ", names);

        static void Collect(Node n, List<string> into)
        {
            if (!n.ActiveSelf)
                return;
            if (n.GetComponent<UiButton>() is not null)
                into.Add(n.Name);
            foreach (var c in n.Children)
                Collect(c, into);
        }
    }
}
