using Pulpwheel.Game.Meta.Weapons;

namespace Pulpwheel.Game.Foundation.UI;

// The weapon shop's grid, which the defeat screen asks whether a shop lottery is worth a red dot.
public sealed partial class UIPanelSwitch
{
    public UIWeaponMenu? wm =>
        menuPanel.TryGetValue(UITool.WeaponBarMenuPanel, out var shop) ? shop.GetComponent<UIWeaponMenu>() : null;
}
