using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Screen;
using Pulpwheel.Game.Meta.Menus.ActivityGuide;
using Pulpwheel.Game.Meta.Menus.RateUs;
using Pulpwheel.Game.Meta.PigBank;
using Pulpwheel.Game.Meta.Tasks.Screens;
using Pulpwheel.Game.Modes.Challenge;
using Pulpwheel.Game.Modes.Football.Screens;

namespace Pulpwheel.Playtest;

/// <summary>
/// The screens as the soak names them: the hub's panels by name, the Challenge's as "Challenge/" and the panel's
/// name, the pop-ups that live inside a panel as the panel's name, a slash and theirs, and the rewarded break; with
/// the buttons on each that a tap would reach.
/// </summary>
internal static class SoakScreens
{
    public const string ChallengePrefix = "Challenge/";

    /// <summary>Strips that pass by themselves over another screen, and the Challenge's own fade.</summary>
    private static readonly HashSet<string> NotScreens =
    [
        TaskPopPanel.PanelName,
        "FadeImage",
        PigBankLayout.Name,
        FootballScreens.ManagerName,
    ];

    /// <summary>
    /// Panels the hub holds that no tap can open: nothing in the game opens the festival guide, so a player never
    /// meets it and its absence from the screens reached is no gap.
    /// </summary>
    private static readonly HashSet<string> NeverOpened = [ActivityGuidePanel.PanelName];

    /// <summary>
    /// Pop-ups built inside a panel rather than beside it: the rate-us invitation over the main menu and the pause
    /// panel over a level. While one shows it is the screen on top, so that it is named when reached and must
    /// offer a way out like any other; the main menu and the field under it are excused from that.
    /// </summary>
    private static readonly (string Panel, string PopUp)[] PopUps =
    [
        (UITool.MainMenuPanel, RateUsLayout.Name),
        (UITool.GameMenuPanel, UIGameMenu.PauseName),
    ];

    /// <summary>Every screen the hub holds that a player can open, its pop-ups, and the Challenge's.</summary>
    public static IEnumerable<string> Reachable()
    {
        if (UIPanelSwitch.instan is not { } hub)
            yield break;
        foreach (var name in hub.menuPanel.Keys.Where(n => !NotScreens.Contains(n) && !NeverOpened.Contains(n)))
        {
            yield return name;
            foreach (var (panel, popUp) in PopUps)
            {
                if (panel == name && hub.menuPanel[name].Find(popUp) is not null)
                    yield return PopUpScreen(panel, popUp);
            }
        }
        yield return PigBankLayout.PanelName;
        if (Challenge(hub) is { } challenge)
        {
            foreach (var panel in challenge.Children.Where(c => !NotScreens.Contains(c.Name)))
                yield return ChallengePrefix + panel.Name;
        }
    }

    /// <summary>The screens where rings turn and weapons are thrown.</summary>
    public static bool IsField(string screen) =>
        screen is UITool.GameMenuPanel or FIFAUIGame.PanelName or ChallengePrefix + ChallengeRunLayout.Name;

    /// <summary>The screen a tap would reach: the break over all, else the uppermost panel shown.</summary>
    public static string Top(Playthrough game)
    {
        if (game.App.Scenes.Persistent.Find(Autoplayer.BreakScreen) is { ActiveInHierarchy: true })
            return Autoplayer.BreakScreen;
        if (UIPanelSwitch.instan is not { panelRoot: not null } hub)
            return "";
        var panels = hub.panelRoot.Node.Children;
        for (var i = panels.Count - 1; i >= 0; i--)
        {
            var panel = panels[i];
            if (!panel.ActiveSelf || !hub.menuPanel.ContainsKey(panel.Name) || NotScreens.Contains(panel.Name))
            {
                if (panel.Name == PigBankLayout.Name && panel.Find(PigBankLayout.PanelName) is { ActiveSelf: true })
                    return PigBankLayout.PanelName;
                continue;
            }
            return WithPopUp(panel);
        }
        if (Challenge(hub) is { ActiveInHierarchy: true } challenge)
        {
            for (var i = challenge.Children.Count - 1; i >= 0; i--)
            {
                var panel = challenge.Children[i];
                if (panel.ActiveSelf && !NotScreens.Contains(panel.Name))
                    return ChallengePrefix + panel.Name;
            }
        }
        return "";
    }

    /// <summary>The panel's name, or its pop-up's when one shows over it.</summary>
    private static string WithPopUp(Node panel)
    {
        foreach (var (name, popUp) in PopUps)
        {
            if (name == panel.Name && panel.Find(popUp) is { ActiveSelf: true })
                return PopUpScreen(name, popUp);
        }
        return panel.Name;
    }

    private static string PopUpScreen(string panel, string popUp) => panel + "/" + popUp;

    /// <summary>The buttons of the screen that a tap reaches now, each with its place as a viewport point.</summary>
    public static List<(Node Button, Vector2 At)> Tappable(Playthrough game, string screen)
    {
        var found = new List<(Node, Vector2)>();
        foreach (var node in Buttons(game, screen))
        {
            var at = game.ViewportOf(node);
            if (at.X is < 0 or > 1 || at.Y is < 0 or > 1)
                continue;
            var hit = game.App.Ui.Raycast(at);
            if (hit is not null && (hit == node || hit.IsDescendantOf(node)))
                found.Add((node, at));
        }
        return found;
    }

    /// <summary>The screen's buttons for a failure message, those a tap reaches marked with a star.</summary>
    public static string Describe(Playthrough game, string screen)
    {
        var names = Buttons(game, screen).Select(n => Reaches(game, n) ? n.Name + "*" : n.Name).ToList();
        return names.Count == 0 ? "none" : string.Join(", ", names);
    }

    private static bool Reaches(Playthrough game, Node node)
    {
        var hit = game.App.Ui.Raycast(game.ViewportOf(node));
        return hit is not null && (hit == node || hit.IsDescendantOf(node));
    }

    private static List<Node> Buttons(Playthrough game, string screen)
    {
        var into = new List<Node>();
        if (Root(game, screen) is { } root)
            Collect(root, into);
        // The counters stay over every screen and take taps of their own.
        if (UIPanelSwitch.instan?.goldObj is { ActiveInHierarchy: true } counters && screen != Autoplayer.BreakScreen)
            Collect(counters, into);
        return into;
    }

    private static Node? Root(Playthrough game, string screen)
    {
        if (screen == Autoplayer.BreakScreen)
            return game.App.Scenes.Persistent.Find(Autoplayer.BreakScreen);
        if (UIPanelSwitch.instan is not { } hub)
            return null;
        if (screen.StartsWith(ChallengePrefix, StringComparison.Ordinal))
            return Challenge(hub)?.Child(screen[ChallengePrefix.Length..]);
        if (screen == PigBankLayout.PanelName)
            return hub.menuPanel.GetValueOrDefault(PigBankLayout.Name)?.Find(screen);
        if (screen.Split('/') is [var panel, var popUp])
            return hub.menuPanel.GetValueOrDefault(panel)?.Find(popUp);
        return hub.menuPanel.GetValueOrDefault(screen);
    }

    private static void Collect(Node n, List<Node> into)
    {
        if (!n.ActiveSelf)
            return;
        if (n.GetComponent<UiButton>() is { IsActiveAndEnabled: true, IsInteractable: true })
            into.Add(n);
        foreach (var c in n.Children)
            Collect(c, into);
    }

    private static Node? Challenge(UIPanelSwitch hub) => hub.Node.FindDeep(ChallengeScreens.Name);
}
