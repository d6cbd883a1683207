using System.Numerics;
using Pulpwheel.Desktop.Rendering;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Desktop.Tests.Rendering;

public sealed class FrameDamageTests
{
    private const int W = 400;
    private const int H = 800;
    private static readonly TextureId Page = TextureId.Atlas(0);
    private static readonly TextureId Glyphs = TextureId.Glyphs(0);

    /// <summary>A still screen: a backdrop over all of it, a row of labels and two plates far apart.</summary>
    private static DrawList Screen(Action<DrawList>? change = null, float labelAlpha = 1, float plateX = 20)
    {
        var list = new DrawList { ViewportSize = new Vector2(W, H) };
        Quad(list, Page, 0, 0, W, H);
        for (var i = 0; i < 5; i++)
            Quad(list, Glyphs, 20 + i * 30, 700, 20, 20, i == 2 ? labelAlpha : 1);
        Quad(list, Page, plateX, 40, 60, 60);
        Quad(list, Page, 300, 400, 60, 60);
        change?.Invoke(list);
        return list;
    }

    private static void Quad(DrawList list, TextureId texture, float x, float y, float w, float h, float alpha = 1)
    {
        var c = Vector4.One * alpha;
        list.AddQuad(
            texture,
            PixelRect.None,
            new Vertex(new Vector2(x, y), c, Vector2.Zero),
            new Vertex(new Vector2(x + w, y), c, Vector2.UnitX),
            new Vertex(new Vector2(x + w, y + h), c, Vector2.One),
            new Vertex(new Vector2(x, y + h), c, Vector2.UnitY)
        );
    }

    private static PixelRect[] Next(FrameDamage damage, DrawList list, long stamp = 1, ulong frame = 7)
    {
        Assert.True(damage.Next(list, frame, W, H, _ => stamp));
        return damage.Areas.ToArray();
    }

    [Fact]
    public void A_still_frame_draws_nothing_and_a_changed_one_only_round_what_changed()
    {
        var damage = new FrameDamage();
        Assert.False(damage.Next(Screen(), 7, W, H, _ => 1));
        Assert.Empty(Next(damage, Screen()));

        // A label fading redraws that label alone, a pixel over its edges.
        Assert.Equal([new PixelRect(79, 699, 22, 22)], Next(damage, Screen(labelAlpha: 0.5f)));
        // A plate that moves redraws where it was and where it is, and nothing of the other one.
        var moved = Next(damage, Screen(labelAlpha: 0.5f, plateX: 30));
        Assert.Equal([new PixelRect(19, 39, 72, 62)], moved);
        // One that goes: its place.
        Assert.Equal([new PixelRect(299, 399, 62, 62)], Next(damage, Gone()));
    }

    /// <summary>The screen without its second plate.</summary>
    private static DrawList Gone()
    {
        var list = new DrawList { ViewportSize = new Vector2(W, H) };
        Quad(list, Page, 0, 0, W, H);
        for (var i = 0; i < 5; i++)
            Quad(list, Glyphs, 20 + i * 30, 700, 20, 20, i == 2 ? 0.5f : 1);
        Quad(list, Page, 30, 40, 60, 60);
        return list;
    }

    [Fact]
    public void Changes_far_apart_are_separate_areas_up_to_the_most_and_close_ones_one()
    {
        var damage = new FrameDamage();
        damage.Next(Screen(), 7, W, H, _ => 1);
        var two = Next(damage, Screen(l => Quad(l, Page, 200, 100, 10, 10), labelAlpha: 0.5f));
        Assert.Equal(2, two.Length);

        damage.Next(Screen(), 7, W, H, _ => 1);
        // Ten small sparks all over the screen: never more areas than the most, and every spark inside one.
        var sparks = Enumerable.Range(0, 10).Select(i => new Vector2(10 + i * 37, 30 + i * 71)).ToArray();
        var areas = Next(
            damage,
            Screen(l =>
            {
                foreach (var s in sparks)
                    Quad(l, Page, s.X, s.Y, 4, 4);
            })
        );
        Assert.InRange(areas.Length, 1, FrameDamage.MaxAreas);
        Assert.All(
            sparks,
            s =>
                Assert.Contains(
                    areas,
                    a => a.X <= s.X && a.Y <= s.Y && a.X + a.Width >= s.X + 4 && a.Y + a.Height >= s.Y + 4
                )
        );
    }

    [Fact]
    public void The_whole_screen_is_drawn_after_another_size_or_background_a_lost_picture_or_a_large_change()
    {
        var damage = new FrameDamage();
        damage.Next(Screen(), 7, W, H, _ => 1);
        Assert.False(damage.Next(Screen(), 8, W, H, _ => 1));
        Assert.Empty(Next(damage, Screen(), frame: 8));
        damage.Forget();
        Assert.False(damage.Next(Screen(), 8, W, H, _ => 1));
        // The backdrop's texture uploaded again: every pixel may differ.
        Assert.False(damage.Next(Screen(), 8, W, H, _ => 2));
        Assert.Empty(Next(damage, Screen(), stamp: 2, frame: 8));
        Assert.False(damage.Next(Screen(l => Quad(l, Page, 0, 0, 300, 700, 0.5f)), 8, W, H, _ => 2));
    }
}
