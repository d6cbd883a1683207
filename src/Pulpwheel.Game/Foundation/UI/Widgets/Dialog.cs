using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Foundation.UI.Widgets;

/// <summary>
/// A pop-up: a dimmed backdrop that takes every press, the panel in the middle with its title on a ribbon over the
/// top edge, and a close button on the top-right corner. The pop-up's own parts are added to the returned node
/// and placed from the screen's centre, which is the panel's centre.
/// </summary>
public static class Dialog
{
    public const float Width = 920f;
    public const float Height = 1100f;
    public const float TitleSize = 60f;
    public const string PanelName = "DialogPanel";
    public const string TitleName = "Title";
    public const string CloseName = "CloseButton";

    private const float RibbonWidth = 640f;
    private const float RibbonHeight = 156f;

    public static Node Build(string name, string title, Action? onClose, float width = Width, float height = Height)
    {
        var ribbon = Ui.Image(Art.Sprite(Art.RibbonTitle), RibbonWidth, RibbonHeight, TitleName)
            .Rect(Anchor.Top)
            .Pivot(0.5f, 0.5f)
            .At(0, 10)
            .With(GameButton.Text(title, TitleSize, Palette.PinkEdge).Stretch(110, 40, 110, 24));
        var close = GameButton.Round(ButtonRole.Navigation, null, onClose, CloseName);
        close.Get<UiImage>().Sprite = Art.Sprite(Art.Close);
        close.Rect(Anchor.TopRight).Pivot(0.5f, 0.5f).At(-30, -30);
        var panel = Ui.Image(Art.Sprite(Art.Dialog), width, height, PanelName).Blocking().With(ribbon, close);
        return Ui.Panel(name).With(Ui.Backdrop(Palette.Backdrop), panel);
    }
}
