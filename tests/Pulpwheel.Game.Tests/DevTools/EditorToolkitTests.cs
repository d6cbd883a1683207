/*
 * Checks the developer keyboard shortcuts: words typed letter by letter, and digit keys that
 * change the save, the language and the play lock. Each test starts its own game, sends it keys
 * and reads the result from the running game's globals; some also restart the game to prove that
 * the change reached the store. The last test sends keys without developer mode and expects the
 * save to stay as it was.
 */
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.DevTools;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Modes.Challenge;

namespace Pulpwheel.Game.Tests.DevTools;

public sealed class EditorToolkitTests
{
    private static PlayerData Save => Global.Singleton.saveManager.playerData;

    /// <summary>
    /// The save starts with 500 coins and a finished CASH adds 10000 coins and 100 diamonds, so
    /// typing it twice gives 500 + 20000 = 20500 and 200. In "CAASH" the second A comes where S is
    /// due and clears the tracker, and the S and H left over finish nothing.
    /// </summary>
    [Theory]
    [InlineData("CASH", 10500, 100)]
    // Letters of no word in between change nothing; one of the word's letters out of turn clears its tracker,
    // and is not taken as a new start, so "CACASH" completes nothing.
    [InlineData("CXAYSH", 10500, 100)]
    [InlineData("CACASH", 500, 0)]
    [InlineData("CAASH", 500, 0)]
    [InlineData("CASHCASH", 20500, 200)]
    [InlineData("WIPE", 0, 0)]
    public void The_words_grant_or_wipe_in_developer_mode(string typed, int coins, int diamonds)
    {
        using var game = DevGame.Start(dev: true, s => s.coin.SetValue(500));
        // A marker in the challenge record shows that WIPE clears this preference too, while the
        // other words leave it alone.
        game.App.Preferences.SetString(ChallengeToptenSave.PreferenceKey, "stored");

        game.Word(typed);

        Assert.Equal(coins, Save.coin.GetValue());
        Assert.Equal(diamonds, Save.diamond.GetValue());
        Assert.Equal(
            typed == "WIPE" ? "" : "stored",
            game.App.Preferences.GetString(ChallengeToptenSave.PreferenceKey)
        );
        // The record in the store says the same as the one in memory.
        Assert.Equal(coins, game.Restart().Save.coin.GetValue());
    }

    [Fact]
    public void The_weapons_word_gives_every_weapon_of_the_table()
    {
        using var game = DevGame.Start(dev: true);

        game.Word("ARMS");

        Assert.Equal(Global.Singleton.configManager.weaponConfigs.Keys, Save.weapons);
    }

    [Fact]
    public void The_digit_keys_act_in_developer_mode()
    {
        using var game = DevGame.Start(
            dev: true,
            s =>
                s.achievements = new()
                {
                    [0] = 1,
                    [1] = 2,
                    [7] = 3,
                }
        );
        var topten = new ChallengeToptenSave(null) { json = new ChallengeToptenSaveModel { lastupdate = 1 } };
        topten.SaveData();

        game.Key(Key.D2);
        Assert.Equal("cn", Global.Singleton.langManager.lang);
        game.Key(Key.D3).Key(Key.D4);
        Assert.Equal("en", Global.Singleton.langManager.lang);
        // Checked before the remaining digits are pressed, because one of them releases the lock
        // again.
        Assert.True(Global.Singleton.gameManager!.touchLock);
        game.Key(Key.D5).Key(Key.D6).Key(Key.D7).Key(Key.D8).Key(Key.D9);

        Assert.False(Global.Singleton.gameManager.touchLock);
        // Achievements 0 and 1 are overwritten and 2 is added, while 7 keeps the 3 it began with.
        Assert.Equal(
            new Dictionary<int, int>
            {
                [0] = 50000,
                [1] = 50000,
                [2] = 50000,
                [7] = 3,
            },
            Save.achievements
        );
        Assert.Equal(200, Save.challenge_highscore.GetValue());
        Assert.True(new ChallengeToptenSave(null).CheckIsExpired());
        var saved = game.Restart().Save;
        Assert.Equal(EditorToolkit.JumpLevel, saved.level.GetValue());
        Assert.Equal([1, 112, 113, 114], saved.weapons);
    }

    [Fact]
    public void The_juice_key_pours_a_glass_worth_two_coins()
    {
        using var game = DevGame.Start(dev: true);

        game.Key(Key.D1).Wait(3);

        Assert.Equal(2, Save.coin.GetValue());
    }

    [Fact]
    public void Without_developer_mode_no_key_changes_the_save()
    {
        using var game = DevGame.Start(dev: false);
        // A toolkit put in the scene by hand stays off, as it switches itself off when made.
        game.App.Scenes.Active.Add(new Node("Keys")).AddComponent<EditorToolkit>();
        // Taken after the start and after the toolkit is added, so that anything stored by then
        // does not count as a change.
        var stored = game.Prefs.GetString("save");

        game.Word("WIPECASHARMS");
        // The cast gives the collection expression a type, which foreach cannot infer by itself.
        foreach (var digit in (Key[])[Key.D1, Key.D2, Key.D4, Key.D6, Key.D7, Key.D8, Key.D9, Key.D0])
            game.Key(digit);
        game.Wait(3);

        Assert.Equal(stored, game.Prefs.GetString("save"));
        Assert.Equal(0, Save.coin.GetValue());
        Assert.Equal("en", Global.Singleton.langManager.lang);
        Assert.False(Global.Singleton.gameManager!.touchLock);
    }
}
