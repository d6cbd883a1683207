using System.Numerics;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Menus.Privacy;
using Pulpwheel.Playtest;
using static Pulpwheel.Game.Tests.Meta.Menus.MenuGame;

namespace Pulpwheel.Game.Tests.Meta.Menus;

public sealed class SettingsTests
{
    private static readonly Playthrough.Options PrivacyChannel = new()
    {
        Settings = new GameSettings { Channel = "TCL" },
    };

    [Fact]
    public void The_switches_change_the_save_show_their_marks_and_hold_after_a_restart()
    {
        using var game = MenuGame.Start();
        game.Tap("SettingButton");
        Assert.Null(game.Shown("SoundButton/OffMark"));
        Assert.Null(game.Shown("VibrationButton/OffMark"));
        Assert.Equal((0, 1), (game.Save.mute, game.Save.vibrate));

        game.Tap("SoundButton").Tap("VibrationButton");
        Assert.Equal((1, 0), (game.Save.mute, game.Save.vibrate));
        Assert.NotNull(game.Shown("SoundButton/OffMark"));
        Assert.NotNull(game.Shown("VibrationButton/OffMark"));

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
        Assert.Contains(view.Find("Content")!.Children, b => b.Get<UiText>().Text.StartsWith(PageView.Bullet));

        var scroll = view.Get<UiScrollView>();
        Assert.True(scroll.ScrollRange > 0); // the page is longer than its area
        game.Drag(new Vector2(0.5f, 0.3f), new Vector2(0.5f, 0.7f)).Wait(1);
        Assert.True(scroll.Scrolled > 0);

        // The back key closes the page and keeps the view; the close button lets it go.
        game.Key(Key.Back);
        Assert.True(Shows(UITool.SettingMenuPanel));
        game.Tap("PPButton");
        Assert.Same(view, game.Find(PrivacyPolicyPanel.ViewName));
        game.Tap("CloseButton").Wait(0.1);
        Assert.True(Shows(UITool.SettingMenuPanel));
        Assert.True(view.IsDestroyed);
        game.Tap("PPButton").Wait(0.1);
        Assert.NotSame(view, game.Find(PrivacyPolicyPanel.ViewName));
    }

    [Fact]
    public void The_page_reader_keeps_headings_paragraphs_and_list_items_and_drops_other_markup()
    {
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
