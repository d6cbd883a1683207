using Pulpwheel.Game.Meta.Menus.MainMenu;

namespace Pulpwheel.Game.Foundation.UI;

// The main menu's controller, reached by the screens that refresh it (the daily wheel, the shop's close button).
public sealed partial class UIPanelSwitch
{
    public UIMainMenuButtonEvent? Mbe;
}
