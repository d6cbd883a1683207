using Pulpwheel.Engine;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Time;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Lang;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Meta.Achievements;
using Pulpwheel.Game.Meta.Tasks;
using Pulpwheel.Game.Platform.Ads;
using Pulpwheel.Game.Platform.Analytics;
using Pulpwheel.Game.Platform.Sdk;
using Pulpwheel.Game.Platform.Update;

namespace Pulpwheel.Game.Foundation.App;

/// <summary>
/// The root object of a run: it owns the managers, which live until the app ends, and the time helpers on the
/// Unix epoch and the local day. The rest of the game reaches the managers through it.
/// </summary>
public sealed class Global : TSingleton<Global>
{
    // Offsets of masked integers come from their own stream, so counters do not change the game's chances.
    private const int MaskSeedSalt = 0x5A17;

    public ConfigManager configManager = null!;
    public SaveManager saveManager = null!;
    public AchievementCollector achievementCollector = null!;
    public DailyTaskCollector dailyTaskCollector = null!;
    public LangManager langManager = null!;
    public AudioManager audioManager = null!;
    public AnalyticsService analyticsService = null!;
    public SocialAndStats socialAndStats = null!;
    public AnotherAdManager adManager = null!;

    /// <summary>The level loop of the mode being played: the one switched on last.</summary>
    public GameManager? gameManager;

    /// <summary>The switch between the normal game and its modes, once the game scene is made.</summary>
    public Modes.ModeSwitch.GameModeSwitch? modeSwitch;

    /// <summary>The running app: clock, zone, content, preferences and log.</summary>
    public GameApp app = null!;
    public GameSettings settings = new();
    public GameTime time = null!;

    /// <summary>Seconds since 1970 UTC from the last world-clock check.</summary>
    public long utcTime;
    public bool isInited;
    public int version;

    /// <summary>The on-screen notice, made on first use and made again when its scene is gone.</summary>
    public Node? noticeObj;

    /// <summary>The epoch of every time stamp.</summary>
    public static readonly DateTime BaseTime = GameTime.BaseTime;

    private Global() => version = 5;

    /// <summary>
    /// Builds the managers, in the order their dependencies need: the save before the tables, and both before
    /// the collectors that count into the save from the tables.
    /// </summary>
    public void Init(GameApp app, GameSettings settings, IAnalyticsSink analytics, IHaptics? haptics = null)
    {
        settings.Validate();
        this.app = app;
        this.settings = settings;
        time = new GameTime(app.TimeProvider, app.TimeZone);
        FakeInt.Masks = new RandomSource(app.Random.Seed ^ MaskSeedSalt);
        TimeUtils.Attach(app);
        ZephDebug.Attach(app.Log);
        isInited = true; // set first: a manager that fails leaves the run marked started, never built twice
        analyticsService = new AnalyticsService(analytics);
        socialAndStats = new SocialAndStats(app, time, analyticsService, () => saveManager);
        saveManager = new SaveManager(app, time, settings.SaveKey, analyticsService, () => configManager);
        configManager = new ConfigManager(app, saveManager);
        achievementCollector = new AchievementCollector(saveManager, configManager);
        langManager = new LangManager(app, settings.SystemLanguage);
        PrefabPoolManager.Singleton.Init();
        AudioAgentTemplate.Register(app.Templates);
        NoticeView.Register(app.Templates);
        var platform =
            GameEntry.Platform
            ?? throw new InvalidOperationException("The platform entry must be in place before the managers.");
        // Pulses go to the platform, whose host buzzes or, on a desktop, drops them.
        audioManager = new AudioManager(app, configManager.audioConfig, saveManager, haptics ?? platform);
        adManager = new AnotherAdManager(platform, langManager, ShowNotice, app.Tweens);
        dailyTaskCollector = new DailyTaskCollector(saveManager, configManager);
        // What the platform sent while the managers were built (the remote configuration) lands now, before
        // the game scene is made.
        platform.DeliverPending();
    }

    /// <summary>A short notice near the middle of the screen that rises in and sinks away.</summary>
    public void ShowNotice(string text) => NoticeView.Show(this, text);

    /// <summary>A routine that checks the time against a world clock at <paramref name="address"/>.</summary>
    public System.Collections.IEnumerator GetUtcTime(Uri? address, Action? callback) =>
        UtcTimeCheck.Run(this, address, callback);

    public int GetTimeDay() => time.GetTimeDay();

    public long GetTimeStamp(bool inSeconds) => time.GetTimeStamp(inSeconds);

    public static long GetTimeStampOfDate(DateTime date) => GameTime.GetTimeStampOfDate(date);

    public long GetTimeStamp(DateTime d) => time.GetTimeStamp(d);

    public static DateTime TimeStampToDate(long timeStamp, bool inSeconds) =>
        GameTime.TimeStampToDate(timeStamp, inSeconds);

    public int GetTimeMinute() => time.GetTimeMinute();

    /// <summary>
    /// Forgets every static the game keeps, so that one process can run several games in turn. Called before a
    /// new game's start-up puts its event bus in place and builds the managers.
    /// </summary>
    internal static void ForgetPreviousGame()
    {
        ResetForNewGame();
        EventManager.ResetForNewGame();
        PrefabPoolManager.ForgetPreviousGame();
        CommonAnimations.ForgetPreviousGame();
        UIPanelSwitch.instan = null;
        ResourceHelper.LevelFileLoader = null;
        GameEntry.ResetForNewGame();
    }
}
