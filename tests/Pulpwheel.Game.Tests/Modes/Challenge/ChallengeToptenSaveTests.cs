/*
 * Checks how the season top list is stored: its JSON is encrypted to text and kept in the
 * preferences. A pair of files made outside the game fixes the format in both directions, first on
 * the codec and cipher alone and then through a started game. The remaining cases store damaged
 * text and expect a warning and a fresh list instead of a failure.
 */
using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Modes.Challenge;

namespace Pulpwheel.Game.Tests.Modes.Challenge;

public sealed class ChallengeToptenSaveTests
{
    // topten.txt was made from topten.json by an independent AES tool, and reads back with
    //   openssl enc -d -aes-128-ecb -a -A -K 70756c70776865656c2d72616e6b2d31 -in topten.txt
    // (the key is the hex of the default top list key). The list was last updated 2026-03-10 03:30 UTC.
    private static string Vector(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Modes", "Challenge", "Vectors", name));

    /// <summary>
    /// Kept exactly as read, since it is compared character by character; only the cipher text is
    /// trimmed, to drop a line break at its end.
    /// </summary>
    private static readonly string Json = Vector("topten.json");
    private static readonly string Cipher = Vector("topten.txt").Trim();
    /// <summary>
    /// Noon at UTC+8 is 04:00 UTC, 30 minutes after the last update, so opening the list brings no
    /// hourly change.
    /// </summary>
    private static readonly DateTime HalfAnHourLater = new(2026, 3, 10, 12, 0, 0); // at UTC+8

    private static MemoryPreferences Stored(string text)
    {
        var prefs = new MemoryPreferences();
        prefs.SetString(ChallengeToptenSave.PreferenceKey, text);
        return prefs;
    }

    [Fact]
    public void The_stored_form_matches_an_independent_encryption_of_the_same_list()
    {
        Assert.Equal(Cipher, SaveManager.RijndaelEncrypt(Json, GameSettings.DefaultToptenKey));
        Assert.Equal(Json, SaveManager.RijndaelDecrypt(Cipher, GameSettings.DefaultToptenKey));
        // Parsing and writing must give the same text, so field order and spacing are part of the
        // format.
        Assert.Equal(Json, ChallengeToptenSaveCodec.ToJson(ChallengeToptenSaveCodec.FromJson(Json)));
    }

    [Fact]
    public void A_list_made_outside_the_game_loads_and_is_written_back_byte_for_byte()
    {
        // Rows are written with the device's decimal mark. The vector uses a dot, so the culture
        // must too, or the text written back would differ.
        using var _ = new CultureScope("en-GB");
        var game = ToptenGame.Start(HalfAnHourLater, prefs: Stored(Cipher)).Open();
        var topten = game.Topten;

        Assert.Equal(1234, topten.toptenSave.json!.group);
        Assert.Equal(15, topten.players.Count);
        var citrus = topten.players[0]; // 499, the best of them
        Assert.Equal(("CitrusCat", 499, 0.5f, true), (citrus.name, citrus.score.GetValue(), citrus.b, citrus.more));
        Assert.Equal([2, 12, 33, 41, 6], citrus.weapons);
        Assert.Contains(topten.players, p => p.name == "Zoë");
        Assert.Equal(Cipher, game.Prefs.GetString(ChallengeToptenSave.PreferenceKey)); // no hour has passed

        // Opening has ranked the players, and saving them in that order would give another text.
        topten.LoadData(); // back to the stored order
        topten.SaveTopten();
        Assert.Equal(Cipher, game.Prefs.GetString(ChallengeToptenSave.PreferenceKey));
        Assert.Equal(0, game.App.Log.ErrorCount);
    }

    /// <summary>
    /// The faults sit at successive stages: decoding, decryption, JSON, its fields, then single
    /// rows. The first string only names the case in a failure.
    /// </summary>
    public static TheoryData<string, string> Unreadable()
    {
        // Encrypts with the right key, so the fault is met in the content and not in the
        // decryption.
        static string Sealed(string json) => SaveManager.RijndaelEncrypt(json, GameSettings.DefaultToptenKey);
        // Swaps one row of the good list. The row must match topten.json exactly, or Replace
        // changes nothing and the case holds a valid list.
        static string WithMochi(string row) =>
            Json.Replace("\"Mochi|2,14,7|61|0.75|1\"", row, StringComparison.Ordinal);
        return new()
        {
            { "not Base64", "not*base64" },
            { "another key", SaveManager.RijndaelEncrypt(Json, GameSettings.DefaultSaveKey) },
            { "cut short", Cipher[..^24] },
            { "not JSON", Sealed("group=1") },
            { "not an object", Sealed("[1,2]") },
            { "no last update", Sealed("""{"group":1,"players":["Alpha|1,5|12|0.5|0"]}""") },
            { "a last update past any date", Sealed("""{"group":1,"players":[],"lastupdate":9999999999999}""") },
            { "a row that is not text", Sealed(WithMochi("12")) },
            { "a malformed row", Sealed(WithMochi("\"Mochi|2,14|61\"")) },
        };
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_list_is_logged_and_a_new_season_starts_without_a_result(string fault, string stored)
    {
        var warnings = new List<string>();
        var game = ToptenGame.Start(HalfAnHourLater, prefs: Stored(stored));
        // The sink is added between Start and Open, because the list's node is off until Open and
        // the stored text is read only then.
        game.App.Log.AddSink(e =>
        {
            if (e.Level == LogLevel.Warning)
                warnings.Add(e.Message);
        });
        game.Open();

        // Written as True and not Single so that a failure shows which fault was tried.
        Assert.True(warnings.Count == 1, fault);
        Assert.Contains("season top list", warnings[0], StringComparison.Ordinal);
        Assert.Empty(game.Results);
        // Stored decrypts and parses the preference again, which proves that the new list has
        // replaced the unreadable text.
        Assert.Equal(ChallengeToptenManager.RivalCount, game.Stored().players.Count);
        Assert.Equal(0, game.App.Log.ErrorCount);
    }
}
