using Microsoft.Extensions.Time.Testing;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Platform.Sdk;
using Pulpwheel.Game.Tests.Platform.Sdk;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Foundation;

/// <summary>
/// A started game without a window: the fixture tables, a manual clock in a UTC+8 zone, preferences in memory
/// and the event bus on a persistent node, as start-up leaves them.
/// </summary>
public sealed class TestGame
{
    public static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
        "Test+8",
        TimeSpan.FromHours(8),
        "Test+8",
        "Test+8"
    );

    /// <summary>2026-03-10 12:00 local (04:00 UTC).</summary>
    public static readonly DateTimeOffset DefaultNow = new(2026, 3, 10, 4, 0, 0, TimeSpan.Zero);

    private TestGame(GameApp app, FakeTimeProvider clock, IPreferenceStore prefs)
    {
        App = app;
        Clock = clock;
        Store = prefs;
    }

    public GameApp App { get; }

    public FakeTimeProvider Clock { get; }

    /// <summary>The store in memory, unless the test handed in another.</summary>
    public MemoryPreferences Prefs => (MemoryPreferences)Store;

    public IPreferenceStore Store { get; }

    public RecordedAnalytics Analytics { get; } = new();

    /// <summary>The native side the platform component talks to, unless the test handed in another.</summary>
    public RecordingHost Host { get; } = new();

    public PlatformComponent Platform => GameEntry.Platform!;

    public Global Global => Global.Singleton;

    /// <summary>The app and its bus, without the managers: for tests of the core alone.</summary>
    public static TestGame Bare(
        Action<Dictionary<string, string>>? tables = null,
        MemoryPreferences? prefs = null,
        DateTimeOffset? now = null,
        IPreferenceStore? store = null,
        Func<GameApp, PlatformInterface>? host = null
    )
    {
        Global.ForgetPreviousGame();
        var files = FixtureTables.All();
        tables?.Invoke(files);
        var content = FixtureTables.Content(files);
        var clock = new FakeTimeProvider(now ?? DefaultNow);
        var used = store ?? prefs ?? new MemoryPreferences();
        var app = new GameApp(
            new AppOptions
            {
                Clock = clock,
                TimeZone = Zone,
                Seed = 7,
                Content = content,
                Preferences = used,
            }
        );
        var root = app.Scenes.Persistent.Add(new Node("ClientApp"));
        root.AddComponent<EventManager>();
        var game = new TestGame(app, clock, used);
        app.Scenes.Persistent.Add(GameEntry.Create(host?.Invoke(app) ?? game.Host));
        return game;
    }

    /// <summary>A game whose managers are built, as after start-up.</summary>
    public static TestGame Start(
        Action<Dictionary<string, string>>? tables = null,
        MemoryPreferences? prefs = null,
        DateTimeOffset? now = null,
        GameSettings? settings = null,
        IPreferenceStore? store = null,
        Func<GameApp, PlatformInterface>? host = null
    )
    {
        var game = Bare(tables, prefs, now, store, host);
        Global.Singleton.Init(game.App, settings ?? new GameSettings(), game.Analytics);
        return game;
    }

    /// <summary>Every payload raised for <paramref name="type"/> from now on.</summary>
    public List<object?> Listen(EVENT_TYPE type)
    {
        var seen = new List<object?>();
        EventManager.StartListening(type, seen.Add);
        return seen;
    }
}
