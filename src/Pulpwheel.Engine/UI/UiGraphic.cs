using System.Numerics;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// A UI element that draws inside its node's <see cref="UiRect"/>. With <see cref="RaycastTarget"/> on it takes
/// presses (and blocks them from what lies below); off by default, so that pictures and labels let taps through.
/// </summary>
public abstract class UiGraphic : Renderable, IRaycastTarget
{
    private UiRect? _rect;

    public bool RaycastTarget { get; set; }

    public UiRect Rect =>
        _rect is { IsDestroyed: false } r ? r : _rect = Node.GetComponent<UiRect>() ?? Node.AddComponent<UiRect>();

    public virtual bool HitTest(Vector2 world) => Rect.ContainsWorld(world);

    protected internal override void OnCreated() => _ = Rect;

    /// <summary>The world matrix and tint to draw with, after the buttons above have had their say.</summary>
    protected (Matrix3x2 World, Color Color) DrawState(DrawContext ctx)
    {
        var world = Node.WorldMatrix;
        var tint = Color;
        ctx.Graphics.ApplyModifiers(ctx.Modifiers, ref world, ref tint);
        return (world, tint);
    }
}
