/*
 * Builds a game on the shipped tables with a settable clock and an in-memory preference store, so
 * that counters can be tested by raising events. The static accessors read Global.Singleton and so
 * refer to the game started last, whichever instance is at hand. Restart hands the same store to
 * Start, so progress has to be saved first to carry over.
 */
using Pulpwheel.Engine;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Meta.Achievements;
using Pulpwheel.Game.Meta.Tasks;
using Pulpwheel.Game.Tests.Foundation;
using Pulpwheel.Game.Tests.Platform.Sdk;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.Tasks;

/// <summary>A started game on the tables we ship, in a time zone of the test's choosing.</summary>
public sealed class ShippedGame
{
    private ShippedGame(GameApp app, DeviceClock clock, MemoryPreferences prefs)
    {
        App = app;
        Clock = clock;
        Prefs = prefs;
    }

    public GameApp App { get; }

    public DeviceClock Clock { get; }

    public MemoryPreferences Prefs { get; }

    public static SaveManager Save => Global.Singleton.saveManager;

    public static PlayerData Data => Save.playerData;

    public static DailyTaskCollector Tasks => Global.Singleton.dailyTaskCollector;

    public static AchievementCollector Achievements => Global.Singleton.achievementCollector;

    public static ShippedGame Start(
        DateTimeOffset? now = null,
        TimeZoneInfo? zone = null,
        MemoryPreferences? prefs = null,
        ILevelThrows? level = null
    )
    {
        // Comes first, because an earlier test may have left its game in the static singleton.
        Global.ForgetPreviousGame();
        var clock = new DeviceClock(now ?? TestGame.DefaultNow);
        var store = prefs ?? new MemoryPreferences();
        // The fixed seed makes the random draw of tasks repeat from run to run.
        var app = new GameApp(
            new AppOptions
            {
                Clock = clock,
                TimeZone = zone ?? TestGame.Zone,
                Seed = 7,
                Content = FixtureTables.Shipped(),
                Preferences = store,
            }
        );
        app.Scenes.Persistent.Add(new Node("ClientApp")).AddComponent<EventManager>();
        RecordingHost.Attach(app);
        Global.Singleton.Init(app, new GameSettings(), new RecordedAnalytics());
        // The collectors are reached through the singleton, so the level loop is handed to them
        // after Init.
        Tasks.levelThrows = level;
        Achievements.levelThrows = level;
        return new ShippedGame(app, clock, store);
    }

    /// <summary>The same player starting the game again.</summary>
    public ShippedGame Restart() => Start(Clock.Now, App.TimeZone, Prefs, Tasks.levelThrows);
}
