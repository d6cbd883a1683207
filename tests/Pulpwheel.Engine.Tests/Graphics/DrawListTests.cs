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
        PixelRect? clip = null
    )
    {
        var c = Vector4.One;
        list.AddQuad(
            texture,
            clip ?? PixelRect.None,
            new Vertex(new(x, y), c, Vector2.Zero),
            new Vertex(new(x + w, y), c, Vector2.UnitX),
            new Vertex(new(x + w, y + h), c, Vector2.One),
            new Vertex(new(x, y + h), c, Vector2.UnitY)
        );
    }
}
