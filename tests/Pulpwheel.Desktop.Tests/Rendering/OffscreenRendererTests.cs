using System.Numerics;
using Pulpwheel.Desktop.Rendering;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using static Pulpwheel.Desktop.Tests.Rendering.TestGames;

namespace Pulpwheel.Desktop.Tests.Rendering;

public class OffscreenRendererTests
{
    /// <summary>Colour channels may differ by a step or two between the software paths.</summary>
    private static void Near((byte R, byte G, byte B, byte A) expected, (byte R, byte G, byte B, byte A) actual)
    {
        Assert.True(
            Math.Abs(expected.R - actual.R) <= 3
                && Math.Abs(expected.G - actual.G) <= 3
                && Math.Abs(expected.B - actual.B) <= 3,
            $"expected {expected}, got {actual}"
        );
    }

    /// <summary>Upright sprites are drawn as rectangles, turned ones as triangles: two paths that must agree.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(10f)]
    public void Sprites_blend_premultiplied_over_the_camera_background(float degrees)
    {
        var app = App();
        Scene(
            app,
            scene =>
            {
                SpriteAt(scene, "solid", new Vector2(-2, 4)).LocalRotation = degrees;
                SpriteAt(scene, "half", new Vector2(2, 4)).LocalRotation = degrees; // straight alpha 0.5
                SpriteAt(scene, "solid", new Vector2(-2, -4), tint: Color.White.WithAlpha(0.5f)).LocalRotation =
                    degrees;
                SpriteAt(scene, "clear", new Vector2(2, -4)).LocalRotation = degrees;
            }
        );
        using var offscreen = new OffscreenRenderer(app, Width, Height);
        var image = offscreen.RenderImage();

        Near((0, 0, 255, 255), At(image, 0, 0)); // background
        Near((255, 0, 0, 255), At(image, -2, 4));
        // Half red over blue: had the page stayed straight, red would come out at full strength.
        Near((128, 0, 127, 255), At(image, 2, 4));
        Near((128, 0, 127, 255), At(image, -2, -4)); // faded by the tint, the same way
        Near((0, 0, 255, 255), At(image, 2, -4)); // a transparent texel leaves the background alone
        Assert.Equal(0, app.Log.ErrorCount);
    }

    [Fact]
    public void A_veil_of_plain_colour_and_an_opaque_picture_over_everything_draw_as_they_look()
    {
        var app = App();
        Scene(
            app,
            scene =>
            {
                // An opaque picture over the whole frame hides the background and the sprite drawn before it.
                SpriteAt(scene, "half", new Vector2(-2, 4));
                SpriteAt(scene, "solid", Vector2.Zero).LocalScale = new Vector2(5, 9);
                // A small plain fill keeps its texel; a half-black one over the lower half is drawn as colour alone.
                SpriteAt(scene, "white", new Vector2(-2, -4), tint: new Color(0, 1, 0));
                SpriteAt(scene, "white", new Vector2(0, -4), tint: new Color(0, 0, 0, 0.5f)).LocalScale = new Vector2(
                    5,
                    4
                );
            }
        );
        var image = new OffscreenRenderer(app, Width, Height).RenderImage();

        Near((255, 0, 0, 255), At(image, -2, 4));
        Near((255, 0, 0, 255), At(image, 2, 4));
        Near((0, 128, 0, 255), At(image, -2, -4));
        Near((128, 0, 0, 255), At(image, 2, -4));
        Assert.Equal(0, app.Log.ErrorCount);
    }

    [Theory]
    // Four texels by eight over as many whole pixels: the nearest texel is all filtering would give.
    [InlineData(0f, 1f, false, true)]
    // Half a pixel off, twice the size or mirrored: filtering matters.
    [InlineData(0.05f, 1f, false, false)]
    [InlineData(0f, 2f, false, false)]
    [InlineData(0f, 1f, true, false)]
    public void Only_a_picture_on_whole_pixels_at_one_texel_to_a_pixel_is_drawn_unfiltered(
        float shift,
        float scale,
        bool flip,
        bool exact
    )
    {
        var app = App();
        Scene(
            app,
            scene =>
            {
                var node = SpriteAt(scene, "exact", new Vector2(shift, 0));
                node.LocalScale = new Vector2(scale);
                node.Get<SpriteRenderer>().FlipX = flip;
            }
        );
        var list = new DrawList();
        app.Graphics.Build(list, new Vector2(Width, Height));

        var batch = Assert.Single(list.Batches.ToArray());
        Assert.Equal(exact, (batch.Traits & QuadTraits.TexelForPixel) != 0);
        // Drawn either way, the picture is the same.
        using var offscreen = new OffscreenRenderer(app, Width, Height);
        Near((255, 0, 0, 255), At(offscreen.RenderImage(), shift, 0));
    }

    [Fact]
    public void A_clipper_cuts_its_children_to_its_rectangle()
    {
        var app = App();
        Scene(
            app,
            scene =>
            {
                var mask = new Node("Mask");
                mask.AddComponent(new LeftHalfClip());
                scene.Add(mask);
                // A wide sprite across the middle of the frame, clipped to the frame's left half.
                var wide = new Node("Wide") { LocalScale = new Vector2(4, 1) };
                wide.AddComponent(new SpriteRenderer { Sprite = app.Graphics.Sprites.Get("solid") });
                mask.AddChild(wide);
            }
        );
        var image = new OffscreenRenderer(app, Width, Height).RenderImage();
        Near((255, 0, 0, 255), At(image, -2, 0));
        Near((0, 0, 255, 255), At(image, 2, 0));
    }

    [Fact]
    public void A_missing_atlas_page_is_an_error_and_draws_nothing()
    {
        var app = App(AtlasContent(withPage: false));
        app.Log.ExpectErrors(1);
        Scene(app, scene => SpriteAt(scene, "solid", Vector2.Zero));
        var image = new OffscreenRenderer(app, Width, Height).RenderImage();
        Near((0, 0, 255, 255), At(image, 0, 0));
        Assert.Contains(app.Log.RecentErrors, e => e.Message.Contains("atlas/page0.png"));
    }

    [Fact]
    public void No_atlas_and_no_camera_gives_a_dark_frame_and_a_png()
    {
        var app = App(new Engine.Storage.MemoryContent());
        Assert.Equal(0, app.Graphics.Sprites.Count);
        var png = OffscreenRenderer.Render(app, Width, Height);
        var image = PixelImage.DecodePng(png);
        Assert.Equal((Width, Height), (image.Width, image.Height));
        Near((10, 10, 15, 255), image[Width / 2, Height / 2]);
    }

    [Fact]
    public void Drawing_a_warm_frame_allocates_nothing()
    {
        var app = App();
        Scene(
            app,
            scene =>
            {
                for (var i = 0; i < 50; i++)
                    SpriteAt(scene, i % 2 == 0 ? "solid" : "half", new Vector2(i % 5 - 2, i / 5 - 5));
                var text = new Node("Text");
                text.AddComponent(new Text.TestText { Text = "Juice 果汁", Size = 1.2f });
                scene.Add(text);
            }
        );
        using var offscreen = new OffscreenRenderer(app, Width, Height);
        for (var i = 0; i < 3; i++)
            offscreen.DrawFrame();

        // A frame that allocates does so in every round; a round can also see a stray byte count when a
        // collection started by tests running beside this one lands in it, so the best of three rounds counts.
        var rounds = new List<long>();
        for (var round = 0; round < 3 && (rounds.Count == 0 || rounds[^1] != 0); round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
                offscreen.DrawFrame();
            rounds.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, rounds.Min());
    }

    [Fact]
    public void After_a_device_reset_the_same_frame_comes_back()
    {
        var app = App();
        using var glyphs = new Desktop.Text.SkiaGlyphSource(new Engine.Storage.MemoryContent());
        app.Graphics.Glyphs = glyphs;
        Scene(
            app,
            scene =>
            {
                SpriteAt(scene, "solid", new Vector2(-2, 4));
                var text = new Node("Text");
                text.AddComponent(new Text.TestText { Text = "Ok", Size = 3f });
                scene.Add(text);
            }
        );
        using var offscreen = new OffscreenRenderer(app, Width, Height);
        var before = offscreen.RenderImage();

        offscreen.Renderer.RecreateTextures();

        Assert.Equal(before.Pixels, offscreen.RenderImage().Pixels);
        Assert.Equal((255, 0, 0, 255), ((int, int, int, int))At(before, -2, 4));
        Assert.Equal(0, app.Log.ErrorCount);
    }

    /// <summary>
    /// Glyphs rasterised onto a page that is already up are uploaded as the rows they took, and show exactly as on
    /// a page uploaded whole.
    /// </summary>
    [Fact]
    public void Glyphs_added_to_an_uploaded_page_show_as_on_a_page_uploaded_whole()
    {
        var app = App();
        using var glyphs = new Desktop.Text.SkiaGlyphSource(new Engine.Storage.MemoryContent());
        app.Graphics.Glyphs = glyphs;
        Text.TestText text = null!;
        Scene(
            app,
            scene =>
            {
                var node = new Node("Text");
                text = node.AddComponent(new Text.TestText { Text = "Ok", Size = 2f });
                scene.Add(node);
            }
        );
        using var early = new OffscreenRenderer(app, Width, Height);
        early.RenderImage();

        text.Text = "Ok\nWZ";
        var image = early.RenderImage();
        // A renderer of its own uploads the page whole.
        using var late = new OffscreenRenderer(app, Width, Height);

        Assert.Equal(late.RenderImage().Pixels, image.Pixels);
        // The new line is there, below the first.
        Assert.Contains(
            Enumerable.Range(Height / 2, Height / 2 - 1),
            y => Enumerable.Range(0, Width).Any(x => image[x, y] != (0, 0, 255, 255))
        );
    }

    private sealed class LeftHalfClip : Component, IClipper
    {
        public PixelRect ClipRect(DrawContext ctx) => new(0, 0, ctx.List.ViewportSize.X / 2, ctx.List.ViewportSize.Y);
    }
}
