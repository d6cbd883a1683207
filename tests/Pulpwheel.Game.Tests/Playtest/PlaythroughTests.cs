/*
 * Checks the test driver itself, which plays the game without a display. Taps must go through the
 * game's own hit test, so a tap that a player could not make throws instead of calling the
 * button's handler. Rendering and restarting are checked through the PNG written and the coins in
 * the save.
 */
using Pulpwheel.Engine.UI;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Playtest;

public sealed class PlaythroughTests
{
    [Fact]
    public void A_tap_goes_through_the_real_hit_test_so_covered_and_disabled_buttons_fail()
    {
        using var game = Playthrough.Start();
        var taps = 0;
        var canvas = game.App.Scenes.Active.Add(Ui.Canvas("TestCanvas", sortingOrder: 500));
        canvas.With(
            Ui.Button(null, () => taps++, "Open").Rect(Anchor.Center, 300, 120).At(0, 300),
            Ui.Button(null, () => taps++, "Covered").Rect(Anchor.Center, 300, 120).At(0, -300),
            Ui.Box("Cover", 400, 200).At(0, -300).Blocking(),
            Ui.Button(null, () => taps++, "Disabled").Rect(Anchor.Center, 300, 120).At(0, 0)
        );
        game.Find("Disabled").Get<UiButton>().Interactable = false;
        game.Frames(2);

        game.Tap("Open");
        Assert.Equal(1, taps);
        Assert.Throws<PlaytestException>(() => game.Tap("Covered"));
        Assert.Throws<PlaytestException>(() => game.Tap("Disabled"));
        Assert.Throws<PlaytestException>(() => game.Tap("Nowhere"));
        // Still one: the refused taps threw without running a handler.
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_frame_renders_to_png_without_a_display_and_progress_survives_a_restart()
    {
        // The save is changed before the game starts, so the first read already shows 500.
        using var game = Playthrough.Start(save: s => s.coin.SetValue(500));
        Assert.Equal(500, game.Save.coin.GetValue());
        var path = Path.Combine(Path.GetTempPath(), $"playthrough-{Guid.NewGuid():N}.png");
        game.Render(path, width: 270);
        var png = File.ReadAllBytes(path);
        File.Delete(path);
        // The first four bytes of the PNG signature.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);

        game.Restart();
        Assert.Equal(500, game.Save.coin.GetValue());
    }
}
