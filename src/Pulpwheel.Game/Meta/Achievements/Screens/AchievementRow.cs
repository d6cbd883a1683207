using System.Globalization;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Lang;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Meta.Tasks.Screens;

namespace Pulpwheel.Game.Meta.Achievements.Screens;

/// <summary>
/// A row of the All tab, or of the new-achievement panel: a group's tier as a title, what it asks, how far the
/// player is, its diamonds and, on the All tab, the button that claims it once it is reached.
/// </summary>
public sealed class AchievementRow
{
    public const float Width = 960f;
    public const float Height = 260f;
    public const string ButtonName = "AwardButton";

    private AchievementRow(Node node) => Node = node;

    public Node Node { get; }

    public TitleBadge Title { get; private set; } = null!;

    public Node? Button { get; private set; }

    private UiText _explain = null!;
    private UiImage _fill = null!;
    private UiText _progress = null!;
    private UiText _bonus = null!;

    /// <summary>A row; with no <paramref name="onClaim"/> it has no button, and shows the diamonds in its place.</summary>
    public static AchievementRow Build(Action? onClaim, string name = "AchievementRow")
    {
        var row = new AchievementRow(Ui.Image(Art.Sprite(Art.Inset), Width, Height, name));
        var title = TitleBadge
            .Build("IconImage", followsWorn: false, out var badge, 560, 100)
            .Rect(Anchor.TopLeft)
            .Pivot(0, 1)
            .At(24, -14);
        var explain = Ui.Text("", 34, Palette.Subtitle, Palette.Ink, 6, "ExplainText")
            .Rect(Anchor.Left, 560, 84)
            .At(24, -24)
            .Keep(out UiText explainText);
        explainText.Alignment = Align.Left;
        explainText.BestFit = true;
        var bar = Ui.Image(Art.Sprite(TaskArt.BarTrack), 560, 44, "CompletedSlider")
            .Rect(Anchor.BottomLeft)
            .Pivot(0, 0)
            .At(24, 22)
            .With(
                Ui.Filled(Art.Sprite(TaskArt.BarFillGreen), FillMethod.Horizontal, 0, "Fill")
                    .Stretch()
                    .Keep(out UiImage fill),
                Ui.Text("", 34, Color.White, Palette.Ink, 6, "ScheduleText").Stretch().Keep(out UiText progress)
            );
        var gem = Ui.Image(Art.Sprite(Art.Gem), 64, 64, "Gem").At(-45, 0);
        var bonus = Ui.Text("", 44, Color.White, Palette.Ink, 8, "BonusText")
            .Rect(Anchor.Center, 100, 64)
            .At(40, 0)
            .Keep(out UiText bonusText);
        var reward = new Node("GetImage").Rect(Anchor.Left, 170, 80).At(600, onClaim is null ? 0 : 55).With(gem, bonus);
        row.Node.With(title, explain, bar, reward);
        if (onClaim is not null)
        {
            row.Button = GameButton
                .Button(ButtonRole.Main, "btn_claim", onClaim, width: 200, height: 110, name: ButtonName)
                .Rect(Anchor.Right)
                .At(-24, -45);
            row.Node.With(row.Button);
        }
        row.Title = badge;
        row._explain = explainText;
        row._fill = fill;
        row._progress = progress;
        row._bonus = bonusText;
        return row;
    }

    /// <summary>Shows a tier at a count; its button is usable once the count reaches the target.</summary>
    public void Draw(AchievementConfig tier, int count)
    {
        Node.Name = tier.id.ToString(CultureInfo.InvariantCulture);
        Title.Show(tier);
        _explain.Text = Global.Singleton.langManager.GetTranslation(tier.desc);
        _fill.FillAmount = tier.target <= 0 ? 1 : Math.Clamp(count / (float)tier.target, 0, 1);
        _progress.Text = $"{count}/{tier.target}";
        _bonus.Text = tier.diamond.ToString(CultureInfo.InvariantCulture);
        if (Button is null)
            return;
        var reached = count >= tier.target;
        TaskArt.Restyle(Button, reached ? ButtonRole.Main : ButtonRole.Disabled);
        Button.Get<UiButton>().Interactable = reached;
        Button.Child(GameButton.LabelName).Get<LangLabelHelper>().key = "btn_claim";
    }
}
