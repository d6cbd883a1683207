using System.Globalization;
using System.Text.Json;
using Pulpwheel.Engine;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Game.Platform.Analytics;

/// <summary>
/// The game's analytics: the shared parameter bag, the install-wide play statistics, the A/B group, the
/// app-start and retention events, and the statistics of each level. Built first of the managers.
/// </summary>
public sealed partial class SocialAndStats
{
    private const string SaveKey = "StatisticsData";
    private const float AppStartReportDelay = 1f;
    private const int FirstOpenDay = 0;
    private const int SecondDay = 1;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private readonly AnalyticsService analyticsService;
    private readonly GameApp _app;
    private readonly GameTime _time;
    private readonly Func<SaveManager> _save;

    public float LevelStartTime;
    public float LevelTotalTime;
    private float SubLevelStartTime;
    public int failTimesCache;
    public StatisticsData Data;

    /// <summary>Set by the level loop that is playing, so that level statistics know the mode and the ring.</summary>
    public ILevelProgress? levelProgress;

    public SocialAndStats(GameApp app, GameTime time, AnalyticsService analytics, Func<SaveManager> save)
    {
        _app = app;
        _time = time;
        _save = save;
        analyticsService = analytics;
        analyticsService.Init();
        var now = time.GetTimeStamp(inSeconds: true);
        Data =
            Load()
            ?? new StatisticsData
            {
                RegisterTime = now,
                LastPlayTime = 0,
                abGroup = app.Random.Range(1, 3),
                DataVersion = StatisticsData.CurrentVersion,
            };
        Data.SubLevelDead ??= [];
        if (Data.DataVersion <= 3)
        {
            Data.abGroup = 0;
            Data.DataVersion = StatisticsData.CurrentVersion;
        }

        var playDay = GetPlayDay(Data.RegisterTime);
        var passDay = 1;
        if (Data.LastPlayTime != 0)
            passDay = GetPlayDay(Data.LastPlayTime);
        if (Data.LastPlayTime == 0 || passDay > 0)
            (Data.DayGameEnd, Data.DayIntShow, Data.DayRvShow) = (0, 0, 0);
        app.Tweens.Delay(AppStartReportDelay, () => ReportAppStart(playDay, passDay), realTime: true);

        Data.LastPlayTime = now;
        Save();
        app.Log.Info("abGroup：" + Text(Data.abGroup));

        EventManager.StartListening(EVENT_TYPE.OnCoinChanged, OnCoinChanged);
        EventManager.StartListening(EVENT_TYPE.OnAchievementUnlock, OnAchievementUnlock);
        EventManager.StartListening(EVENT_TYPE.OnAchievementUse, OnAchievementUse);
        EventManager.StartListening(EVENT_TYPE.OnChangeWeapon, OnChangeWeapon);
        EventManager.StartListening(EVENT_TYPE.OnOpenWeaponPanel, OnOpenWeaponPanel);
    }

    public void SetParam(string key, string value) => analyticsService.SetParam(key, value);

    public void SetParam(string key, long value) => analyticsService.SetParam(key, value);

    public void SetParam(string key, bool value) => analyticsService.SetParam(key, value);

    public void SetParam(string key, double value) => analyticsService.SetParam(key, value);

    public void SetParam(string key, int value) => analyticsService.SetParam(key, value);

    public void OnEvent(string eventName) => analyticsService.OnEvent(eventName);

    /// <summary>An event whose name is made at run time.</summary>
    public void OnCustomEvent(string eventName) => analyticsService.OnEvent(eventName);

    /// <summary>The game always plays the gentle variant of the level list.</summary>
    public static bool IsLowDifficult() => true;

    /// <summary>The tutorial is never entered by itself from the main menu.</summary>
    public bool IsAutoEnterGuide() => false;

    public void Save()
    {
        _app.Preferences.SetString(SaveKey, JsonSerializer.Serialize(Data, Json));
        _app.Preferences.Flush();
    }

    /// <summary>Whole local days from the date of a Unix time stamp to today.</summary>
    public int GetPlayDay(long timeStamp)
    {
        var then = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(timeStamp), _time.Zone).Date;
        return (int)Math.Round((_time.LocalNow.Date - then).TotalDays, MidpointRounding.ToEven);
    }

    public void OnPlayGame()
    {
        OnEvent("main_start_click");
        var save = _save();
        if (save.playerData.firstPlayGame != 0)
            return;
        SetParam("ab_test", Text(Data.abGroup));
        OnEvent("new_game_start");
        save.playerData.firstPlayGame = 1;
        save.SaveData();
    }

    public void FinishGuide()
    {
        if (Data.FinishGuide)
            return;
        Data.FinishGuide = true;
        OnEvent("guide_finish");
        Save();
    }

    // Statistics that cannot be read are treated as missing: a fresh record, with a new A/B group.
    private StatisticsData? Load()
    {
        if (!_app.Preferences.HasKey(SaveKey))
            return null;
        try
        {
            return JsonSerializer.Deserialize<StatisticsData>(_app.Preferences.GetString(SaveKey), Json);
        }
        catch (JsonException e)
        {
            _app.Log.Warning($"The play statistics could not be read and start afresh: {e.Message}");
            return null;
        }
    }

    private void ReportAppStart(int playDay, int passDay)
    {
        if (playDay == FirstOpenDay)
            OnEvent("first_open");
        else if (playDay == SecondDay)
            OnEvent("d2_retention");
        OnEvent("loading_complete");
        var days = _save().CreateCountDays();
        for (var i = 0; i < passDay; i++)
        {
            SetParam("ab_test", Text(Data.abGroup));
            SetParam("date", Text(days % 7 + 1));
            SetParam("week", Text(days / 7 + 1));
            OnEvent("ABtest_04");
        }
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
