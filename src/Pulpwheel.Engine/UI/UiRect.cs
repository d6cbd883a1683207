using System.Numerics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// Places its node inside the parent's rectangle. The anchors are fractions of the parent (min and max; equal
/// anchors pin a point, different ones stretch), <see cref="SizeDelta"/> is the size beyond the anchors' span and
/// <see cref="AnchoredPosition"/> moves the pivot from the anchors' reference point. All in canvas units.
/// The node's local position follows. It is also the same fact seen the other way: when something else moves
/// the node (a tween, a fly to a counter, a re-parent that keeps the world position), the anchored position
/// takes that move on, so the next layout keeps the node where it was put. Scale and rotation stay free.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    private Vector2 _size = new(100, 100);

    // What the last placement wrote, and against which parent, to notice moves made by others.
    private bool _placed;
    private Vector2 _placedAt;
    private Vector2 _reference;
    private Node? _placedIn;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle that its node's position marks, as fractions from the bottom left.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get
        {
            Adopt();
            return _anchoredPosition;
        }
        set => Set(ref _anchoredPosition, value);
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>The rectangle's size as last laid out.</summary>
    public Vector2 Size => _size;

    /// <summary>The rectangle in the node's own space: the pivot is at the origin.</summary>
    public Box Rect => new(-_pivot * _size, (Vector2.One - _pivot) * _size);

    /// <summary>The lower-left corner's offset from the lower-left anchor (a stretched rectangle's insets).</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offsetMax = OffsetMax;
            _sizeDelta = offsetMax - value;
            _anchoredPosition = value + _sizeDelta * _pivot;
            Apply();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offsetMin = OffsetMin;
            _sizeDelta = value - offsetMin;
            _anchoredPosition = offsetMin + _sizeDelta * _pivot;
            Apply();
        }
    }

    /// <summary>The parent's rectangle component, or null at a canvas root.</summary>
    public UiRect? ParentRect => Node.Parent?.GetComponent<UiRect>();

    /// <summary>Pins the rectangle to an anchor preset, with the pivot on the same point of the rectangle.</summary>
    public UiRect SetAnchor(Anchor anchor)
    {
        Adopt();
        var (min, max) = AnchorRange(anchor);
        _anchorMin = min;
        _anchorMax = max;
        _pivot = PresetPivot(anchor);
        Apply();
        return this;
    }

    /// <summary>Fills the parent, less the given insets.</summary>
    public UiRect Stretch(Insets insets = default)
    {
        Adopt();
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = new Vector2(-insets.Horizontal, -insets.Vertical);
        _anchoredPosition = new Vector2(insets.Left, insets.Bottom) + _sizeDelta * _pivot;
        Apply();
        return this;
    }

    /// <summary>
    /// Makes the laid-out size <paramref name="size"/> whatever the anchors' span. A stretched axis of a node that
    /// hangs in no UI tree yet keeps following its parent-to-be: its length is unknown until then.
    /// </summary>
    public void SetSize(Vector2 size)
    {
        if (ParentRect is { } p)
        {
            SizeDelta = size - p.Size * (_anchorMax - _anchorMin);
            return;
        }
        SizeDelta = new Vector2(
            _anchorMax.X == _anchorMin.X ? size.X : _sizeDelta.X,
            _anchorMax.Y == _anchorMin.Y ? size.Y : _sizeDelta.Y
        );
    }

    /// <summary>A point of the rectangle in world space, at fractions from the bottom left.</summary>
    public Vector2 WorldPoint(Vector2 fraction) => Node.TransformPoint(Rect.At(fraction));

    /// <summary>Whether a world point lies inside the rectangle, whatever the node's scale or rotation.</summary>
    public bool ContainsWorld(Vector2 world) => Rect.Contains(Node.InverseTransformPoint(world));

    /// <summary>Recomputes size and position from the parent; children follow when the size changed.</summary>
    public void Apply()
    {
        if (Node is null)
            return;
        Adopt();
        var parent = ParentRect;
        var old = _size;
        if (parent is null)
        {
            _size = _sizeDelta;
            _placed = false;
        }
        else
        {
            var pr = parent.Rect;
            _size = pr.Size * (_anchorMax - _anchorMin) + _sizeDelta;
            _reference = Reference(pr);
            _placedIn = Node.Parent;
            _placedAt = _reference + _anchoredPosition;
            _placed = true;
            Node.LocalPosition = _placedAt;
        }
        if (old != _size)
        {
            var children = Node.Children;
            for (var i = 0; i < children.Count; i++)
                children[i].GetComponent<UiRect>()?.Apply();
        }
    }

    protected internal override void OnEnabled() => Apply();

    private void Set(ref Vector2 field, Vector2 value)
    {
        Adopt();
        if (field == value)
            return;
        field = value;
        Apply();
    }

    /// <summary>The anchors' reference point in the parent's space: where the pivot sits at anchored position 0.</summary>
    private Vector2 Reference(Box parent) =>
        parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    /// <summary>Takes on a move that someone else made since the last placement.</summary>
    private void Adopt()
    {
        if (!_placed || Node is null || Node.LocalPosition == _placedAt && Node.Parent == _placedIn)
            return;
        if (Node.Parent != _placedIn)
        {
            if (ParentRect is not { } parent)
            {
                _placed = false;
                return;
            }
            _reference = Reference(parent.Rect);
            _placedIn = Node.Parent;
        }
        _anchoredPosition = Node.LocalPosition - _reference;
        _placedAt = Node.LocalPosition;
    }

    internal static (Vector2 Min, Vector2 Max) AnchorRange(Anchor a) =>
        a switch
        {
            Anchor.Stretch => (Vector2.Zero, Vector2.One),
            Anchor.StretchTop => (new(0, 1), new(1, 1)),
            Anchor.StretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
            Anchor.StretchBottom => (new(0, 0), new(1, 0)),
            Anchor.StretchLeft => (new(0, 0), new(0, 1)),
            Anchor.StretchCenter => (new(0.5f, 0), new(0.5f, 1)),
            Anchor.StretchRight => (new(1, 0), new(1, 1)),
            _ => (PresetPivot(a), PresetPivot(a)),
        };

    internal static Vector2 PresetPivot(Anchor a) =>
        a switch
        {
            Anchor.TopLeft => new(0, 1),
            Anchor.Top or Anchor.StretchTop => new(0.5f, 1),
            Anchor.TopRight => new(1, 1),
            Anchor.Left or Anchor.StretchLeft => new(0, 0.5f),
            Anchor.Right or Anchor.StretchRight => new(1, 0.5f),
            Anchor.BottomLeft => new(0, 0),
            Anchor.Bottom or Anchor.StretchBottom => new(0.5f, 0),
            Anchor.BottomRight => new(1, 0),
            _ => new(0.5f, 0.5f),
        };
}
