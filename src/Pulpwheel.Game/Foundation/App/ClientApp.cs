using System.Collections;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Gameplay;
using Pulpwheel.Game.Gameplay.Fruit;
using Pulpwheel.Game.Gameplay.Pieces;
using Pulpwheel.Game.Platform.Analytics;
using Pulpwheel.Game.Platform.Update;

namespace Pulpwheel.Game.Foundation.App;

/// <summary>
/// The start-up component of the splash scene: fits the camera, sets up the global services, has
/// <see cref="Global"/> build every manager and announces the start. Its node carries the event bus and lives for
/// the whole run.
/// </summary>
public sealed class ClientApp : Component
{
    /// <summary>The wait before the managers are built when starting from the splash, as the splash draws first.</summary>
    public const float SplashInitDelay = 0.1f;

    private const int TweenRoom = 200;
    private const int SequenceRoom = 80;

    // Instances parked at start-up: per fruit, and of each effect every cut shows.
    private const int WarmCutAnimations = 3;
    private const int WarmJuices = 1;
    private const int WarmSplashes = 3;
    private const int WarmCutEffects = 3;

    /// <summary>What the host hands the game; set by the scene that creates this component.</summary>
    public GameSettings Settings { get; set; } = new();

    public IAnalyticsSink Analytics { get; set; } = null!;

    protected override void OnCreated()
    {
        AdjustCamera();
        if (Global.Singleton.isInited)
        {
            // A second start-up object (the splash shown again): the run already has its managers.
            Node.Destroy();
            return;
        }
        App.Tweens.SetCapacity(TweenRoom, SequenceRoom);
        Node.AddComponent<EventManager>();
        // The level-file check lives beside the bus for the whole run; nothing in the game starts it.
        Node.AddComponent(
            new AbHotFix { versionFileServerUrl = Settings.UpdateServer, PersistentDataPath = Settings.DataPath ?? "" }
        );
        if (App.Scenes.Active.Name == GameScenes.SplashName)
            StartRoutine(DelayInit(SplashInitDelay));
        else
            Init();
        App.Scenes.KeepAcrossLoads(Node);
    }

    /// <summary>Fits the camera so that the visible world is as wide on every screen shape as on 9:16.</summary>
    public void AdjustCamera()
    {
        var camera = App.Graphics.MainCamera;
        if (camera is null)
            return;
        camera.OrthographicSize = OrthographicSizeFor(App.ScreenSize.X, App.ScreenSize.Y);
    }

    /// <summary>(height ÷ width) ÷ 1.7777778 × 9.6, in single precision and in that order.</summary>
    public static float OrthographicSizeFor(float width, float height) => height / width / 1.7777778f * 9.6f;

    public IEnumerator DelayInit(float time)
    {
        yield return Wait.Seconds(time);
        Init();
    }

    public void Init()
    {
        try
        {
            Global.Singleton.Init(App, Settings, Analytics);
        }
        catch (ConfigException e)
        {
            // The game is built from its tables: with one broken it cannot start at all.
            App.Fail("The game cannot start: " + e.Message);
            return;
        }
        // The engine runs a fixed 60 steps a second, never in the background, and the host keeps the screen awake.
        EventManager.TriggerEvent(EVENT_TYPE.OnApplicationStart, null);
        // All of this runs within one frame, so the game scene, which waits for the managers between frames, also
        // finds the pools filled and the ring loader in place.
        PrefabPoolManager.Singleton.Init();
        FieldTemplates.Register(App, Global.Singleton.configManager);
        FakeLoading();
        if (Settings.DataPath is { } data)
            new LevelFileLoader(data, (name, text) => RingPrefabs.FromLevelFile(App, name, text), App.Log).Install();
        WarmRingBuild();
    }

    /// <summary>
    /// Builds the first ring of the saved level once and lets it go, behind the splash: reading a ring and
    /// setting up its fruit for the first time costs more than a frame, which the first level's start then saves.
    /// </summary>
    private void WarmRingBuild()
    {
        var global = Global.Singleton;
        if (
            !global.configManager.levelConfigs.TryGetValue(
                global.saveManager.playerData.level.GetValue(),
                out var level
            )
        )
            return;
        if (level.pieces.FirstOrDefault() is not { } name)
            return;
        try
        {
            RingPrefabs.Instantiate(App, name).Destroy();
        }
        catch (InvalidDataException)
        {
            // A ring that cannot be built is reported when its level starts.
        }
    }

    /// <summary>
    /// Fills the pools of every fruit before the game scene exists, so that the first cuts of a level build
    /// nothing: three cut animations of each fruit (each but a boss's played once), the wholes the table asks to
    /// preload, one juice and three splashes, and three each of the score texts, juice layers and grow bursts.
    /// </summary>
    public void FakeLoading()
    {
        var pools = PrefabPoolManager.Singleton;
        var fruits = Global.Singleton.configManager.fruitConfigs;
        for (var key = 0; key <= FruitArt.LastCuttable; key++)
        {
            var row = fruits[key];
            pools.InitPool(row.name, PREFAB_TYPE.ANIMATION, WarmCutAnimations);
            if (row.isboss == 0 && pools.SpawnObject(row.name, PREFAB_TYPE.ANIMATION) is { } cut)
            {
                // One run through the animation: its tweens and pictures are ready before the first real cut.
                cut.Get<CutAnimation>().Play(-1);
                cut.KillTweens();
                pools.DespawnObject(cut, PREFAB_TYPE.ANIMATION);
            }
            if (row.preload > 0)
                pools.InitPool(FieldTemplates.FruitTemplate(row), PREFAB_TYPE.FRUIT, row.preload);
            pools.InitPool(row.juice, PREFAB_TYPE.EFFECT, WarmJuices);
            pools.InitPool(row.effect, PREFAB_TYPE.EFFECT, WarmSplashes);
        }
        foreach (var effect in (string[])[FieldTemplates.Score, FieldTemplates.JuiceLayer, FieldTemplates.GrowBurst])
            pools.InitPool(effect, PREFAB_TYPE.EFFECT, WarmCutEffects);
    }

    protected override void OnPauseChanged(bool paused) => App.Log.Info(paused ? "True" : "False");

    public void AdStatusListen(string data) => App.Log.Info("AdStatusListen: " + data);

    public void OnVideoAdReward(string data) => App.Log.Info("OnVideoAdReward: " + data);
}
