using System.Globalization;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>
/// A task screen: the day's tasks to claim, the badge total with its chests, and the time left until the tasks
/// renew. The daily and the permanent screen are this one design; what differs (which chests, what they give,
/// where their news dot is) is given by each.
/// </summary>
public abstract partial class TaskMenu : Component
{
    /// <summary>How often the countdown is written, in seconds.</summary>
    public const float CountdownStep = 1f;

    public Node content = null!;
    public UiImage badgeSilder = null!;
    public UiText badgeText = null!;
    public UiText resetTimeText = null!;
    public readonly List<RewardChest> boxes = [];
    public readonly List<TaskRow> mTaskObjList = [];
    public readonly List<int> mTaskIdList = [];
    public float Timer;
    public DateTime mZero;

    private readonly Action<object?> _onFinished;
    private bool _listening;

    protected TaskMenu() => _onFinished = OnFinshedOneTask;

    /// <summary>The panel this screen is, as the hub knows it.</summary>
    public abstract string PanelName { get; }

    /// <summary>The preview that a locked chest opens.</summary>
    public abstract string PreviewPanelName { get; }

    /// <summary>This screen's button on the main menu, which carries its news dot.</summary>
    public abstract string MenuButtonName { get; }

    /// <summary>The log line of a new day seen by this screen.</summary>
    protected abstract string NewDayLog { get; }

    /// <summary>The badge total at which each chest opens, cheapest first.</summary>
    public abstract IReadOnlyList<int> BoxScores { get; }

    /// <summary>The stored state of each chest.</summary>
    public abstract List<int> BoxStates { get; }

    /// <summary>Hands out an openable chest once it has burst open.</summary>
    protected abstract void GiveBox(int index);

    /// <summary>Whether the chest's reward is stored the moment it is tapped, before it bursts.</summary>
    protected abstract bool StoresOnTap { get; }

    protected static DailyTaskCollector Tasks => Global.Singleton.dailyTaskCollector;

    protected static UIPanelSwitch Hub =>
        UIPanelSwitch.instan ?? throw new InvalidOperationException("The task screens need the panel hub.");

    /// <summary>Start-up: the rows of the current tasks, one state per chest, and news of finished tasks.</summary>
    public void Init()
    {
        if (content.Children.Count == 0)
            CreateTaskList();
        Tasks.UpdateBoxes();
        if (!_listening)
        {
            EventManager.StartListening(EVENT_TYPE.OnFinshedOneTask, _onFinished);
            _listening = true;
        }
    }

    // Throwing is held while a task screen shows, so that a tap on it never reaches the playing field.
    protected override void OnEnabled()
    {
        if (Global.Singleton.gameManager is { } game)
            game.touchLock = true;
        RefreshTask();
        UpdateBadgeProgress();
        UpdateTaskProgress();
        WriteCountdown();
        Hub.goldObj?.SetActive(true);
    }

    protected override void OnDisabled()
    {
        if (Global.Singleton.gameManager is { } game)
            game.touchLock = false;
    }

    protected override void OnDestroyed()
    {
        if (_listening)
            EventManager.StopListening(EVENT_TYPE.OnFinshedOneTask, _onFinished);
    }

    protected override void Update()
    {
        Timer += App.Clock.DeltaTime;
        if (Timer < CountdownStep)
            return;
        WriteCountdown();
        Timer = 0;
    }

    /// <summary>
    /// Renews the tasks on a new day, and rebuilds the rows whenever they show other tasks than the stored ones:
    /// the other screen may have seen the new day first.
    /// </summary>
    public void RefreshTask()
    {
        if (Tasks.RenewTasksOnNewDay())
            ZephDebug.Log(NewDayLog);
        mZero = Global.Singleton.time.LocalNow.Date.AddDays(1);
        var stored = Global.Singleton.saveManager.playerData.dailyTasks.Keys;
        if (mTaskIdList.Count == stored.Count && mTaskIdList.All(stored.Contains))
            return;
        foreach (var row in mTaskObjList)
            row.Node.Destroy();
        mTaskObjList.Clear();
        mTaskIdList.Clear();
        CreateTaskList();
    }

    public void CreateTaskList()
    {
        foreach (var id in Global.Singleton.saveManager.playerData.dailyTasks.Keys)
        {
            var position = mTaskObjList.Count;
            var row = TaskRow.Build(() => GetButtonEvent(position));
            content.AddChild(row.Node);
            mTaskObjList.Add(row);
            mTaskIdList.Add(id);
        }
    }

    /// <summary>Claimable tasks first, claimed ones last; the rows stay where they are and the tasks move.</summary>
    public void UpdateTaskProgress()
    {
        ListSort();
        var tables = Global.Singleton.configManager.dailyTaskConfig;
        for (var i = 0; i < mTaskObjList.Count; i++)
        {
            var id = mTaskIdList[i];
            mTaskObjList[i].Draw(tables[id], Global.Singleton.saveManager.GetDailyTaskCount(id), GetTaskStatus(id));
        }
    }

    /// <summary>A stable sort by status: tasks of equal status keep their order.</summary>
    public void ListSort()
    {
        for (var pass = 0; pass < mTaskIdList.Count - 1; pass++)
        {
            for (var j = 0; j < mTaskIdList.Count - 1 - pass; j++)
            {
                if (GetTaskStatus(mTaskIdList[j + 1]) < GetTaskStatus(mTaskIdList[j]))
                    (mTaskIdList[j], mTaskIdList[j + 1]) = (mTaskIdList[j + 1], mTaskIdList[j]);
            }
        }
    }

    public static TaskStatus GetTaskStatus(int taskId) => Tasks.GetTaskStatus(taskId);

    /// <summary>A tap on a row's button: a finished task shows its reward, which is claimed when it is taken.</summary>
    public void GetButtonEvent(int taskindex)
    {
        var id = mTaskIdList[taskindex];
        ZephDebug.Log("任务列表下标" + taskindex.ToString(CultureInfo.InvariantCulture));
        ZephDebug.Log("任务ID" + id.ToString(CultureInfo.InvariantCulture));
        if (GetTaskStatus(id) != TaskStatus.Can)
            return;
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        var task = Global.Singleton.configManager.dailyTaskConfig[id];
        ShowReward(task.coin, task.diamond, m => Tasks.ClaimTask(id, m));
        var analytics = Global.Singleton.analyticsService;
        analytics.SetParam("value", taskindex.ToString(CultureInfo.InvariantCulture));
        analytics.SetParam(
            "data",
            Global.Singleton.saveManager.CreateCountDays().ToString(CultureInfo.InvariantCulture)
        );
        analytics.OnEvent("quest_claim_click");
    }

    /// <summary>Redraws after a reward was paid: the claimed row, the badge total and the chests it opened.</summary>
    public void AfterReward()
    {
        UpdateTaskProgress();
        UpdateBadgeProgress();
    }

    public void BackToMain()
    {
        ShowNews(false);
        Hub.PanelSwitch(PanelName, UITool.MainMenuPanel, UIAnEnum.flick);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        Global.Singleton.analyticsService.OnEvent("quest_return_click");
    }

    public void OnFinshedOneTask(object? _) => ShowNews(true);

    // The main menu may not be built yet, or may be another screen's business in this game: then there is no dot.
    private void ShowNews(bool news)
    {
        if (
            Hub.menuPanel.GetValueOrDefault(UITool.MainMenuPanel)?.FindDeep(MenuButtonName) is { } button
            && button.Find(GameButton.NewsDotName) is not null
        )
            GameButton.SetNews(button, news);
    }

    /// <summary>The reward panel over this screen, with what it shows and how it pays (the multiplier).</summary>
    protected void ShowReward(int coin, int diamond, Func<int, bool> pay)
    {
        Hub.OpenMenu(PanelName, UITool.RewardPanel);
        Hub.menuPanel[UITool.RewardPanel]
            .Get<UIRewardPanel>()
            .SetData(
                [new RewardDataItem(TaskArt.CoinHeap, coin), new RewardDataItem(TaskArt.DiamondHeap, diamond)],
                pay,
                this
            );
    }

    private void WriteCountdown()
    {
        var left = mZero - Global.Singleton.time.LocalNow;
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        resetTimeText.Text =
            Global.Singleton.langManager.GetTranslation("Remaining_time")
            + left.ToString("hh\\:mm\\:ss", CultureInfo.InvariantCulture);
    }
}
