using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.PigBank;
using Pulpwheel.Game.Meta.SignIn;
using static Pulpwheel.Playtest.Gallery;

namespace Pulpwheel.Playtest;

/// <summary>
/// The weekly calendar, the seven-day gift and the piggy bank, with the device clock moved on between visits
/// as a player who comes back on later days would.
/// </summary>
public static class SignInShots
{
    public static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public static IReadOnlyList<Shot> All { get; } =
    [
        new("sign-first-day", static g => Calendar(g)),
        new("sign-claimed", static g => Calendar(g).Tap("SignBtn").Wait(0.6)),
        new("sign-make-up", static g => MissedDays(g)),
        new("sign-made-up", static g => MissedDays(g).Tap("SignBtn").Wait(3.4)),
        new("sign-nothing-left", static g => Calendar(g).Tap("SignBtn").Tap("SignBtn").Wait(0.5)),
        new("sign-weapon", static g => Calendar(Host(g).Advance(6 * Day)).Tap("SignBtn").Wait(1.5)),
        new("sign-week-ten", static g => TenWeeks(g)),
        new("sign-week-ten-weapon", static g => TenWeeks(g).Tap("SignBtn").Wait(1.5)),
        new("streak-first-day", static g => Streak(g)),
        new("streak-claimed", static g => Streak(g).Tap("OKButton").Wait(0.8)),
        new("streak-day-four", static g => StreakDays(g, 3)),
        new("streak-day-seven", static g => StreakDays(g, 6).Tap("OKButton").Wait(0.8)),
        new("streak-wrapped", static g => StreakDays(g, 7)),
        new("streak-all-weapons", static g => AllGiftWeapons(g).Tap("OKButton").Wait(0.4)),
        new("piggy-bank", static g => Piggy(g, 14)),
        new("piggy-bank-empty", static g => Piggy(g, 0)),
        new("piggy-tip", static g => PiggyTip(g)),
    ];

    /// <summary>
    /// Puts the calendars and the piggy bank on the game's panel hub, building a hub with an empty main menu
    /// when the game scene has none yet. Returns the same game.
    /// </summary>
    public static Playthrough Host(Playthrough g)
    {
        if (UIPanelSwitch.instan is { } hub && hub.menuPanel.ContainsKey(UITool.SignMenuPanel))
            return g;
        if (UIPanelSwitch.instan is { } existing && existing.panelRoot is { } root)
        {
            foreach (var panel in SignInPanels.Build().Append(PigBankLayout.Build()))
            {
                root.Node.AddChild(panel);
                existing.menuPanel[panel.Name] = panel;
            }
            return g.Frames(2);
        }
        var sprites = g.App.Graphics.Sprites;
        IEnumerable<Node> panels = [Ui.Panel(UITool.MainMenuPanel), .. SignInPanels.Build(), PigBankLayout.Build()];
        g.App.Scenes.Active.Add(PanelHub.Build(panels, [sprites.TryGet("scene_bg_menus")]));
        return g.Frames(2);
    }

    /// <summary>Back on the main menu, then a tap on its sign or present button.</summary>
    public static Playthrough Open(Playthrough g, string panel)
    {
        var hub = UIPanelSwitch.instan!;
        foreach (var name in (string[])[UITool.SignMenuPanel, UITool.SingInMenuPanel])
            hub.CloseMenu(name);
        hub.pigBank?.mainPanel.SetActive(false);
        if (!hub.IsShown(UITool.MainMenuPanel))
            hub.PanelSwitch(UITool.SignMenuPanel, UITool.MainMenuPanel, UIAnEnum.flick);
        if (g.TryFind(MenuButtonOf(panel)) is null)
        {
            // A hub without the real main menu: open the panel as its button would.
            if (panel == UITool.SingInMenuPanel)
                hub.isFirstOpenSinginMenu = false;
            hub.PanelSwitch(UITool.MainMenuPanel, panel, UIAnEnum.flick);
            return g.Frames(1);
        }
        return g.Frames(1).Tap(MenuButtonOf(panel));
    }

    private static string MenuButtonOf(string panel) => panel == UITool.SignMenuPanel ? "SignButton" : "PresentButton";

    public static Playthrough Calendar(Playthrough g) => Open(Host(g), UITool.SignMenuPanel).Wait(0.5);

    /// <summary>The streak once its cards have popped in and the claim's words have faded in.</summary>
    public static Playthrough Streak(Playthrough g) =>
        Open(Host(g), UITool.SingInMenuPanel).Wait(UISignInItemAnimation.TextDelay + UISignInItemAnimation.TextFade);

    /// <summary>Claims the streak on <paramref name="days"/> days in a row and opens it on the next.</summary>
    public static Playthrough StreakDays(Playthrough g, int days)
    {
        for (var i = 0; i < days; i++)
            Streak(g).Tap("OKButton").Wait(1.5).Advance(Day);
        return Streak(g);
    }

    private static Playthrough MissedDays(Playthrough g) =>
        Calendar(g).Tap("SignBtn").Wait(2.5).Advance(4 * Day).Pipe(Calendar).Tap("SignBtn").Wait(0.5);

    /// <summary>
    /// Nine weeks and six days of visits: most days claimed, two a week missed and one of them made up after a
    /// video; in the tenth week the fifth and sixth days are missed and the seventh, a weapon day, is today.
    /// </summary>
    private static Playthrough TenWeeks(Playthrough g)
    {
        Host(g);
        for (var day = 0; day < 9 * SignWeek.Days + 6; day++)
        {
            var weekday = day % SignWeek.Days + 1;
            var lastWeek = day >= 9 * SignWeek.Days;
            if (weekday is not (2 or 5) && !(lastWeek && weekday == 6))
                Calendar(g).Tap("SignBtn").Wait(0.3);
            if (weekday == 4)
                Calendar(g).Tap("SignBtn").Wait(3.4);
            CloseWeaponDisplay(g);
            g.Advance(Day);
        }
        return Calendar(g);
    }

    private static void CloseWeaponDisplay(Playthrough g)
    {
        if (g.TryFind(SignWeaponDisplay.Name) is not null)
            g.Wait(1).Tap("GoBackButton").Wait(0.2);
    }

    private static Playthrough AllGiftWeapons(Playthrough g)
    {
        var save = Global.Singleton.saveManager;
        foreach (var weapon in save.GetLockWeaponByType(SignWeek.SignWeaponType))
            save.playerData.weapons.Add(weapon);
        save.SetTotalSignin(6);
        save.SetLastSinginDate(Yesterday());
        return Streak(g);
    }

    private static string Yesterday() =>
        Global.Singleton.time.LocalNow.Date.AddDays(-1).ToString("d", System.Globalization.CultureInfo.CurrentCulture);

    private static Playthrough Piggy(Playthrough g, int bank)
    {
        Host(g);
        Global.Singleton.saveManager.playerData.bank.SetValue(bank);
        UIPanelSwitch.instan!.pigBank!.OnClickMainBtn();
        return g.Wait(0.8);
    }

    // A glass is awarded during a level, where the tip stands in for the counters hidden there.
    private static Playthrough PiggyTip(Playthrough g)
    {
        Host(g).Wait(1).TapAt(new System.Numerics.Vector2(0.5f, 0.35f)).Wait(1.5);
        var glass = g.App.Scenes.Active.Add(new Node("Glass"));
        EventManager.TriggerEvent(EVENT_TYPE.OnJuiceGet, 1);
        EventManager.TriggerEvent(EVENT_TYPE.OnCreateLevelReward, glass);
        return g.Wait(0.6);
    }

    private static Playthrough Pipe(this Playthrough g, Func<Playthrough, Playthrough> next) => next(g);
}
