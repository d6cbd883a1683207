/*
 * Pins down the stored form of the player's save: JSON with a fixed member order, encrypted and
 * kept as text under the "save" preference. Most tests place a text there, start a game on it and
 * look at the resulting playerData or at what is written back. They cover exact compatibility with
 * an outside encryption, repair of old saves, and unreadable texts, which are copied aside before
 * play goes on with a fresh record. Preferences passed to several starts carry the state from one
 * game to the next.
 */
using CsCheck;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Game.Tests.Foundation.Save;

public sealed class SaveFormatTests
{
    // save.txt was made from save.json by an independent AES tool:
    //   openssl enc -aes-128-ecb -a -A -K 70756c70776865656c2d736176652d31 -in save.json
    // (the key is the hex of the default save key). save.json holds all members in the stored order.
    private static string Vector(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Foundation", "Save", "Vectors", name));

    /// <summary>
    /// Kept untrimmed, because whitespace at the end of the file would be part of the text that was
    /// encrypted.
    /// </summary>
    private static readonly string Json = Vector("save.json");
    /// <summary>
    /// Trimmed so that a line end in the file cannot upset the exact comparison with the encoder's
    /// output.
    /// </summary>
    private static readonly string Cipher = Vector("save.txt").Trim();

    [Fact]
    public void The_encoding_matches_an_independent_encryption_of_the_same_text()
    {
        // Each direction is compared with the outside result, since a plain round trip would also
        // pass if both directions shared the same mistake.
        Assert.Equal(Cipher, SaveManager.RijndaelEncrypt(Json, GameSettings.DefaultSaveKey));
        Assert.Equal(Json, SaveManager.RijndaelDecrypt(Cipher, GameSettings.DefaultSaveKey));
    }

    [Fact]
    public void A_save_made_outside_the_game_loads_and_is_written_back_byte_for_byte()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("save", Cipher);
        var game = TestGame.Start(prefs: prefs);
        var data = game.Global.saveManager.playerData;

        Assert.Equal(
            (1234, 17, 3, 250),
            (data.coin.GetValue(), data.level.GetValue(), data.weaponequiped.GetValue(), data.bank.GetValue())
        );
        Assert.Equal([1, 2, 3], data.weapons);
        Assert.Equal(new Dictionary<int, int> { [3] = 7, [12] = 0 }, data.achievements);
        Assert.Equal(new Dictionary<int, int> { [1] = 2, [3] = -1 }, data.dailyTasks);
        // These numbers come back in stored order, not sorted.
        Assert.Equal([2, 3, 1], data.challenge_weapons.Select(f => f.GetValue()));
        Assert.Equal((1772841600000L, 4102444800000L), (data.create_date, data.halloweenEndTime));
        Assert.Equal(
            ("Kiwi Ace", "2026-03-09", "11,2,3"),
            (data.playername, data.last_signin_date, data.signWeaponConf)
        );
        // The saved day equals the day of the test clock, so start-up leaves the day count at 5. A
        // later day would raise it and spoil the byte comparison below.
        Assert.Equal((20260310, 5), (data.lastplayday, data.playday));

        game.Global.saveManager.SaveData();
        // Equal cipher text means equal plain text, so member order, number format and map entries
        // must all be written just as they were read.
        Assert.Equal(Cipher, prefs.GetString("save"));
    }

    [Fact]
    public void Both_forms_have_the_same_77_members_in_the_same_order()
    {
        Assert.Equal(77, PlayerDataCodec.StoredNames.Count);
        Assert.Equal(PlayerDataCodec.StoredNames, PlayerDataCodec.MemoryNames);
        // EnumerateObject yields members in document order, so this comparison checks the sequence
        // as well as the names.
        var members = System.Text.Json.JsonDocument.Parse(Json).RootElement.EnumerateObject().Select(m => m.Name);
        Assert.Equal(members, PlayerDataCodec.StoredNames);
    }

    [Fact]
    public void A_first_start_gets_a_fresh_record_stored_with_the_days_tasks()
    {
        var game = TestGame.Start();
        var data = game.Global.saveManager.playerData;

        // A fresh record starts at level 1 with weapon 1 equipped, and its bank is -1, not 0.
        Assert.Equal(
            (1, 1, 1, -1),
            (data.level.GetValue(), data.weaponequiped.GetValue(), data.vibrate, data.bank.GetValue())
        );
        Assert.Equal([1], data.weapons);
        Assert.Equal((20260310, 0), (data.lastplayday, data.playday));
        Assert.Equal(("", ""), (data.playername, data.signWeaponConf));
        Assert.Null(data.last_signin_date);
        // Loading alone stores nothing; the first write is the draw of the day's tasks at start-up.
        Assert.Contains("\"dailyTasks\":[\"", StoredSaves.Stored(game.Prefs));
        Assert.Equal(0, game.App.Log.ErrorCount);
    }

    [Fact]
    public void An_older_save_without_newer_members_loads_with_those_repaired()
    {
        var prefs = new MemoryPreferences();
        // Each member tests one repair: level 0 is below the minimum, the weapon list is empty,
        // weapon 7 is not owned, the date has a fraction and "extra" is unknown.
        const string Old =
            """{"coin":40,"level":0,"weapons":[],"weaponequiped":7,"create_date":1772841600000.9,"extra":"ignored"}""";
        prefs.SetString("save", SaveManager.RijndaelEncrypt(Old, GameSettings.DefaultSaveKey));

        var data = TestGame.Start(prefs: prefs).Global.saveManager.playerData;

        Assert.Equal((40, 1, 1), (data.coin.GetValue(), data.level.GetValue(), data.weaponequiped.GetValue()));
        Assert.Equal([1], data.weapons);
        Assert.Equal([1, 2, 3, 4, 5], data.dailyTasks.Keys.Order()); // repaired empty, then the day's tasks drawn
        Assert.Empty(data.coinAnalyse);
        // The fraction is cut off, not rounded: 1772841600000.9 would otherwise end in 1.
        Assert.Equal(1772841600000, data.create_date);
        Assert.Equal("", data.signWeaponConf);
        // A missing name stays null here, whereas a fresh record has an empty one.
        Assert.Null(data.playername);
    }

    /// <summary>
    /// The "plain:" rows are encrypted with the right key, so they fail on their content: a root
    /// that is no object, a wrong separator, key 3 given twice, a fractional coin, a string for a
    /// list, and JSON cut short. The "otherkey:" row is sound JSON under a different key, and rows
    /// without a prefix are stored as they stand.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("QUJD")] // Base64, but not a whole cipher block
    [InlineData("plain:[1,2]")]
    [InlineData("plain:{\"achievements\":[\"3;7\"]}")]
    [InlineData("plain:{\"achievements\":[\"3,7\",\"3,8\"]}")]
    [InlineData("plain:{\"coin\":1.5}")]
    [InlineData("plain:{\"weapons\":\"1\"}")]
    [InlineData("plain:{\"coin\":")]
    [InlineData("otherkey:{\"coin\":5}")]
    public void An_unreadable_save_is_kept_aside_and_the_game_starts_fresh(string stored)
    {
        // The slices drop the marker itself: "plain:" has 6 characters and "otherkey:" has 9.
        if (stored.StartsWith("plain:", StringComparison.Ordinal))
            stored = SaveManager.RijndaelEncrypt(stored[6..], GameSettings.DefaultSaveKey);
        else if (stored.StartsWith("otherkey:", StringComparison.Ordinal))
            stored = SaveManager.RijndaelEncrypt(stored[9..], "another-key-0001");
        var prefs = new MemoryPreferences();
        prefs.SetString("save", stored);

        var game = TestGame.Start(prefs: prefs);
        game.App.Log.ExpectErrors(1);
        Assert.Equal(1, game.App.Log.ErrorCount);
        Assert.Equal(0, game.Global.saveManager.GetCoin());

        // This change forces a write over the "save" entry, after which the unreadable text must
        // still exist under "save_damaged".
        game.Global.saveManager.ChangeCoin(5, "unknown");
        Assert.Equal(stored, prefs.GetString("save_damaged"));
        Assert.NotEqual(stored, prefs.GetString("save"));
    }

    [Fact]
    public void Whatever_the_stored_text_the_game_starts_with_a_sound_record()
    {
        // Cuts the JSON before encrypting it, so decryption succeeds and the parser meets the
        // tear. The range includes both ends: 0 gives an empty text and Json.Length the whole
        // save.
        var torn = Gen.Int[0, Json.Length]
            .Select(n => SaveManager.RijndaelEncrypt(Json[..n], GameSettings.DefaultSaveKey));
        Gen.OneOf(torn, Gen.String)
            .Sample(
                stored =>
                {
                    var prefs = new MemoryPreferences();
                    prefs.SetString("save", stored);
                    var data = TestGame.Start(prefs: prefs).Global.saveManager.playerData;
                    Assert.True(data.level.GetValue() >= 1);
                    // Holds for loaded, repaired and fresh records alike: the equipped weapon is
                    // among the owned ones.
                    Assert.Contains(data.weaponequiped.GetValue(), data.weapons);
                    Assert.NotNull(data.dailyTasks);
                },
                iter: 300,
                threads: 1 // one game at a time: the game lives in statics
            );
    }

    [Fact]
    public void Each_different_unreadable_save_is_kept_once()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("save", "first damage");
        TestGame.Start(prefs: prefs);
        TestGame.Start(prefs: prefs); // started again before anything was saved
        prefs.SetString("save", "second damage");
        TestGame.Start(prefs: prefs);

        Assert.Equal("first damage", prefs.GetString("save_damaged"));
        // The first copy is not overwritten; a different damaged text goes to the next numbered
        // entry.
        Assert.Equal("second damage", prefs.GetString("save_damaged_2"));
        Assert.False(prefs.HasKey("save_damaged_3"));
    }

    [Fact]
    public void Starting_on_a_later_day_counts_one_more_day_of_play()
    {
        // Two days lie between 20260308 and the test clock's 20260310, yet the count rises by one,
        // from 2 to 3, because it counts days played and not days passed.
        var prefs = StoredSaves.With(s => (s.lastplayday, s.playday) = (20260308, 2));
        var data = TestGame.Start(prefs: prefs).Global.saveManager.playerData;
        Assert.Equal((20260310, 3), (data.lastplayday, data.playday));
    }

    [Fact]
    public void A_map_round_trips_through_key_value_texts()
    {
        var game = TestGame.Start();
        var save = game.Global.saveManager;
        save.playerData.achievements = new() { [3] = 7, [12] = 0 };
        save.SaveData();

        Assert.Contains("\"achievements\":[\"3,7\",\"12,0\"]", StoredSaves.Stored(game.Prefs));
        // Loads from the stored text again, so the last comparison covers parsing and not just the
        // dictionary assigned above.
        save.LoadData();
        Assert.Equal(new Dictionary<int, int> { [3] = 7, [12] = 0 }, save.playerData.achievements);
    }

    [Fact]
    public void Clearing_stores_a_fresh_record_at_once_and_plays_on_from_it()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("save", Cipher);
        var save = TestGame.Start(prefs: prefs).Global.saveManager;
        var before = save.playerData;

        save.ClearData();

        // The record object itself is replaced, so a reference taken before ClearData keeps
        // showing the old values.
        Assert.NotSame(before, save.playerData);
        Assert.Equal((0, 1), (save.GetCoin(), save.playerData.level.GetValue()));
        // No SaveData call stands between, so ClearData must have written the record itself.
        Assert.Contains("\"coin\":0,", StoredSaves.Stored(prefs));
    }

    /// <summary>
    /// The second row mixes Chinese characters, quotes, a backslash and a line break, which must
    /// all survive the trip through bytes and back.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Kiwi 猕猴桃 \"quoted\" \\ / \n")]
    public void Any_text_round_trips_through_the_encoding(string text) =>
        Assert.Equal(
            text,
            SaveManager.RijndaelDecrypt(
                SaveManager.RijndaelEncrypt(text, GameSettings.DefaultToptenKey),
                GameSettings.DefaultToptenKey
            )
        );
}
