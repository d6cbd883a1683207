using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Pieces;
using Pulpwheel.Game.Tests.Foundation;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Game.Tests.Gameplay;

/// <summary>The real game scene with the shipped content, headless, played through the pointer.</summary>
public sealed class FieldPlay
{
    private FieldPlay(GameApp app) => App = app;

    public GameApp App { get; }

    public GameManager Loop => Global.Singleton.gameManager!;

    public PieceManager Rings => Loop.pieceManager;

    public Piece Ring => Rings.GetCurrentPiece();

    public static FieldPlay Start(int level = 1)
    {
        Global.ForgetPreviousGame();
        var app = new GameApp(
            new AppOptions
            {
                Clock = new FakeTimeProvider(TestGame.DefaultNow),
                TimeZone = TestGame.Zone,
                Seed = 11,
                Content = new FolderContent(ContentFolder()),
            }
        );
        GameScenes.Start(app, new GameSettings(), new RecordedAnalytics());
        for (var i = 0; i < 60 && app.Scenes.Active.Name != GameScenes.GameName; i++)
            app.Tick();
        Assert.True(app.Log.ErrorCount == 0, string.Join("\n", app.Log.RecentErrors.Select(e => e.Message + e.Stack)));
        Assert.Equal(GameScenes.GameName, app.Scenes.Active.Name);
        Global.Singleton.saveManager.playerData.level.SetValue(level);
        Global.Singleton.configManager.PreloadLevel(1);
        return new FieldPlay(app);
    }

    /// <summary>Starts the saved level, as the in-level screen does when it opens, and waits for play.</summary>
    public FieldPlay StartLevel()
    {
        EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, null);
        return Wait(0.6f);
    }

    public FieldPlay Wait(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60); i++)
            App.Tick();
        return this;
    }

    /// <summary>Presses and lets go on the waiting weapon, one frame each.</summary>
    public FieldPlay TapWeapon()
    {
        var camera = App.Graphics.MainCamera!;
        var at = camera.WorldToViewport(Loop.knifeManager.currentKnife!.Node.Position, App.ScreenSize);
        App.Input.Enqueue(InputEvent.Down(at));
        App.Tick();
        App.Input.Enqueue(InputEvent.Up(at));
        App.Tick();
        return this;
    }

    /// <summary>
    /// Stops the ring and sets its uncut fruit: the first <paramref name="onLine"/> on the weapon's path, one above
    /// the other, the rest well aside.
    /// </summary>
    public FieldPlay LineUp(int onLine)
    {
        var ring = Ring;
        ring.pause = true;
        var uncut = ring.fruits.Where(f => !f.isRemoved).ToList();
        // Between just above the weapon and just below its end point, close together when there are many.
        var gap = MathF.Min(1.6f, 9f / Math.Max(1, onLine));
        for (var i = 0; i < uncut.Count; i++)
        {
            var onPath = i < onLine;
            Place(uncut[i], onPath ? -2.5f + gap * i : 3.6f, onPath ? 0f : MathF.PI / 2 + (i % 2) * MathF.PI);
        }
        return this;
    }

    private static void Place(FruitPart fruit, float r, float angle)
    {
        fruit.r = MathF.Abs(r);
        fruit.angle = r < 0 ? MathF.PI : angle;
        fruit.Node.LocalPosition = new(fruit.r * MathF.Sin(fruit.angle), fruit.r * MathF.Cos(fruit.angle));
    }

    public List<UiText> Popups() =>
        App
            .Scenes.Find("Canvas")!
            .Children.Where(n => n.Name == "score" && !n.IsDestroyed)
            .Select(n => n.Get<UiText>())
            .ToList();

    public List<object?> Listen(EVENT_TYPE type)
    {
        var seen = new List<object?>();
        EventManager.StartListening(type, seen.Add);
        return seen;
    }

    private static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Pulpwheel.slnx")))
                return Path.Combine(dir.FullName, "content");
        }
        throw new DirectoryNotFoundException("The repository's content folder.");
    }
}
