using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Achievements.Screens;

/// <summary>
/// A title as the player wears it: the medal with the title's name beside it in the title's own colour. The
/// worn-title widget follows the save; the same display shows any title on the achievement screens.
/// </summary>
public sealed class TitleBadge : Component
{
    public const float Width = 420f;
    public const float Height = 110f;
    public const string MedalName = "IconImage";
    public const string TextName = "NameText";

    private readonly Action<object?> _onWear;
    private UiImage _medal = null!;
    private UiText _name = null!;

    public TitleBadge() => _onWear = _ => ShowWorn();

    /// <summary>Whether this display follows the worn title, or shows what it is given.</summary>
    public bool followsWorn;

    public int ShownId { get; private set; }

    /// <summary>The worn-title widget for the main menu and the end-of-level screens.</summary>
    public static Node Worn(string name = "WornTitle") => Build(name, followsWorn: true, out _);

    public static Node Build(
        string name,
        bool followsWorn,
        out TitleBadge badge,
        float width = Width,
        float height = Height
    )
    {
        var medal = Ui.Image(null, height, height, MedalName).Rect(Anchor.Left).At(0, 0);
        medal.Get<UiImage>().PreserveAspect = true;
        var text = Ui.Text("", 42, Color.White, Palette.Ink, 8, TextName)
            .Rect(Anchor.Left, width - height - 10, height)
            .At(height + 10, 0);
        text.Get<UiText>().Alignment = Align.Left;
        text.Get<UiText>().BestFit = true;
        var node = new Node(name).Rect(Anchor.Center, width, height).With(medal, text);
        badge = node.AddComponent(
            new TitleBadge
            {
                _medal = medal.Get<UiImage>(),
                _name = text.Get<UiText>(),
                followsWorn = followsWorn,
            }
        );
        return node;
    }

    protected override void OnEnabled()
    {
        if (!followsWorn)
            return;
        EventManager.StartListening(EVENT_TYPE.OnAchievementUse, _onWear);
        ShowWorn();
    }

    // A badge shown before the starting title was handed out (the first start of all) looks again once it has.
    protected override void OnStarted()
    {
        if (followsWorn)
            ShowWorn();
    }

    protected override void OnDisabled()
    {
        if (followsWorn)
            EventManager.StopListening(EVENT_TYPE.OnAchievementUse, _onWear);
    }

    /// <summary>Shows a title: its medal, and its name in its colour.</summary>
    public void Show(AchievementConfig title)
    {
        ShownId = title.id;
        _medal.Sprite = ResourceHelper.LoadAchieveSprite(title.id);
        _name.Text = Global.Singleton.langManager.GetTranslation(title.name);
        _name.Color = title.frontcolor;
    }

    private void ShowWorn()
    {
        var worn = new AchievementTitles(Global.Singleton.saveManager, Global.Singleton.configManager).Worn;
        _medal.Node.SetActive(worn is not null);
        _name.Node.SetActive(worn is not null);
        if (worn is not null)
            Show(worn);
    }
}
