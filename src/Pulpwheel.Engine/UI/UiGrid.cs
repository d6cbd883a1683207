/*
 * Turns each child's index into a cell position by arithmetic, keeping no state between passes.
 * The base group collects the children, resizes the node to ContentSize if it fits its content,
 * then calls Place, which asks CellOrigin for each child. Measuring and placing share Shape and
 * BlockSize, so they agree on columns and rows.
 */
using System.Numerics;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// Lays children out in cells of one size, row by row from <see cref="StartCorner"/>. With <see cref="Columns"/>
/// at 0, a row takes as many cells as the width holds.
/// </summary>
public sealed class UiGrid : UiLayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; }

    public Corner StartCorner { get; set; } = Corner.TopLeft;

    /// <summary>The top-left corner of cell <paramref name="index"/>, from the grid's top left, y down.</summary>
    public Vector2 CellOrigin(int index, int count, Vector2 size)
    {
        var (cols, rows) = Shape(count, size.X);
        var column = index % cols;
        var row = index / cols;
        // Mirrors across all columns, so a short last row hugs the starting side: index 3 in 3
        // columns moves from column 0 to 2.
        if (StartCorner is Corner.TopRight or Corner.BottomRight)
            column = cols - 1 - column;
        if (StartCorner is Corner.BottomLeft or Corner.BottomRight)
            row = rows - 1 - row;
        var block = BlockSize(cols, rows);
        var inner = new Vector2(size.X - Padding.Horizontal, size.Y - Padding.Vertical);
        var align = ChildAlignment.Fraction();
        var free = inner - block;
        var start = new Vector2(Padding.Left + free.X * align.X, Padding.Top + free.Y * (1 - align.Y));
        return start + new Vector2(column * (CellSize.X + Spacing.X), row * (CellSize.Y + Spacing.Y));
    }

    protected override Vector2 ContentSize(IReadOnlyList<UiRect> items, Vector2 current)
    {
        var (cols, rows) = Shape(items.Count, current.X);
        var block = BlockSize(cols, rows);
        // With Columns at 0 the width decides the column count, so only the height follows the
        // children.
        var width = Columns > 0 ? block.X + Padding.Horizontal : current.X;
        return new Vector2(width, block.Y + Padding.Vertical);
    }

    protected override void Place(IReadOnlyList<UiRect> items, Vector2 size)
    {
        for (var i = 0; i < items.Count; i++)
            PlaceItem(items[i], CellOrigin(i, items.Count, size), CellSize);
    }

    private (int Columns, int Rows) Shape(int count, float width)
    {
        var cols = Columns;
        if (cols <= 0)
        {
            // A row has one gap fewer than cells, hence the extra spacing: unpadded width 320,
            // cells 100, spacing 10 give 330 / 110 = 3.
            var inner = width - Padding.Horizontal + Spacing.X;
            cols = Math.Max(1, (int)MathF.Floor(inner / (CellSize.X + Spacing.X)));
        }
        // Capped at the child count, so a part-filled single row is aligned by its own width.
        cols = Math.Max(1, Math.Min(cols, Math.Max(count, 1)));
        var rows = Math.Max(1, (count + cols - 1) / cols);
        return (cols, rows);
    }

    private Vector2 BlockSize(int cols, int rows) =>
        new(cols * CellSize.X + (cols - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
}
