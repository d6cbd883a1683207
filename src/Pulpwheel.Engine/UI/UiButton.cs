using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Time;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// A pressable element: it sinks a little and darkens while held and springs back on release, with its label
/// and icon, and calls <see cref="OnClick"/> on a click. A button that is not interactable (itself, or under an
/// alpha group that is not) still takes the press, so the tap goes nowhere else, but is greyed and does nothing.
/// Needs a raycast target on its node or a child (its image) to be pressed.
/// </summary>
public sealed class UiButton : Component, IPointerPressHandler, IClickHandler, IDrawModifier
{
    /// <summary>How much smaller a fully pressed button draws.</summary>
    public const float PressShrink = 0.07f;

    /// <summary>How much darker a fully pressed button draws.</summary>
    public const float PressDarken = 0.18f;

    // A lively spring: it settles in about a fifth of a second with one small overshoot.
    private const float Stiffness = 900f;
    private const float Damping = 27f;

    private bool _held;
    private float _press;
    private float _speed;

    public Action? OnClick { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Whether a press now would do anything: the button and every alpha group above allow it.</summary>
    public bool IsInteractable => Interactable && UiSystem.InteractableInHierarchy(Node);

    private bool _drawnInteractable = true;

    public void OnPointerDown(UiPointer pointer) => _held = IsInteractable;

    public void OnPointerUp(UiPointer pointer) => _held = false;

    public void OnPointerClick(UiPointer pointer)
    {
        if (IsInteractable)
            OnClick?.Invoke();
    }

    protected internal override void Update()
    {
        var target = _held ? 1f : 0f;
        if (_press == target && _speed == 0)
            return;
        const float dt = FrameClock.Step;
        _speed += (Stiffness * (target - _press) - Damping * _speed) * dt;
        _press += _speed * dt;
        if (MathF.Abs(_press - target) < 0.002f && MathF.Abs(_speed) < 0.05f)
        {
            _press = target;
            _speed = 0;
        }
    }

    protected internal override void OnDisabled()
    {
        _held = false;
        _press = 0;
        _speed = 0;
    }

    // Whether it is interactable asks every node above; asked once a frame, not once for each part drawn below.
    void IDrawModifier.Prepare() => _drawnInteractable = IsInteractable;

    void IDrawModifier.Modify(ref Matrix3x2 world, ref Color tint)
    {
        if (!_drawnInteractable)
        {
            tint = Greyed(tint);
            return;
        }
        if (_press == 0)
            return;
        var centre = Node.GetComponent<UiRect>()?.WorldPoint(new Vector2(0.5f)) ?? Node.Position;
        world *= Matrix3x2.CreateScale(1 - PressShrink * _press, centre);
        var shade = MathF.Min(1f, 1 - PressDarken * _press);
        tint = tint with { R = tint.R * shade, G = tint.G * shade, B = tint.B * shade };
    }

    /// <summary>A colour drained of most of its hue and dimmed: how a button looks when it can't be used.</summary>
    public static Color Greyed(Color c)
    {
        var grey = (0.3f * c.R + 0.59f * c.G + 0.11f * c.B) * 0.75f;
        return new Color(grey + (c.R - grey) * 0.2f, grey + (c.G - grey) * 0.2f, grey + (c.B - grey) * 0.2f, c.A);
    }
}
