using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Graphics;

/// <summary>
/// A component that draws. Outside a canvas, renderables draw by <see cref="SortingOrder"/>, ties in hierarchy
/// order; inside a canvas, by the canvas's order and then strictly in hierarchy order, as UI expects.
/// </summary>
public abstract class Renderable : Component, IHasColor
{
    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Appends this frame's triangles.</summary>
    protected internal abstract void Emit(DrawContext ctx);
}
