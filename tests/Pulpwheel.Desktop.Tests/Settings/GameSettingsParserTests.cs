/*
 * Turns settings JSON into GameSettings and checks the result: defaults for members left out, each
 * member set by hand, malformed input refused, and the fallback when no file exists. All but the
 * last test go through the Parse helper, which hands the JSON to the parser in memory; the last
 * gives Load a path on disk. The tests share no state, so their order doesn't matter.
 */
using System.Text;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Desktop.Tests.Settings;

public class GameSettingsParserTests
{
    /// <summary>
    /// Encoding to UTF-8 matters for the length rules, which count bytes: a letter such as é takes
    /// two.
    /// </summary>
    private static GameSettings Parse(string json) => GameSettingsParser.Parse(Encoding.UTF8.GetBytes(json));

    [Fact]
    public void An_empty_object_gives_the_defaults()
    {
        var s = Parse("{}");
        // The default keys obey the rule set for given ones: "pulpwheel-save-1" is exactly 16
        // bytes.
        Assert.Equal(
            ("pulpwheel-save-1", "pulpwheel-rank-1", "Desktop", "app.pulpwheel"),
            (s.SaveKey, s.ToptenKey, s.Channel, s.PackageId)
        );
        Assert.Equal((true, true, false), (s.Online, s.VideoAvailable, s.Notch));
        Assert.Empty(s.RemoteConfig); // the clock-bound defaults are the game's to fill in
        Assert.Null(s.UpdateServer);
        Assert.Null(s.TouchSequence);
        Assert.Null(s.KeySequences);
    }

    [Fact]
    public void Every_member_can_be_set()
    {
        var s = Parse(
            """
            {
              "saveKey": "0123456789abcdef", "toptenKey": "fedcba9876543210", "channel": "GP", "packageId": "com.example.test",
              "online": false, "videoAvailable": false, "notch": true,
              "remoteConfig": { "task_end": "2030-01-01", "football_end": "" },
              "updateServer": "http://localhost:8080/levels",
              "touchSequence": [1, 2, 3, 4, 4, 3, 2, 1],
              "keySequences": ["abcd", "EFGH", "Ijkl"]
            }
            """
        );
        Assert.Equal(
            ("0123456789abcdef", "fedcba9876543210", "GP", "com.example.test"),
            (s.SaveKey, s.ToptenKey, s.Channel, s.PackageId)
        );
        Assert.Equal((false, false, true), (s.Online, s.VideoAvailable, s.Notch));
        Assert.Equal("2030-01-01", s.RemoteConfig["task_end"]);
        // An empty text is a legal remoteConfig value and stays in the map, whereas an empty
        // channel is refused.
        Assert.Equal("", s.RemoteConfig["football_end"]);
        Assert.Equal("http://localhost:8080/levels", s.UpdateServer);
        Assert.Equal([1, 2, 3, 4, 4, 3, 2, 1], s.TouchSequence);
        // Key sequences come back in upper case however they were typed, so "Ijkl" becomes "IJKL".
        Assert.Equal(["ABCD", "EFGH", "IJKL"], s.KeySequences);
    }

    /// <summary>
    /// Each row breaks one rule, so the message can be tied to it. The list rules share one message
    /// for length and content: eight touches with a 5 or a 0 among them fail just as three touches
    /// do, since only 1 to 4 are allowed. Likewise "efg1" fails for its digit and "efghi" for its
    /// fifth letter.
    /// </summary>
    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("{", "not valid JSON")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "online": "yes" }""", "'online' must be true or false")]
    [InlineData("""{ "notch": 1 }""", "'notch' must be true or false")]
    [InlineData("""{ "saveKey": 5 }""", "'saveKey' must be a text")]
    [InlineData("""{ "saveKey": "short" }""", "'saveKey' must be 16 bytes")]
    [InlineData("""{ "toptenKey": "pulpwheel-rank-é" }""", "'toptenKey' must be 16 bytes")] // 16 letters, 17 bytes
    [InlineData("""{ "systemLanguage": "zh-TW" }""", "unknown member 'systemLanguage'")] // the system's, not the file's
    [InlineData("""{ "channel": "" }""", "'channel' must not be empty")]
    [InlineData("""{ "Online": true }""", "unknown member 'Online'")] // names are exact
    [InlineData("""{ "soundOn": true }""", "unknown member 'soundOn'")]
    [InlineData("""{ "online": true, "online": false }""", "'online' is given twice")]
    [InlineData("""{ "remoteConfig": [] }""", "'remoteConfig' must be an object")]
    [InlineData("""{ "remoteConfig": { "a": 1 } }""", "'remoteConfig.a' must be a text")]
    [InlineData("""{ "updateServer": false }""", "'updateServer' must be a text")]
    [InlineData("""{ "touchSequence": [1, 2, 3] }""", "'touchSequence' must be a list of 8")]
    [InlineData("""{ "touchSequence": [1, 2, 3, 4, 5, 1, 2, 3] }""", "'touchSequence' must be a list of 8")]
    [InlineData("""{ "touchSequence": [1, 2, 3, 4, 0, 1, 2, 3] }""", "'touchSequence' must be a list of 8")]
    [InlineData("""{ "keySequences": ["abcd", "efgh"] }""", "'keySequences' must be a list of 3")]
    [InlineData("""{ "keySequences": ["abcd", "efg1", "ijkl"] }""", "'keySequences' must be a list of 3")]
    [InlineData("""{ "keySequences": ["abcd", "efghi", "ijkl"] }""", "'keySequences' must be a list of 3")]
    public void A_bad_file_is_refused_naming_the_member(string json, string message)
    {
        var e = Assert.Throws<GameSettingsException>(() => Parse(json));
        // The prefix tells the player which file to mend; the fragment checked next may stand
        // anywhere after it.
        Assert.StartsWith("settings.json: ", e.Message);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Null_keeps_the_tools_own_sequences()
    {
        // An explicit null is accepted for these three members and gives the same result as
        // leaving them out.
        var s = Parse("""{ "touchSequence": null, "keySequences": null, "updateServer": null }""");
        Assert.Equal((null, null, null), (s.TouchSequence, s.KeySequences, s.UpdateServer));
    }

    [Fact]
    public void The_keys_never_show_in_the_settings_text()
    {
        // Both keys contain "secret", so one search covers the two. Finding the channel's default
        // proves that the text does list settings and doesn't pass by being empty.
        var text = Parse("""{ "saveKey": "secret-save-key1", "toptenKey": "secret-rank-key1" }""").ToString();
        Assert.DoesNotContain("secret", text);
        Assert.Contains("Desktop", text);
    }

    [Fact]
    public void No_file_means_the_defaults()
    {
        // A fresh GUID as folder name means that neither the file nor its folder exists.
        var path = Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"), "settings.json");
        Assert.Same(GameSettings.Default, GameSettingsParser.Load(path));
    }
}
