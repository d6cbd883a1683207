using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Achievements.Screens;
using Pulpwheel.Game.Meta.Menus.MainMenu;
using Pulpwheel.Game.Meta.SignIn;
using Pulpwheel.Game.Meta.Tasks.Screens;
using Pulpwheel.Game.Meta.Weapons;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Foundation.UI;

/// <summary>The game scene's canvas and the hub on it, as start-up leaves them.</summary>
public sealed class GameCanvasTests
{
    [Fact]
    public void The_field_and_the_panels_share_one_canvas_with_the_field_feedback_under_the_hub()
    {
        using var game = Playthrough.Start();
        var canvases = game.App.Scenes.Active.RootNodes.Where(n => n.Name == PanelHub.CanvasName).ToList();

        var canvas = Assert.Single(canvases);
        var order = canvas.Children.Select(c => c.Name).ToList();
        Assert.True(order.IndexOf("GameUI") >= 0 && order.IndexOf("GameUI") < order.IndexOf(PanelHub.HubName));
        // Score pop-ups and the throw hint go on the field's layer, so a paused level's dialog covers them.
        Assert.Same(canvas.Child("GameUI"), Global.Singleton.gameManager!.canvas);
    }

    [Fact]
    public void The_hub_holds_each_panel_controller_from_its_creation_with_achievements_and_tasks_ready()
    {
        using var game = Playthrough.Start();
        var hub = UIPanelSwitch.instan!;
        Node Panel(string name) => hub.panelRoot!.Node.Child(name);

        Assert.Same(Panel(UITool.WeaponBarMenuPanel).Get<UIWeaponMenu>(), hub.wm);
        Assert.Same(Panel(UITool.WeaponBarMenuPanel).Get<UIWeaponMenuButtonEvent>(), hub.wbe);
        Assert.Same(Panel(UITool.AchimentMenuPanel).Get<UIAchimentMenuButtonEvent>(), hub.amb);
        Assert.Same(Panel(UITool.MainMenuPanel).Get<UIMainMenuButtonEvent>(), hub.Mbe);
        Assert.Same(Panel(UITool.SingInMenuPanel).Get<UISIngInMenu>(), hub.sim);
        Assert.Same(Panel(UITool.SignMenuPanel).Get<UISignMenu>(), hub.sm);
        Assert.Same(Panel(UITool.PermanentTaskMenuPanel).Get<UIPermanentTaskMenu>(), hub.ptm);
        Assert.Same(hub.Node.Get<TimeIntercept>(), hub.TI);
        // Set up although neither screen has been shown yet; a fresh save's weekly draw is free at once.
        Assert.False(Panel(UITool.AchimentMenuPanel).ActiveSelf);
        Assert.NotNull(hub.amb!.groups);
        Assert.NotEmpty(hub.ptm!.content.Children);
        Assert.True(hub.TI.isWeaponFreeLottery);
    }
}
