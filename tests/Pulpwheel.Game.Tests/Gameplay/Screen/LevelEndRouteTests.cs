/*
 * Follows the two ways out of a level: a win, which may hand over a weapon before the success
 * panel, and a miss with a free continue. The win is triggered by raising OnGameFinishLevel and
 * the miss by calling OnGameFailed, so no fruit has to be cut. Config tables and the save are
 * prepared first, because both decide which panel comes up.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Screen;
using Pulpwheel.Game.Tests.Meta.Menus;

namespace Pulpwheel.Game.Tests.Gameplay.Screen;

public sealed class LevelEndRouteTests
{
    private const int Classic = 15;
    /// <summary>
    /// First of the fifteen ids, 58 to 72, that the "every ad weapon owned" row puts in the save.
    /// </summary>
    private const int AdWeapon = 58;

    /// <summary>
    /// An owned classic weapon is not given again, while an owned ad weapon is replaced by another
    /// one until none is left.
    /// </summary>
    public static TheoryData<string, int, int[], bool> LevelWeapons =>
        new()
        {
            // name, the won level's weapon (0: no entry), weapons owned, whether one is given
            { "unowned", Classic, [], true },
            { "owned", Classic, [Classic], false },
            { "owned ad weapon, others left", AdWeapon, [AdWeapon], true },
            { "every ad weapon owned", AdWeapon, [.. Enumerable.Range(58, 15)], false },
            { "no entry", 0, [], false },
        };

    [Theory]
    [MemberData(nameof(LevelWeapons))]
    public void A_won_level_gives_its_weapon_once(string name, int entry, int[] owned, bool given)
    {
        using var game = MenuGame.Start(
            s =>
            {
                s.level.SetValue(12);
                s.weapons.AddRange(owned);
            },
            null,
            UITool.LevelWeaponMenuPanel,
            UITool.SucceedMenuPanel
        );
        var tables = Global.Singleton.configManager;
        // The entry belongs to level 11, one below the saved level 12. Removing it first leaves
        // the "no entry" row with nothing to give.
        tables.levelWeaponConfigs_lv.Remove(11);
        if (entry > 0)
            tables.levelWeaponConfigs_lv[11] = new LevelWeaponConfig { level = 11, weaponId = entry };
        game.Wait(0.2);
        MenuGame.Menu.PlayGame();
        game.Wait(0.2);
        // Taken just before the event, so the difference afterwards is exactly what the win added.
        var before = new HashSet<int>(game.Save.weapons);

        EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishLevel, null);

        var gained = game.Save.weapons.Except(before).ToList();
        Assert.True(MenuGame.Shows(given ? UITool.LevelWeaponMenuPanel : UITool.SucceedMenuPanel), name);
        Assert.Equal(given ? 1 : 0, gained.Count);
        // The row owns weapon 58, so the gain is a different weapon, which must be of the same
        // repeatable type.
        if (entry == AdWeapon && given)
            Assert.Equal(UIGameMenu.RepeatableWeaponType, tables.weaponConfigs[gained[0]].type);
    }

    [Fact]
    public void A_free_continue_after_a_miss_plays_on_with_the_score_kept()
    {
        using var game = MenuGame.Start().Wait(0.2);
        // Every weapon owned leaves none to lend, so a miss gets the plain offer.
        game.Save.weapons.AddRange(Global.Singleton.configManager.weaponConfigs.Keys.Except(game.Save.weapons));
        MenuGame.Menu.PlayGame();
        game.Wait(GameManager.StartDelay + 0.2);
        var loop = Global.Singleton.gameManager!;
        // A score no cut has produced, so seeing 40 after the continue proves it was kept and not
        // reset or counted again.
        loop.score.SetValue(40);
        loop.pieceManager.OnGameFailed(loop.pieceManager.index);
        game.Wait(1.2);
        Assert.True(MenuGame.Shows(UITool.ContinuedLifeMenuPanel));

        game.Tap("Free").Wait(4);

        Assert.True(MenuGame.Shows(UITool.GameMenuPanel));
        Assert.Equal(GAME_STATUS.START, loop.gameStatus);
        Assert.Equal("40", game.Text("GameMenuPanel/ScoreText"));
    }
}
