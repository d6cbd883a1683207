using Pulpwheel.Game.Meta.PigBank;

namespace Pulpwheel.Game.Foundation.UI;

// The piggy bank, opened by the main menu's piggy button.
public sealed partial class UIPanelSwitch
{
    public UIPigBank? pigBank => panelRoot?.Node.FindDeep(PigBankLayout.Name)?.GetComponent<UIPigBank>();
}
