using Pulpwheel.Game.Meta.Achievements.Screens;
using Pulpwheel.Game.Meta.Menus.LevelWon;

namespace Pulpwheel.Game.Foundation.UI;

// The level-won screen, whose juice slots the juice wheel starts from, and the achievement screen, which the
// screens ending a level ask about the achievements reached meanwhile.
public sealed partial class UIPanelSwitch
{
    public UISucceedMenu? usm =>
        menuPanel.TryGetValue(UITool.SucceedMenuPanel, out var won) ? won.GetComponent<UISucceedMenu>() : null;

    public UIAchimentMenuButtonEvent? amb =>
        menuPanel.TryGetValue(UITool.AchimentMenuPanel, out var achievements)
            ? achievements.GetComponent<UIAchimentMenuButtonEvent>()
            : null;
}
