using CsCheck;
using Pulpwheel.Bake.Art;

namespace Pulpwheel.Bake.Tests;

public class AtlasPackerTests
{
    private const int E = AtlasPacker.Extrude;

    [Fact]
    public void Packed_rectangles_keep_their_extrusion_apart_and_inside_the_page()
    {
        Gen.Select(Gen.Int[1, 700], Gen.Int[1, 700])
            .List[1, 120]
            .Sample(
                sizes =>
                {
                    var (rects, pages) = AtlasPacker.Pack(sizes);
                    Assert.Equal(sizes.Count, rects.Count);
                    for (var i = 0; i < rects.Count; i++)
                    {
                        var r = rects[i];
                        Assert.Equal(sizes[r.Index], (r.W, r.H));
                        var (pw, ph) = pages[r.Page];
                        Assert.InRange(pw, 1, AtlasPacker.MaxPage);
                        Assert.InRange(ph, 1, AtlasPacker.MaxPage);
                        Assert.True(
                            r.X >= E && r.Y >= E && r.X + r.W + E <= pw && r.Y + r.H + E <= ph,
                            $"{r} leaves {pw}x{ph}"
                        );
                        for (var j = i + 1; j < rects.Count; j++)
                            Assert.False(Overlap(r, rects[j]), $"{r} and {rects[j]} overlap with their extrusion");
                    }
                },
                iter: 60
            );
    }

    [Fact]
    public void Overflow_goes_to_more_pages_and_every_page_is_cut_to_what_it_holds()
    {
        // Twelve 700-texel squares: four fill a full page (2 x 2 of 704), so it takes three pages, each cut
        // down to the 1408 texels its squares cover.
        var (_, pages) = AtlasPacker.Pack([.. Enumerable.Repeat((700, 700), 12)]);
        Assert.Equal(3, pages.Count);
        Assert.All(pages, p => Assert.Equal((1408, 1408), p));

        // The last page holds only what is left: 104 x 44 for the first with its edges, the second below it.
        var (_, small) = AtlasPacker.Pack([(100, 40), (8, 8)]);
        Assert.Equal((104, 56), Assert.Single(small));

        // A page's sides stay a whole number of aligned texels.
        var (_, odd) = AtlasPacker.Pack([(33, 9)]);
        Assert.Equal((40, 16), Assert.Single(odd));

        // The largest sprite a page allows fits alone, exactly.
        var side = AtlasPacker.MaxPage - 2 * E;
        var (big, bigPages) = AtlasPacker.Pack([(side, side)]);
        Assert.Equal((E, E), (big[0].X, big[0].Y));
        Assert.Equal((2048, 2048), Assert.Single(bigPages));
    }

    private static bool Overlap(PackedRect a, PackedRect b) =>
        a.Page == b.Page
        && a.X - E < b.X + b.W + E
        && b.X - E < a.X + a.W + E
        && a.Y - E < b.Y + b.H + E
        && b.Y - E < a.Y + a.H + E;
}
