using System.Globalization;
using System.Numerics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Modes.Football;
using Pulpwheel.Game.Modes.Football.Screens;
using Pulpwheel.Game.Platform.Sdk;
using static Pulpwheel.Playtest.Gallery;

namespace Pulpwheel.Playtest;

/// <summary>
/// The football event with its end ten days off: the main menu's button and guide, the home, the rules, a run with a
/// football on the ring, a locked throw, the crazy level, the continue offer, and the result with its rewards.
/// </summary>
public static class FootballShots
{
    public static readonly long EventEnd = Playthrough.DefaultNow.AddDays(10).AddHours(3).ToUnixTimeMilliseconds();

    public static IReadOnlyList<Shot> All { get; } =
    [
        new("football-guide", static g => EventOn(g).Wait(1.2)),
        new("football-menu", static g => EventOn(g).Wait(1.2).Tap("CloseButton").Wait(0.3)),
        new("football-home", static g => Home(g)),
        new("football-home-progress", static g => Home(g, score: 6400, owned: 1)),
        new("football-home-complete", static g => Home(g, score: 20000, owned: 3)),
        new("football-info", static g => Home(g).Tap(FIFAUIHome.InfoName).Wait(1.2)),
        new("football-shop", static g => Home(g).Tap(FIFAUIHome.WeaponName).Wait(0.8)),
        new("football-run", static g => Run(g)),
        new("football-item", static g => WithItem(Run(g)).Wait(1.3)),
        new("football-miss", static g => ClearPath(Run(g)).TapAt(Aside).Wait(0.6)),
        new("football-crazy", static g => Crazy(g).Wait(5)),
        new("football-crazy-intro", static g => Crazy(g).Wait(0.9)),
        new("football-continue", static g => TimeUp(Run(g)).Wait(2.4)),
        new("football-result", static g => Result(g, run: 1000, score: 0).Wait(2.8)),
        new("football-result-reward", static g => Result(g, run: 1000, score: 2500).Wait(2.8)),
        new(
            "football-result-next",
            static g => Result(g, run: 1000, score: 2500).Wait(2.8).Tap(FIFAWeaponGetView.BackName).Wait(1)
        ),
        new("football-result-complete", static g => AllTiers(Result(g, run: 25000, score: 0))),
    ];

    // A tap low on the screen, away from every button: a throw.
    private static readonly Vector2 Aside = new(0.5f, 0.2f);

    private static FIFAGameManager Loop => (FIFAGameManager)Global.Singleton.gameManager!;

    /// <summary>The game started again with the event running.</summary>
    public static Playthrough EventOn(Playthrough g, int score = 0, int owned = 0)
    {
        var save = Global.Singleton.saveManager;
        save.playerData.fifa_score.SetValue(score);
        for (var i = 0; i < owned; i++)
            save.playerData.weapons.Add(FIFAConfig.Tiers[i].Weapon);
        save.SaveData();
        return g.RestartWith(EndsAt(EventEnd));
    }

    /// <summary>Settings whose remote configuration ends the event at <paramref name="end"/> (Unix milliseconds).</summary>
    public static Func<GameSettings, GameSettings> EndsAt(long end) =>
        s =>
            s with
            {
                RemoteConfig = new Dictionary<string, string>(s.RemoteConfig, StringComparer.Ordinal)
                {
                    [PlatformComponentBase.WorldcupEndTimeKey] = end.ToString(CultureInfo.InvariantCulture),
                },
            };

    public static Playthrough Home(Playthrough g, int score = 0, int owned = 0) =>
        EventOn(g, score, owned).Wait(1.2).Tap(WorldCupGuidePanel.GoName).Wait(1.4);

    public static Playthrough Run(Playthrough g) => Home(g).Tap(FIFAUIHome.PlayName).Wait(2);

    /// <summary>The ring stands still with its fruit off the weapon's path, so the next throw misses.</summary>
    private static Playthrough ClearPath(Playthrough g)
    {
        var ring = Loop.pieceManager.GetCurrentPiece();
        ring.pause = true;
        foreach (var fruit in ring.fruits)
            fruit.Node.LocalPosition = new Vector2(fruit.Node.LocalPosition.X < 0 ? -3.6f : 3.6f, 0);
        return g;
    }

    private static Playthrough WithItem(Playthrough g)
    {
        var rings = (FIFAPieceManager)Loop.pieceManager;
        var ring = rings.GetCurrentPiece();
        while (FIFANodeOf(ring) is null)
            rings.RandomItem(ring);
        return g;
    }

    private static FIFANode? FIFANodeOf(Game.Gameplay.Pieces.Piece ring) =>
        ring.fruits.Select(FIFANode.On).FirstOrDefault(n => n is not null);

    /// <summary>Seven rings cleared, as far as the run knows: the next one cleared brings the crazy level.</summary>
    private static Playthrough Crazy(Playthrough g)
    {
        Run(g);
        var rings = (FIFAPieceManager)Loop.pieceManager;
        rings.mPlayGameCount = FIFAConfig.BonusIndex - 1;
        foreach (var fruit in rings.GetCurrentPiece().fruits)
            fruit.OnCut();
        return g.Wait(2.3);
    }

    private static Playthrough TimeUp(Playthrough g)
    {
        Loop.mGameTime = 0.05f;
        return g.Wait(0.1);
    }

    private static Playthrough Result(Playthrough g, int run, int score)
    {
        Home(g, score).Tap(FIFAUIHome.PlayName).Wait(2);
        Loop.AddScore(run);
        Loop.mFIFAContinueGame = true;
        return TimeUp(g);
    }

    private static Playthrough AllTiers(Playthrough g)
    {
        g.Wait(2.8);
        for (var i = 0; i < 3 && g.TryFind(FIFAWeaponGetView.BackName) is not null; i++)
            g.Tap(FIFAWeaponGetView.BackName).Wait(1.2);
        return g.Wait(0.5);
    }
}
