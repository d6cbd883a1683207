using System.Numerics;

namespace Pulpwheel.Engine.Graphics;

/// <summary>Vertical metrics of the typeface at a font size of 1 (multiply by the size in use).</summary>
public readonly record struct FontMetrics(float Ascent, float Descent, float LineHeight);

/// <summary>
/// A rasterised glyph in a glyph-cache page. <see cref="Offset"/> runs from the pen position on the baseline
/// to the bitmap's top-left corner, in pixels, y down; <see cref="Size"/> is the bitmap's size in pixels.
/// </summary>
public readonly record struct GlyphImage(TextureId Texture, Vector2 Uv0, Vector2 Uv1, Vector2 Offset, Vector2 Size);

/// <summary>
/// Glyphs for text: metrics for layout, which is done in canvas units, and bitmaps rasterised at the pixel size
/// in use, so that text stays crisp at any window size. Characters the main face lacks (Chinese) come from a
/// fallback face. Bitmaps are white masks; the renderer tints them.
/// </summary>
public interface IGlyphSource
{
    FontMetrics Metrics { get; }

    /// <summary>Horizontal advance at a font size of 1.</summary>
    float Advance(int codepoint);

    /// <summary>
    /// The glyph's mask at <paramref name="pixelSize"/>; with <paramref name="outline"/> above 0, the mask grown
    /// by that many pixels, drawn under the fill to outline the text. False for characters with no ink (space).
    /// </summary>
    bool TryGetImage(int codepoint, int pixelSize, int outline, out GlyphImage image);
}
