/*
 * Goes from the normal game to the challenge and back five times, opening and closing the shop in
 * both modes. After each round it checks that the normal loop, the player's weapon and the
 * listener counts are as before, and it records the size of the scene. Growth that a single switch
 * would hide shows up by comparing the rounds.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Modes.Challenge;
using Pulpwheel.Game.Modes.ModeSwitch;
using Pulpwheel.Game.Tests.Modes.Challenge;

namespace Pulpwheel.Game.Tests.Modes.ModeSwitch;

public sealed class ModeRoundTripTests
{
    /// <summary>
    /// Written as a full path because the challenge has a BackButton of its own, which the test
    /// taps by its bare name to leave the mode.
    /// </summary>
    private const string ShopBack = "Canvas/BasePanel/Panel/" + UITool.WeaponBarMenuPanel + "/ShopContent/BackButton";

    [Fact]
    public void Many_switches_with_the_shop_opened_in_each_mode_leave_one_set_of_listeners_and_the_players_own_weapon()
    {
        using var play = ChallengePlay.Start(weapons: [1, 5, 2], save: s => s.rateus = 1);
        var normal = Global.Singleton.gameManager!;
        // Read before the first round, so that a weapon changed by the challenge or by either shop
        // visit is noticed.
        var own = play.Save.weaponequiped.GetValue();
        int[] nodes = new int[5];
        Dictionary<EVENT_TYPE, int>? listeners = null;

        for (var round = 0; round < nodes.Length; round++)
        {
            play.Tap("WeaponButton").Wait(0.8).Tap(ShopBack).Wait(0.5);
            play.Enter().Wait(1.2);
            Assert.IsType<ChallengeGameManager>(Global.Singleton.gameManager);
            play.Tap("ShopButton").Wait(0.8);
            Assert.False(play.Ui.uiHome.Node.ActiveSelf);
            play.Tap(ShopBack).Wait(0.5);
            Assert.True(play.Ui.uiHome.Node.ActiveInHierarchy);
            play.Tap("BackButton").Wait(ChallengePlay.SwitchWait + 0.3);

            Assert.Equal(GAME_MODE.NORMAL, play.Switch.nowMode);
            Assert.Same(normal, Global.Singleton.gameManager);
            Assert.Equal(own, play.Save.weaponequiped.GetValue());
            var shown = normal.knifeManager.currentKnife;
            Assert.NotNull(shown);
            // Compares only the start of the name, so the knife's node may carry more after the
            // image name.
            Assert.StartsWith(
                Global.Singleton.configManager.weaponConfigs[own].image,
                shown.Node.Name,
                StringComparison.Ordinal
            );
            nodes[round] = Count(play.Game.App.Scenes.Active.RootNodes);
            var counts = GameModeSwitchTests.ListenerCounts();
            // The first round sets the baseline, and each later round must match it in both events
            // and counts.
            listeners ??= counts;
            Assert.Equal(listeners, counts);
        }
        // After the first round has made everything once, nothing more is left behind.
        Assert.All(nodes.Skip(1), n => Assert.Equal(nodes[1], n));
    }

    /// <summary>
    /// Counts each node with all its descendants: a root with two childless children gives 3.
    /// </summary>
    private static int Count(IEnumerable<Node> nodes) => nodes.Sum(n => 1 + Count(n.Children));
}
