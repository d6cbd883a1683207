using System.Numerics;
using System.Text;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Engine.UI;

// Drawing: glyph quads in viewport pixels, the outline pass under the fill.
public sealed partial class UiText
{
    protected internal override void Emit(DrawContext ctx)
    {
        if (Glyphs is not { } g || _text.Length == 0)
            return;
        Relayout();
        var (world, color) = DrawState(ctx);
        var m = world * ctx.WorldToPixel;
        var pixelsPerUnit = new Vector2(m.M11, m.M12).Length();
        // While scaled (a pop-in, a pulse, a press) the glyphs keep their size at rest and are stretched, so an
        // animation does not rasterise a new size every frame; at rest they are drawn pixel for pixel.
        var rest = ctx.PixelsPerUnit / CanvasScaler.UnitsPerWorldUnit;
        var raster = MathF.Abs(pixelsPerUnit - rest) > rest * ScaledTolerance ? rest : pixelsPerUnit;
        var pixelSize = (int)MathF.Round(_usedSize * raster);
        if (pixelSize < 1 || pixelsPerUnit <= 0)
            return;
        var stretch = pixelsPerUnit / raster;
        if (OutlineWidth > 0)
        {
            var outline = Math.Max(1, (int)MathF.Round(OutlineWidth * raster));
            var oc = OutlineColor with { A = OutlineColor.A * color.A };
            EmitGlyphs(ctx, g, m, pixelSize, outline, stretch, oc);
        }
        EmitGlyphs(ctx, g, m, pixelSize, 0, stretch, color);
    }

    private void EmitGlyphs(
        DrawContext ctx,
        IGlyphSource g,
        Matrix3x2 toPixel,
        int pixelSize,
        int outline,
        float stretch,
        Color color
    )
    {
        // The glyph pictures are upright, in pixels with y down; a turned text lays each one along its own axes.
        var right = Vector2.Normalize(new Vector2(toPixel.M11, toPixel.M12));
        var down = -Vector2.Normalize(new Vector2(toPixel.M21, toPixel.M22));
        var upright =
            right.X > 0 && down.Y > 0 && MathF.Abs(right.Y) < TurnTolerance && MathF.Abs(down.X) < TurnTolerance;
        var crisp = stretch == 1f && upright;
        for (var li = 0; li < _lines.Count; li++)
        {
            var line = _lines[li];
            var pen = LineOrigin(g.Metrics, li);
            for (var i = line.Start; i < line.End; )
            {
                var r = Rune.GetRuneAt(_text, i);
                i += r.Utf16SequenceLength;
                if (g.TryGetImage(r.Value, pixelSize, outline, out var image))
                {
                    var p = Vector2.Transform(pen, toPixel);
                    if (crisp)
                    {
                        // A bitmap rasterised at this size, put on whole pixels: one texel to each.
                        var snapped = new Vector2(MathF.Round(p.X), MathF.Round(p.Y));
                        ctx.PixelQuad(
                            image.Texture,
                            snapped + image.Offset,
                            image.Size,
                            image.Uv0,
                            image.Uv1,
                            color,
                            texelForPixel: true
                        );
                    }
                    else if (upright)
                    {
                        var size = image.Size * stretch;
                        ctx.PixelQuad(image.Texture, p + image.Offset * stretch, size, image.Uv0, image.Uv1, color);
                    }
                    else
                    {
                        var offset = image.Offset * stretch;
                        var size = image.Size * stretch;
                        ctx.PixelQuad(
                            image.Texture,
                            p + right * offset.X + down * offset.Y,
                            right * size.X,
                            down * size.Y,
                            image.Uv0,
                            image.Uv1,
                            color
                        );
                    }
                }
                pen.X += g.Advance(r.Value) * _usedSize;
            }
        }
    }

    /// <summary>How far from upright (the sine of the angle) a text may turn and still be drawn on whole pixels.</summary>
    private const float TurnTolerance = 1e-4f;

    /// <summary>The start of line <paramref name="index"/> on its baseline, in the node's space.</summary>
    private Vector2 LineOrigin(FontMetrics m, int index)
    {
        var box = Rect.Rect;
        var a = Alignment.Fraction();
        var height = TextLayout.Height(m, _usedSize, LineSpacing, _lines.Count);
        var top = box.Max.Y - (box.Height - height) * (1 - a.Y);
        var baseline = top - m.Ascent * _usedSize - index * TextLayout.LineStep(m, _usedSize, LineSpacing);
        var x = box.Min.X + (box.Width - _lines[index].Width) * a.X;
        return new Vector2(x, baseline);
    }
}
