/*
 * Covers two ways a UI text gets its words from the language table. A LangLabelHelper fills its
 * label as the node joins the running game, then rewrites it on ChangeLang or, if hidden at that
 * moment, on reactivation. A UiText with its own Key is instead refreshed by a frame tick or a
 * layout pass.
 */
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Lang;
using Pulpwheel.Game.Tests.Foundation.UI;

namespace Pulpwheel.Game.Tests.Foundation.Lang;

public sealed class LangLabelHelperTests
{
    private static UiText Label(TestGame game, string key, string sceneText)
    {
        var node = Ui.Text(sceneText, 48, Engine.Graphics.Color.White).Add<LangLabelHelper>(h => h.key = key);
        game.App.Add(node);
        return node.Get<UiText>();
    }

    [Fact]
    public void Shown_labels_follow_a_language_change_and_hidden_ones_catch_up_when_shown_again()
    {
        var game = TestGame.Start();
        var play = Label(game, "play", "");
        var title = Label(game, "settings_title", "");
        var unknown = Label(game, "tip_1", "No video");
        // No tick has run yet, so the translation has to happen while the node is being added.
        Assert.Equal(("Play", "No video"), (play.Text, unknown.Text));

        title.Node.SetActive(false);
        game.Global.langManager.ChangeLang("cn");
        Assert.Equal("开始", play.Text);
        Assert.Equal("Settings", title.Text); // hidden at the change
        Assert.Equal("No video", unknown.Text); // no entry: left as the screen built it

        title.Node.SetActive(true);
        Assert.Equal("设置", title.Text);
    }

    [Fact]
    public void A_text_that_carries_a_key_shows_the_table_s_words_and_follows_a_change()
    {
        var game = TestGame.Start();
        var node = Ui.Text("", 48, Engine.Graphics.Color.White);
        node.Get<UiText>().Key = "play";
        game.App.Add(node);
        game.App.Tick();
        Assert.Equal("Play", node.Get<UiText>().Text);

        game.Global.langManager.ChangeLang("cn");
        // ChangeLang alone is not expected to rewrite a keyed text, so the test runs the layout
        // pass by hand.
        UiLayout.Run(node); // as every frame's layout pass does for the texts on a canvas
        Assert.Equal("开始", node.Get<UiText>().Text);
    }
}
