using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Modes.Challenge;
using Pulpwheel.Game.Tests.Foundation;
using Pulpwheel.Game.Tests.Platform.Sdk;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Modes.Challenge;

/// <summary>
/// A started game in a chosen zone and at a chosen local time, with a names table and a weapon table wide
/// enough for every rival (or the shipped tables), and the top list on its own switched-off node. <see cref="Open"/> switches it on,
/// as opening the Challenge home does; reopening brings the list up to date again.
/// </summary>
public sealed class ToptenGame
{
    public const string Names = """
        {"names": ["Alpha","Bravo","Charlie","Delta","Echo","Foxtrot","Golf","Hotel","India","Juliett",
                   "Kilo","Lima","Mike","November","Oscar","Papa"]}
        """;

    // Kinds: 1 normal (1 and 5 are the starters), 2 rare, 3 legend, 8 sign, 4 other.
    public static readonly (int Id, int Kind)[] Weapons =
    [
        (1, 1),
        (5, 1),
        (2, 1),
        (3, 1),
        (4, 1),
        (11, 2),
        (12, 2),
        (13, 2),
        (14, 2),
        (21, 3),
        (31, 8),
        (41, 4),
    ];

    private ToptenGame(GameApp app, FakeTimeProvider clock, ChallengeToptenManager topten)
    {
        App = app;
        Clock = clock;
        Topten = topten;
    }

    public GameApp App { get; }

    public FakeTimeProvider Clock { get; }

    public ChallengeToptenManager Topten { get; }

    public List<ChallengeSeasonResult> Results { get; } = [];

    public SaveManager Save => Global.Singleton.saveManager;

    public MemoryPreferences Prefs => (MemoryPreferences)App.Preferences;

    public static ToptenGame Start(
        DateTime local,
        TimeZoneInfo? zone = null,
        MemoryPreferences? prefs = null,
        Action<Dictionary<string, string>>? tables = null,
        IContentSource? shipped = null
    )
    {
        Global.ForgetPreviousGame();
        zone ??= TestGame.Zone;
        var files = FixtureTables.All();
        files["names"] = Names;
        files["weapon_list"] = WeaponTable(Weapons);
        tables?.Invoke(files);
        var clock = new FakeTimeProvider(At(local, zone));
        var app = new GameApp(
            new AppOptions
            {
                Clock = clock,
                TimeZone = zone,
                Seed = 11,
                Content = shipped ?? FixtureTables.Content(files),
                Preferences = prefs ?? new MemoryPreferences(),
            }
        );
        app.Scenes.Persistent.Add(new Node("ClientApp")).AddComponent<EventManager>();
        RecordingHost.Attach(app);
        Global.Singleton.Init(app, new GameSettings(), new RecordedAnalytics());
        var node = new Node("Topten");
        node.SetActive(false);
        app.Scenes.Persistent.Add(node);
        var game = new ToptenGame(app, clock, node.AddComponent<ChallengeToptenManager>());
        game.Topten.SeasonClosed += game.Results.Add;
        return game;
    }

    /// <summary>The instant a zone's clock reads <paramref name="local"/>.</summary>
    public static DateTimeOffset At(DateTime local, TimeZoneInfo zone) => ChallengeSeason.ToInstant(local, zone);

    public static string WeaponTable(IEnumerable<(int Id, int Kind)> weapons)
    {
        var rows = weapons.ToArray();
        string Col(Func<(int Id, int Kind), string> cell) => "[" + string.Join(",", rows.Select(cell)) + "]";
        string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
        return $$"""
            {"id": {{Col(w => Num(w.Id))}}, "type": {{Col(w => Num(w.Kind))}}, "image": {{Col(_ => "\"w\"")}},
             "skill": {{Col(_ => "0")}}, "adunlock": {{Col(_ => "0")}}, "desc": {{Col(_ => "\"\"")}},
             "audio": {{Col(_ => "1")}}, "score": {{Col(_ => "1")}}}
            """;
    }

    /// <summary>Opens the Challenge home: the list comes up to date and is ranked.</summary>
    public ToptenGame Open()
    {
        Topten.Node.SetActive(false);
        Topten.Node.SetActive(true);
        return this;
    }

    /// <summary>Moves the clock on and opens the home again.</summary>
    public ToptenGame Reopen(TimeSpan later)
    {
        Clock.Advance(later);
        return Open();
    }

    public ChallengeToptenSaveModel Stored()
    {
        var text = Prefs.GetString(ChallengeToptenSave.PreferenceKey);
        return ChallengeToptenSaveCodec.FromJson(SaveManager.RijndaelDecrypt(text, GameSettings.DefaultToptenKey));
    }

    public IEnumerable<ChallengeToptenPlayer> Rivals => Topten.players.Where(p => !p.me);
}
