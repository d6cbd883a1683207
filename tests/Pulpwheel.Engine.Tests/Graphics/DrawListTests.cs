using System.Numerics;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Engine.Tests.Graphics;

public sealed class DrawListTests
{
    private static readonly TextureId Plate = TextureId.Atlas(0);
    private static readonly TextureId Label = TextureId.Glyphs(0);

    [Fact]
    public void Labels_of_buttons_side_by_side_share_one_batch_and_their_plates_another()
    {
        var list = new DrawList();
        for (var x = 0; x < 5; x++)
        {
            Quad(list, Plate, x * 100, 0, 90, 40);
            Quad(list, Label, x * 100 + 10, 10, 70, 20);
        }

        Assert.Equal([(Plate, 5), (Label, 5)], list.Batches.ToArray().Select(b => (b.Texture, b.IndexCount / 6)));
        // Each label still comes after its own plate, and the plates keep their order.
        Assert.Equal(Enumerable.Range(0, 5).Select(x => x * 8).ToArray(), FirstVertexOfEachQuad(list, 0));
        Assert.Equal(Enumerable.Range(0, 5).Select(x => x * 8 + 4).ToArray(), FirstVertexOfEachQuad(list, 1));
    }

    [Theory]
    // A picture that covers an earlier label keeps the label under it: three batches, in the order drawn.
    [InlineData(15, 3)]
    // Clear of it, the second label joins the first.
    [InlineData(300, 2)]
    public void What_overlaps_keeps_its_order(float secondLabelX, int batches)
    {
        var list = new DrawList();
        Quad(list, Label, 0, 0, 50, 20);
        Quad(list, Plate, 10, 0, 50, 20);
        Quad(list, Label, secondLabelX, 0, 50, 20);

        TextureId[] order = batches == 3 ? [Label, Plate, Label] : [Label, Plate];
        Assert.Equal(order, list.Batches.ToArray().Select(b => b.Texture));
        Assert.Equal(list.IndexCount, list.Batches.ToArray().Sum(b => b.IndexCount));
    }

    [Fact]
    public void A_quad_joins_a_batch_whose_outline_but_no_piece_it_meets()
    {
        // Two rows of a list: each a plate, a label at its top left, another lower right and a bar between.
        var list = new DrawList();
        for (var row = 0; row < 2; row++)
        {
            var y = row * 100;
            Quad(list, Plate, 0, y, 400, 90);
            Quad(list, Label, 10, y + 10, 40, 20);
            Quad(list, Label, 100, y + 50, 40, 20);
            // Inside the labels' outline, clear of both labels.
            Quad(list, Plate, 60, y + 35, 30, 10);
        }

        Assert.Equal([(Plate, 4), (Label, 4)], list.Batches.ToArray().Select(b => (b.Texture, b.IndexCount / 6)));
    }

    [Theory]
    // Opaque, at full alpha, over the whole viewport: what came before is hidden and dropped.
    [InlineData(true, 1f, -10, -10, 120, 120, true)]
    // Short of an edge by less than half a pixel it still holds every pixel centre.
    [InlineData(true, 1f, 0.3f, 0, 99.5f, 100, true)]
    // A column of pixels shows beside it, the picture lets through what is under it, or the texels may.
    [InlineData(true, 1f, 1, 0, 99, 100, false)]
    [InlineData(true, 0.9f, 0, 0, 100, 100, false)]
    [InlineData(false, 1f, 0, 0, 100, 100, false)]
    public void An_opaque_quad_over_the_whole_viewport_drops_what_it_hides(
        bool opaque,
        float alpha,
        float x,
        float y,
        float w,
        float h,
        bool covers
    )
    {
        var list = new DrawList { ViewportSize = new Vector2(100, 100) };
        Quad(list, Label, 20, 20, 30, 10);
        Quad(list, Plate, x, y, w, h, alpha: alpha, opaque: opaque);
        Quad(list, Label, 20, 20, 30, 10);

        Assert.Equal(covers, list.Covered);
        Assert.Equal(covers ? [Plate, Label] : [Label, Plate, Label], list.Batches.ToArray().Select(b => b.Texture));
        Assert.Equal(covers ? 8 : 12, list.VertexCount);
        list.Clear();
        Assert.False(list.Covered);
    }

    [Fact]
    public void A_batch_is_opaque_only_while_every_quad_in_it_is_opaque_at_full_alpha()
    {
        var list = new DrawList();
        Quad(list, Plate, 0, 0, 10, 10, opaque: true);
        Quad(list, Plate, 20, 0, 10, 10, opaque: true);
        Quad(list, Label, 0, 50, 10, 10, opaque: true);
        Quad(list, Label, 20, 50, 10, 10, alpha: 0.5f, opaque: true);

        Assert.Equal([QuadTraits.Opaque, QuadTraits.None], list.Batches.ToArray().Select(b => b.Traits));
    }

    [Fact]
    public void A_turned_quad_covers_when_it_holds_every_corner_and_a_clipped_one_never()
    {
        var list = new DrawList { ViewportSize = new Vector2(100, 100) };
        Quad(list, Label, 20, 20, 30, 10);
        // A square turned by 45 degrees about the viewport's centre; clipped, the same square hides nothing.
        var c = Vector4.One;
        Vertex V(float px, float py) => new(new(px, py), c, Vector2.Zero);
        list.AddQuad(
            Plate,
            new PixelRect(0, 0, 100, 100),
            V(50, -50),
            V(150, 50),
            V(50, 150),
            V(-50, 50),
            QuadTraits.Opaque
        );
        Assert.False(list.Covered);
        list.AddQuad(Plate, PixelRect.None, V(50, -50), V(150, 50), V(50, 150), V(-50, 50), QuadTraits.Opaque);
        Assert.True(list.Covered);
        Assert.Equal([Plate], list.Batches.ToArray().Select(b => b.Texture));
    }

    [Fact]
    public void Another_clip_makes_another_batch()
    {
        var list = new DrawList();
        Quad(list, Plate, 0, 0, 10, 10);
        Quad(list, Plate, 50, 0, 10, 10, new PixelRect(0, 0, 100, 100));

        Assert.Equal(2, list.BatchCount);
    }

    private static int[] FirstVertexOfEachQuad(DrawList list, int batch)
    {
        var b = list.Batches[batch];
        var indices = list.Indices.Slice(b.IndexStart, b.IndexCount).ToArray();
        return [.. indices.Where((_, i) => i % 6 == 0)];
    }

    private static void Quad(
        DrawList list,
        TextureId texture,
        float x,
        float y,
        float w,
        float h,
        PixelRect? clip = null,
        float alpha = 1f,
        bool opaque = false
    )
    {
        var c = Vector4.One * alpha;
        list.AddQuad(
            texture,
            clip ?? PixelRect.None,
            new Vertex(new(x, y), c, Vector2.Zero),
            new Vertex(new(x + w, y), c, Vector2.UnitX),
            new Vertex(new(x + w, y + h), c, Vector2.One),
            new Vertex(new(x, y + h), c, Vector2.UnitY),
            opaque ? QuadTraits.Opaque : QuadTraits.None
        );
    }
}
