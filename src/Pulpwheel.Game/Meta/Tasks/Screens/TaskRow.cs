/*
 * Builds and redraws one row of a task screen's list. TaskMenu calls Build once per task to create
 * the nodes, then Draw on every refresh to fill them in. Sorting moves task ids between rows
 * rather than moving the rows, so Draw has to set everything that depends on the task or its
 * status, in both directions. The claim callback is fixed at Build, and TaskMenu looks up which
 * task the row holds when it is tapped.
 */
using System.Globalization;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>
/// One row of a task screen: the badge points it is worth, what to do, a progress bar, the coins and diamonds it
/// pays and its button. Rows stay where they are; each redraw tells a row which task it shows now.
/// </summary>
public sealed class TaskRow
{
    /// <summary>
    /// Also the width of the scroll view that TaskMenu builds for its list.
    /// </summary>
    public const float Width = 960f;
    public const float Height = 220f;
    public const string ButtonName = ClaimWidget.ButtonName;

    private static readonly Color ClaimedTint = Color.White.WithAlpha(0.6f);

    /// <summary>
    /// Private because the fields below stay null until Build has filled them.
    /// </summary>
    private TaskRow(Node node) => Node = node;

    public Node Node { get; }

    /// <summary>
    /// Set by Draw, as is Status, so neither means anything before the first Draw.
    /// </summary>
    public int TaskId { get; private set; }

    public TaskStatus Status { get; private set; }

    private UiText _desc = null!;
    private ClaimWidget _claim = null!;
    private UiText _badge = null!;
    private UiText _coins = null!;
    private UiText _diamonds = null!;
    private Node _done = null!;

    public static TaskRow Build(Action onClaim)
    {
        var row = new TaskRow(Ui.Image(Art.Sprite(Art.Inset), Width, Height, "TaskRow"));
        var badge = Ui.Image(Art.Sprite(TaskArt.Medal), 130, 130, "Badge")
            .Rect(Anchor.Left)
            .At(24, 14)
            .With(
                Ui.Text("", 38, Color.White, Palette.PinkEdge, 7)
                    .Rect(Anchor.Bottom, 130, 56)
                    .At(0, -14)
                    .Keep(out UiText badgeText)
            );
        // The text starts at 165 and is 330 wide, so it ends at 495, short of the rewards at 510;
        // the progress bar below keeps the same column.
        var desc = Ui.Text("", 34, Color.White, Palette.Ink, 6, "TaskDesc")
            .Rect(Anchor.TopLeft, 330, 130)
            .Pivot(0, 1)
            .At(165, -12)
            .Keep(out UiText descText);
        descText.Alignment = Align.Left;
        descText.BestFit = true;
        var claim = ClaimWidget.Build(330, onClaim, "task_3", 220, 120);
        claim.Bar.Rect(Anchor.BottomLeft).Pivot(0, 0).At(165, 30);
        claim.Button!.Rect(Anchor.Right).At(-30, 0);
        var rewards = new Node("Rewards")
            .Rect(Anchor.Left, 160, 150)
            .At(510, 0)
            .With(Reward(Art.Coin, "Coin", 34, out var coins), Reward(Art.Gem, "Diamond", -34, out var diamonds));
        var done = Ui.Image(Art.Sprite(TaskArt.Check), 70, 70, "Mask").Rect(Anchor.TopRight).At(-40, -34).Hidden();
        // The claim widget's bar and button are separate nodes, each placed on its own above and
        // attached to the row here.
        row.Node.With(badge, desc, claim.Bar, rewards, claim.Button, done);
        row._desc = descText;
        row._claim = claim;
        row._badge = badgeText;
        row._coins = coins;
        row._diamonds = diamonds;
        row._done = done;
        return row;
    }

    /// <summary>Shows task <paramref name="task"/> at <paramref name="progress"/> in the look of its status.</summary>
    public void Draw(DailyTaskConfig task, int progress, TaskStatus status)
    {
        TaskId = task.id;
        Status = status;
        Node.Name = task.id.ToString(CultureInfo.InvariantCulture);
        // Progress past the target is capped, so 7 of 5 shows as 5 of 5. A claimed task shows a
        // full bar whatever its counter says.
        _claim.ShowProgress(status == TaskStatus.Has ? task.target : Math.Min(progress, task.target), task.target);
        _desc.Text = Tr(task.desc);
        _badge.Text = "X" + task.score.ToString(CultureInfo.InvariantCulture);
        _coins.Text = task.coin.ToString(CultureInfo.InvariantCulture);
        _diamonds.Text = task.diamond.ToString(CultureInfo.InvariantCulture);
        // Any status other than Can or No gets the disabled look.
        var (role, key) = status switch
        {
            TaskStatus.Can => (ButtonRole.Main, "task_3"),
            TaskStatus.No => (ButtonRole.Navigation, "task_2"),
            _ => (ButtonRole.Disabled, "task_4"),
        };
        // The button also stays usable on an unfinished task; TaskMenu.GetButtonEvent returns
        // early unless the status is Can.
        _claim.ShowButton(role, key, usable: status != TaskStatus.Has);
        // Set on every draw, since this row may have shown a claimed task before and must lose its
        // check mark and tint.
        _done.SetActive(status == TaskStatus.Has);
        Node.Get<UiImage>().Color = status == TaskStatus.Has ? ClaimedTint : Color.White;
    }

    /// <summary>
    /// One icon with its number, handing the text back through count for Draw to fill. The caller
    /// places the two 60-high lines at 34 and -34, which leaves 8 units between them.
    /// </summary>
    private static Node Reward(string icon, string name, float y, out UiText count)
    {
        var picture = Ui.Image(Art.Sprite(icon), 56, 56, "Icon").At(-45, 0);
        picture.Get<UiImage>().PreserveAspect = true;
        var text = Ui.Text("", 38, Color.White, Palette.Ink, 7).Rect(Anchor.Center, 90, 56).At(30, 0).Keep(out count);
        count.Alignment = Align.Left;
        return new Node(name).Rect(Anchor.Center, 150, 60).At(0, y).With(picture, text);
    }

    private static string Tr(string key) => Global.Singleton.langManager.GetTranslation(key);
}
