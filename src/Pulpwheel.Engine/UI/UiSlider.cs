using System.Numerics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// A horizontal slider: a press on the track jumps the handle there, a drag moves it. <see cref="Value"/> runs
/// from 0 at the left to 1 at the right; <see cref="OnChange"/> hears every change made by the pointer or code.
/// The handle's anchors and the fill's amount follow the value.
/// </summary>
public sealed class UiSlider : Component, IPointerPressHandler, IDragHandler
{
    private float _value;

    public float Value
    {
        get => _value;
        set
        {
            var v = Math.Clamp(value, 0f, 1f);
            if (v == _value)
                return;
            _value = v;
            Show();
            OnChange?.Invoke(v);
        }
    }

    public Action<float>? OnChange { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>The handle, placed along the track by its anchors.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>A filled image that shows the part left of the handle.</summary>
    public UiImage? Fill { get; set; }

    /// <summary>Sets the value without telling <see cref="OnChange"/> (to show a loaded setting).</summary>
    public void SetValueQuietly(float value)
    {
        _value = Math.Clamp(value, 0f, 1f);
        Show();
    }

    public void OnPointerDown(UiPointer pointer) => Follow(pointer);

    public void OnPointerUp(UiPointer pointer) { }

    public void OnBeginDrag(UiPointer pointer) => Follow(pointer);

    public void OnDrag(UiPointer pointer) => Follow(pointer);

    public void OnEndDrag(UiPointer pointer) { }

    protected internal override void OnEnabled() => Show();

    private void Follow(UiPointer pointer)
    {
        if (!Interactable || !UiSystem.InteractableInHierarchy(Node) || Node.GetComponent<UiRect>() is not { } rect)
            return;
        var box = rect.Rect;
        if (box.Width <= 0)
            return;
        Value = (pointer.LocalIn(Node).X - box.Min.X) / box.Width;
    }

    private void Show()
    {
        if (Handle is not null)
        {
            Handle.AnchorMin = new Vector2(_value, Handle.AnchorMin.Y);
            Handle.AnchorMax = new Vector2(_value, Handle.AnchorMax.Y);
        }
        if (Fill is not null)
            Fill.FillAmount = _value;
    }
}
