using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Pulpwheel.Desktop.Host.Services;
using Pulpwheel.Desktop.Rendering;
using Pulpwheel.Desktop.Text;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Playtest;

/// <summary>
/// The real game without a window: a manual clock, a seed, preferences in memory and the shipped content.
/// It acts only through the pointer: a tap goes to a node's place on the screen and through the real hit
/// test, so a covered or disabled button fails the tap. Any error the game logs fails the run.
/// </summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>2026-06-01 10:00 in a UTC+8 zone without summer time, unless a test moves it.</summary>
    public static readonly DateTimeOffset DefaultNow = new(2026, 6, 1, 2, 0, 0, TimeSpan.Zero);

    public static readonly TimeZoneInfo DefaultZone = TimeZoneInfo.CreateCustomTimeZone(
        "Playtest+8",
        TimeSpan.FromHours(8),
        "Playtest+8",
        "Playtest+8"
    );

    private readonly SkiaGlyphSource _glyphs;
    private Options _options;

    private Playthrough(Options options, MemoryPreferences prefs, FakeTimeProvider clock)
    {
        _options = options;
        Prefs = prefs;
        Clock = clock;
        _glyphs = new SkiaGlyphSource(Content);
        App = Boot();
    }

    public sealed record Options
    {
        public int Seed { get; init; } = 1;

        public DateTimeOffset Now { get; init; } = DefaultNow;

        public TimeZoneInfo Zone { get; init; } = DefaultZone;

        /// <summary>The game screen in pixels, portrait.</summary>
        public Vector2 Screen { get; init; } = new(1080, 1920);

        public GameSettings Settings { get; init; } = new();

        /// <summary>The host's screen capture; none by default, as on a host without screenshots.</summary>
        public Pulpwheel.Engine.Graphics.IScreenCapture? ScreenCapture { get; init; }
    }

    public static IContentSource Content { get; } =
        new FolderContent(Path.Combine(AppContext.BaseDirectory, "content"));

    public GameApp App { get; private set; }

    public MemoryPreferences Prefs { get; }

    public FakeTimeProvider Clock { get; }

    public RecordedAnalytics Analytics { get; } = new();

    /// <summary>The player's record as the game holds it now.</summary>
    public PlayerData Save => Global.Singleton.saveManager.playerData;

    /// <summary>Starts a fresh game and waits until the game scene shows; <paramref name="save"/> edits the record first.</summary>
    public static Playthrough Start(Action<PlayerData>? save = null, Options? options = null)
    {
        var o = options ?? new Options();
        var game = new Playthrough(o, new MemoryPreferences(), new FakeTimeProvider(o.Now));
        if (save is not null)
        {
            save(game.Save);
            Global.Singleton.saveManager.SaveData();
            game.Restart();
        }
        return game;
    }

    /// <summary>Closes the game the way the window does and starts it again on the same preferences.</summary>
    public Playthrough Restart()
    {
        CloseWindow();
        App = Boot();
        return this;
    }

    /// <summary>Closes the game and starts it again on the same preferences with other settings.</summary>
    public Playthrough RestartWith(Func<GameSettings, GameSettings> change)
    {
        _options = _options with { Settings = change(_options.Settings) };
        return Restart();
    }

    /// <summary>
    /// A desktop runs the football event until the end of the month, so every game would open on its guide. A
    /// playthrough plays without the event unless its settings give the event an end of their own.
    /// </summary>
    private static GameSettings WithoutEventUnlessSet(GameSettings settings) =>
        settings.RemoteConfig.ContainsKey(PlatformComponentBase.WorldcupEndTimeKey)
            ? settings
            : settings with
            {
                RemoteConfig = new Dictionary<string, string>(settings.RemoteConfig, StringComparer.Ordinal)
                {
                    [PlatformComponentBase.WorldcupEndTimeKey] = "0",
                },
            };

    /// <summary>Quits in good order, as closing the window does.</summary>
    public Playthrough CloseWindow()
    {
        App.Quit();
        App.Tick();
        CheckErrors();
        return this;
    }

    /// <summary>Runs the game for this long; the device clock moves with it.</summary>
    public Playthrough Wait(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds * 60 - 1e-6);
        for (var i = 0; i < frames; i++)
            Step();
        return this;
    }

    public Playthrough Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Step();
        return this;
    }

    /// <summary>Moves the device clock alone (a player who comes back tomorrow).</summary>
    public Playthrough Advance(TimeSpan by)
    {
        Clock.Advance(by);
        return this;
    }

    /// <summary>Finds the first active node of that name (or path) in the game.</summary>
    public Node Find(string nameOrPath) =>
        TryFind(nameOrPath) ?? throw new PlaytestException($"Nothing called '{nameOrPath}' is on screen.");

    public Node? TryFind(string nameOrPath)
    {
        if (nameOrPath.Contains('/', StringComparison.Ordinal))
            return App.Scenes.Find(nameOrPath) is { ActiveInHierarchy: true } n ? n : null;
        foreach (var scene in (Scene[])[App.Scenes.Active, App.Scenes.Persistent])
        {
            foreach (var root in scene.RootNodes)
            {
                var found = Deep(root, nameOrPath);
                if (found is not null)
                    return found;
            }
        }
        return null;

        static Node? Deep(Node n, string name)
        {
            if (!n.ActiveInHierarchy)
                return null;
            if (n.Name == name)
                return n;
            foreach (var c in n.Children)
            {
                var f = Deep(c, name);
                if (f is not null)
                    return f;
            }
            return null;
        }
    }

    /// <summary>
    /// Taps the middle of a node through the real hit test. Fails when something else (a pop-up, another button)
    /// would take the tap, or the node is switched off.
    /// </summary>
    public Playthrough Tap(string nameOrPath)
    {
        var node = Find(nameOrPath);
        var at = ViewportOf(node);
        var hit = App.Ui.Raycast(at);
        if (hit is null || (hit != node && !hit.IsDescendantOf(node)))
            throw new PlaytestException(
                $"'{node.PathName}' cannot be tapped: the tap lands on '{hit?.PathName ?? "nothing"}'."
            );
        if (hit.GetComponentInParent<UiButton>() is { IsInteractable: false } button)
            throw new PlaytestException($"'{button.Node.PathName}' is disabled.");
        return TapAt(at);
    }

    /// <summary>Presses and releases at a viewport point (0..1, y up) within one frame.</summary>
    public Playthrough TapAt(Vector2 viewport)
    {
        App.Input.Enqueue(InputEvent.Down(viewport));
        App.Input.Enqueue(InputEvent.Up(viewport));
        Step();
        return this;
    }

    /// <summary>A tap on the weapon waiting to be thrown in the level loop now playing.</summary>
    public Playthrough TapWeapon() =>
        TapAt(
            ViewportOf(
                Global.Singleton.gameManager?.knifeManager.currentKnife?.Node
                    ?? throw new PlaytestException("No weapon is waiting to be thrown.")
            )
        );

    /// <summary>Drags from one viewport point to another over <paramref name="frames"/> frames.</summary>
    public Playthrough Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        App.Input.Enqueue(InputEvent.Down(from));
        Step();
        for (var i = 1; i <= frames; i++)
        {
            App.Input.Enqueue(InputEvent.Move(Vector2.Lerp(from, to, i / (float)frames)));
            Step();
        }
        App.Input.Enqueue(InputEvent.Up(to));
        Step();
        return this;
    }

    public Playthrough Key(Key key)
    {
        App.Input.Enqueue(new InputEvent(InputKind.KeyDown, Key: key));
        App.Input.Enqueue(new InputEvent(InputKind.KeyUp, Key: key));
        Step();
        return this;
    }

    public Playthrough Type(string text)
    {
        App.Input.Enqueue(new InputEvent(InputKind.Text, Text: text));
        Step();
        return this;
    }

    /// <summary>Where a node's middle is on the screen, as a viewport fraction.</summary>
    public Vector2 ViewportOf(Node node)
    {
        var camera = App.Graphics.MainCamera ?? throw new PlaytestException("No camera.");
        var centre = node.GetComponent<UiRect>() is { } rect ? rect.WorldPoint(new Vector2(0.5f, 0.5f)) : node.Position;
        return camera.WorldToViewport(centre, App.ScreenSize);
    }

    /// <summary>Draws the current frame through the real renderer and writes it as PNG.</summary>
    public Playthrough Render(string path, int width = 540)
    {
        var height = (int)Math.Round(width * App.ScreenSize.Y / App.ScreenSize.X);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, OffscreenRenderer.Render(App, width, height));
        return this;
    }

    public void Dispose() => _glyphs.Dispose();

    private GameApp Boot()
    {
        var app = new GameApp(
            new AppOptions
            {
                Clock = Clock,
                TimeZone = _options.Zone,
                Seed = _options.Seed,
                Content = Content,
                Preferences = Prefs,
                ScreenSize = _options.Screen,
                ScreenCapture = _options.ScreenCapture,
            }
        );
        app.Graphics.Glyphs = _glyphs;
        var settings = WithoutEventUnlessSet(_options.Settings);
        GameScenes.Start(app, settings, new DesktopPlatform(app, settings, Analytics));
        App = app;
        for (var i = 0; i < 120 && app.Scenes.Active.Name != GameScenes.GameName; i++)
            Step();
        if (app.Scenes.Active.Name != GameScenes.GameName)
            throw new PlaytestException("The game scene never showed.");
        return app;
    }

    private void Step()
    {
        App.Tick();
        Clock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60));
        CheckErrors();
    }

    private void CheckErrors()
    {
        if (App.Log.UnexpectedErrors > 0)
            throw new PlaytestException(
                "The game logged an error: " + string.Join(" | ", App.Log.RecentErrors.Select(e => e.Message))
            );
    }
}
