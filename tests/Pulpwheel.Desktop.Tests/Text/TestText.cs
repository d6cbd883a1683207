using System.Numerics;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Desktop.Tests.Text;

/// <summary>
/// One line of outlined text centred on its node, straight from the glyph source: enough to see that text is
/// crisp, that Chinese falls back to an installed face and that outlines grow as they should.
/// </summary>
public sealed class TestText : Renderable
{
    public string Text { get; set; } = "";

    /// <summary>Font size in world units.</summary>
    public float Size { get; set; } = 1f;

    /// <summary>Outline width as a share of the font size; 0 for none.</summary>
    public float OutlineShare { get; set; } = 0.08f;

    public Color OutlineColor { get; set; } = Color.Hex("#4a1d0b");

    protected override void Emit(DrawContext ctx)
    {
        var glyphs = ctx.Graphics.Glyphs;
        if (glyphs is null || Text.Length == 0)
            return;
        var px = (int)MathF.Round(Size * Node.LossyScale.Y * ctx.PixelsPerUnit);
        if (px < 1)
            return;
        var outline = OutlineShare > 0 ? Math.Max(1, (int)MathF.Round(px * OutlineShare)) : 0;

        var width = 0f;
        foreach (var rune in Text.EnumerateRunes())
            width += glyphs.Advance(rune.Value) * px;
        var m = glyphs.Metrics;
        var centre = ctx.ToPixel(Node.Position);
        // Pixel y runs down: the baseline sits below the centre by half the ink's height.
        var origin = new Vector2(centre.X - width / 2, centre.Y + (m.Ascent - m.Descent) / 2 * px);

        // All outlines first, so that no letter's outline covers its neighbour's fill.
        if (outline > 0)
            Line(ctx, glyphs, origin, px, outline, OutlineColor);
        Line(ctx, glyphs, origin, px, 0, Color);
    }

    private void Line(DrawContext ctx, IGlyphSource glyphs, Vector2 origin, int px, int outline, Color color)
    {
        var pen = origin;
        foreach (var rune in Text.EnumerateRunes())
        {
            if (glyphs.TryGetImage(rune.Value, px, outline, out var g))
            {
                // Whole pixels: the mask was rasterised for exactly this size, so it maps texel to pixel.
                var at = new Vector2(MathF.Round(pen.X + g.Offset.X), MathF.Round(pen.Y + g.Offset.Y));
                ctx.PixelQuad(g.Texture, at, g.Size, g.Uv0, g.Uv1, color);
            }
            pen.X += glyphs.Advance(rune.Value) * px;
        }
    }
}
