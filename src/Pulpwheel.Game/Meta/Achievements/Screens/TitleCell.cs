/*
 * Builds a tappable card for one display group's title and repaints it on demand. Build lays out
 * the button, medal, name and marks once and keeps the parts that change; Show then fills them
 * from a title and three flags. The cell works out none of those flags itself, and a tap only
 * hands the cell to the callback given to Build. Until the first Show the card has no picture or
 * name.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Meta.Tasks.Screens;

namespace Pulpwheel.Game.Meta.Achievements.Screens;

/// <summary>
/// A cell of the My titles tab: one display group's title, a mark when it is worn, an arrow when the group holds
/// more titles to step through, and a badge while one of them is new.
/// </summary>
public sealed class TitleCell
{
    public const float Width = 300f;
    public const float Height = 330f;
    public const string Tag = "Achiment";

    private TitleCell(Node node, int group)
    {
        Node = node;
        DisplayGroup = group;
    }

    public Node Node { get; }

    public int DisplayGroup { get; }

    /// <summary>
    /// Stays 0 until the first Show. Title ids start at 1, so AchievementTitles.TitleOnTap throws
    /// if it is given that 0.
    /// </summary>
    public int ShownId { get; private set; }

    private UiImage _medal = null!;
    private UiText _name = null!;
    private Node _worn = null!;
    private Node _switchable = null!;
    private Node _new = null!;

    public static TitleCell Build(int group, Action<TitleCell> onTap)
    {
        // The button needs its tap action before the cell exists, and the cell needs the finished
        // button. The lambda captures this variable, not its present null, so a tap after the
        // assignment below gets the real cell.
        TitleCell? cell = null;
        var node = Ui.Button(Art.Sprite(TaskArt.CardUnlocked), () => onTap(cell!), "TitleCell")
            .Size(Width, Height)
            .Tagged(Tag);
        var medal = Ui.Image(null, 200, 200, "IconImage").At(0, 40);
        medal.Get<UiImage>().PreserveAspect = true;
        var name = Ui.Text("", 36, Color.White, Palette.Ink, 7, "NameText")
            .Rect(Anchor.Bottom, Width - 30, 70)
            .At(0, 16);
        name.Get<UiText>().BestFit = true;
        var worn = Ui.Image(Art.Sprite(TaskArt.Check), 70, 70, "Icon").Rect(Anchor.TopLeft).At(12, -12).Hidden();
        var switchable = Ui.Image(Art.Sprite(TaskArt.ArrowRight), 56, 56, "SwitchableImage")
            .Rect(Anchor.Right)
            .At(-8, 40)
            .Hidden();
        var badge = Ui.Image(Art.Sprite(TaskArt.NewBadge), 90, 60, "NewImage")
            .Rect(Anchor.TopRight)
            .At(-8, -10)
            .Hidden();
        node.With(medal, name, worn, switchable, badge);
        cell = new TitleCell(node, group)
        {
            _medal = medal.Get<UiImage>(),
            _name = name.Get<UiText>(),
            _worn = worn,
            _switchable = switchable,
            _new = badge,
        };
        return cell;
    }

    public void Show(AchievementConfig title, bool worn, bool switchable, bool news)
    {
        ShownId = title.id;
        Node.Name = title.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _medal.Sprite = ResourceHelper.LoadAchieveSprite(title.id);
        _name.Text = Global.Singleton.langManager.GetTranslation(title.name);
        _name.Color = title.frontcolor;
        // Marks are switched both on and off, so a cell redrawn for another title keeps nothing
        // from the last one.
        _worn.SetActive(worn);
        _switchable.SetActive(switchable);
        _new.SetActive(news);
        Node.Get<UiImage>().Sprite = Art.Sprite(worn ? TaskArt.CardSelected : TaskArt.CardUnlocked);
    }
}
