/*
 * Follows one switch from the normal game to the challenge and back. A switch first covers the
 * screen for SwitchTime, then exchanges the modes' objects, and then uncovers for
 * DefaultSwitchTime, with the pointer interface off until the end. The waits stop just before and
 * just after each boundary, so changing either time or their order shows here. ListenerCounts also
 * serves the round-trip tests.
 */
using System.Numerics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Modes.ModeSwitch;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Modes.ModeSwitch;

public sealed class GameModeSwitchTests
{
    private const float Settle = 0.2f;

    [Fact]
    public void A_switch_holds_every_tap_and_a_second_switch_until_the_new_mode_is_uncovered()
    {
        using var game = Playthrough.Start(save: s => s.level.SetValue(10));
        game.Wait(Settle);
        var modeSwitch = Global.Singleton.modeSwitch!;
        var normalLoop = Global.Singleton.gameManager!;
        var field = game.Find("GameField");
        var mode = modeSwitch.challengeObjs[0];
        // Taken before the first switch and compared after the return, so a listener left behind
        // or lost by either mode is noticed.
        var starts = ListenerCounts();

        Assert.True(modeSwitch.ChangeMode(GAME_MODE.CHALLENGE));
        // The mode value changes at once, while the scene's objects are exchanged only later,
        // under the cover.
        Assert.Equal(GAME_MODE.CHALLENGE, modeSwitch.nowMode);
        // The menu is still up under the cover: a tap on its background must not start a level.
        game.TapAt(new Vector2(0.5f, 0.6f));
        Assert.False(modeSwitch.ChangeMode(GAME_MODE.NORMAL));
        // Stops 0.05 seconds before the exchange: the old menu still stands, and the tap has not
        // opened the game menu.
        game.Wait(GameModeSwitch.SwitchTime - 0.05f);
        Assert.False(UIPanelSwitch.instan!.IsShown(UITool.GameMenuPanel));
        Assert.True(game.Find(UITool.MainMenuPanel).ActiveInHierarchy);

        // Now 0.05 seconds past the exchange. The new mode is in place, but the cover is still
        // opening, so input stays off.
        game.Wait(0.1f);
        Assert.False(field.ActiveInHierarchy);
        Assert.Null(game.TryFind(UITool.MainMenuPanel));
        Assert.True(mode.ActiveInHierarchy);
        Assert.True(modeSwitch.IsSwitching);
        Assert.False(game.App.Ui.Enabled);

        game.Wait(UIPanelSwitch.DefaultSwitchTime + 0.05f);
        Assert.False(modeSwitch.IsSwitching);
        Assert.True(game.App.Ui.Enabled);
        // The loop now answering is the incoming mode's (the event's own, which is registered too).
        Assert.False(Global.Singleton.gameManager!.touchLock);

        Assert.True(modeSwitch.ChangeMode(GAME_MODE.NORMAL));
        game.Wait(GameModeSwitch.SwitchTime + UIPanelSwitch.DefaultSwitchTime + 0.1f);
        Assert.False(mode.ActiveInHierarchy);
        Assert.True(game.Find(UITool.MainMenuPanel).ActiveInHierarchy);
        Assert.True(field.ActiveInHierarchy);
        // The same loop object must answer again, not a newly made one.
        Assert.Same(normalLoop, Global.Singleton.gameManager);
        Assert.Equal(starts, ListenerCounts());
        // The menu plays again once the switch is over.
        game.TapAt(new Vector2(0.5f, 0.6f)).Wait(Settle);
        Assert.True(UIPanelSwitch.instan!.IsShown(UITool.GameMenuPanel));
    }

    /// <summary>
    /// Events without listeners are left out, so one whose listeners have all gone compares equal
    /// to one that never had any.
    /// </summary>
    internal static Dictionary<EVENT_TYPE, int> ListenerCounts() =>
        EventManager
            .instance!.eventDictionary!.Where(p => p.Value.Count > 0)
            .ToDictionary(p => p.Key, p => p.Value.Count);
}
