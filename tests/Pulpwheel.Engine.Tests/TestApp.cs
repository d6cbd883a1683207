/*
 * Builds the app that the tween tests drive. The fake clock, UTC, given seed and in-memory content
 * keep runs repeatable; tests then add nodes with Spawn and step whole frames with Run.
 */
using Microsoft.Extensions.Time.Testing;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Storage;

namespace Pulpwheel.Engine.Tests;

/// <summary>A headless app with a manual clock and one empty active scene.</summary>
internal static class TestApp
{
    public static GameApp Create(int seed = 1)
    {
        var app = new GameApp(
            new AppOptions
            {
                Clock = new FakeTimeProvider(new DateTimeOffset(2026, 12, 1, 12, 0, 0, TimeSpan.Zero)),
                TimeZone = TimeZoneInfo.Utc,
                Seed = seed,
                Content = new MemoryContent(),
            }
        );
        app.Scenes.Define(0, "Test", static _ => null);
        // Spawn adds to the active scene, so scene 0 has to be defined and then loaded before the
        // app is handed out.
        app.Scenes.Load(0);
        return app;
    }

    public static Node Spawn(this GameApp app, string name = "Node") => app.Scenes.Active.Add(new Node(name));

    public static void Run(this GameApp app, int frames)
    {
        for (var i = 0; i < frames; i++)
            app.Tick();
    }
}
