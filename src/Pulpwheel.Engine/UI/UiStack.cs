using System.Numerics;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// Lays children out one after another, top to bottom (<see cref="Vertical"/>) or left to right, with
/// <see cref="Spacing"/> between them. Each keeps its own length along the stack; across it, a child keeps its
/// size and is aligned, or with <see cref="ExpandChildren"/> fills the padded width (or height).
/// </summary>
public sealed class UiStack : UiLayoutGroup
{
    public bool Vertical { get; set; } = true;

    public float Spacing { get; set; }

    public bool ExpandChildren { get; set; }

    protected override Vector2 ContentSize(IReadOnlyList<UiRect> items, Vector2 current)
    {
        var along = Along(items);
        return Vertical
            ? new Vector2(current.X, along + Padding.Vertical)
            : new Vector2(along + Padding.Horizontal, current.Y);
    }

    protected override void Place(IReadOnlyList<UiRect> items, Vector2 size)
    {
        var inner = new Vector2(size.X - Padding.Horizontal, size.Y - Padding.Vertical);
        var align = ChildAlignment.Fraction();
        // From the top left, y down: the alignment's y fraction counts from the bottom.
        var down = new Vector2(align.X, 1 - align.Y);
        var free = (Vertical ? inner.Y : inner.X) - Along(items);
        var cursor = free * (Vertical ? down.Y : down.X);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var s = ItemSize(item);
            if (ExpandChildren)
                s = Vertical ? new Vector2(inner.X, s.Y) : new Vector2(s.X, inner.Y);
            Vector2 topLeft;
            if (Vertical)
            {
                topLeft = new Vector2(Padding.Left + (inner.X - s.X) * down.X, Padding.Top + cursor);
                cursor += s.Y + Spacing;
            }
            else
            {
                topLeft = new Vector2(Padding.Left + cursor, Padding.Top + (inner.Y - s.Y) * down.Y);
                cursor += s.X + Spacing;
            }
            PlaceItem(item, topLeft, s);
        }
    }

    private float Along(IReadOnlyList<UiRect> items)
    {
        var total = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            var s = ItemSize(items[i]);
            total += Vertical ? s.Y : s.X;
        }
        return total + Spacing * Math.Max(0, items.Count - 1);
    }
}
