using System.Numerics;

namespace Pulpwheel.Engine.Graphics;

/// <summary>A world sprite, drawn at its natural size around its pivot, by sorting order.</summary>
public sealed class SpriteRenderer : Renderable
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>When set, the size in world units instead of the sprite's own.</summary>
    public Vector2? Size { get; set; }

    protected internal override void Emit(DrawContext ctx)
    {
        if (Sprite is null)
            return;
        if (Sprite.IsSliced && Size is { } size)
        {
            var min = -Sprite.Pivot * size;
            ctx.Sliced(Sprite, Node.WorldMatrix, min, min + size, Color, 0.01f);
            return;
        }
        ctx.Sprite(Sprite, Node.WorldMatrix, Color, Size, FlipX, FlipY);
    }
}
