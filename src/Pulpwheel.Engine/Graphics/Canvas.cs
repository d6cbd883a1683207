using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Graphics;

/// <summary>Marks the root of a UI tree. Everything below draws at this order, in hierarchy order.</summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; } = 100;
}

/// <summary>Fades a subtree as one (a panel fading in), and can make it ignore the pointer.</summary>
public sealed class AlphaGroup : Component, IHasAlpha
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, buttons below do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Clips the subtree's drawing to a rectangle in viewport pixels (a scroll view's mask).</summary>
public interface IClipper
{
    PixelRect ClipRect(DrawContext ctx);
}
