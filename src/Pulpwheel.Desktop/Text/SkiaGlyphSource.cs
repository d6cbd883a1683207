/*
 * Turns characters into alpha masks and measures for text drawing, doing the work for each once
 * and answering from dictionaries afterwards. A picture request goes from TryGetImage to
 * Rasterise, which picks a face, draws the glyph's path into a temporary bitmap, finds room
 * through Place and copies the mask into a GlyphPage. TextureSet.SyncGlyphPages then brings the
 * textures up to date from Pages, so it has to run after a frame's glyphs are requested and before
 * they are drawn. Advances and metrics are kept for a size of 1 and need no page.
 */
using System.Numerics;
using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Storage;
using SkiaSharp;

namespace Pulpwheel.Desktop.Text;

/// <summary>
/// Glyphs rasterised by Skia at the pixel size in use, cached in texture pages. The game's face is the baked
/// bold typeface; characters it lacks (Chinese) come from whichever installed face has them.
/// </summary>
public sealed class SkiaGlyphSource : IGlyphSource, IDisposable
{
    public const string FontPath = "fonts/Inter-Bold.ttf";

    /// <summary>Beyond this many pages the cache starts again, so that resizing the window for long does not
    /// keep every size ever used.</summary>
    public const int MaxPages = 8;

    /// <summary>The size advances are measured at before they are scaled down to a size of 1.</summary>
    private const float MeasureSize = 256f;

    private readonly SKTypeface _main;
    private readonly SKFont _probe;
    private readonly Dictionary<int, SKTypeface> _faceByCodepoint = [];
    private readonly Dictionary<int, float> _advances = [];
    /// <summary>
    /// A null value records that the glyph has nothing to draw, so blanks are not rasterised again
    /// at each request.
    /// </summary>
    private readonly Dictionary<GlyphKey, GlyphImage?> _images = [];
    private readonly List<GlyphPage> _pages = [];
    private readonly Log? _log;

    public SkiaGlyphSource(IContentSource content, Log? log = null)
    {
        _log = log;
        var bytes = content.Read(FontPath);
        SKTypeface? face = null;
        if (bytes is not null)
        {
            using var data = SKData.CreateCopy(bytes);
            face = SKTypeface.FromData(data);
            if (face is null)
                log?.Warning($"{FontPath} is not a readable font; using the system's bold face.");
        }
        else
        {
            log?.Info($"No {FontPath}; using the system's bold face.");
        }
        _main = face ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default;
        _probe = new SKFont(_main, MeasureSize);
        var font = _probe;
        font.GetFontMetrics(out var m);
        // Skia's y axis points down, so the ascent comes back negative and is negated here; an
        // ascent of -256 at MeasureSize becomes 1.
        Metrics = new FontMetrics(
            -m.Ascent / MeasureSize,
            m.Descent / MeasureSize,
            (-m.Ascent + m.Descent + m.Leading) / MeasureSize
        );
    }

    public FontMetrics Metrics { get; }

    /// <summary>
    /// The index in this list is the page number that TextureId.Glyphs carries, so pages are only
    /// appended or all dropped together.
    /// </summary>
    public IReadOnlyList<GlyphPage> Pages => _pages;

    public string MainFamily => _main.FamilyName;

    public float Advance(int codepoint)
    {
        if (_advances.TryGetValue(codepoint, out var advance))
            return advance;
        var face = FaceFor(codepoint);
        using var font = new SKFont(face, MeasureSize);
        Span<ushort> glyph = [font.GetGlyph(codepoint)];
        Span<float> width = stackalloc float[1];
        font.GetGlyphWidths(glyph, width, [], null);
        // A width of 128 measured at 256 is stored as 0.5, which a caller scales to 20 pixels for
        // size 40.
        advance = width[0] / MeasureSize;
        _advances[codepoint] = advance;
        return advance;
    }

    public bool TryGetImage(int codepoint, int pixelSize, int outline, out GlyphImage image)
    {
        var key = new GlyphKey(codepoint, pixelSize, outline);
        if (!_images.TryGetValue(key, out var cached))
        {
            cached = Rasterise(codepoint, pixelSize, outline);
            _images[key] = cached;
        }
        image = cached.GetValueOrDefault();
        return cached.HasValue;
    }

    /// <summary>Called between frames: drops the whole cache once it has grown past its budget.</summary>
    public void TrimIfFull()
    {
        if (_pages.Count <= MaxPages)
            return;
        // Images hold page numbers and coordinates, so they must go together with the pages; an
        // image obtained earlier must not be drawn afterwards. Faces and advances don't depend on
        // pages and stay.
        _images.Clear();
        _pages.Clear();
    }

    /// <summary>The face that draws this character: the main one when it can, else the system's choice.</summary>
    private SKTypeface FaceFor(int codepoint)
    {
        if (_faceByCodepoint.TryGetValue(codepoint, out var face))
            return face;
        face = _main;
        // Blank characters skip the system lookup and its warning. When no face matches, the main
        // one is remembered, so the warning comes once per character.
        if (!_probe.ContainsGlyph(codepoint) && !IsInvisible(codepoint))
        {
            var match = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codepoint);
            if (match is not null)
                face = match;
            else
                _log?.Warning($"No installed face draws U+{codepoint:X4}.");
        }
        _faceByCodepoint[codepoint] = face;
        return face;
    }

    private static bool IsInvisible(int codepoint) => codepoint <= 0x20 || codepoint is 0x3000 or 0xA0;

    private GlyphImage? Rasterise(int codepoint, int pixelSize, int outline)
    {
        if (pixelSize <= 0)
            return null;
        var face = FaceFor(codepoint);
        using var font = new SKFont(face, pixelSize)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Subpixel = false,
        };
        using var path = font.GetGlyphPath(font.GetGlyph(codepoint));
        if (path is null || path.IsEmpty)
            return null;

        // One texel of margin for antialiasing, plus the outline's growth on every side.
        var pad = 1 + Math.Max(0, outline);
        // Rounding outwards keeps partly covered edge pixels. With bounds from 1.3 to 10.2 and an
        // outline of 2, pad is 3, x0 is 1 - 3 = -2 and w is 11 + 3 + 2 = 16.
        var b = path.Bounds;
        var x0 = (int)MathF.Floor(b.Left) - pad;
        var y0 = (int)MathF.Floor(b.Top) - pad;
        var w = (int)MathF.Ceiling(b.Right) + pad - x0;
        var h = (int)MathF.Ceiling(b.Bottom) + pad - y0;

        var info = new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul);
        using var mask = new SKBitmap(info);
        mask.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(mask))
        {
            canvas.Translate(-x0, -y0);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawPath(path, paint);
            if (outline > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                // A stroke is centred on the path, so only half its width grows outwards. Round
                // joins keep sharp corners within that growth, and so inside pad.
                paint.StrokeWidth = 2 * outline;
                paint.StrokeJoin = SKStrokeJoin.Round;
                paint.StrokeCap = SKStrokeCap.Round;
                canvas.DrawPath(path, paint);
            }
        }

        var (page, px, py) = Place(w, h);
        _pages[page].Write(px, py, w, h, mask.GetPixelSpan(), mask.RowBytes);
        const float s = GlyphPage.Size;
        // Texture coordinates are fractions of the page, while the offset (x0, y0) is in pixels
        // from the glyph's origin, usually negative in y as the mask reaches above the baseline.
        return new GlyphImage(
            TextureId.Glyphs(page),
            new Vector2(px / s, py / s),
            new Vector2((px + w) / s, (py + h) / s),
            new Vector2(x0, y0),
            new Vector2(w, h)
        );
    }

    private (int Page, int X, int Y) Place(int w, int h)
    {
        for (var i = 0; i < _pages.Count; i++)
        {
            if (_pages[i].TryPlace(w, h, out var x, out var y))
                return (i, x, y);
        }
        var page = new GlyphPage();
        _pages.Add(page);
        // An empty page refuses only a mask wider or taller than 1022, its size less a gap on both
        // sides.
        if (!page.TryPlace(w, h, out var nx, out var ny))
            throw new InvalidOperationException($"A glyph of {w}x{h} pixels does not fit a glyph page.");
        return (_pages.Count - 1, nx, ny);
    }

    public void Dispose()
    {
        // Many characters can share one fallback face, so each is disposed once; the main face
        // waits until the probe font using it is gone.
        foreach (var face in _faceByCodepoint.Values.Distinct())
        {
            if (face != _main)
                face.Dispose();
        }
        _probe.Dispose();
        _main.Dispose();
    }

    private readonly record struct GlyphKey(int Codepoint, int PixelSize, int Outline);
}
