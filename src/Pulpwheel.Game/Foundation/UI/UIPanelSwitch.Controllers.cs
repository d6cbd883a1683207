using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Meta.Achievements.Screens;
using Pulpwheel.Game.Meta.Menus.LevelWon;
using Pulpwheel.Game.Meta.Menus.MainMenu;
using Pulpwheel.Game.Meta.SignIn;
using Pulpwheel.Game.Meta.Tasks.Screens;
using Pulpwheel.Game.Meta.Weapons;

namespace Pulpwheel.Game.Foundation.UI;

// The controllers other screens reach through the hub, found once when the hub is made, not at every call.
public sealed partial class UIPanelSwitch
{
    public UIWeaponMenuButtonEvent? wbe;
    public UIWeaponMenu? wm;
    public UIAchimentMenuButtonEvent? amb;
    public UIPermanentTaskMenu? ptm;
    public UIMainMenuButtonEvent? Mbe;
    public UISIngInMenu? sim;
    public UISignMenu? sm;
    public UISucceedMenu? usm;

    /// <summary>The free-lottery clocks, on the hub's own node.</summary>
    public TimeIntercept TI = null!;

    // Panels a hub is built without (a test's, a gallery shot's) leave their controller unset.
    private void CacheControllers()
    {
        wm = Controller<UIWeaponMenu>(UITool.WeaponBarMenuPanel);
        wbe = Controller<UIWeaponMenuButtonEvent>(UITool.WeaponBarMenuPanel);
        amb = Controller<UIAchimentMenuButtonEvent>(UITool.AchimentMenuPanel);
        Mbe = Controller<UIMainMenuButtonEvent>(UITool.MainMenuPanel);
        sim = Controller<UISIngInMenu>(UITool.SingInMenuPanel);
        sm = Controller<UISignMenu>(UITool.SignMenuPanel);
        ptm = Controller<UIPermanentTaskMenu>(UITool.PermanentTaskMenuPanel);
        usm = Controller<UISucceedMenu>(UITool.SucceedMenuPanel);
        // Both are ready before any panel can be switched to.
        amb?.Init();
        ptm?.Init();
    }

    private T? Controller<T>(string panel)
        where T : Component => panelRoot!.Node.Find(panel)?.GetComponent<T>();
}
