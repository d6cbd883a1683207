using System.Numerics;

namespace Pulpwheel.Engine.UI;

// Where the content lies against the view, and how far it is scrolled.
public sealed partial class UiScrollView
{
    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    private Box ViewBox() => Rect.Rect;

    /// <summary>The content's rectangle in the view's space, as it is or with its anchored position at <paramref name="at"/>.</summary>
    private Box ContentBox(Vector2? at = null)
    {
        if (Content is null)
            return ViewBox();
        var r = Content.Rect;
        var shift = at is { } p ? p - Content.AnchoredPosition : Vector2.Zero;
        var origin = Content.Node.LocalPosition + shift;
        return new Box(origin + r.Min, origin + r.Max);
    }

    /// <summary>The move that brings the content back inside the view; content smaller than the view sits at the start.</summary>
    private Vector2 Correction(Box view, Box content)
    {
        var c = Vector2.Zero;
        if (Horizontal)
        {
            if (content.Width <= view.Width || content.Min.X > view.Min.X)
                c.X = view.Min.X - content.Min.X;
            else if (content.Max.X < view.Max.X)
                c.X = view.Max.X - content.Max.X;
        }
        if (Vertical)
        {
            if (content.Height <= view.Height || content.Max.Y < view.Max.Y)
                c.Y = view.Max.Y - content.Max.Y;
            else if (content.Min.Y > view.Min.Y)
                c.Y = view.Min.Y - content.Min.Y;
        }
        return c;
    }

    private float Offset(Box view, Box content) =>
        Horizontal && !Vertical ? view.Min.X - content.Min.X : content.Max.Y - view.Max.Y;

    private float Range(Box view, Box content) =>
        MathF.Max(0, Horizontal && !Vertical ? content.Width - view.Width : content.Height - view.Height);

    /// <summary>Puts the content at a scroll offset from its start along the main axis.</summary>
    private void ScrollToOffset(float offset)
    {
        if (Content is null)
            return;
        var change = offset - Scrolled;
        var p = Content.AnchoredPosition;
        MoveContent(Horizontal && !Vertical ? p with { X = p.X - change } : p with { Y = p.Y + change });
    }
}
