/*
 * Opens the activity guide over the weapon shop and leaves it by each of its two buttons. Both
 * ways must release the throwing lock, report their own event and leave the shop showing, but only
 * going on refreshes the shop.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Menus.ActivityGuide;
using static Pulpwheel.Game.Tests.Meta.Menus.MenuGame;

namespace Pulpwheel.Game.Tests.Meta.Menus;

public sealed class ActivityGuideTests
{
    [Theory]
    [InlineData("GoBtn", "halloween_go", true)]
    [InlineData("CloseButton", "halloween_close", false)]
    public void The_guide_locks_throwing_while_it_shows_and_going_refreshes_the_shop_under_it(
        string button,
        string analytics,
        bool refreshes
    )
    {
        using var game = MenuGame.Start(standIns: UITool.WeaponBarMenuPanel);
        var refreshed = 0;
        // Listening starts before the shop opens, so the expected count of 0 for the close button
        // also shows that opening the shop raises no refresh.
        EventManager.StartListening(EVENT_TYPE.OnRefreshWeaponPage, _ => refreshed++);
        game.Tap("WeaponButton");
        Hub.OpenMenu(UITool.WeaponBarMenuPanel, ActivityGuidePanel.PanelName);
        game.Wait(0.1);
        Assert.True(Global.Singleton.gameManager!.touchLock);
        Assert.Contains("halloween_show", game.EventNames());

        game.Tap(button);
        Assert.False(Shows(ActivityGuidePanel.PanelName));
        Assert.False(Global.Singleton.gameManager.touchLock);
        Assert.Contains(analytics, game.EventNames());
        Assert.Equal(refreshes ? 1 : 0, refreshed);
        Assert.True(Shows(UITool.WeaponBarMenuPanel));
    }
}
