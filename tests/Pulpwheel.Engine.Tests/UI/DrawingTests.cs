/*
 * Checks the vertices that images, fills and buttons put in the draw list. Most tests add an
 * element through the shared fixture, draw, and compare pixel positions, texture coordinates or
 * colours; the radial outline is computed directly, without drawing. Drawn positions have y
 * pointing down, while the radial outline has y pointing up.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Engine.Tests.UI;

/// <summary>On the reference screen a canvas unit is one pixel and the canvas centre is pixel (540, 960).</summary>
public sealed class DrawingTests
{
    private readonly UiFixture _ui = new();

    /// <summary>
    /// Starts from inverted extremes so that the first vertex replaces both. The result is rounded
    /// to two decimals, which lets the tests compare corners exactly.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Bounds(DrawList list)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in list.Vertices)
        {
            min = Vector2.Min(min, v.Position);
            max = Vector2.Max(max, v.Position);
        }
        return (Round(min), Round(max));
    }

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));

    /// <summary>
    /// The full bar covers 340 to 740 by 860 to 1060. A quarter is 100 pixels across or 50 up.
    /// Origin 0 is the left or the bottom edge, origin 1 the right or the top, so a vertical fill
    /// from origin 0 takes y 1010 to 1060.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 340, 860, 440, 1060)]
    [InlineData(FillMethod.Horizontal, 1, 640, 860, 740, 1060)]
    [InlineData(FillMethod.Vertical, 0, 340, 1010, 740, 1060)]
    [InlineData(FillMethod.Vertical, 1, 340, 860, 740, 910)]
    public void A_bar_shows_its_fill_from_its_origin(
        FillMethod method,
        int origin,
        float x0,
        float y0,
        float x1,
        float y1
    )
    {
        var bar = _ui.Add(Ui.Filled(UiFixture.Sprite(400, 200), method, 0.25f).Size(400, 200)).Get<UiImage>();
        bar.FillOrigin = origin;
        var list = _ui.Draw();
        Assert.Equal((new Vector2(x0, y0), new Vector2(x1, y1)), Bounds(list));
        // The picture is cut, not squeezed: a quarter of it shows.
        var uvs = list.Vertices.ToArray().Select(v => v.Uv).ToArray();
        // The extent of the texture coordinates must shrink with the shape. The whole 400 by 200
        // sprite spans 400/512 by 200/512, and the fill cuts one of the two to a quarter.
        var uvSize = uvs.Aggregate(Vector2.Max) - uvs.Aggregate(Vector2.Min);
        var full = new Vector2(400, 200) / 512;
        Assert.Equal(
            method == FillMethod.Horizontal ? full * new Vector2(0.25f, 1) : full * new Vector2(1, 0.25f),
            uvSize
        );
    }

    /// <summary>
    /// The rim lists x, y pairs. Origins 0, 1, 2 and 3 start at the middle of the bottom, right,
    /// top and left edges. A quarter clockwise from the top goes (0, 100), (100, 100), (100, 0). A
    /// full sweep ends on its starting point after the four corners, which makes six points.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2, true, new float[] { 0, 100, 100, 100, 100, 0 })]
    [InlineData(0.5f, 0, false, new float[] { 0, -100, 100, -100, 100, 100, 0, 100 })]
    [InlineData(0.125f, 1, false, new float[] { 100, 0, 100, 100 })]
    [InlineData(1f, 3, true, new float[] { -100, 0, -100, 100, 100, 100, 100, -100, -100, -100, -100, 0 })]
    public void A_radial_fill_sweeps_from_its_origin_over_the_corners(
        float fill,
        int origin,
        bool clockwise,
        float[] rim
    )
    {
        Span<Vector2> points = stackalloc Vector2[8];
        var n = RadialFill.Outline(new Box(new(-100, -100), new(100, 100)), fill, origin, clockwise, points);
        var got = points[..n].ToArray().SelectMany(p => new[] { MathF.Round(p.X, 3), MathF.Round(p.Y, 3) });
        Assert.Equal(rim, got);
    }

    [Fact]
    public void Nine_slice_keeps_its_corners_and_preserve_aspect_keeps_the_shape()
    {
        var sliced = _ui.Add(Ui.Image(UiFixture.Sprite(100, 100, border: 30), 300, 120)).Get<UiImage>();
        var list = _ui.Draw();
        // Nine patches with four vertices each. The top-left patch is the seventh, so its vertices
        // start at 6 * 4 = 24, and 26 is the corner opposite 24.
        Assert.Equal(9 * 4, list.VertexCount);
        // The top-left corner: 30 by 30 from (390, 900).
        Assert.Equal(new Vector2(390, 900), list.Vertices[24].Position);
        Assert.Equal(new Vector2(420, 930), list.Vertices[26].Position);

        // Hidden so that the bounds below measure the second image alone.
        sliced.Node.SetActive(false);
        var wide = _ui.Add(Ui.Image(UiFixture.Sprite(100, 50), 400, 400)).Get<UiImage>();
        wide.PreserveAspect = true;
        // A 2:1 sprite in a 400 by 400 box is drawn 400 by 200, centred on y = 960.
        Assert.Equal((new Vector2(340, 860), new Vector2(740, 1060)), Bounds(_ui.Draw()));

        wide.SetNativeSize();
        Assert.Equal(new Vector2(100, 50), wide.Rect.Size);
    }

    [Fact]
    public void A_held_button_sinks_and_darkens_with_its_label_then_springs_back_exactly()
    {
        var button = _ui.Add(Ui.Button(UiFixture.Sprite(200, 100), null).With(Ui.Text("Go", 40, Color.White)));
        var rest = _ui.Draw().Vertices.ToArray();

        // Twenty frames give the press effect time to play before the held state is measured.
        _ui.Down(0, 0).Frame(20);
        var held = _ui.Draw().Vertices.ToArray();
        // Vertices 0 to 3 are the button's own quad, and the label's first glyph starts at 4.
        var restWidth = rest[1].Position.X - rest[0].Position.X;
        Assert.Equal(restWidth * (1 - UiButton.PressShrink), held[1].Position.X - held[0].Position.X, 0.5f);
        Assert.True(held[0].Color.X < rest[0].Color.X);
        // The label ("G" left of the centre) shrinks toward the button's centre with it.
        Assert.True(held[4].Position.X > rest[4].Position.X);

        _ui.Up(0, 0).Frame(60);
        // Compared without tolerance: any scale or tint left over from the press would show here.
        Assert.Equal(rest, _ui.Draw().Vertices.ToArray());

        button.Get<UiButton>().Interactable = false;
        var grey = _ui.Draw().Vertices[0].Color;
        Assert.True(grey.X == grey.Y && grey.Y == grey.Z && grey.X < 1, "a disabled button is drawn grey");
    }
}
