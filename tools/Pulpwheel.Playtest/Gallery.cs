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
    ];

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
