using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Meta.Lottery;
using Pulpwheel.Game.Meta.Menus.Continue;
using Pulpwheel.Game.Meta.Menus.Defeat;
using Pulpwheel.Game.Meta.Menus.LevelWon;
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

    // Buttons the game names only in its layouts.
    private const string AchievementClaim = "GetButton";
    private const string WheelNoThanks = "CloseButton";
    private const string PayoutDouble = "TripleButton";
    private const string PayoutSingle = "NoThankButton";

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
            // The trial would put another weapon in hand: no thanks. The plain offer is taken, free or by video.
            UITool.ContinuedLifeTryMenuPanel => TryTap(screen, UIContinuedLifeTryMenuButtonEvent.RefusalName),
            UITool.ContinuedLifeMenuPanel => TryTap(screen, UIContinuedLifeMenuButtonEvent.FreeName)
                || TryTap(screen, UIContinuedLifeMenuButtonEvent.OrdinaryName),
            UITool.NewAchimentShowPanel => TryTap(screen, AchievementClaim),
            // After a won level: the level's weapon is left unequipped, and the level-won screen goes on.
            UITool.LevelWeaponMenuPanel => TryTap(screen, LevelWeaponLayout.RefusalName),
            UITool.SucceedMenuPanel => TryTap(screen, LevelWonLayout.NextName),
            // After a refused offer: the level is played again.
            UITool.DefeatedMenuPanel => TryTap(screen, DefeatLayout.ReplayName),
            UITool.TryWeaponMenuPanel => TryTap(screen, TryWeaponLayout.RefusalName),
            // The juice wheel: spin, keep what it gives but not a weapon in hand, and leave without a second spin.
            UITool.JuiceLotteryMenuPanel => TryTap(screen, WheelPane.BackName)
                || TryTap(screen, WheelNoThanks)
                || TryTap(screen, JuiceLotteryLayout.SpinName),
            PigBankLayout.PanelName => TryTap(screen, Dialog.CloseName),
            // The bonus payout: doubled by a video on odd levels, taken as it is on even ones.
            UITool.GoldAccountMenuPanel => TryTap(screen, Level % 2 == 1 ? PayoutDouble : PayoutSingle),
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

    /// <summary>Taps the screen's button when it shows, takes taps and is not covered; false to wait.</summary>
    private bool TryTap(string screen, string name)
    {
        var node = Panel(screen) is { } panel ? Deep(panel, name) : null;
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

    private static Node? Panel(string screen)
    {
        var hub = UIPanelSwitch.instan;
        if (hub is null)
            return null;
        if (screen == PigBankLayout.PanelName)
            return hub.menuPanel.GetValueOrDefault(PigBankLayout.Name)?.Find(screen);
        return hub.menuPanel.GetValueOrDefault(screen);
    }

    private static Node? Deep(Node n, string name)
    {
        if (!n.ActiveSelf)
            return null;
        if (n.Name == name)
            return n;
        foreach (var c in n.Children)
        {
            if (Deep(c, name) is { } found)
                return found;
        }
        return null;
    }

    private string Buttons(string screen)
    {
        var panel = Panel(screen);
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
