using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

/// <summary>Clips the children of its node to its rectangle, for drawing and for the pointer alike.</summary>
public sealed class UiMask : Component, IClipper, IRaycastClip
{
    public UiRect Rect => Node.GetComponent<UiRect>() ?? Node.AddComponent<UiRect>();

    public bool ContainsWorld(Vector2 world) => Rect.ContainsWorld(world);

    public PixelRect ClipRect(DrawContext ctx) => PixelBounds(Rect, ctx);

    /// <summary>The screen-aligned pixel rectangle that holds a UI rectangle.</summary>
    internal static PixelRect PixelBounds(UiRect rect, DrawContext ctx)
    {
        var box = rect.Rect;
        var m = rect.Node.WorldMatrix * ctx.WorldToPixel;
        var a = Vector2.Transform(box.Min, m);
        var b = Vector2.Transform(box.Max, m);
        var c = Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), m);
        var d = Vector2.Transform(new Vector2(box.Max.X, box.Min.Y), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new PixelRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
