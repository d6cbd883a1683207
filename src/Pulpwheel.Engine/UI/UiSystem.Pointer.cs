/*
 * Turns pointer input into press, drag, click and scroll calls on components under the pointer.
 * The event handler brings the layout up to date with the screen size, then hands over to Press,
 * Move, Release or Wheel; moves and releases count only while a press is held. Press finds the
 * handlers once and keeps them, so Move and Release reach the same components wherever the pointer
 * has gone since. Handlers all receive one shared UiPointer that is changed in place, so they must
 * copy what they want to keep.
 */
using System.Numerics;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

public sealed partial class UiSystem
{
    private readonly UiPointer _pointer = new();
    private bool _pressing;
    private bool _clickable;
    private IPointerPressHandler? _pressHandler;
    private IClickHandler? _clickHandler;
    private IDragHandler? _dragHandler;
    private float _canvasScale = 1f / CanvasScaler.UnitsPerWorldUnit;

    void IPointerHandler.Handle(in InputEvent e)
    {
        // The host may have reshaped the window since the last frame was laid out.
        if (_app.ScreenSize != _laidOutFor)
            LayoutNow();
        switch (e.Kind)
        {
            case InputKind.PointerDown:
                // A second down without an up ends the first press as an ordinary release, so its
                // handlers still get their closing calls.
                if (_pressing)
                    Release(e.Position);
                Press(e.Position);
                break;
            case InputKind.PointerMove:
                if (_pressing)
                    Move(e.Position);
                break;
            case InputKind.PointerUp:
                if (_pressing)
                    Release(e.Position);
                break;
            case InputKind.Wheel:
                Wheel(e.Wheel);
                break;
        }
    }

    /// <summary>Ends a held press without a click, as when the window loses the pointer.</summary>
    public void CancelPointer()
    {
        if (!_pressing)
            return;
        // Only the click is withheld: Release still sends OnEndDrag and OnPointerUp, at the last
        // known position.
        _clickable = false;
        Release(_pointer.Viewport);
    }

    private void Press(Vector2 viewport)
    {
        if (!Enabled)
            return;
        var world = ViewportToWorld(viewport);
        var hit = Raycast(world, out var canvas);
        _canvasScale = canvas?.Node.LossyScale.X is > 0 and var s ? s : 1f / CanvasScaler.UnitsPerWorldUnit;
        _pointer.Viewport = viewport;
        _pointer.Position = world;
        _pointer.PressPosition = world;
        _pointer.Delta = Vector2.Zero;
        _pointer.IsDragging = false;
        _pointer.PressTarget = hit;
        _pressHandler = FindHandler<IPointerPressHandler>(hit);
        _clickHandler = FindHandler<IClickHandler>(hit);
        _dragHandler = FindHandler<IDragHandler>(hit);
        // The handlers may sit on different ancestors; press outranks click, and click outranks
        // drag, in choosing the selected node.
        var owner = (_pressHandler ?? (object?)_clickHandler ?? _dragHandler) as Component;
        _selected = owner?.Node ?? hit;
        _pressLandedFrame = _selected is null ? -1 : _app.Clock.FrameCount;
        // Focus goes before OnPointerDown runs, so a handler that takes focus there keeps it.
        if (Focused is Component f && f.Node != _selected)
            Focus(null);
        _pressing = true;
        _clickable = true;
        if (_pressHandler is { } ph)
            _app.Guard(() => ph.OnPointerDown(_pointer), "Pointer down");
    }

    private void Move(Vector2 viewport)
    {
        var world = ViewportToWorld(viewport);
        _pointer.Delta = world - _pointer.Position;
        _pointer.Position = world;
        _pointer.Viewport = viewport;
        if (!_pointer.IsDragging)
        {
            // Measured from the press point, so slow drift adds up. At a canvas scale of 0.01, 0.2
            // world units count as 20 canvas units.
            if (Vector2.Distance(world, _pointer.PressPosition) / _canvasScale <= DragThreshold)
                return;
            _pointer.IsDragging = true;
            _clickable = false;
            // The press now belongs to the drag: a button under a scroll view lets go.
            if (_pressHandler is { } ph && !ReferenceEquals(ph, _dragHandler))
            {
                // Cleared so that Release does not send a second OnPointerUp. A component that
                // handles both press and drag, such as UiSlider, gets its up only at release.
                _pressHandler = null;
                _app.Guard(() => ph.OnPointerUp(_pointer), "Pointer up");
            }
            if (_dragHandler is { } begin)
                _app.Guard(() => begin.OnBeginDrag(_pointer), "Begin drag");
        }
        if (_dragHandler is { } dh)
            _app.Guard(() => dh.OnDrag(_pointer), "Drag");
    }

    private void Release(Vector2 viewport)
    {
        var world = ViewportToWorld(viewport);
        _pointer.Delta = world - _pointer.Position;
        _pointer.Position = world;
        _pointer.Viewport = viewport;
        // Cleared before any handler runs, so a CancelPointer call from one of them returns at
        // once.
        _pressing = false;
        if (_pointer.IsDragging && _dragHandler is { } dh)
            _app.Guard(() => dh.OnEndDrag(_pointer), "End drag");
        if (_pressHandler is { } ph)
            _app.Guard(() => ph.OnPointerUp(_pointer), "Pointer up");
        // Enabled is read after the calls above, which may have changed it; it holds back only the
        // click.
        if (_clickable && _clickHandler is { } ch && Enabled)
        {
            // A click needs the release over the same element that took the press.
            if (ReferenceEquals(FindHandler<IClickHandler>(Raycast(world, out _)), ch))
                _app.Guard(() => ch.OnPointerClick(_pointer), "Click");
        }
        _pressHandler = null;
        _clickHandler = null;
        _dragHandler = null;
    }

    private void Wheel(float delta)
    {
        if (!Enabled || delta == 0)
            return;
        var viewport = _app.Input.PointerPosition;
        var world = ViewportToWorld(viewport);
        if (FindHandler<IScrollHandler>(Raycast(world, out _)) is not { } sh)
            return;
        _pointer.Viewport = viewport;
        _pointer.Position = world;
        _pointer.WheelDelta = delta;
        _app.Guard(() => sh.OnScroll(_pointer), "Scroll");
        // The notch count is non-zero only during OnScroll, so later press and drag calls don't
        // see it.
        _pointer.WheelDelta = 0;
    }

    /// <summary>The nearest enabled component of type <typeparamref name="T"/> on the node or an ancestor.</summary>
    private static T? FindHandler<T>(Node? from)
        where T : class
    {
        for (var n = from; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // A disabled match is passed over and the search goes on upwards.
                if (components[i] is T t && components[i].IsActiveAndEnabled)
                    return t;
            }
        }
        return null;
    }
}
