using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Modes.Challenge;
using Pulpwheel.Game.Modes.ModeSwitch;
using static Pulpwheel.Playtest.Gallery;

namespace Pulpwheel.Playtest;

/// <summary>
/// The Challenge, entered from the main menu by a player past level 8 who owns a handful of weapons: the home and
/// its season list, the weapon set, a run through its lives, the continue offer, the season result and the prizes.
/// </summary>
public static class ChallengeShots
{
    private static readonly int[] Owned = [1, 5, 2, 3, 4, 6];

    public static IReadOnlyList<Shot> All { get; } =
    [
        new("challenge-menu-button", static g => Player(g).Wait(0.5)),
        new("challenge-menu-locked", static g => g.Wait(0.5).Tap("ChallengeButton").Wait(0.5)),
        new("challenge-home", static g => Home(g)),
        new("challenge-prizes", static g => Home(g).Tap("GiftButton").Wait(0.4)),
        new("challenge-shop", static g => Home(g).Tap("ShopButton").Wait(0.8)),
        new("challenge-rename", static g => Rename(g)),
        new("challenge-weapons", static g => Home(g).Tap("StartButton").Wait(1.6)),
        new("challenge-weapons-start", static g => Home(g).Tap("StartButton").Wait(1.6).Tap("GoButton").Wait(0.35)),
        new("challenge-first-banner", static g => Run(g, wait: false).Wait(1.5)),
        new("challenge-run", static g => Throw(Throw(Run(g), 3), 2)),
        new("challenge-next-weapon", static g => Throw(Run(g), 0).Wait(1.4)),
        new("challenge-last-weapon", static g => Throw(Throw(Run(g), 0).Wait(2.8), 0).Wait(1.4)),
        new("challenge-continue", static g => Continue(g).Wait(2.5)),
        new("challenge-extra-weapon", static g => Continue(g).Wait(1).Tap("ContinueButton").Wait(5.4)),
        new(
            "challenge-home-after-run",
            static g => Climbing(AfterRun(g)).Wait(ChallengeToptenScrollView.ClimbHold / 2)
        ),
        new(
            "challenge-home-climbing",
            static g => Climbing(AfterRun(g)).Wait(ChallengeToptenScrollView.ClimbHold + 0.3)
        ),
        new("challenge-home-climbed", static g => Climbed(Climbing(AfterRun(g))).Wait(0.2)),
        new("challenge-season-result", static g => SeasonOver(g)),
        new("challenge-season-claimed", static g => SeasonOver(g).Tap("ClaimButton").Wait(0.5)),
    ];

    private static Playthrough Player(Playthrough g)
    {
        g.Save.level.SetValue(12);
        g.Save.rateus = 1;
        // Today's tasks are the Challenge's own two.
        g.Save.dailyTasks.Clear();
        g.Save.dailyTasks[15] = 0;
        g.Save.dailyTasks[16] = 0;
        foreach (var w in Owned.Where(w => !g.Save.weapons.Contains(w)))
            g.Save.weapons.Add(w);
        // The menu reads the level as it shows: it is shown again, as after a level.
        var menu = g.Find(UITool.MainMenuPanel);
        menu.SetActive(false);
        menu.SetActive(true);
        return g.Wait(0.3);
    }

    private static Playthrough Home(Playthrough g) => Player(g).Tap("ChallengeButton").Wait(2.2);

    private static Playthrough Rename(Playthrough g)
    {
        Home(g);
        var row = ChallengeUIManager.Instance!.toptenManager.me;
        var item = g.App.Scenes.Active.RootNodes.SelectMany(Rows).First(i => i.Player == row);
        g.TapAt(g.ViewportOf(item.input.Node));
        return g.Type("Ace").Wait(0.4);
    }

    private static IEnumerable<ChallengeToptenScrollViewItem> Rows(Pulpwheel.Engine.Scenes.Node root)
    {
        var found = new List<ChallengeToptenScrollViewItem>();
        root.GetComponentsInChildren(found);
        return found;
    }

    /// <summary>From the home into play; with <paramref name="wait"/> the first ring is up.</summary>
    private static Playthrough Run(Playthrough g, bool wait = true)
    {
        Home(g).Tap("StartButton").Wait(1.6).Tap("GoButton").Wait(1.8);
        return wait ? g.Wait(ChallengeGameManager.BannerTime + 0.6) : g;
    }

    /// <summary>Far beyond the reach of any weapon, charged fans and beams included.</summary>
    private static readonly System.Numerics.Vector2 OutOfReach = new(0, 80);

    private static ChallengeGameManager Loop => (ChallengeGameManager)Global.Singleton.gameManager!;

    /// <summary>A throw through the pointer that cuts <paramref name="cuts"/> fruit put on its path (none: a miss).</summary>
    private static Playthrough Throw(Playthrough g, int cuts)
    {
        var rings = Loop.pieceManager.pieceRoot;
        var home = rings.LocalPosition;
        if (cuts == 0)
        {
            // A miss takes the ring out of reach for the throw, charged skills included.
            rings.LocalPosition = home + OutOfReach;
            g.TapWeapon().Wait(0.9);
            rings.LocalPosition = home;
            return g;
        }
        RingLineUp.LineUp(Loop.pieceManager.GetCurrentPiece(), cuts);
        return g.TapWeapon().Wait(0.9);
    }

    /// <summary>A run that scores and then loses every life: the continue offer is up.</summary>
    private static Playthrough Continue(Playthrough g)
    {
        g.Save.challenge_weapons.Clear();
        Run(g);
        // Two rings cleared whole, then a throw that cuts a few.
        for (var ring = 0; ring < 2; ring++)
        {
            var left = Loop.pieceManager.GetCurrentPiece().fruits.Count(f => !f.isRemoved);
            Throw(g, left).Wait(1.9);
        }
        Throw(g, 4);
        while (Loop.life.GetValue() > 0)
            Throw(g, 0).Wait(ChallengeGameManager.NextWeaponDelay + ChallengeGameManager.BannerTime + 0.3);
        return g.Wait(0.5);
    }

    /// <summary>A scoring run, refused its continue: back home with the run's score and the new ranking.</summary>
    private static Playthrough AfterRun(Playthrough g)
    {
        Continue(g).Wait(2.2).Tap("NoThanks");
        return g.Wait(ChallengeUIManager.FadeTime * 2);
    }

    private static ChallengeToptenScrollView List =>
        ChallengeUIManager.Instance!.toptenManager.Node.Get<ChallengeToptenScrollView>();

    /// <summary>Until the home's list has loaded and the player's row starts to climb.</summary>
    private static Playthrough Climbing(Playthrough g)
    {
        for (var i = 0; i < 180 && !List.IsClimbing; i++)
            g.Wait(1 / 60.0);
        return g;
    }

    private static Playthrough Climbed(Playthrough g)
    {
        for (var i = 0; i < 300 && List.IsClimbing; i++)
            g.Wait(1 / 60.0);
        return g;
    }

    /// <summary>A season played and left; the next visit, days later, closes it and shows its result.</summary>
    private static Playthrough SeasonOver(Playthrough g)
    {
        AfterRun(g).Wait(2);
        Global.Singleton.modeSwitch!.ChangeMode(GAME_MODE.NORMAL);
        g.Wait(1.5).Advance(TimeSpan.FromDays(4));
        return g.Tap("ChallengeButton").Wait(2);
    }
}
