/*
 * Rasterises real glyphs with SkiaGlyphSource and checks their size, placement, ink, caching and
 * font fallback, then draws outlined text through the whole renderer. xUnit makes a new instance
 * of the class for each test, so each starts with an empty glyph cache and disposes its own source
 * afterwards. The shared field reads from empty content, so its glyphs come from installed faces;
 * the machine needs one with Chinese characters. Bounds are loose because the faces differ between
 * machines.
 */
using Pulpwheel.Desktop.Rendering;
using Pulpwheel.Desktop.Text;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Storage;

namespace Pulpwheel.Desktop.Tests.Text;

public sealed class SkiaGlyphSourceTests : IDisposable
{
    private readonly SkiaGlyphSource _glyphs = new(new MemoryContent());

    public void Dispose() => _glyphs.Dispose();

    /// <summary>How many texels of a glyph's mask have ink.</summary>
    private int Ink(GlyphImage g)
    {
        // Uv0 is a share of the square page, so multiplying by the page size gives the mask's top
        // left texel. Texels take four bytes with alpha last, hence the + 3; only alpha above 127
        // counts, which leaves out faint antialiased edges.
        var page = _glyphs.Pages[g.Texture.Page];
        var x0 = (int)(g.Uv0.X * GlyphPage.Size);
        var y0 = (int)(g.Uv0.Y * GlyphPage.Size);
        var ink = 0;
        for (var y = 0; y < (int)g.Size.Y; y++)
        {
            for (var x = 0; x < (int)g.Size.X; x++)
                ink += page.Pixels[((y0 + y) * GlyphPage.Size + x0 + x) * 4 + 3] > 127 ? 1 : 0;
        }
        return ink;
    }

    [Fact]
    public void An_outline_is_the_mask_grown_by_that_many_pixels_on_every_side()
    {
        Assert.True(_glyphs.TryGetImage('H', 48, 0, out var fill));
        Assert.True(_glyphs.TryGetImage('H', 48, 3, out var outline));
        // Three pixels on both sides add 6 to width and height, and the offset moves 3 up and left
        // so that outline and fill line up when drawn from the same pen position.
        Assert.Equal(fill.Size + new System.Numerics.Vector2(6, 6), outline.Size);
        Assert.Equal(fill.Offset - new System.Numerics.Vector2(3, 3), outline.Offset);
        // A larger box alone would pass the checks above; the extra ink shows that the shape
        // itself grew.
        Assert.True(Ink(outline) > Ink(fill) * 1.3, $"outline ink {Ink(outline)}, fill ink {Ink(fill)}");
        Assert.True(fill.Texture.IsGlyphPage);
    }

    [Fact]
    public void Masks_are_rasterised_at_the_size_in_use()
    {
        // From 20 to 80 is a factor of 4. A small mask 16 high has 14 rows without its margin of
        // 2, so the large one should have about 56 and may be 54 to 62 high with its margin.
        _glyphs.TryGetImage('E', 20, 0, out var small);
        _glyphs.TryGetImage('E', 80, 0, out var large);
        // Ink height scales with the size (give or take the margin and a pixel of rounding).
        Assert.InRange(large.Size.Y - 2, (small.Size.Y - 2) * 4 - 4, (small.Size.Y - 2) * 4 + 4);
        // The glyph sits on the baseline: its top is above the pen, its bottom at about the baseline.
        Assert.True(large.Offset.Y < -40);
        // Y grows downwards from the pen, so offset plus height is the bottom edge: a top at -58
        // and a height of 60 end at 2.
        Assert.InRange(large.Offset.Y + large.Size.Y, -2, 3);
    }

    [Fact]
    public void Chinese_comes_from_an_installed_face_that_has_it()
    {
        Assert.True(_glyphs.TryGetImage('果', 40, 0, out var g));
        Assert.True(Ink(g) > 200, $"only {Ink(g)} texels of ink");
        // Advance takes no pixel size: it is a share of the font size, so about 1 means as wide as
        // the text is high.
        Assert.InRange(_glyphs.Advance('果'), 0.8f, 1.2f); // a full-width character
    }

    [Fact]
    public void A_space_has_an_advance_and_no_image()
    {
        // False is the normal answer for a character without ink, even with an outline asked for;
        // the pen must still move by its advance.
        Assert.False(_glyphs.TryGetImage(' ', 40, 2, out _));
        Assert.InRange(_glyphs.Advance(' '), 0.15f, 0.5f);
        Assert.True(_glyphs.Advance('W') > _glyphs.Advance('i'));
        var m = _glyphs.Metrics;
        // Descent is a positive distance below the baseline, and the line height may add a gap to
        // the two.
        Assert.True(m.Ascent > 0.6f && m.Descent > 0 && m.LineHeight >= m.Ascent + m.Descent);
    }

    [Fact]
    public void A_glyph_is_rasterised_once_then_served_from_the_cache()
    {
        _glyphs.TryGetImage('Q', 32, 1, out var first);
        var version = _glyphs.Pages[first.Texture.Page].Version;
        _glyphs.TryGetImage('Q', 32, 1, out var again);
        Assert.Equal(first, again);
        // An unchanged version shows that the second request wrote nothing to the page.
        Assert.Equal(version, _glyphs.Pages[first.Texture.Page].Version);
    }

    [Fact]
    public void A_cache_past_its_budget_starts_again_between_frames()
    {
        var size = 300;
        // Large glyphs fill pages quickly. The loop runs until the count exceeds MaxPages, which
        // also shows that requests alone don't drop pages.
        for (var c = 'A'; _glyphs.Pages.Count <= SkiaGlyphSource.MaxPages; c++)
            _glyphs.TryGetImage(c, size, 0, out _);
        // Trimming empties the whole cache, so a GlyphImage fetched earlier must not be used after
        // it; numbering restarts at page 0.
        _glyphs.TrimIfFull();
        Assert.Empty(_glyphs.Pages);
        Assert.True(_glyphs.TryGetImage('A', size, 0, out var again));
        Assert.Equal(0, again.Texture.Page);
    }

    [Fact]
    public void Outlined_latin_and_chinese_text_renders_crisp_in_a_frame()
    {
        var app = Rendering.TestGames.App(new MemoryContent());
        Rendering.TestGames.Scene(
            app,
            scene =>
            {
                var text = new Engine.Scenes.Node("Text");
                text.AddComponent(
                    new TestText
                    {
                        Text = "Hi 果",
                        Size = 4f,
                        Color = Color.White,
                        OutlineColor = Color.Black,
                        OutlineShare = 0.1f,
                    }
                );
                scene.Add(text);
            }
        );
        var image = new OffscreenRenderer(app, 90, 160).RenderImage();
        int white = 0,
            black = 0;
        // The text sits at the world origin, row 80 of the frame, and is about 40 pixels high at
        // 10 pixels a unit, so these rows hold it with room to spare.
        for (var y = 50; y < 110; y++)
        {
            for (var x = 0; x < 90; x++)
            {
                var (r, g, b, _) = image[x, y];
                // The blue background and blended edge pixels count as neither white nor black, so
                // blurred text would fall short of the totals.
                white += r > 240 && g > 240 && b > 240 ? 1 : 0;
                black += r < 15 && g < 15 && b < 15 ? 1 : 0;
            }
        }
        Assert.True(white > 150, $"{white} white pixels of fill");
        Assert.True(black > 100, $"{black} black pixels of outline");
    }

    [Fact]
    public void The_shipped_face_is_used_when_present_and_a_broken_one_falls_back_with_a_warning()
    {
        // Any installed face stands in for the baked one: what matters is that it is read from the content.
        using var serif = SkiaSharp.SKTypeface.FromFamilyName("serif", SkiaSharp.SKFontStyle.Bold);
        using var stream = serif.OpenStream();
        var bytes = new byte[stream.Length];
        stream.Read(bytes, bytes.Length);
        using var shipped = new SkiaGlyphSource(new MemoryContent().Add(SkiaGlyphSource.FontPath, bytes));
        // The matching family name shows that the face was read from the bytes in the content.
        Assert.Equal(serif.FamilyName, shipped.MainFamily);

        var log = new Engine.Diagnostics.Log();
        using var broken = new SkiaGlyphSource(
            new MemoryContent().Add(SkiaGlyphSource.FontPath, "not a font"u8.ToArray()),
            log
        );
        // Unreadable font data costs one warning and no exception, and glyphs still come from
        // another face.
        Assert.Equal(1, log.WarningCount);
        Assert.True(broken.TryGetImage('A', 24, 0, out _));
    }
}
