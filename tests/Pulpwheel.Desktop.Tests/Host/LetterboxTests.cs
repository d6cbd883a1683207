/*
 * Covers the path from window size to game input. Letterbox.Fit places a box of the wanted shape
 * in the window, ToViewport turns a window pixel into a 0 to 1 point inside that box, and
 * PointerRouter uses the box to accept or refuse pointer events. The router remembers whether a
 * press is under way, so the order of down, move and up calls decides the results.
 */
using System.Numerics;
using Pulpwheel.Desktop.Host;
using Pulpwheel.Engine.Input;

namespace Pulpwheel.Desktop.Tests.Host;

public class LetterboxTests
{
    private const double Portrait = 9.0 / 16.0;

    /// <summary>
    /// For 1920x1080 the width is 1080 * 9 / 16 = 607.5, rounded to 608, and the bar is (1920 -
    /// 608) / 2 = 656. For 1080x3000 the height is 1080 * 16 / 9 = 1920, leaving 540 above and
    /// below.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 656, 0, 608, 1080)] // wide window: bars left and right
    [InlineData(1080, 3000, 0, 540, 1080, 1920)] // tall window: bars above and below
    [InlineData(1080, 1920, 0, 0, 1080, 1920)] // exact fit: no bars
    [InlineData(1, 1, 0, 0, 1, 1)] // never smaller than a pixel
    public void Fits_the_shape_centred_and_as_large_as_possible(int w, int h, int x, int y, int bw, int bh)
    {
        Assert.Equal(new Letterbox(x, y, bw, bh), Letterbox.Fit(w, h, Portrait));
    }

    [Fact]
    public void A_minimised_window_has_no_screen()
    {
        Assert.True(Letterbox.Fit(0, 0, Portrait).IsEmpty);
    }

    [Fact]
    public void Pixels_map_to_viewport_points_with_y_up()
    {
        var box = new Letterbox(100, 0, 200, 400);
        Assert.Equal(new Vector2(0, 1), box.ToViewport(new Vector2(100, 0))); // top-left
        Assert.Equal(new Vector2(1, 0), box.ToViewport(new Vector2(300, 400))); // bottom-right
        // x is (200 - 100) / 200 = 0.5, and y is 1 - 100 / 400 = 0.75 because window pixels count
        // downwards.
        Assert.Equal(new Vector2(0.5f, 0.75f), box.ToViewport(new Vector2(200, 100)));
    }

    [Fact]
    public void A_press_on_the_bars_is_not_a_tap_but_a_drag_off_the_screen_still_ends()
    {
        var router = new PointerRouter { Box = new Letterbox(100, 0, 200, 400) };
        Assert.False(router.TryDown(new Vector2(50, 200), out _)); // on the left bar
        Assert.False(router.TryUp(new Vector2(50, 200), out _)); // so no release either

        Assert.True(router.TryDown(new Vector2(200, 200), out var down));
        Assert.Equal(InputEvent.Down(new Vector2(0.5f, 0.5f)), down);
        Assert.True(router.TryMove(new Vector2(900, -50), out var move)); // dragged far out: held to the edge
        // Unclamped, this pixel would map to (4, 1.125).
        Assert.Equal(new Vector2(1, 1), move.Position);
        Assert.True(router.TryUp(new Vector2(900, -50), out var up));
        Assert.Equal(InputKind.PointerUp, up.Kind);
        Assert.Equal(new Vector2(1, 1), up.Position);
        Assert.False(router.TryMove(new Vector2(900, -50), out _)); // hovering over the bars is nothing
    }

    [Fact]
    public void Losing_focus_mid_press_forgets_it()
    {
        var router = new PointerRouter { Box = new Letterbox(0, 0, 100, 100) };
        router.TryDown(new Vector2(10, 10), out _);
        router.Cancel();
        Assert.False(router.TryUp(new Vector2(10, 10), out _));
        // Cancelling ends only the old press; a new one is accepted.
        Assert.True(router.TryDown(new Vector2(10, 10), out _));
    }
}
