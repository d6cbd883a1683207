using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Meta.SignIn;

namespace Pulpwheel.Game.Foundation.UI;

// The two calendars, reached by the main menu: the weekly one opens by itself while today is unclaimed.
public sealed partial class UIPanelSwitch
{
    public UISignMenu? sm => Controller<UISignMenu>(UITool.SignMenuPanel);

    public UISIngInMenu? sim => Controller<UISIngInMenu>(UITool.SingInMenuPanel);

    private T? Controller<T>(string panel)
        where T : Component => menuPanel.TryGetValue(panel, out var node) ? node.GetComponent<T>() : null;
}
