/*
 * Checks where grid and stack groups put their children and how a fitting group sizes itself.
 * Tests build a group, fill it with cells from Cells, add it to the fixture and read the result
 * through Corners, which measures from the group's top left. Settings changed after that are
 * followed by a frame before the next reading.
 */
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Engine.Tests.UI;

public sealed class LayoutGroupTests
{
    private readonly UiFixture _ui = new();

    private static Node[] Cells(int count, float w = 50, float h = 50) =>
        [.. Enumerable.Range(0, count).Select(i => new Node(i.ToString()).Rect(Anchor.Center, w, h))];

    /// <summary>Each child's top-left corner, from the group's top left, y down.</summary>
    private static Vector2[] Corners(Node group)
    {
        // Rectangles have y pointing up, and (0, 1) is the top-left corner. Subtracting from the
        // maximum turns y to point down.
        var r = group.UiRect().Rect;
        return
        [
            .. group.Children.Select(c =>
            {
                var p = c.LocalPosition + c.UiRect().Rect.At(new Vector2(0, 1));
                return new Vector2(p.X - r.Min.X, r.Max.Y - p.Y);
            }),
        ];
    }

    /// <summary>
    /// Four cells fill a block of 640 by 420. Centred inside the padding it starts at 20 + (860 -
    /// 640) / 2 = 130 and 20 + (660 - 420) / 2 = 140. The start corner changes the filling order
    /// but not the place of the block: from the top right, the first cell is at 20 + 2 * 220 = 460.
    /// Cell 3 is the first of the second row.
    /// </summary>
    [Theory]
    [InlineData(Corner.TopLeft, Align.TopLeft, 20, 20, 240, 20, 20, 240)]
    [InlineData(Corner.TopRight, Align.TopLeft, 460, 20, 240, 20, 460, 240)]
    [InlineData(Corner.BottomLeft, Align.TopLeft, 20, 240, 240, 240, 20, 20)]
    [InlineData(Corner.TopLeft, Align.Center, 130, 140, 350, 140, 130, 360)]
    public void A_grid_fills_rows_from_its_start_corner_and_aligns_the_block(
        Corner corner,
        Align align,
        float x0,
        float y0,
        float x1,
        float y1,
        float x3,
        float y3
    )
    {
        // 900 x 700, padding 20: three columns of 200 with 20 between; four cells make two rows.
        var grid = new Node("Grid").Rect(Anchor.Center, 900, 700);
        var g = grid.Grid(new Vector2(200, 200), new Vector2(20, 20), columns: 3);
        g.Padding = Insets.All(20);
        g.StartCorner = corner;
        g.ChildAlignment = align;
        _ui.Add(grid.With(Cells(4)));

        var at = Corners(grid);
        Assert.Equal(new Vector2(x0, y0), at[0]);
        Assert.Equal(new Vector2(x1, y1), at[1]);
        Assert.Equal(new Vector2(x3, y3), at[3]);
        Assert.All(grid.Children, c => Assert.Equal(new Vector2(200, 200), c.UiRect().Size));
    }

    [Fact]
    public void A_fitting_grid_grows_with_its_cells_and_a_page_of_seventeen_takes_five_rows()
    {
        var grid = new Node("Page").Rect(Anchor.Top, 900, 10);
        grid.Grid(new Vector2(200, 200), new Vector2(20, 20), columns: 4, fit: true).Padding = new Insets(0, 10, 0, 10);
        _ui.Add(grid.With(Cells(17)));
        // Seventeen cells in four columns need five rows. The width is 4 * 200 + 3 * 20 = 860, and
        // the last 20 of the height is the padding of 10 above and below.
        Assert.Equal(new Vector2(860, 5 * 200 + 4 * 20 + 20), grid.UiRect().Size);

        // An inactive child takes no cell, so sixteen are left and the fifth row goes.
        grid.Children[16].SetActive(false);
        _ui.Frame();
        Assert.Equal(4 * 200 + 3 * 20 + 20, grid.UiRect().Size.Y);
    }

    [Fact]
    public void A_stack_places_children_in_turn_and_fits_around_them()
    {
        var list = new Node("List").Rect(Anchor.Top, 600, 10);
        var s = list.Stack(spacing: 10, fit: true);
        // The second value is the bottom inset and the fourth the top, so the first child starts
        // at y = 20.
        s.Padding = new Insets(0, 40, 0, 20);
        s.ChildAlignment = Align.Top;
        _ui.Add(list.With(Cells(1, 100, 50)[0], Cells(1, 300, 80)[0], Cells(1, 200, 30)[0]));

        // Centred across 600: (600 - 100) / 2 = 250, then 150 and 200. Downwards each child starts
        // 10 after the one before: 20 + 50 + 10 = 80, 80 + 80 + 10 = 170.
        Assert.Equal([new(250, 20), new(150, 80), new(200, 170)], Corners(list));
        Assert.Equal(20 + 50 + 10 + 80 + 10 + 30 + 40, list.UiRect().Size.Y);

        s.ExpandChildren = true;
        s.Vertical = false;
        _ui.Frame();
        Assert.Equal([new(0, 20), new(110, 20), new(420, 20)], Corners(list));
        // Across the stack the size stays as it was; along it, it fits.
        Assert.Equal(new Vector2(100 + 10 + 300 + 10 + 200, 240), list.UiRect().Size);
        // Expanding stretches the children across the stack, less the padding: 240 - 60 = 180.
        Assert.All(list.Children, c => Assert.Equal(list.UiRect().Size.Y - 60, c.UiRect().Size.Y));
    }
}
