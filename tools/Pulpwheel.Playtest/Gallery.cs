using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Playtest;

/// <summary>
/// A picture of every screen and state the game has, in English and Chinese, each checked by
/// <see cref="ScreenAudit"/>. A shot brings the game to its state through the pointer, as a player would.
/// </summary>
public static class Gallery
{
    public sealed record Shot(string Name, Action<Playthrough> Show);

    public static readonly (string Code, string SystemLanguage)[] Languages = [("en", "en-GB"), ("cn", "zh-CN")];

    /// <summary>Every screen and state, in the order a player meets them.</summary>
    public static IReadOnlyList<Shot> Shots { get; } =
    [
        new("start", static g => g.Wait(1)),
        // The desktop's rewarded video, a second into its countdown.
        new(
            "rewarded-break",
            static g =>
            {
                g.Wait(1);
                Global.Singleton.adManager.ShowRewardedAd("sp-10");
                g.Frames(70);
            }
        ),
        .. MenuShots.All,
        // A level: playing, a cut, the pause panel, and the continue offers after a miss.
        new("level-start", static g => StartLevel(g)),
        new("level-cut", static g => StartLevel(g).TapAt(Throw).Wait(0.35)),
        new("level-paused", static g => StartLevel(g).Tap("GoBackButton").Wait(0.7)),
        new("continue-trial", static g => MissUntil(StartLevel(g), "ContinuedLifeTryMenuPanel").Wait(2)),
        new("continue-free", static g => MissUntil(StartLevel(OwnAllWeapons(g)), "ContinuedLifeMenuPanel").Wait(1.5)),
        new(
            "continue-video",
            static g =>
            {
                MissUntil(StartLevel(OwnAllWeapons(g)), "ContinuedLifeMenuPanel").Wait(1).Tap("NoThankButton");
                MissUntil(StartLevel(g.Wait(1)), "ContinuedLifeMenuPanel").Wait(3);
            }
        ),
    ];

    private static readonly System.Numerics.Vector2 Throw = new(0.5f, 0.35f);

    private static Playthrough StartLevel(Playthrough g) => g.Wait(1).TapAt(Throw).Wait(1.2);

    /// <summary>Throws until a miss brings up the given offer.</summary>
    private static Playthrough MissUntil(Playthrough g, string offer)
    {
        for (var i = 0; i < 200 && g.TryFind(offer) is null; i++)
            g.TapAt(Throw).Wait(0.3);
        return g.Wait(0.5);
    }

    private static Playthrough OwnAllWeapons(Playthrough g)
    {
        var save = Global.Singleton.saveManager;
        foreach (var id in Global.Singleton.configManager.weaponConfigs.Keys)
            if (!save.IsWeaponUnlocked(id))
                save.playerData.weapons.Add(id);
        return g;
    }

    /// <summary>Writes the pictures into <paramref name="dir"/>; returns the problems found, none when all is well.</summary>
    public static List<string> Write(string dir, Action<string>? wrote = null)
    {
        Directory.CreateDirectory(dir);
        var problems = new List<string>();
        foreach (var (code, system) in Languages)
        {
            foreach (var shot in Shots)
            {
                using var game = Playthrough.Start(
                    options: new Playthrough.Options { Settings = new GameSettings { SystemLanguage = system } }
                );
                var warnings = game.App.Log.WarningCount;
                shot.Show(game);
                var path = Path.Combine(dir, $"{shot.Name}-{code}.png");
                game.Render(path);
                wrote?.Invoke(path);
                problems.AddRange(ScreenAudit.Check(game, warnings).Select(p => $"{shot.Name} ({code}): {p}"));
            }
        }
        return problems;
    }
}
