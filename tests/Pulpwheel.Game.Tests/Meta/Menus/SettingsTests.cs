/*
 * Checks the settings menu and the privacy page behind it, partly in a running game and partly by
 * calling the page code directly. ReadPage picks the text for a language and falls back to the
 * English page, then to an empty string; PageView.Parse turns that text into a flat list of typed
 * blocks. The played tests open the settings from the main menu, and need the privacy channel's
 * options to reach the page.
 */
using System.Numerics;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Lang;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Menus.Privacy;
using Pulpwheel.Playtest;
using static Pulpwheel.Game.Tests.Meta.Menus.MenuGame;

namespace Pulpwheel.Game.Tests.Meta.Menus;

public sealed class SettingsTests
{
    /// <summary>
    /// Shared by the tests that need PPButton, which a game with default options doesn't show.
    /// </summary>
    private static readonly Playthrough.Options PrivacyChannel = new()
    {
        Settings = new GameSettings { Channel = "TCL" },
    };

    [Fact]
    public void The_switches_change_the_save_show_their_marks_and_hold_after_a_restart()
    {
        using var game = MenuGame.Start();
        game.Tap("SettingButton");
        // Shown passes over inactive children, so null means the mark is hidden. The same paths
        // must give a node after the taps, which proves that the names are right.
        Assert.Null(game.Shown("SoundButton/OffMark"));
        Assert.Null(game.Shown("VibrationButton/OffMark"));
        // The two fields run opposite ways: mute is 0 while sound is on, but vibrate is 1 while
        // vibration is on. Both on reads (0, 1), both off (1, 0).
        Assert.Equal((0, 1), (game.Save.mute, game.Save.vibrate));

        game.Tap("SoundButton").Tap("VibrationButton");
        Assert.Equal((1, 0), (game.Save.mute, game.Save.vibrate));
        Assert.NotNull(game.Shown("SoundButton/OffMark"));
        Assert.NotNull(game.Shown("VibrationButton/OffMark"));

        // The marks are checked again as well as the save, since the menu has to set them from the
        // loaded values and not only when a switch is tapped.
        game.Restart().Wait(0.5).Tap("SettingButton");
        Assert.Equal((1, 0), (game.Save.mute, game.Save.vibrate));
        Assert.NotNull(game.Shown("SoundButton/OffMark"));
        Assert.NotNull(game.Shown("VibrationButton/OffMark"));

        game.Tap("SoundButton").Tap("VibrationButton").Tap("CloseButton");
        Assert.Equal((0, 1), (game.Save.mute, game.Save.vibrate));
        Assert.True(Shows(UITool.MainMenuPanel));
    }

    [Fact]
    public void The_privacy_button_shows_only_in_the_channel_that_asks_for_it()
    {
        using (var game = MenuGame.Start())
            Assert.Null(game.Tap("SettingButton").TryFind("PPButton"));
        using (var game = MenuGame.Start(options: PrivacyChannel))
            Assert.NotNull(game.Tap("SettingButton").TryFind("PPButton"));
    }

    [Fact]
    public void The_privacy_page_shows_the_shipped_text_scrolls_and_closes_back_to_the_settings()
    {
        using var game = MenuGame.Start(options: PrivacyChannel);
        game.Tap("SettingButton").Tap("PPButton").Wait(0.2);
        Assert.True(Shows(UITool.PrivacyPolicyPanel));
        Assert.False(Shows(UITool.SettingMenuPanel));
        var view = game.Find(PrivacyPolicyPanel.ViewName);
        Assert.Equal("Privacy", game.Find("Heading").Get<UiText>().Text);
        // List items are drawn as plain text nodes that begin with the bullet, so one such child
        // shows that the list reached the page.
        Assert.Contains(view.Find("Content")!.Children, b => b.Get<UiText>().Text.StartsWith(PageView.Bullet));

        var scroll = view.Get<UiScrollView>();
        Assert.True(scroll.ScrollRange > 0); // the page is longer than its area
        game.Drag(new Vector2(0.5f, 0.3f), new Vector2(0.5f, 0.7f)).Wait(1);
        Assert.True(scroll.Scrolled > 0);

        // The back key closes the page and keeps the view; the close button lets it go.
        game.Key(Key.Back);
        Assert.True(Shows(UITool.SettingMenuPanel));
        game.Tap("PPButton");
        // Compared by reference: after the back key the very same node must return, while after
        // the close button the old one is destroyed and a new one is built.
        Assert.Same(view, game.Find(PrivacyPolicyPanel.ViewName));
        game.Tap("CloseButton").Wait(0.1);
        Assert.True(Shows(UITool.SettingMenuPanel));
        Assert.True(view.IsDestroyed);
        game.Tap("PPButton").Wait(0.1);
        Assert.NotSame(view, game.Find(PrivacyPolicyPanel.ViewName));
    }

    [Theory]
    [InlineData("en-GB", "Privacy")]
    [InlineData("zh-CN", "隐私政策")]
    [InlineData("fr-FR", "Privacy")]
    public void The_privacy_page_is_the_one_of_the_players_language(string system, string heading)
    {
        // The language comes from the system setting alone here, with no choice made by the
        // player; the French case ends at the same heading as the British one.
        var options = new Playthrough.Options
        {
            Settings = new GameSettings { Channel = "TCL", SystemLanguage = system },
        };
        using var game = MenuGame.Start(options: options);
        game.Tap("SettingButton").Tap("PPButton").Wait(0.2);
        Assert.Equal(heading, game.Find("Heading").Get<UiText>().Text);
    }

    [Fact]
    public void A_language_without_a_page_reads_the_english_one_and_no_page_at_all_reads_as_empty()
    {
        // Only two pages exist here: cn finds its own, while en and xx both end at the text stored
        // under PagePath. With no content at all the result is an empty string, neither null nor
        // an exception.
        var content = new MemoryContent()
            .Add(PrivacyPolicyPanel.PagePath, "<h1>Privacy</h1>")
            .Add(PrivacyPolicyPanel.PagePathFor("cn"), "<h1>隐私</h1>");
        Assert.Equal("<h1>隐私</h1>", PrivacyPolicyPanel.ReadPage(content, "cn"));
        Assert.Equal("<h1>Privacy</h1>", PrivacyPolicyPanel.ReadPage(content, "en"));
        Assert.Equal("<h1>Privacy</h1>", PrivacyPolicyPanel.ReadPage(content, "xx"));
        Assert.Equal("", PrivacyPolicyPanel.ReadPage(new MemoryContent(), "cn"));
    }

    [Fact]
    public void Every_language_ships_a_page_laid_out_like_the_english_one()
    {
        var english = PageView.Parse(PrivacyPolicyPanel.ReadPage(Playthrough.Content, "en"));
        foreach (var lang in LangManager.GameLanguages)
        {
            // This has to be checked apart from the layout: ReadPage falls back to the English
            // page, so a missing file would pass the comparison below. The language is the failure
            // message.
            Assert.True(Playthrough.Content.Exists(PrivacyPolicyPanel.PagePathFor(lang)), lang);
            var page = PageView.Parse(PrivacyPolicyPanel.ReadPage(Playthrough.Content, lang));
            // Only the kinds and their order are compared, so the wording is free, but a
            // translation with a paragraph too many or too few fails.
            Assert.Equal(english.Select(b => b.Kind), page.Select(b => b.Kind));
        }
    }

    [Fact]
    public void The_page_reader_keeps_headings_paragraphs_and_list_items_and_drops_other_markup()
    {
        // Each piece tests one rule: the title in the head is dropped, &amp; becomes &, inline
        // tags go but their text stays, a line break with its indentation shrinks to one space,
        // and a paragraph of blanks gives no block.
        const string html = """
            <html><head><title>Not shown</title></head><body>
            <h1>Big &amp; bold</h1>
            <p>One <b>line</b>
               over two.</p>
            <h2>Small</h2>
            <ul><li>First</li><li><a href="x">Second</a></li></ul>
            <p>   </p>
            </body></html>
            """;
        Assert.Equal(
            [
                new(PageView.BlockKind.Heading, "Big & bold"),
                new(PageView.BlockKind.Paragraph, "One line over two."),
                new(PageView.BlockKind.Subheading, "Small"),
                new(PageView.BlockKind.Item, "First"),
                new PageView.Block(PageView.BlockKind.Item, "Second"),
            ],
            PageView.Parse(html)
        );
    }
}
