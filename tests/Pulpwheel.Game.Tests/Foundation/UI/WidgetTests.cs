/*
 * Tests the shared widgets inside a running game. Each test starts a game, puts the widget on a
 * canvas and calls Run(1) before touching it, then drives it by taps or by game time and reads the
 * result from its nodes. Child nodes are looked up by the name constants the widgets publish, so a
 * renamed or moved child breaks these lookups.
 */
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Tests.Foundation.UI;

public sealed class WidgetTests
{
    [Fact]
    public void Buttons_click_by_role_a_grey_one_takes_the_tap_and_does_nothing()
    {
        var game = TestGame.Start();
        var clicks = new List<string>();
        var play = GameButton.Button(ButtonRole.Main, "play", () => clicks.Add("play")).At(0, 300);
        var locked = GameButton.Button(ButtonRole.Disabled, "locked", () => clicks.Add("locked")).At(0, -300);
        game.App.Add(Ui.Canvas().With(play, locked));
        game.App.Run(1);

        // Both taps land before the one assertion, so the list shows that the main button fired
        // and that the disabled one, though it has a callback, did not.
        game.App.Tap(play);
        game.App.Tap(locked);
        Assert.Equal(["play"], clicks);
        Assert.Equal("Play", play.Child(GameButton.LabelName).Get<UiText>().Text); // translated
        Assert.Equal("locked", locked.Child(GameButton.LabelName).Get<UiText>().Text); // no such key: as given

        Assert.False(play.Child(GameButton.NewsDotName).ActiveSelf);
        GameButton.SetNews(play, true);
        Assert.True(play.Child(GameButton.NewsDotName).ActiveSelf);
    }

    [Fact]
    public void A_dialog_blocks_taps_to_the_screen_below_and_closes_by_its_button()
    {
        var game = TestGame.Start();
        var under = 0;
        var closed = 0;
        var below = GameButton.Button(ButtonRole.Main, "play", () => under++).At(0, -800);
        var dialog = Dialog.Build("SettingMenuPanel", "settings_title", () => closed++);
        game.App.Add(Ui.Canvas().With(below, dialog));
        game.App.Run(1);

        // The tap is aimed at the button, but the dialog was added after it and covers it, so the
        // counter must stay at zero.
        game.App.Tap(below);
        Assert.Equal(0, under);
        Assert.Equal("Settings", dialog.Child($"{Dialog.PanelName}/{Dialog.TitleName}/Text").Get<UiText>().Text);
        game.App.Tap(dialog.Child($"{Dialog.PanelName}/{Dialog.CloseName}"));
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_hint_slides_in_below_the_top_edge_and_back_out()
    {
        var game = TestGame.Start();
        game.App.Add(Ui.Canvas().With(SlidingHint.Build(out var hint)));
        game.App.Run(1);
        var rect = hint.Node.UiRect();
        hint.Show("New weapon!");
        // The extra 0.1 s carries over into the next wait, which therefore ends 0.1 s after the
        // hint has slid back.
        game.App.RunSeconds(SlidingHint.SlideTime + 0.1f);
        Assert.Equal(SlidingHint.ShownY, rect.AnchoredPosition.Y, 1);
        Assert.True(hint.IsOut);

        game.App.RunSeconds(SlidingHint.StayTime + SlidingHint.SlideTime);
        Assert.False(hint.IsOut);
        Assert.Equal(SlidingHint.HiddenY, rect.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_revealed_weapon_spins_in_to_rest_at_full_size()
    {
        var game = TestGame.Start();
        game.App.Add(Ui.Canvas().With(WeaponReveal.Build(out var reveal)));
        game.App.Run(1);
        reveal.Show(null, "Ember Fang", "Throws three blades in a fan", WeaponRarity.Rare, "Rare");
        var picture = reveal.Picture.Node;
        // No time has run since Show, so this is the starting pose: the picture grows from
        // nothing.
        Assert.Equal(0f, picture.LocalScale.X);

        game.App.RunSeconds(WeaponReveal.SpinTime / 2);
        // Halfway through, the angle must still be over 20 short of rest, which a picture that
        // snapped into place would fail.
        Assert.True(picture.LocalRotation < WeaponReveal.RestAngle - 20f);
        game.App.RunSeconds(WeaponReveal.SpinTime);
        Assert.Equal(1f, picture.LocalScale.X, 3);
        Assert.Equal(WeaponReveal.RestAngle, picture.LocalRotation, 2);
    }
}
