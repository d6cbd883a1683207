using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Time;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// A clipped window onto <see cref="Content"/>, which the pointer drags along the enabled axes. Released, the
/// content coasts and slows; past an edge it stretches like a rubber band and springs back. The wheel scrolls
/// too. With a <see cref="PageSize"/> it moves a page at a time (the weapon shop's pages): see the paging part.
/// The view's own rectangle is the viewport, and its empty space takes drags.
/// </summary>
public sealed partial class UiScrollView
    : Component,
        IDragHandler,
        IScrollHandler,
        IRaycastTarget,
        IRaycastClip,
        IClipper
{
    /// <summary>How much speed is left after one second of coasting.</summary>
    public const float DecelerationRate = 0.135f;

    /// <summary>How long content takes to spring back inside the edges, in seconds.</summary>
    public const float Elasticity = 0.1f;

    /// <summary>Below this speed (canvas units a second) coasting stops.</summary>
    public const float RestSpeed = 1f;

    /// <summary>Springing back ends this close to the edge, in canvas units.</summary>
    private const float EdgeSnap = 0.01f;

    private UiRect? _rect;
    private bool _dragging;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previous;
    private Vector2 _velocity;

    /// <summary>The scrolled node, a child of the view.</summary>
    public UiRect? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Canvas units that one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 120f;

    public bool Interactable { get; set; } = true;

    /// <summary>Clip the content's drawing to the view (and hide it from the pointer outside).</summary>
    public bool Clip { get; set; } = true;

    public bool RaycastTarget { get; set; } = true;

    public UiRect Rect =>
        _rect is { IsDestroyed: false } r ? r : _rect = Node.GetComponent<UiRect>() ?? Node.AddComponent<UiRect>();

    public bool IsDragging => _dragging;

    /// <summary>The content's speed in canvas units a second.</summary>
    public Vector2 Velocity => _velocity;

    /// <summary>Raised in a frame in which the content moved (to cull cells that left the view).</summary>
    public Action? OnMoved { get; set; }

    public Action? OnDragBegan { get; set; }

    public Action? OnDragEnded { get; set; }

    /// <summary>How far the content is scrolled from its start (left or top), in canvas units.</summary>
    public float Scrolled => Offset(ViewBox(), ContentBox());

    /// <summary>How far it can be scrolled: the content's length beyond the view's, or 0.</summary>
    public float ScrollRange => Range(ViewBox(), ContentBox());

    /// <summary>The scroll position from 0 at the start to 1 at the end, along the main axis.</summary>
    public float NormalizedPosition
    {
        get => ScrollRange <= 0 ? 0 : Scrolled / ScrollRange;
        set
        {
            StopMovement();
            ScrollToOffset(Math.Clamp(value, 0, 1) * ScrollRange);
        }
    }

    public bool HitTest(Vector2 world) => Rect.ContainsWorld(world);

    public bool ContainsWorld(Vector2 world) => !Clip || Rect.ContainsWorld(world);

    public PixelRect ClipRect(DrawContext ctx) => Clip ? UiMask.PixelBounds(Rect, ctx) : PixelRect.None;

    /// <summary>Stops coasting, springing and easing where the content is now.</summary>
    public void StopMovement()
    {
        _velocity = Vector2.Zero;
        _easing = false;
    }

    public void OnBeginDrag(UiPointer pointer)
    {
        if (Content is null || !Interactable || !UiSystem.InteractableInHierarchy(Node))
            return;
        _dragging = true;
        _easing = false;
        _velocity = Vector2.Zero;
        // From where the press began, so that the distance taken to cross the drag threshold is not lost.
        _pointerStart = Node.InverseTransformPoint(pointer.PressPosition);
        _contentStart = Content.AnchoredPosition;
        _previous = _contentStart;
        _dragStartScrolled = Scrolled;
        OnDragBegan?.Invoke();
    }

    public void OnDrag(UiPointer pointer)
    {
        if (!_dragging || Content is null)
            return;
        var delta = Mask(pointer.LocalIn(Node) - _pointerStart);
        var position = _contentStart + delta;
        var view = ViewBox();
        var correction = Correction(view, ContentBox(position));
        position += correction;
        // Past an edge the content follows the finger less and less.
        if (correction.X != 0)
            position.X -= ScrollMath.RubberDelta(correction.X, view.Width);
        if (correction.Y != 0)
            position.Y -= ScrollMath.RubberDelta(correction.Y, view.Height);
        MoveContent(position);
    }

    public void OnEndDrag(UiPointer pointer)
    {
        if (!_dragging)
            return;
        _dragging = false;
        if (PageSize > 0)
            SnapAfterDrag();
        OnDragEnded?.Invoke();
    }

    public void OnScroll(UiPointer pointer)
    {
        if (Content is null || !Interactable || _dragging)
            return;
        if (PageSize > 0)
        {
            ScrollToPage(CurrentPage - MathF.Sign(pointer.WheelDelta));
            return;
        }
        StopMovement();
        // The wheel turned away from the user shows what lies above (or to the left).
        ScrollToOffset(Math.Clamp(Scrolled - pointer.WheelDelta * WheelStep, 0, ScrollRange));
    }

    protected internal override void Update()
    {
        if (Content is null)
            return;
        const float dt = FrameClock.Step;
        var position = Content.AnchoredPosition;
        if (_dragging)
        {
            var now = (position - _previous) / dt;
            _velocity = Vector2.Lerp(_velocity, now, MathF.Min(1, dt * 10));
            _previous = position;
            return;
        }
        if (_easing)
        {
            EaseStep(dt);
            return;
        }
        var correction = Correction(ViewBox(), ContentBox());
        if (correction == Vector2.Zero && _velocity == Vector2.Zero)
            return;
        for (var axis = 0; axis < 2; axis++)
        {
            var v = axis == 0 ? _velocity.X : _velocity.Y;
            var p = axis == 0 ? position.X : position.Y;
            var c = axis == 0 ? correction.X : correction.Y;
            if (c != 0 && MathF.Abs(c) < EdgeSnap)
            {
                p += c;
                v = 0;
            }
            else if (c != 0)
            {
                p = ScrollMath.SmoothDamp(p, p + c, ref v, Elasticity, dt);
                if (MathF.Abs(v) < RestSpeed)
                    v = 0;
            }
            else if (Inertia)
            {
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < RestSpeed)
                    v = 0;
                p += v * dt;
            }
            else
            {
                v = 0;
            }
            if (axis == 0)
                (position.X, _velocity.X) = (p, v);
            else
                (position.Y, _velocity.Y) = (p, v);
        }
        MoveContent(position);
    }

    protected internal override void OnDisabled()
    {
        _dragging = false;
        StopMovement();
    }

    private void MoveContent(Vector2 position)
    {
        if (Content is null || Content.AnchoredPosition == position)
            return;
        Content.AnchoredPosition = position;
        OnMoved?.Invoke();
    }
}
