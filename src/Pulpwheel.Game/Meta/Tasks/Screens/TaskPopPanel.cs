using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>
/// The strip that drops in from the top during play when a task moves on, fills its bar to the task's progress
/// and rises away again. Tasks stepped together wait their turn, one strip after the other.
/// </summary>
public sealed class TaskPopPanel : Component
{
    public const string PanelName = nameof(TaskPopPanel);
    public const float Width = 860f;
    public const float Height = 150f;

    /// <summary>
    /// Canvas units the resting strip keeps above the panel's top: enough to stay out of sight in a notch's band,
    /// which the panel leaves uncovered.
    /// </summary>
    public const float ParkAbove = 20f + BasePanel.mBangsHeight;

    /// <summary>How far the strip drops, in world units: below the counter bar and the level bar at the top.</summary>
    public const float Drop = 3.4f + BasePanel.mBangsHeight / CanvasScaler.UnitsPerWorldUnit;
    private const float DropUnits = Drop * CanvasScaler.UnitsPerWorldUnit;
    public const float SlideTime = 0.2f;
    public const float FillTime = 0.2f;
    public const float StayTime = 1.5f;
    public const float Gap = 0.5f;

    /// <summary>A task shows a strip at every step, or only at the step that finishes it.</summary>
    public const int PopEveryStep = 1;
    public const int PopWhenDone = 0;

    public UiImage mPro = null!;
    public UiText mHelp = null!;
    public UiText mProTF = null!;
    public readonly List<int> mTaskID = [];
    public bool mIsEffect;

    /// <summary>
    /// The resting strip's height from the panel's top, in canvas units. Kept from the top rather than as a place in
    /// the world, since a squarish screen refits the canvas after the panels exist and moves its top edge.
    /// </summary>
    public float mPosY = ParkAbove;

    private readonly Action<object?> _onStep;
    private Node _strip = null!;

    public TaskPopPanel() => _onStep = OnFinshedOneTask;

    public static Node Build()
    {
        var pop = new TaskPopPanel();
        var medal = Ui.Image(Art.Sprite(TaskArt.Medal), 110, 110, "Medal").Rect(Anchor.Left).At(24, 0);
        var help = Ui.Text("", 38, Color.White, Palette.Ink, 7, "Text")
            .Rect(Anchor.TopLeft, 620, 60)
            .Pivot(0, 1)
            .At(150, -14)
            .Keep(out pop.mHelp);
        pop.mHelp.Alignment = Align.Left;
        pop.mHelp.BestFit = true;
        var bar = Ui.Image(Art.Sprite(TaskArt.BarTrack), 620, 44, "Image")
            .Rect(Anchor.BottomLeft)
            .Pivot(0, 0)
            .At(150, 22)
            .With(
                Ui.Filled(Art.Sprite(TaskArt.BarFillGreen), FillMethod.Horizontal, 0, "mPro")
                    .Stretch()
                    .Keep(out pop.mPro),
                Ui.Text("", 34, Color.White, Palette.Ink, 6, "mProTF").Stretch().Keep(out pop.mProTF)
            );
        pop._strip = Ui.Image(Art.Sprite(Art.Inset), Width, Height, "Strip")
            .Rect(Anchor.Top)
            .Pivot(0.5f, 0)
            .At(0, ParkAbove)
            .With(medal, help, bar);
        var node = Ui.Panel(PanelName).With(pop._strip);
        node.AddComponent(pop);
        return node;
    }

    protected override void OnCreated()
    {
        EventManager.StartListening(EVENT_TYPE.OnRefreshTaskPro, _onStep);
    }

    protected override void OnDestroyed() => EventManager.StopListening(EVENT_TYPE.OnRefreshTaskPro, _onStep);

    /// <summary>A step of task <paramref name="id"/>: queued when the task asks for a strip at this step.</summary>
    public void OnFinshedOneTask(object? id)
    {
        if (id is not int taskId)
            return;
        var save = Global.Singleton.saveManager;
        if (!save.playerData.dailyTasks.TryGetValue(taskId, out var progress))
            return;
        var task = Global.Singleton.configManager.dailyTaskConfig[taskId];
        var wanted = task.isShowPop == PopEveryStep || (task.isShowPop == PopWhenDone && progress >= task.target);
        if (!wanted)
            return;
        mTaskID.Add(taskId);
        if (!mIsEffect)
            ShowPopUp();
    }

    public void ShowPopUp()
    {
        mPro.FillAmount = 0;
        // Busy until the queue is empty, so that a step during the gap waits its turn instead of starting a second strip.
        mIsEffect = mTaskID.Count > 0;
        if (!mIsEffect)
            return;
        var task = Global.Singleton.configManager.dailyTaskConfig[mTaskID[0]];
        var progress = Math.Max(0, Global.Singleton.saveManager.GetDailyTaskCount(task.id));
        mHelp.Text = Global.Singleton.langManager.GetTranslation(task.desc);
        mProTF.Text =
            progress.ToString(CultureInfo.InvariantCulture) + "/" + task.target.ToString(CultureInfo.InvariantCulture);
        var fill = task.target <= 0 ? 1 : Math.Min(1f, progress / (float)task.target);
        var strip = _strip.UiRect();
        App.Tweens.Sequence()
            .Append(strip.MoveAnchoredTo(new Vector2(0, mPosY - DropUnits), SlideTime).SetEase(Ease.OutBack))
            .Append(mPro.FillTo(fill, FillTime))
            .AppendInterval(StayTime)
            .Append(strip.MoveAnchoredTo(new Vector2(0, mPosY), SlideTime).SetEase(Ease.InQuad))
            .AppendCallback(() =>
            {
                mTaskID.RemoveAt(0);
                App.Tweens.Delay(Gap, ShowPopUp).SetOwner(Node);
            })
            .SetId(_strip)
            .SetOwner(_strip);
    }

    /// <summary>Where the strip stands now, in world units: above the screen's top edge between tasks.</summary>
    public Vector2 StripPosition => _strip.Position;
}
