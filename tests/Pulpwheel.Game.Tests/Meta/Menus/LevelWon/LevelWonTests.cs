/*
 * Checks the level-won screen: which juices its four slots show, when its next button starts to
 * take taps, and whether that button leads to the juice wheel, newly reached achievements or the
 * next level. Won prepares a save and hands the game to Open, which switches panels through the
 * hub and waits out the entrance; Shown turns the slots' sprites back into juice ids. The hub and
 * Global.Singleton are reached statically, so a game must be running before Open is called. The
 * last two tests cover the level weapon screen, which leads back here, and a level played to its
 * win.
 */
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Meta.Lottery;
using Pulpwheel.Game.Meta.Menus.LevelWon;
using Pulpwheel.Playtest;
using Xunit;

namespace Pulpwheel.Game.Tests.Meta.Menus.LevelWon;

public sealed class LevelWonTests
{
    /// <summary>A game whose saved level has moved on to <paramref name="level"/>, on its level-won screen.</summary>
    private static Playthrough Won(int level, int[] juices)
    {
        // The saved level is one past the level just won: 5 means that level 4 was won, and its
        // juice is the last in the list.
        var game = MenuGame
            .Start(s =>
            {
                s.level.SetValue(level);
                s.juices.AddRange(juices);
            })
            .Wait(0.2);
        return Open(game);
    }

    private static Playthrough Open(Playthrough game)
    {
        var hub = MenuGame.Hub;
        // When the screen is already up it is switched to itself, which runs its opening again, so
        // a test can change the save and see the slots refilled.
        var from = hub.IsShown(UITool.SucceedMenuPanel) ? UITool.SucceedMenuPanel : UITool.MainMenuPanel;
        hub.PanelSwitch(from, UITool.SucceedMenuPanel, UIAnEnum.nll);
        return game.Wait(1.6);
    }

    private static Node[] Slots(Playthrough game) => game.Find(UITool.SucceedMenuPanel).Get<UISucceedMenu>().imageList;

    /// <summary>The juice each slot shows, -1 for an empty slot.</summary>
    private static int[] Shown(Playthrough game) =>
        [
            .. Slots(game)
                .Select(slot => slot.Child(LevelWonLayout.JuiceName))
                .Select(juice =>
                    juice.ActiveSelf
                        ? Global.Singleton.configManager.juiceConfigs.Keys.First(id =>
                            ResourceHelper.LoadJuiceSprite(id) == juice.Get<UiImage>().Sprite
                        )
                        : -1
                ),
        ];

    /// <summary>
    /// With a saved level L the won juice goes to slot (L - 2) % 4, counted from 0, and the slots
    /// before it take the juices just before it in the list. Level 3 gives slot 1, so [8, 10, 11,
    /// 7, 9] shows its last two, 7 and 9. Level 4 gives slot 2, and with the list [9] the two slots
    /// before it stay empty.
    /// </summary>
    public static TheoryData<string, int, int[], int[]> Boxes =>
        new()
        {
            // the saved level after the win, the juices of the box, what the four slots show
            { "first of a box", 2, [8], [8, -1, -1, -1] },
            { "second: the first from the save", 3, [7, 9], [7, 9, -1, -1] },
            { "fourth", 5, [7, 9, 12, 13], [7, 9, 12, 13] },
            { "a longer list: its last juices", 3, [8, 10, 11, 7, 9], [7, 9, -1, -1] },
            { "a shorter list: the won juice in its slot", 4, [9], [-1, -1, 9, -1] },
        };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void The_won_levels_juice_lands_in_its_slot_after_the_box_so_far(
        string name,
        int level,
        int[] juices,
        int[] shown
    )
    {
        using var game = Won(level, juices);
        Assert.True(shown.SequenceEqual(Shown(game)), name);
        Assert.Equal("Level " + (level - 1), game.Text("LevelText"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_button_takes_taps_only_once_it_has_popped_in_also_when_its_pop_is_cut_short(bool cut)
    {
        using var game = MenuGame.Start(s => s.level.SetValue(3)).Wait(0.2);
        // Open is not used here, because its wait of 1.6 seconds would run past the moments
        // checked below.
        MenuGame.Hub.PanelSwitch(UITool.MainMenuPanel, UITool.SucceedMenuPanel, UIAnEnum.nll);
        var next = game.Find(LevelWonLayout.NextName);
        var button = next.Get<UiButton>();

        game.Wait(UISucceedMenu.JuiceDropDelay + UISucceedMenu.JuiceDropTime / 2);
        Assert.False(button.Interactable);
        // This ends the drop and goes a third into the pop, when the button must still refuse
        // taps.
        game.Wait(UISucceedMenu.JuiceDropTime / 2 + UISucceedMenu.NextPopTime / 3);
        Assert.False(button.Interactable);
        // Killing the tweens drops the rest of the pop, so neither full scale nor Interactable may
        // depend on it running to its end.
        if (cut)
            next.KillTweens();

        game.Wait(UISucceedMenu.NextPopTime);
        Assert.True(button.Interactable);
        Assert.Equal(Vector2.One, next.LocalScale);
        game.Tap(LevelWonLayout.NextName).Wait(UISucceedMenu.OutroTime + 1);
        Assert.True(MenuGame.Shows(UITool.GameMenuPanel));
    }

    [Fact]
    public void A_new_box_empties_the_slots_of_the_last_one_and_every_opening_gives_the_free_continue_back()
    {
        using var game = Won(5, [7, 9, 12, 13]);
        var hub = MenuGame.Hub;
        hub.isFreeContinue = false;
        // Level 6 gives slot 0 of a new box, so the other three slots must lose the juices left
        // from the first opening.
        game.Save.level.SetValue(6);
        game.Save.juices.Clear();
        game.Save.juices.Add(10);

        Open(game);

        Assert.Equal([10, -1, -1, -1], Shown(game));
        Assert.True(hub.isFreeContinue);
    }

    [Fact]
    public void The_fourth_juice_leads_to_the_juice_wheel_whose_glasses_rise_from_the_slots_and_then_on()
    {
        using var game = Won(5, [7, 9, 12, 13]);
        Assert.NotNull(game.TryFind(LevelWonLayout.WheelFaceName));
        Assert.Equal(Art.Sprite(Art.ButtonYellow), game.Find(LevelWonLayout.NextName).Get<UiImage>().Sprite);
        var slots = Slots(game);
        var places = slots.Select(s => s.Position).ToArray();
        var sprites = slots.Select(s => s.Child(LevelWonLayout.JuiceName).Get<UiImage>().Sprite).ToArray();

        // The extra 0.05 seconds lands just after the outro, when the wheel's frames are near the
        // start of their rise.
        game.Tap(LevelWonLayout.NextName).Wait(UISucceedMenu.OutroTime + 0.05);

        Assert.Empty(game.Save.juices);
        Assert.True(MenuGame.Shows(UITool.JuiceLotteryMenuPanel));
        var wheel = game.Find(UITool.JuiceLotteryMenuPanel).Get<UIJuiceLotteryMenu>();
        for (var i = 0; i < slots.Length; i++)
        {
            // Each frame starts on its slot and rises straight up from it.
            var frame = wheel.imageList[i].Position;
            Assert.Equal(places[i].X, frame.X, 2);
            // FrameUp is divided by 100 to be in the units of Position; the frame may have risen
            // by anything from nothing to that.
            Assert.InRange(frame.Y - places[i].Y, 0, UIJuiceLotteryMenu.FrameUp / 100f);
            Assert.Same(sprites[i], wheel.imageList[i].Children[0].Get<UiImage>().Sprite);
        }

        // Achievements reached meanwhile come after the wheel, and then the next level.
        MenuGame.Hub.amb!.groups.InitTheGameNewAchiment();
        var collector = Global.Singleton.achievementCollector;
        // Fifty counts are enough to reach a new tier, which makes the achievement panel come up.
        for (var i = 0; i < 50; i++)
            collector.Counting(collector.startLevelClearId);
        wheel.ColseButtonEvent();
        game.Wait(1);
        Assert.True(MenuGame.Shows(UITool.NewAchimentShowPanel));
        game.Tap("GetButton").Wait(1);
        Assert.True(MenuGame.Shows(UITool.GameMenuPanel));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Next_goes_through_the_achievements_reached_in_the_level_or_straight_into_the_next(bool reached)
    {
        // A saved level of 3 is not the end of a box, so the juice wheel does not come in between.
        using var game = MenuGame.Start(s => s.level.SetValue(3)).Wait(0.2);
        var groups = MenuGame.Hub.amb!.groups;
        groups.InitTheGameNewAchiment();
        if (reached)
        {
            var collector = Global.Singleton.achievementCollector;
            for (var i = 0; i < 50; i++)
                collector.Counting(collector.startLevelClearId);
        }
        Open(game);

        game.Tap(LevelWonLayout.NextName).Wait(UISucceedMenu.OutroTime + 0.05);

        if (reached)
        {
            Assert.True(MenuGame.Shows(UITool.NewAchimentShowPanel));
            Assert.Equal(UITool.SucceedMenuPanel, MenuGame.Hub.preSwitchMenuName);
            game.Wait(1).Tap("GetButton");
        }
        else
        {
            // Without new achievements, next goes through an ad break, and the ad manager holds
            // its origin.
            Assert.Equal(UISucceedMenu.NextBreak, Global.Singleton.adManager.AdOrigin);
        }
        game.Wait(1);
        Assert.True(MenuGame.Shows(UITool.GameMenuPanel));
    }

    [Fact]
    public void A_level_weapon_without_a_skill_hides_it_the_next_shows_it_and_only_use_takes_it_in_hand()
    {
        const int SkillLess = 1;
        const int WithSkill = 5;
        using var game = MenuGame
            .Start(s =>
            {
                s.level.SetValue(3);
                s.weapons.Add(WithSkill);
            })
            .Wait(0.2);
        var hub = MenuGame.Hub;
        var own = Global.Singleton.saveManager.GetWeaponEquiped();
        var panel = hub.menuPanel[UITool.LevelWeaponMenuPanel].Get<UILevelWeaponMenu>();

        // The id is set before the switch, so that the panel has it when it opens.
        panel.weaponId = SkillLess;
        hub.PanelSwitch(UITool.MainMenuPanel, UITool.LevelWeaponMenuPanel, UIAnEnum.nll);
        game.Wait(1);
        Assert.Null(game.TryFind(LevelWeaponLayout.SkillName));
        game.Tap(LevelWeaponLayout.RefusalName).Frames(1);
        Assert.True(MenuGame.Shows(UITool.SucceedMenuPanel));
        Assert.Equal(own, Global.Singleton.saveManager.GetWeaponEquiped());

        panel.weaponId = WithSkill;
        // Refusing led to the level-won screen, though the panel was first opened from the main
        // menu, so the second opening starts from there.
        hub.PanelSwitch(UITool.SucceedMenuPanel, UITool.LevelWeaponMenuPanel, UIAnEnum.nll);
        game.Wait(1);
        Assert.NotEqual("", game.Text(LevelWeaponLayout.SkillName));
        game.Tap(LevelWeaponLayout.UseName).Frames(1);
        Assert.True(MenuGame.Shows(UITool.SucceedMenuPanel));
        Assert.Equal(WithSkill, Global.Singleton.saveManager.GetWeaponEquiped());
    }

    [Fact]
    public void A_level_played_and_won_ends_on_its_screen_and_next_starts_the_level_after_it()
    {
        using var game = Playthrough.Start();
        EndShots.Win(game, level: 1, juices: []).Wait(1.5);

        Assert.True(MenuGame.Shows(UITool.SucceedMenuPanel));
        Assert.Equal("Level 1", game.Text("LevelText"));
        // The juice won is not fixed by the test, so the save serves as the reference; Take(1)
        // also demands that it holds exactly one.
        Assert.Equal(game.Save.juices, Shown(game).Take(1));

        game.Tap(LevelWonLayout.NextName).Wait(1);
        // A first level reaches the first tiers of fruit cut: their rewards come before the next level.
        if (MenuGame.Shows(UITool.NewAchimentShowPanel))
            game.Tap("GetButton");
        game.Wait(1.5);

        Assert.True(MenuGame.Shows(UITool.GameMenuPanel));
        // One win from level 1 gives 2, and starting the next level must not raise it again.
        Assert.Equal(2, game.Save.level.GetValue());
        Assert.Equal(GAME_STATUS.START, Global.Singleton.gameManager!.gameStatus);
    }
}
