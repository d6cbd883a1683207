/*
 * Checks how a level table becomes playable levels, and how the developer level picker, next
 * button and grant button act on a running game. The first test calls the table walk directly; the
 * others start a game in developer mode, tap the tools by name and wait for the menu or the play
 * loop to settle. The tap at (0.5, 0.4) is what starts play from the main menu.
 */
using Pulpwheel.Engine.Time;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.DevTools;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Gameplay.Loop;

namespace Pulpwheel.Game.Tests.DevTools;

public sealed class LevelSelectionTests
{
    // Three closed levels, the second with a bonus row, then two rows that close nothing.
    private static readonly LevelJson ThreeLevels = new()
    {
        id = [1, 2, 3, 4, 5, 6, 7, 8],
        pieces =
        [
            "ring_circle_12_slow",
            "ring_wheel_13_slow",
            "ring_circle_10_slow",
            "bonus",
            "ring_bar_5_slow",
            "ring_circle_8",
            "ring_spokes_3x2",
            "ring_circle_8",
        ],
        levelend = [0, 1, 1, 2, 21, 3, 0, 10],
    };

    [Fact]
    public void The_table_walk_makes_one_level_per_closing_row()
    {
        // Counting rows from zero, rows 1, 2 and 4 close the levels, and pieceindex holds those
        // numbers. Row 3, the bonus, adds no piece but sets the flag on level 3, which closes
        // after it. Rows 5 to 7 come after the last closing row, so their pieces end up in no
        // level.
        var levels = LevelList.Build(ThreeLevels, new RandomSource(1));

        Assert.Equal([1, 2, 3], levels.Keys);
        Assert.Equal(["ring_circle_12_slow", "ring_wheel_13_slow"], levels[1].pieces);
        Assert.Equal(["ring_circle_10_slow"], levels[2].pieces);
        Assert.Equal(["ring_bar_5_slow"], levels[3].pieces);
        Assert.Equal([1, 2, 4], levels.Values.Select(l => l.pieceindex));
        Assert.Equal([false, false, true], levels.Values.Select(l => l.bonus));
    }

    [Fact]
    public void Choosing_the_second_of_three_levels_during_play_restarts_play_at_level_two()
    {
        // Play starts at level 3, so a level of 2 afterwards can only come from the choice.
        using var game = DevGame.Start(dev: true, s => s.level.SetValue(3));
        var picker = game.Find("LevelSelection").Get<LevelSelection>();
        // The table has to be replaced before InitLevelList, which builds the entries from it.
        picker.table = ThreeLevels;
        picker.InitLevelList();
        game.TapAt(new(0.5f, 0.4f)).Wait(1.5);
        var loop = Global.Singleton.gameManager!;
        Assert.Equal(GAME_STATUS.START, loop.gameStatus);

        game.Tap(LevelSelectionLayout.OpenName);
        var content = picker.itemRoot;
        Assert.Equal(
            ["Level 1", "Level 2", "Level 3"],
            content.Node.Children.Select(c => c.Child("Text").Get<UiText>().Text)
        );
        // Three entries at 120 units of height each.
        Assert.Equal(360, content.SizeDelta.Y);
        game.Tap("Level2").Wait(1.5);

        Assert.Null(game.TryFind(LevelSelectionLayout.ListName));
        Assert.Equal(2, game.Save.level.GetValue());
        Assert.Equal(GAME_STATUS.START, loop.gameStatus);
        // The replaced table only feeds the picker's list; the pieces in play come from the game's
        // own level configs.
        Assert.Equal(Global.Singleton.configManager.levelConfigs[2].pieces.Count, loop.pieceManager.pieces.Count);
        Assert.EndsWith(" 2", game.Find("UILevel").Child("LevelText").Get<UiText>().Text);
    }

    [Fact]
    public void Choosing_a_level_on_the_main_menu_makes_it_the_next_level()
    {
        using var game = DevGame.Start(dev: true);

        // A level without a bonus: a bonus level's label stays empty through the bonus's intro.
        game.Tap(LevelSelectionLayout.OpenName).Tap("Level3").Wait(0.5);

        // The choice only changes the saved level and leaves the menu up; the tap further down
        // starts play there.
        Assert.NotNull(game.TryFind("MainMenuPanel"));
        Assert.Equal(3, game.Save.level.GetValue());
        game.TapAt(new(0.5f, 0.4f)).Wait(1.5);
        Assert.Equal(GAME_STATUS.START, Global.Singleton.gameManager!.gameStatus);
        Assert.EndsWith(" 3", game.Find("UILevel").Child("LevelText").Get<UiText>().Text);
    }

    [Fact]
    public void The_next_button_throws_a_blade_that_clears_the_ring_in_play()
    {
        using var game = DevGame.Start(dev: true);
        game.TapAt(new(0.5f, 0.4f)).Wait(1.5);
        var loop = Global.Singleton.gameManager!;

        game.Tap(LevelSelectionLayout.NextName).Wait(1);

        // Index 1 is the second ring, so a single throw was enough to finish the first.
        Assert.Equal(1, loop.pieceManager.index);
        Assert.NotEqual(GAME_STATUS.FAIL, loop.gameStatus);
    }

    [Fact]
    public void The_grant_button_gives_weapons_and_currencies()
    {
        using var game = DevGame.Start(dev: true);

        game.Tap(LevelSelectionLayout.GrantName).Wait(0.5);

        Assert.Equal(
            (DevGrants.LastWeapon, 10000, 100),
            (game.Save.weapons.Count, game.Save.coin.GetValue(), game.Save.diamond.GetValue())
        );
    }
}
