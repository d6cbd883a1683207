using System.Globalization;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Data;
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
    public const string ButtonName = ClaimWidget.ButtonName;
    private const string ClaimKey = "btn_claim";

    private AchievementRow(Node node) => Node = node;

    public Node Node { get; }

    public TitleBadge Title { get; private set; } = null!;

    public Node? Button => _claim.Button;

    private UiText _explain = null!;
    private ClaimWidget _claim = null!;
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
        var claim = ClaimWidget.Build(560, onClaim, ClaimKey, 200, 110);
        claim.Bar.Rect(Anchor.BottomLeft).Pivot(0, 0).At(24, 22);
        var gem = Ui.Image(Art.Sprite(Art.Gem), 64, 64, "Gem").At(-45, 0);
        var bonus = Ui.Text("", 44, Color.White, Palette.Ink, 8, "BonusText")
            .Rect(Anchor.Center, 100, 64)
            .At(40, 0)
            .Keep(out UiText bonusText);
        var reward = new Node("GetImage").Rect(Anchor.Left, 170, 80).At(600, onClaim is null ? 0 : 55).With(gem, bonus);
        row.Node.With(title, explain, claim.Bar, reward, claim.Button?.Rect(Anchor.Right).At(-24, -45));
        row.Title = badge;
        row._explain = explainText;
        row._claim = claim;
        row._bonus = bonusText;
        return row;
    }

    /// <summary>Shows a tier at a count; its button is usable once the count reaches the target.</summary>
    public void Draw(AchievementConfig tier, int count)
    {
        Node.Name = tier.id.ToString(CultureInfo.InvariantCulture);
        Title.Show(tier);
        _explain.Text = Global.Singleton.langManager.GetTranslation(tier.desc);
        _claim.ShowProgress(count, tier.target);
        _bonus.Text = tier.diamond.ToString(CultureInfo.InvariantCulture);
        var reached = count >= tier.target;
        _claim.ShowButton(reached ? ButtonRole.Main : ButtonRole.Disabled, ClaimKey, usable: reached);
    }
}
