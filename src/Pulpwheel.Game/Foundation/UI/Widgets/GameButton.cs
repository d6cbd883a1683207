using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Lang;

namespace Pulpwheel.Game.Foundation.UI.Widgets;

/// <summary>
/// The game's buttons: a glossy plate in the colour of its role with a translated label and an optional icon, a
/// red news dot (hidden until there is news), sinking a little under the finger and growing on hover.
/// </summary>
public static class GameButton
{
    public const float Width = 420f;
    public const float Height = 170f;
    public const float RoundSize = 110f;
    public const float LabelSize = 56f;
    public const float IconSize = 96f;
    public const string LabelName = "Text";
    public const string IconName = "Icon";
    public const string NewsDotName = "NewsDot";

    private const float IconInset = 40f;

    /// <summary>How far right of the button's middle the label of a button with an icon is centred.</summary>
    public const float IconLabelShift = (IconInset + IconSize - 30f) / 2;
    private const float DotSize = 48f;

    /// <summary>A wide button; <paramref name="label"/> is a text key (an unknown key shows as it is).</summary>
    public static Node Button(
        ButtonRole role,
        string label,
        Action? onClick,
        Sprite? icon = null,
        float width = Width,
        float height = Height,
        string name = "Button"
    )
    {
        var node = Ui.Button(Art.Sprite(PlateOf(role)), onClick, name)
            .Size(width, height)
            .Tagged(UIPanelSwitch.ButtonTag);
        var text = Text(label, LabelSize, EdgeOf(role));
        if (icon is null)
            text.Stretch(30, 20, 30, 14);
        else
            text.Stretch(IconInset + IconSize, 20, 30, 14);
        node.With(
            icon is null ? null : Ui.Image(icon, IconSize, IconSize, IconName).Rect(Anchor.Left).At(IconInset, 6),
            text,
            Dot()
        );
        if (icon is not null)
            node.Child(IconName).Get<UiImage>().PreserveAspect = true;
        if (role == ButtonRole.Disabled)
            node.Get<UiButton>().Interactable = false;
        return node;
    }

    /// <summary>The video button that pays a reward again: its label stays on one line, smaller if need be.</summary>
    public static Node VideoClaim(Action? onClick, float width, string name)
    {
        var node = Button(ButtonRole.Video, "btn_claim_x2", onClick, Art.Sprite(Art.Video), width, name: name);
        node.Child(LabelName).Get<UiText>().Wrap = false;
        return node;
    }

    /// <summary>Gives a wide button the plate and label outline of another role.</summary>
    public static void Restyle(Node button, ButtonRole role)
    {
        button.Get<UiImage>().Sprite = Art.Sprite(PlateOf(role));
        button.Child(LabelName).Get<UiText>().OutlineColor = EdgeOf(role);
    }

    /// <summary>A round button with an icon only: settings, back, pause.</summary>
    public static Node Round(ButtonRole role, Sprite? icon, Action? onClick, string name = "Button")
    {
        var node = Ui.Button(Art.Sprite(Art.RoundPrefix + ColourOf(role)), onClick, name)
            .Size(RoundSize, RoundSize * 1.1f)
            .Tagged(UIPanelSwitch.ButtonTag);
        Node? glyph = null;
        if (icon is not null)
        {
            glyph = Ui.Image(icon, RoundSize * 0.6f, RoundSize * 0.6f, IconName).At(0, 4);
            glyph.Get<UiImage>().PreserveAspect = true;
        }
        return node.With(glyph, Dot());
    }

    /// <summary>Shows or hides the button's red news dot.</summary>
    public static void SetNews(Node button, bool news) => button.Child(NewsDotName).SetActive(news);

    /// <summary>A label in bold white with an outline in the hue it sits on.</summary>
    public static Node Text(string key, float size, Color edge, string name = LabelName)
    {
        var node = Ui.Text(key, size, Color.White, edge, size * 0.2f, name);
        var text = node.Get<UiText>();
        text.BestFit = true;
        node.Add<LangLabelHelper>(h => h.key = key);
        return node;
    }

    public static Color EdgeOf(ButtonRole role) =>
        role switch
        {
            ButtonRole.Main => Palette.YellowEdge,
            ButtonRole.Video => Palette.GreenEdge,
            ButtonRole.Navigation => Palette.BlueEdge,
            ButtonRole.Special => Palette.PinkEdge,
            _ => Palette.GreyEdge,
        };

    private static string PlateOf(ButtonRole role) =>
        role switch
        {
            ButtonRole.Main => Art.ButtonYellow,
            ButtonRole.Video => Art.ButtonGreen,
            ButtonRole.Navigation => Art.ButtonBlue,
            ButtonRole.Special => Art.ButtonPink,
            _ => Art.ButtonGrey,
        };

    private static string ColourOf(ButtonRole role) =>
        role switch
        {
            ButtonRole.Main => "yellow",
            ButtonRole.Video => "green",
            ButtonRole.Navigation => "blue",
            ButtonRole.Special => "pink",
            _ => "grey",
        };

    private static Node Dot() =>
        Ui.Image(Art.Sprite(Art.NewsDot), DotSize, DotSize, NewsDotName)
            .Rect(Anchor.TopRight)
            .Pivot(0.5f, 0.5f)
            .At(-16, -14)
            .Hidden();
}
