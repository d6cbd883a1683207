using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

// The screen: title, badge bar with its chests, the countdown, then the list of tasks.
public abstract partial class TaskMenu
{
    public const float ScreenWidth = 1000f;
    public const float ScreenHeight = 1560f;
    public const float ScreenY = -110f;
    public const float BarWidth = 720f;
    public const float BarLeft = -300f;
    public const float BarY = 500f;
    public const float ListHeight = 1000f;
    public const float RowSpacing = 18f;
    public const float ChestGap = 12f;

    /// <summary>Builds the screen around <paramref name="menu"/>; <paramref name="title"/> is a text key.</summary>
    public static Node Build(TaskMenu menu, string title)
    {
        var panel = Dialog.Build(menu.PanelName, title, menu.BackToMain, ScreenWidth, ScreenHeight);
        panel.AddComponent(menu);
        var body = panel.Child(Dialog.PanelName).At(0, ScreenY);
        var badge = Ui.Image(Art.Sprite(TaskArt.Medal), 130, 130, "Badge")
            .At(BarLeft - 90, BarY)
            .With(
                Ui.Text("", 44, Color.White, Palette.PinkEdge, 8, "Text")
                    .Rect(Anchor.Bottom, 160, 60)
                    .At(0, -12)
                    .Keep(out menu.badgeText)
            );
        var track = Ui.Image(Art.Sprite(TaskArt.BarTrack), BarWidth, 46, "ProgressBar")
            .Pivot(0, 0.5f)
            .At(BarLeft, BarY)
            .With(
                Ui.Filled(Art.Sprite(TaskArt.BarFill), FillMethod.Horizontal, 0, "Fill")
                    .Stretch()
                    .Keep(out menu.badgeSilder)
            );
        var chests = new Node("Box").Rect(Anchor.Center, 0, 0).At(BarLeft, BarY + 20);
        var scores = menu.BoxScores;
        for (var i = 0; i < scores.Count; i++)
        {
            chests.With(
                RewardChest
                    .Build(
                        i,
                        scores.Count,
                        scores[i],
                        BarWidth / scores.Count - ChestGap,
                        menu.BoxButtonEvent,
                        out var chest
                    )
                    .At(ChestX(i, scores.Count), 0)
            );
            menu.boxes.Add(chest);
        }
        var clock = Ui.Image(Art.Sprite(TaskArt.Clock), 60, 60, "Clock").At(-250, BarY - 170);
        var time = Ui.Text("", 40, Color.White, Palette.Ink, 7, "ResetTime")
            .Rect(Anchor.Center, 560, 60)
            .At(60, BarY - 170)
            .Keep(out menu.resetTimeText);
        menu.resetTimeText.Alignment = Align.Left;
        var list = Ui.ScrollView(TaskRow.Width, ListHeight, false, out menu.content, "TaskScrollView").At(0, -215);
        menu.content.Stack(RowSpacing, fit: true);
        body.With(badge, track, chests, clock, time, list);
        return panel.Hidden();
    }

    /// <summary>Chests stand evenly along the bar, the last at its end.</summary>
    public static float ChestX(int index, int count) => BarWidth * (index + 1) / count;

    /// <summary>
    /// How full the bar is for a badge total: reaching a chest's score fills the bar up to that chest, and the
    /// bar runs straight between two chests.
    /// </summary>
    public static float BarFill(int badge, IReadOnlyList<int> scores)
    {
        var before = 0;
        for (var i = 0; i < scores.Count; i++)
        {
            if (badge < scores[i])
                return (i + (badge - before) / (float)Math.Max(1, scores[i] - before)) / scores.Count;
            before = scores[i];
        }
        return 1f;
    }
}
