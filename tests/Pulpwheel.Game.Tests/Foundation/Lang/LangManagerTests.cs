/*
 * Exercises the language manager of a freshly started game: how the system language picks the
 * table language, what a lookup gives when it finds nothing, and which registered callbacks a
 * change reaches. Table faults are injected as raw JSON before start-up, because the table is
 * checked while the game starts. The last test reads table text straight through ResourceHelper.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Resources;

namespace Pulpwheel.Game.Tests.Foundation.Lang;

public sealed class LangManagerTests
{
    /// <summary>
    /// Chinese tags lead to "cn" whatever their script or region, and a language the table lacks,
    /// such as ja-JP, falls back to "en".
    /// </summary>
    [Theory]
    [InlineData("zh-TW", "cn", "开始")]
    [InlineData("zh-Hans-CN", "cn", "开始")]
    [InlineData("zh", "cn", "开始")]
    [InlineData("ja-JP", "en", "Play")]
    [InlineData("en-GB", "en", "Play")]
    public void The_language_follows_the_system(string system, string lang, string play)
    {
        var game = TestGame.Start(settings: new GameSettings { SystemLanguage = system });
        Assert.Equal(lang, game.Global.langManager.lang);
        Assert.Equal(play, game.Global.langManager.GetTranslation("play"));
    }

    [Fact]
    public void A_missing_key_shows_itself()
    {
        var game = TestGame.Start();
        Assert.Equal("tip_1", game.Global.langManager.GetTranslation("tip_1"));
        Assert.Equal(["cn", "en"], game.Global.langManager.AvailableLangs);
    }

    [Fact]
    public void Changing_the_language_retranslates_the_registered_texts_only()
    {
        var langs = TestGame.Start().Global.langManager;
        var shown = "Play";
        var hidden = "Settings";
        object label = new(),
            other = new();
        langs.RegisterText(label, "play", t => shown = t);
        langs.RegisterText(other, "settings_title", t => hidden = t);
        // A second registration of the same owner has to be ignored: if it replaced the first or
        // was added beside it, the change would set shown to "wrong".
        langs.RegisterText(label, "settings_title", t => shown = "wrong");
        langs.UnRegisterText(other);

        langs.ChangeLang("cn");

        Assert.Equal(("开始", "Settings"), (shown, hidden));
    }

    /// <summary>
    /// In order, the rows hold a repeated language, a bare string for a cell, an array as the root
    /// and a cell without its required "en" text.
    /// </summary>
    [Theory]
    [InlineData("""{"play": {"en": "Play", "en": "Again"}}""", "cell 'play': the language 'en' appears twice")]
    [InlineData("""{"play": "Play"}""", "cell 'play': expected an object")]
    [InlineData("[]", "must be one JSON object")]
    [InlineData("""{"play": {"cn": "开始"}}""", "cell 'play': the text has no 'en' translation")]
    public void A_broken_table_stops_start_up(string lang, string message)
    {
        var e = Assert.Throws<ConfigException>(() => TestGame.Start(t => t["lang"] = lang));
        // The message has to name the table as well as the cell, so that a bad entry can be found
        // from the exception alone.
        Assert.Contains("'lang'", e.Message);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_language_set_by_hand_without_texts_shows_the_keys_and_says_so()
    {
        var game = TestGame.Start();
        game.Global.langManager.ChangeLang("fr");
        Assert.Equal("play", game.Global.langManager.GetTranslation("play"));
        // One error is expected for the change and the lookup together, so a further error from
        // either would fail the count.
        game.App.Log.ExpectErrors(1);
        Assert.Equal(1, game.App.Log.ErrorCount);
    }

    [Fact]
    public void Tables_are_read_from_their_content_files()
    {
        TestGame.Start();
        Assert.Equal("config/sign.json", ResourceHelper.ConfigContentPath("sign"));
        Assert.Contains("quantity", ResourceHelper.LoadConfigString("sign"));
        Assert.Equal("", ResourceHelper.LoadConfigString("no_such_table"));
    }
}
