/*
 * Drives the in-level screen through the real menus: opening a level, pausing, quitting, and the
 * offer after a miss. Play goes from the main menu into a running level, and the tests then tap
 * buttons by name and read panels and texts by their path. Weapon loans are checked through the
 * hub's trial fields together with the equipped weapon in the save, since ending a loan has to
 * bring the two back in line.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Screen;
using Pulpwheel.Game.Meta.Menus.MainMenu;
using Pulpwheel.Game.Meta.Weapons;
using Pulpwheel.Game.Tests.Meta.Menus;

namespace Pulpwheel.Game.Tests.Gameplay.Screen;

public sealed class InLevelScreenTests
{
    /// <summary>
    /// Writes the level into the save before the game starts, lets the menu settle, then waits 0.2
    /// s past StartDelay so the returned game is already accepting taps.
    /// </summary>
    private static Pulpwheel.Playtest.Playthrough Play(int level = 3)
    {
        var game = MenuGame.Start(s => s.level.SetValue(level)).Wait(UIMainMenuButtonEvent.SettleDelay);
        MenuGame.Menu.PlayGame();
        return game.Wait(GameManager.StartDelay + 0.2);
    }

    [Fact]
    public void Opening_starts_the_saved_level_with_a_zero_score_and_its_label()
    {
        using var game = Play(level: 12);
        Assert.True(MenuGame.Shows(UITool.GameMenuPanel));
        Assert.Equal(GAME_STATUS.START, Global.Singleton.gameManager!.gameStatus);
        Assert.Equal("0", game.Text("GameMenuPanel/ScoreText"));
        Assert.Equal("Level 12", game.Text("GameMenuPanel/UILevel/LevelText"));
    }

    [Fact]
    public void Pause_locks_taps_and_a_finished_run_closes_it_again()
    {
        using var game = Play();
        var loop = Global.Singleton.gameManager!;
        game.Tap(GameMenuLayout.PauseButtonName).Wait(0.6);
        Assert.NotNull(game.Shown("GameMenuPanel/GoBackHint"));
        Assert.True(loop.touchLock);
        // Ends the run from code while the pause panel is open. The status change itself must
        // close the panel and release the touch lock.
        loop.SetGameStatus(GAME_STATUS.FAIL);
        Assert.Null(game.Shown("GameMenuPanel/GoBackHint"));
        Assert.False(loop.touchLock);
        // Once the run is over the pause button does nothing.
        game.Tap(GameMenuLayout.PauseButtonName).Wait(0.6);
        Assert.Null(game.Shown("GameMenuPanel/GoBackHint"));
    }

    [Fact]
    public void Quitting_during_a_trial_gives_back_the_kept_weapon_before_the_menu_shows()
    {
        using var game = Play();
        var hub = MenuGame.Hub;
        var own = game.Save.weaponequiped.GetValue();
        // Sets up a running trial by hand: the hub keeps the player's own weapon while the loaned
        // weapon 20 is the one equipped in the save.
        hub.currentEquipWeapon = own;
        hub.isTryOutWeapon = true;
        hub.tryWeaponId = 20;
        Global.Singleton.saveManager.SetWeaponEquiped(20);
        game.Tap(GameMenuLayout.PauseButtonName).Wait(0.6).Tap(GameMenuLayout.QuitButtonName).Wait(0.5);
        Assert.True(MenuGame.Shows(UITool.MainMenuPanel));
        Assert.Equal(own, game.Save.weaponequiped.GetValue());
        Assert.False(WeaponTrial.Active(hub));
    }

    [Fact]
    public void A_weapon_picked_in_the_shop_while_a_loan_waits_stays_in_hand_after_the_level()
    {
        using var game = MenuGame.Start(s => s.weapons.Add(2)).Wait(UIMainMenuButtonEvent.SettleDelay);
        var hub = MenuGame.Hub;
        // The level-start offer's loan waits at the main menu for the next level.
        WeaponTrial.BeginOpeningTrial(hub, WeaponTrial.Candidates()[0]);
        game.Tap("WeaponButton").Wait(0.5);
        var shop = hub.menuPanel[UITool.WeaponBarMenuPanel].Get<UIWeaponMenu>();
        // Picking an owned weapon ends the waiting loan at once. If the loan stayed active,
        // quitting the level would put the kept weapon back over the pick.
        shop.ClickWeapon(shop.CellOf(2)!);
        Assert.False(WeaponTrial.Active(hub));

        game.Tap("BackButton").Wait(0.5);
        MenuGame.Menu.PlayGame();
        game.Wait(GameManager.StartDelay + 0.2).Tap(GameMenuLayout.PauseButtonName).Wait(0.6);
        game.Tap(GameMenuLayout.QuitButtonName).Wait(0.5);

        Assert.True(MenuGame.Shows(UITool.MainMenuPanel));
        Assert.Equal(2, game.Save.weaponequiped.GetValue());
        // The store no longer holds the weapon the loan had kept: the pick is what comes back after a restart.
        Assert.Equal(2, game.Restart().Save.weaponequiped.GetValue());
    }

    [Fact]
    public void A_miss_offers_the_trial_only_without_a_trial_running()
    {
        // Each case plays its own game, disposed at the end of the pass, so the trial set in the
        // second cannot leak from or into the first.
        foreach (
            var (trying, expected) in new[]
            {
                (false, UITool.ContinuedLifeTryMenuPanel),
                (true, UITool.ContinuedLifeMenuPanel),
            }
        )
        {
            using var game = Play();
            // A trial weapon id alone is enough to count as a running trial here.
            if (trying)
                MenuGame.Hub.tryWeaponId = 20;
            // Reports the miss directly instead of throwing past the fruit, then gives the offer a
            // second to open.
            Global.Singleton.gameManager!.pieceManager.OnGameFailed(0);
            game.Wait(1);
            Assert.True(MenuGame.Shows(expected), expected);
        }
    }
}
