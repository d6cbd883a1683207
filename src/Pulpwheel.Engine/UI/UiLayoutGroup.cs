using System.Numerics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// Places the active children of its node. The children's anchors are pinned to the top left, and their
/// anchored positions and sizes are the group's to set. With <see cref="FitToContent"/> the node's own size
/// follows the children (a scroll view's content).
/// </summary>
public abstract class UiLayoutGroup : Component, ILayoutStep, ILayoutSize
{
    private readonly List<UiRect> _items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the block of children sits when it is smaller than the padded rectangle.</summary>
    public Align ChildAlignment { get; set; } = Align.TopLeft;

    public bool FitToContent { get; set; }

    public UiRect Rect => Node.GetComponent<UiRect>() ?? Node.AddComponent<UiRect>();

    /// <summary>With <see cref="FitToContent"/>, the size that holds every child; else the size it has.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            if (!FitToContent)
                return Rect.Size;
            Collect();
            return ContentSize(_items, Rect.Size);
        }
    }

    /// <summary>Places the children now.</summary>
    public void Arrange()
    {
        var rect = Rect;
        Collect();
        if (FitToContent)
            rect.SetSize(ContentSize(_items, rect.Size));
        Place(_items, rect.Size);
    }

    protected internal override void OnEnabled() => Arrange();

    void ILayoutStep.LayoutPass() => Arrange();

    /// <summary>The size the group needs for these children, given its current size.</summary>
    protected abstract Vector2 ContentSize(IReadOnlyList<UiRect> items, Vector2 current);

    /// <summary>Positions the children in a rectangle of that size.</summary>
    protected abstract void Place(IReadOnlyList<UiRect> items, Vector2 size);

    /// <summary>Puts a child's top-left corner at <paramref name="topLeft"/> (from the group's top left, y down).</summary>
    protected static void PlaceItem(UiRect item, Vector2 topLeft, Vector2 size)
    {
        item.AnchorMin = new Vector2(0, 1);
        item.AnchorMax = new Vector2(0, 1);
        item.SizeDelta = size;
        item.AnchoredPosition = new Vector2(
            topLeft.X + item.Pivot.X * size.X,
            -topLeft.Y - (1 - item.Pivot.Y) * size.Y
        );
    }

    /// <summary>A child's size as the group sees it: its content's size when it has one, else its own.</summary>
    protected static Vector2 ItemSize(UiRect item)
    {
        var components = item.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutSize s && components[i].IsActiveAndEnabled)
                return s.PreferredSize;
        }
        return item.Size;
    }

    private void Collect()
    {
        _items.Clear();
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && !child.IsDestroyed && child.GetComponent<UiRect>() is { } r)
                _items.Add(r);
        }
    }
}
