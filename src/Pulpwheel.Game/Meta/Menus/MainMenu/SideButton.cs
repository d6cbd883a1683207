using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Menus.MainMenu;

/// <summary>A round button at a side of the main menu with its icon inside and its label underneath.</summary>
public static class SideButton
{
    public const float ButtonScale = 1.35f;
    public const float LabelSize = 40f;
    public const float IconSize = 90f;
    public const string LabelName = "Label";

    public const float Width = 240f;
    public const float Height = 220f;
    private const float LabelHeight = 56f;

    /// <summary>The holder is named <paramref name="name"/> + "Item"; the round button itself is <paramref name="name"/>.</summary>
    public static Node Build(string name, string label, string icon, Action? onClick, ButtonRole role, out Node button)
    {
        // Sized rather than scaled: the hover effect sets the scale of buttons under the pointer.
        button = GameButton
            .Round(role, Art.Sprite(icon), onClick, name)
            .Rect(Anchor.Top, GameButton.RoundSize * ButtonScale, GameButton.RoundSize * 1.1f * ButtonScale)
            .At(0, 0);
        // A game without art has no icon to size.
        button.Children.FirstOrDefault(c => c.Name == GameButton.IconName)?.Size(IconSize, IconSize);
        var text = GameButton
            .Text(label, LabelSize, Palette.Ink, LabelName)
            .Rect(Anchor.Bottom, Width, LabelHeight)
            .At(0, 0);
        return new Node(name + "Item").Rect(Anchor.Center, Width, Height).With(button, text);
    }
}
