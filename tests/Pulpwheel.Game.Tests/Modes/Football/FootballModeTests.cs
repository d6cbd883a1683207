/*
 * Plays the football event in a headless game and checks its borders with the rest: changing
 * modes, the guide on the main menu, the end of the event, the screen layout and where footballs
 * are placed. FootballPlay drives it by tapping named buttons and waiting out the fades. Start
 * leaves the game at the main menu, Enter goes through the guide to the event's home, and Play
 * begins a run; the event's loop and rings can be reached only in that mode.
 */
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Pieces;
using Pulpwheel.Game.Meta.Menus.MainMenu;
using Pulpwheel.Game.Modes.Football;
using Pulpwheel.Game.Modes.Football.Screens;
using Pulpwheel.Game.Modes.ModeSwitch;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Modes.Football;

public sealed class FootballModeTests
{
    /// <summary>
    /// Owned and equipped in the save, and also the index of its entry in weaponConfigs.
    /// </summary>
    private const int OwnWeapon = 2;

    [Fact]
    public void Going_back_and_forth_with_the_shop_opened_each_time_leaves_one_set_of_listeners_and_the_own_weapon()
    {
        using var play = FootballPlay.Start(s =>
        {
            s.weapons.Add(OwnWeapon);
            s.weaponequiped.SetValue(OwnWeapon);
        });
        // The guide opens once the menu has settled; it is closed first so that the event button
        // can be tapped.
        play.Wait(UIMainMenuButtonEvent.SettleDelay + 0.1).Tap("CloseButton").Wait(0.3);
        // Filled at the end of the first round, when the screens have been visited once. Later
        // rounds must match it, so one listener or node left behind per round shows up in the
        // second.
        Dictionary<EVENT_TYPE, int>? listeners = null;
        var nodes = 0;
        for (var round = 0; round < 4; round++)
        {
            play.Tap(FIFAWCButton.Name).Wait(FootballPlay.Switch);
            Assert.True(play.Shown(FIFAUIHome.PanelName));
            play.Tap(FIFAUIHome.WeaponName).Wait(0.6).Tap("BackButton").Wait(0.6);
            Assert.True(play.Shown(FIFAUIHome.PanelName));
            // Loop casts the current game manager to the football one, so this line and the next
            // work only while the event is on.
            play.Play().TapWeapon().Wait(0.5);
            Assert.Equal(WeaponImage(), play.Loop.knifeManager.GetKnifePrefabName());
            play.Tap(FIFAUIGame.QuitName).Wait(FootballPlay.Switch);
            play.Tap(FIFAUIHome.BackName).Wait(FootballPlay.Switch);
            Assert.Equal(GAME_MODE.NORMAL, play.Mode);
            play.Tap("WeaponButton").Wait(0.6).Tap("BackButton").Wait(0.6);
            Assert.True(play.Shown(UITool.MainMenuPanel));
            Assert.False(play.Shown(FIFAUIHome.PanelName));

            // Event types without listeners are left out, so a type whose last listener has gone
            // equals one never used.
            var counts = EventManager
                .instance!.eventDictionary!.Where(p => p.Value.Count > 0)
                .ToDictionary(p => p.Key, p => p.Value.Count);
            var count = CountNodes(play.App.Scenes.Active);
            if (listeners is null)
                (listeners, nodes) = (counts, count);
            Assert.Equal(listeners, counts);
            Assert.Equal(nodes, count);
        }
        Assert.Equal(OwnWeapon, play.Save.weaponequiped.GetValue());
        // Back in the normal game, the knife in hand must be the equipped weapon, not one left
        // from the event.
        Assert.Equal(WeaponImage(), Global.Singleton.gameManager!.knifeManager.currentKnife!.Node.Name);
        // The normal game plays on: a tap starts its level.
        play.Game.TapAt(new Vector2(0.5f, 0.35f)).Wait(1);
        Assert.True(play.Shown(UITool.GameMenuPanel));
    }

    // A tall screen stretches the sideline down to the bottom edge; the faces on its boards must not stretch with it.
    [Theory]
    [InlineData(1920)]
    [InlineData(2520)]
    public void The_board_faces_keep_their_shape_on_the_stretched_sideline(float height)
    {
        using var play = FootballPlay.Start(screen: new Vector2(1080, height)).Enter();
        var sideline = play.App.Scenes.Active.Find(FootballField.Name + "/Sideline")!;
        Assert.True(sideline.ActiveInHierarchy);
        var faces = sideline.Children.Where(c => c.Name == "BoardFace").ToList();
        Assert.Equal(3, faces.Count);
        foreach (var face in faces)
        {
            // The face's own scale must cancel its parent's: on a sideline stretched 1.25 times in
            // height, a face needs 0.8, and the product is 1.
            var scale = face.LocalScale * sideline.LocalScale;
            Assert.Equal(1f, scale.X, 3);
            Assert.Equal(1f, scale.Y, 3);
        }
    }

    /// <summary>
    /// The guide sets touchLock while it is open, and closing it must release the lock without the
    /// same tap starting a level.
    /// </summary>
    [Fact]
    public void The_guide_holds_throws_until_either_button_closes_it()
    {
        using var play = FootballPlay.Start();
        play.Wait(UIMainMenuButtonEvent.SettleDelay + 0.1);
        Assert.True(play.Shown(WorldCupGuidePanel.PanelName));
        Assert.True(Global.Singleton.gameManager!.touchLock);
        play.Tap("CloseButton").Wait(0.3);
        Assert.False(play.Shown(WorldCupGuidePanel.PanelName));
        Assert.False(play.Shown(UITool.GameMenuPanel)); // the closing tap started nothing
        Assert.False(Global.Singleton.gameManager!.touchLock);
        play.Wait(5);
        Assert.False(play.Shown(WorldCupGuidePanel.PanelName)); // once a run
    }

    [Fact]
    public void With_the_event_over_the_main_menu_has_neither_its_button_nor_its_guide()
    {
        // The end lies one day before the playthrough's own clock. Leaving it out, or passing 0,
        // would select the default end ten days ahead.
        using var play = FootballPlay.Start(end: Playthrough.DefaultNow.AddDays(-1).ToUnixTimeMilliseconds());
        play.Wait(2);
        Assert.Null(play.Game.TryFind(FIFAWCButton.Name));
        Assert.False(play.Shown(WorldCupGuidePanel.PanelName));
    }

    /// <summary>
    /// The first case is one day plus 02:03:04, or 93784 seconds; the second is one second short of
    /// a day, so it has no day part.
    /// </summary>
    [Theory]
    [InlineData(86400 + 2 * 3600 + 3 * 60 + 4, "1D 02:03:04")]
    [InlineData(86399, "23:59:59")]
    public void The_time_left_reads_in_days_from_a_whole_day_on(long seconds, string shown) =>
        Assert.Equal(shown, FIFACountdown.Format(seconds));

    [Fact]
    public void A_football_goes_only_on_a_fruit_that_can_be_cut_never_on_an_empty_boss_slot()
    {
        using var play = FootballPlay.Start().Enter().Play();
        var rings = play.Rings;
        // The boss ring is built directly from its template, without playing on until one appears.
        var template = RingTemplate.Load(play.App.Content, "ring_boss_banana");
        // RandomItem chooses by chance, so one ring proves little; 60 fresh ones make a wrong
        // choice likely to show.
        for (var i = 0; i < 60; i++)
        {
            var node = RingFactory.Create(play.App, template, Global.Singleton.configManager.fruitConfigs);
            rings.pieceRoot.AddChild(node);
            var ring = node.Get<Piece>();
            // Needed because the check on all slots below would pass on an empty list.
            Assert.NotEmpty(ring.seconds);
            rings.RandomItem(ring);
            Assert.All(ring.seconds, slot => Assert.Null(FIFANode.On(slot)));
            node.Destroy();
        }
    }

    /// <summary>
    /// The image name from the loaded table serves as both the prefab name in the event and the
    /// node name in the normal game.
    /// </summary>
    private static string WeaponImage() => Global.Singleton.configManager.weaponConfigs[OwnWeapon].image;

    private static int CountNodes(Scene scene) => scene.RootNodes.Sum(Count);

    /// <summary>
    /// Counts the node itself and everything below it: a node with two childless children gives 1 +
    /// 2 = 3.
    /// </summary>
    private static int Count(Node node) => 1 + node.Children.Sum(Count);
}
