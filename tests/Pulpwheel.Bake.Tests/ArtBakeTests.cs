/*
 * Bakes a temporary content folder and checks the resulting atlas, both its index and its texels.
 * xUnit creates a new instance of the class for each test case, so every case has its own
 * TempContent, which Dispose deletes. The tests of good art bake first and open an AtlasReader
 * afterwards, because the reader parses atlas.json in its constructor. The tests of bad input
 * write a broken file over or beside the copied art and expect the bake to throw a BakeException
 * that names it.
 */
namespace Pulpwheel.Bake.Tests;

public sealed class ArtBakeTests : IDisposable
{
    private readonly TempContent _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Pivots_slices_and_sizes_land_in_the_index()
    {
        _content.Bake();
        var atlas = new AtlasReader(_content.Out);

        Assert.Equal((0.5, 0.25), (atlas.Number("fruit/apple", "pivotX"), atlas.Number("fruit/apple", "pivotY")));
        // The members w and h count texels on the page, while width and height are in canvas
        // units, so the two pairs differ wherever the density is not one texel per unit.
        Assert.Equal((140, 140), ((int)atlas.Number("fruit/apple", "w"), (int)atlas.Number("fruit/apple", "h")));
        // Size from the viewBox alone; borders stay in canvas units.
        Assert.Equal([30, 24, 30, 24], atlas.Border("ui/panel"));
        Assert.Equal(200, atlas.Number("ui/panel", "width"));
        // Backgrounds bake at half density but keep their full canvas size.
        Assert.Equal(
            (540, 960),
            ((int)atlas.Number("backgrounds/sky", "w"), (int)atlas.Number("backgrounds/sky", "h"))
        );
        Assert.Equal(
            (1080, 1920),
            (atlas.Number("backgrounds/sky", "width"), atlas.Number("backgrounds/sky", "height"))
        );
        Assert.Equal(8, atlas.Number("white", "w"));
        // Only a sprite without a single see-through texel is marked as hiding what lies under it.
        Assert.Equal(
            [("backgrounds/sky", true), ("white", true), ("fruit/apple", false), ("ui/panel", false)],
            new[] { "backgrounds/sky", "white", "fruit/apple", "ui/panel" }.Select(n =>
                (n, atlas.Sprites[n].TryGetProperty("opaque", out var o) && o.GetBoolean())
            )
        );
    }

    [Theory]
    [InlineData("Knifies/dao_7", 1.0)]
    [InlineData("KnifeLarge/dao_7_l", 2.4)]
    [InlineData("dao_7_s", 0.9)]
    public void A_weapon_drawing_bakes_to_its_three_variants(string name, double scale)
    {
        _content.Bake();
        var atlas = new AtlasReader(_content.Out);

        // The drawing is 50 x 200 units, so a scale of 2.4 gives 120 x 480 and 0.9 gives 45 x 180.
        // Comparing to three decimals absorbs the floating-point error of the product.
        Assert.Equal(50 * scale, atlas.Number(name, "width"), 3);
        Assert.Equal(200 * scale, atlas.Number(name, "height"), 3);
        Assert.Equal(Math.Round(200 * scale), atlas.Number(name, "h"));
        // The pivot is a fraction of the sprite's size, so it stays 0.1 at all three scales.
        Assert.Equal(0.1, atlas.Number(name, "pivotY"));
        // The drawing is a source for its variants; its own folder name must not appear as a
        // sprite as well.
        Assert.DoesNotContain("weapons/dao_7", atlas.Sprites.Keys);
    }

    [Fact]
    public void Page_groups_stay_apart_and_edges_are_extruded()
    {
        _content.Bake();
        var atlas = new AtlasReader(_content.Out);
        // The index stores a page as a number, which AtlasReader.Texel takes as a position in its
        // list of page files.
        int Page(string s) => (int)atlas.Number(s, "page");

        Assert.NotEqual(Page("fruit/apple"), Page("Knifies/dao_7"));
        Assert.Equal(Page("ui/panel"), Page("white"));
        Assert.Equal(Page("KnifeLarge/dao_7_l"), Page("dao_7_s"));

        // The panel's left edge column repeats twice outward; its corner texel fills the corner of the extrusion.
        var (x, y, w, h) = (
            (int)atlas.Number("ui/panel", "x"),
            (int)atlas.Number("ui/panel", "y"),
            (int)atlas.Number("ui/panel", "w"),
            (int)atlas.Number("ui/panel", "h")
        );
        var p = Page("ui/panel");
        // Halfway down the side, the row is well clear of the corners, so the comparison tests the
        // side's extrusion alone.
        var mid = y + h / 2;
        Assert.Equal(atlas.Texel(p, x, mid), atlas.Texel(p, x - 1, mid));
        Assert.Equal(atlas.Texel(p, x, mid), atlas.Texel(p, x - 2, mid));
        // The last texel inside the panel is at x + w - 1, so x + w + 1 is the second one outside
        // it, the far corner of a two-texel extrusion.
        Assert.Equal(atlas.Texel(p, x + w - 1, y + h - 1), atlas.Texel(p, x + w + 1, y + h + 1));
        // Without this check the comparisons above would also pass if the panel had been drawn as
        // nothing, since empty texels equal each other.
        Assert.NotEqual(0, atlas.Texel(p, x, mid).Alpha);
        // Straight alpha: a half-transparent fill keeps its full colour rather than a premultiplied, darker one.
        var veil = atlas.Texel(
            Page("ui/veil"),
            (int)atlas.Number("ui/veil", "x") + 5,
            (int)atlas.Number("ui/veil", "y") + 5
        );
        // At about half alpha, premultiplied storage would give roughly 128 and 32 here instead of
        // 255 and 64.
        Assert.Equal((255, 64), (veil.Red, veil.Green));
        // Half of 255 is 127.5, so the range leaves room for rounding either way.
        Assert.InRange(veil.Alpha, 126, 129);

        // The transparent texel just above the apple's outline carries the outline's hue, not black.
        var (ax, ay, ap) = (
            (int)atlas.Number("fruit/apple", "x") + 40,
            (int)atlas.Number("fruit/apple", "y"),
            Page("fruit/apple")
        );
        // Walks down column 40 of the apple to the first row with any alpha. First throws if the
        // whole column is transparent, so a missing apple fails here.
        var edge = Enumerable.Range(0, 140).First(i => atlas.Texel(ap, ax, ay + i).Alpha > 0);
        var above = atlas.Texel(ap, ax, ay + edge - 1);
        // This also shows that the outline starts below the sprite's top row, so the texel read
        // above it belongs to the apple's own rectangle.
        Assert.Equal(0, above.Alpha);
        Assert.True(above.Red > 40, $"bled colour {above}");
    }

    [Theory]
    [InlineData("fruit/bad.svg", "<svg width='10' height='10'><rect></svg>", "fruit/bad.svg(1)")]
    [InlineData("fruit/bad.svg", "<svg xmlns='http://www.w3.org/2000/svg'>\n<rect/></svg>", "needs width and height")]
    [InlineData(
        "fruit/bad.svg",
        "<svg width='10' height='10'\n data-pivot='0.5'/>",
        "data-pivot=\"0.5\" must be 2 numbers"
    )]
    [InlineData("ui/bad.svg", "<svg width='10' height='10' data-slice='6 0 6 0'/>", "does not fit a 10 x 10")]
    [InlineData("backgrounds/huge.svg", "<svg width='5000' height='10'/>", "larger than an atlas page")]
    public void A_broken_drawing_fails_naming_its_file(string file, string svg, string expected)
    {
        // Write returns the full path, the same form in which the exception must report the file.
        var path = _content.Write(Path.Combine("art", file), svg);
        var e = Assert.Throws<BakeException>(() => _content.Bake());
        Assert.Equal(path, e.File);
        // The message holds the full path of a temporary folder whose name differs on each run.
        // Cutting off the part up to the art folder leaves a stable text such as fruit/bad.svg(1).
        Assert.Contains(expected, e.ToBuildMessage().Replace(Path.Combine(_content.Content, "art") + "/", ""));
    }

    [Fact]
    public void Two_sprites_ending_in_the_same_name_fail()
    {
        // The fixtures already hold fruit/apple, so this drawing shares its last name segment
        // while its full name differs.
        _content.Write("art/ui/apple.svg", "<svg width='10' height='10'/>");
        var e = Assert.Throws<BakeException>(() => _content.Bake());
        Assert.Contains("ambiguous", e.Message);
        // Either of the two clashing files may be the one reported, and both paths end in
        // apple.svg.
        Assert.Contains("apple.svg", e.File);
    }

    [Theory]
    [InlineData(
        "\"folders\": { \"fruit\": { \"variants\": [\"huge\"] } }",
        "\"folders.fruit.variants[0]\" names an unknown variant \"huge\""
    )]
    [InlineData("\"variants\": { \"x\": { \"name\": \"big/{stem}\" } }", "unknown placeholder")]
    [InlineData(
        "\"folders\": { \"fruit\": { \"texelsPerUnt\": 2 } }",
        "\"folders.fruit.texelsPerUnt\" is not a known member"
    )]
    public void A_broken_rule_fails_naming_the_rules_file_and_member(string json, string expected)
    {
        // Overwrites the copy of the real rules. The braces are added here so that each case lists
        // just the members under test.
        var path = _content.Write("art/bake.json", "{" + json + "}");
        var e = Assert.Throws<BakeException>(() => _content.Bake());
        Assert.Equal(path, e.File);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void Every_even_sided_page_has_a_half_size_copy_of_premultiplied_block_means()
    {
        _content.Bake();
        var dir = Path.Combine(_content.Out, "atlas");
        // The index is parsed directly because AtlasReader keeps the page file names but not their
        // sizes or half-size copies. The document has to stay open while its elements are
        // enumerated.
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "atlas.json")));
        var halves = 0;
        foreach (var page in doc.RootElement.GetProperty("pages").EnumerateArray())
        {
            var (w, h) = (page.GetProperty("width").GetInt32(), page.GetProperty("height").GetInt32());
            if (!page.TryGetProperty("half", out var half))
            {
                // Two-by-two blocks cover a page exactly when both sides are even, so an odd side
                // is the one accepted reason for a missing copy.
                Assert.True(w % 2 != 0 || h % 2 != 0, $"{page} has even sides but no half-size copy");
                continue;
            }
            halves++;
            // The full page as the game decodes it, premultiplied, halved by hand: the copy holds those bytes.
            using var full = SkiaSharp.SKBitmap.Decode(
                SkiaSharp.SKCodec.Create(Path.Combine(dir, page.GetProperty("file").GetString()!)),
                new SkiaSharp.SKImageInfo(w, h, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Premul)
            );
            // Asking for unpremultiplied output returns the stored bytes as they are. Asking for
            // premultiplied output would multiply the colours by alpha a second time.
            using var copy = SkiaSharp.SKBitmap.Decode(
                SkiaSharp.SKCodec.Create(Path.Combine(dir, half.GetString()!)),
                new SkiaSharp.SKImageInfo(w / 2, h / 2, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul)
            );
            // The spans are copied to arrays because the local function At captures f, and a local
            // function cannot capture a span.
            var f = full.GetPixelSpan().ToArray();
            var c = copy.GetPixelSpan().ToArray();
            // Four bytes per texel and no padding between rows: the offsets computed below rely on
            // that layout.
            Assert.Equal(w / 2 * (h / 2) * 4, c.Length);
            for (var y = 0; y < h / 2; y++)
            {
                for (var x = 0; x < w / 2; x++)
                {
                    for (var ch = 0; ch < 4; ch++)
                    {
                        // Gives one channel of a texel in the two-by-two block behind x, y. For x
                        // = 3, y = 1, dx = 1, dy = 0 it reads column 7 of row 2.
                        int At(int dx, int dy) => f[((2 * y + dy) * w + 2 * x + dx) * 4 + ch];
                        // Adding 2 before the shift rounds to nearest, with halves going up: 1, 1,
                        // 2, 2 sum to 6, and (6 + 2) >> 2 is 2, where a bare shift would give 1.
                        var mean = (At(0, 0) + At(1, 0) + At(0, 1) + At(1, 1) + 2) >> 2;
                        Assert.True(mean == c[(y * (w / 2) + x) * 4 + ch], $"texel {x},{y} channel {ch}");
                    }
                }
            }
        }
        // If no page had a copy, the loop would compare nothing and still pass.
        Assert.True(halves > 0);
    }
}
