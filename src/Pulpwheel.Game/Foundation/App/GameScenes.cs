/*
 * Registers a builder for each scene and loads the splash, whose ClientApp then builds the
 * managers. The splash builder publishes the platform before it adds ClientApp, and both nodes are
 * kept across loads, so they outlive the splash. The game builder assembles the camera, field,
 * menus, modes and developer tools, and shares the camera and picture helpers with the splash.
 */
using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.DevTools;
using Pulpwheel.Game.Gameplay;
using Pulpwheel.Game.Meta.Menus;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Foundation.App;

/// <summary>The game's scenes by build index: the splash (0), which starts the run, and the game (1).</summary>
public static class GameScenes
{
    public const int SplashIndex = 0;
    public const int GameIndex = 1;
    /// <summary>
    /// ClientApp compares the active scene's name with this to choose the delayed start over an
    /// immediate one.
    /// </summary>
    public const string SplashName = "Splash";
    public const string GameName = "Game";

    /// <summary>
    /// Defines both scenes and loads the splash: the start of a run. <paramref name="host"/> stands where a
    /// phone's native side would: ads, analytics, remote configuration.
    /// </summary>
    public static void Start(GameApp app, GameSettings settings, PlatformInterface host)
    {
        // Comes first because ClientApp destroys its node and skips Init when Global.Singleton is
        // already inited, so state left by an earlier game in this process would keep the new run
        // without managers.
        Global.ForgetPreviousGame();
        app.Scenes.Define(SplashIndex, SplashName, scene => BuildSplash(scene, settings, host));
        app.Scenes.Define(GameIndex, GameName, BuildGame);
        app.Scenes.Load(SplashIndex);
    }

    private static IEnumerator<object?>? BuildSplash(Scene scene, GameSettings settings, PlatformInterface host)
    {
        var sprites = scene.App.Graphics.Sprites;
        scene.Add(MainCamera());
        scene.Add(Picture("Background", sprites.TryGet("scene_bg_menus"), sortingOrder: -100));
        var splash = scene.Add(new Node("Splash"));
        splash.AddChild(Picture("Logo", sprites.TryGet("scene_logo"), sortingOrder: 1)).LocalPosition = new Vector2(
            0,
            3.2f
        );
        splash.AddChild(Picture("LoadingRing", sprites.TryGet("loading_ring"), sortingOrder: 2)).LocalPosition =
            new Vector2(0, -4.5f);
        splash.AddComponent<SplashScene>();
        // The platform is published before the start-up object builds the managers, which use it at once.
        var entry = scene.Add(GameEntry.Create(host));
        scene.App.Scenes.KeepAcrossLoads(entry);
        var start = scene.Add(new Node("ClientApp"));
        // Both properties are set before the component is attached, because OnCreated reads
        // Settings and Init hands both to Global.
        var client = new ClientApp { Settings = settings, Analytics = GameEntry.Platform! };
        start.AddComponent(client);
        return null;
    }

    private static IEnumerator<object?>? BuildGame(Scene scene)
    {
        var camera = MainCamera();
        // ClientApp fits the camera only in its own OnCreated, so this new camera needs the same
        // fit. A 1080 by 1920 screen gives 9.6 and 1080 by 2400 gives 12, both showing the same
        // world width.
        camera.Get<Camera>().OrthographicSize = ClientApp.OrthographicSizeFor(
            scene.App.ScreenSize.X,
            scene.App.ScreenSize.Y
        );
        scene.Add(camera);
        scene.Add(Picture("Background", scene.App.Graphics.Sprites.TryGet("scene_bg_menus"), sortingOrder: -100));
        GameField.Build(scene);
        MenuPanels.AddTo(scene);
        Modes.ModeSwitch.ModeSwitchScene.AddTo(scene);
        Modes.Football.FootballScene.AddTo(scene);
        DeveloperTools.AddTo(scene);
        return null;
    }

    private static Node MainCamera()
    {
        var node = new Node("Main Camera");
        node.AddComponent<Camera>().Background = Color.Hex("#16324a");
        return node;
    }

    /// <summary>
    /// A null sprite is accepted, so a picture missing from the sprites still leaves its named node
    /// in the scene.
    /// </summary>
    private static Node Picture(string name, Sprite? sprite, int sortingOrder)
    {
        var node = new Node(name);
        var r = node.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = sortingOrder;
        return node;
    }
}
