using System.Numerics;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// A sprite in a UI rectangle: simple, nine-slice or filled, tinted by <see cref="Renderable.Color"/>. Without a
/// sprite it fills the rectangle with plain colour (a dimming backdrop).
/// </summary>
public sealed class UiImage : UiGraphic, IHasFill
{
    private float _fill = 1f;

    public Sprite? Sprite { get; set; }

    public ImageKind Kind { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>Which edge (or, for a radial fill, which side of the centre) the fill starts from.</summary>
    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>0 to 1: how much of a filled image shows.</summary>
    public float FillAmount
    {
        get => _fill;
        set => _fill = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps a simple or filled sprite's shape, fitted inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            Rect.SetSize(Sprite.Size);
    }

    protected internal override void Emit(DrawContext ctx)
    {
        var (world, color) = DrawState(ctx);
        var box = Rect.Rect;
        if (Sprite is null)
        {
            // A plain fill samples one texel of the white sprite, so no scaling can show its edges.
            if (ctx.Graphics.Sprites.White is { } white)
            {
                var mid = (white.Uv0 + white.Uv1) / 2;
                ctx.Quad(white, world, box.Min, box.Max, mid, mid, color);
            }
            return;
        }
        var sprite = Sprite;
        if (Kind == ImageKind.Sliced && sprite.IsSliced)
        {
            ctx.Sliced(sprite, world, box.Min, box.Max, color);
            return;
        }
        if (PreserveAspect && sprite.Size is { X: > 0, Y: > 0 } native)
            box = Fit(box, native, Rect.Pivot);
        if (Kind != ImageKind.Filled)
        {
            ctx.Quad(sprite, world, box.Min, box.Max, sprite.Uv0, sprite.Uv1, color);
            return;
        }
        if (_fill <= 0)
            return;
        if (FillMethod == FillMethod.Radial360)
            RadialFill.Emit(ctx, sprite, world, box, color, _fill, FillOrigin, FillClockwise);
        else
            EmitBar(ctx, sprite, world, box, color);
    }

    private void EmitBar(DrawContext ctx, Sprite sprite, Matrix3x2 world, Box box, Color color)
    {
        Vector2 uv0 = sprite.Uv0,
            uv1 = sprite.Uv1,
            min = box.Min,
            max = box.Max;
        if (FillMethod == FillMethod.Horizontal)
        {
            if (FillOrigin == 1)
            {
                min.X = max.X - box.Width * _fill;
                uv0.X = uv1.X - (sprite.Uv1.X - sprite.Uv0.X) * _fill;
            }
            else
            {
                max.X = min.X + box.Width * _fill;
                uv1.X = uv0.X + (sprite.Uv1.X - sprite.Uv0.X) * _fill;
            }
        }
        else if (FillOrigin == 1)
        {
            // From the top: the top part of the picture shows; v runs down the page.
            min.Y = max.Y - box.Height * _fill;
            uv1.Y = uv0.Y + (sprite.Uv1.Y - sprite.Uv0.Y) * _fill;
        }
        else
        {
            max.Y = min.Y + box.Height * _fill;
            uv0.Y = uv1.Y - (sprite.Uv1.Y - sprite.Uv0.Y) * _fill;
        }
        ctx.Quad(sprite, world, min, max, uv0, uv1, color);
    }

    private static Box Fit(Box box, Vector2 native, Vector2 pivot)
    {
        var scale = MathF.Min(box.Width / native.X, box.Height / native.Y);
        var size = native * scale;
        var min = box.Min + (box.Size - size) * pivot;
        return new Box(min, min + size);
    }
}
