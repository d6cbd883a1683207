using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Menus.ActivityGuide;

/// <summary>
/// The guide of the task festival: what the festival is and how its badges and chests work, with a button to go.
/// No weapon can be thrown while it shows.
/// </summary>
public sealed class ActivityGuidePanel : Component
{
    public const string PanelName = "ActivityGuidePanel";

    public UiText? mTitle;
    public UiText? mText0;
    public UiText? mText1;
    public UiText? mText2;
    public UiText? mText3;
    public UiText? mText4;

    private static Global G => Global.Singleton;

    protected override void OnEnabled()
    {
        SetTouchLock(true);
        G.socialAndStats.OnEvent("halloween_show");
    }

    protected override void OnDisabled() => SetTouchLock(false);

    public void Go()
    {
        // The shop under the guide shows the festival's page again.
        if (UIPanelSwitch.instan?.IsShown(UITool.WeaponBarMenuPanel) == true)
            EventManager.TriggerEvent(EVENT_TYPE.OnRefreshWeaponPage, null);
        Node.SetActive(false);
        G.socialAndStats.OnEvent("halloween_go");
    }

    public void Close()
    {
        G.socialAndStats.OnEvent("halloween_close");
        Node.SetActive(false);
    }

    private static void SetTouchLock(bool locked)
    {
        if (G.gameManager is { } game)
            game.touchLock = locked;
    }
}
