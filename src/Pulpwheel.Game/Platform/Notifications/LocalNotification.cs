using System.Globalization;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Platform.Notifications;

/// <summary>
/// Plans two notifications for the time the player is away: how many levels remain until the next knife spin,
/// and that today's free spin is ready. It plans when it starts, once per focus when the app is paused, and at quit.
/// </summary>
public sealed class LocalNotification : Component
{
    private static readonly TimeSpan LevelHintAfter = TimeSpan.FromHours(12);
    private static readonly TimeSpan SpinReadyFallback = TimeSpan.FromHours(24);
    private const int LevelsPerSpin = 4;

    private readonly Dictionary<Notification_Type, DateTime> badgeNumDic = [];
    private readonly List<Notification_Type> dateList = [];
    private bool isPause = true;

    /// <summary>The main menu's time left until the free daily spin; zero when it is ready.</summary>
    public Func<TimeSpan>? SpinTimeLeft { get; set; }

    /// <summary>The two notifications as they would be handed over now.</summary>
    public PlannedNotification[] PlanNotifications()
    {
        var global = Global.Singleton;
        var spinLeft = (
            SpinTimeLeft ?? throw new InvalidOperationException("Notifications need the main menu's spin countdown.")
        )();
        var spinIn = spinLeft > TimeSpan.Zero ? spinLeft : SpinReadyFallback;
        badgeNumDic[Notification_Type.DailyLottery] = global.time.LocalNow + LevelHintAfter;
        badgeNumDic[Notification_Type.levelHint] = global.time.LocalNow + spinIn;
        dateList.Sort((a, b) => badgeNumDic[a].CompareTo(badgeNumDic[b]));

        var level = global.saveManager.playerData.level.GetValue();
        var levelsLeft = 3 - (level - 2) % LevelsPerSpin;
        return
        [
            new(
                "Pass " + levelsLeft.ToString(CultureInfo.InvariantCulture) + " more leveles to spin Knife!",
                global.time.LocalNow + LevelHintAfter,
                BadgeNum(dateList, Notification_Type.DailyLottery)
            ),
            new(
                "Today's free Spin is here!",
                global.time.LocalNow + spinIn,
                BadgeNum(dateList, Notification_Type.levelHint)
            ),
        ];
    }

    public void SendNotifications()
    {
        PlanCount++;
        foreach (var n in PlanNotifications())
            NotificationMgr.GetInstance().FlushPlanNotification(n.Message, n.Date, n.BadgeNum);
    }

    /// <summary>The kind's place in time order, from 1; 0 when it is not listed.</summary>
    public static int BadgeNum(List<Notification_Type> list, Notification_Type notiType) => list.IndexOf(notiType) + 1;

    protected override void OnStarted() => SendNotifications();

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused || !isPause)
            return;
        SendNotifications();
        isPause = false;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            isPause = true;
    }

    protected override void OnQuit() => SendNotifications();

    /// <summary>How many times the notifications were planned in this run.</summary>
    internal int PlanCount { get; private set; }
}
