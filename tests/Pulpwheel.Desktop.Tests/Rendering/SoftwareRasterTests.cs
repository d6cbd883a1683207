using System.Numerics;
using Pulpwheel.Desktop.Host;
using Pulpwheel.Desktop.Rendering;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Tests.Rendering;

/// <summary>
/// Geometry as the engine emits it, drawn by the software renderer and checked pixel by pixel. The page is
/// 2048x4, as wide as the game's: red on its left half, green on its right, so that a texel from the wrong side
/// shows, and texel coordinates run as high as they do in the game.
/// </summary>
public unsafe class SoftwareRasterTests
{
    private const int Size = 200;
    private const float PageWidth = 2048;
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Vector4 Opaque = Vector4.One;

    /// <summary>The corners of a nine-slice panel's patches, as the canvas transform leaves them.</summary>
    [Theory]
    [InlineData(3.0000687f, 55.000065f, 115.00006f, 167.00006f)]
    [InlineData(2.9999313f, 54.999935f, 114.99994f, 166.99994f)]
    [InlineData(10.5f, 40.49999f, 90.50001f, 120.5f)]
    public void Patches_that_share_an_edge_leave_no_column_between_them(float x0, float x1, float x2, float x3)
    {
        var (sprites, content) = Page();
        var green = sprites.Get("green");
        var list = new DrawList();
        Span<float> xs = [x0, x1, x2, x3];
        Span<float> ys = [40.00006f, 60.99994f, 120.00001f];
        for (var row = 0; row < 2; row++)
        {
            for (var col = 0; col < 3; col++)
                Quad(list, new(xs[col], ys[row]), new(xs[col + 1], ys[row + 1]), green.Uv0, green.Uv1);
        }

        var image = Draw(sprites, content, list);

        int left = (int)MathF.Round(x0),
            right = (int)MathF.Round(x3);
        for (var x = left; x < right; x++)
        {
            Assert.True(IsGreen(image[x, 80]), $"column {x} of the panel is {image[x, 80]}");
            Assert.True(IsGreen(image[x, 60]), $"the seam row at column {x} is {image[x, 60]}");
        }
        Assert.Equal((0, 0, 255, 255), ((int, int, int, int))image[left - 1, 80]);
        Assert.Equal((0, 0, 255, 255), ((int, int, int, int))image[right, 80]);
        Assert.Equal((0, 0, 255, 255), ((int, int, int, int))image[100, 120]);
    }

    /// <summary>The left edge of the green sprite, a hair under its first texel, as slicing arithmetic gives it.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(10f)]
    public void A_texture_edge_a_hair_off_the_texel_edge_samples_no_neighbouring_texel(float degrees)
    {
        var (sprites, content) = Page();
        var green = sprites.Get("green");
        var u0 = green.Uv0.X;
        for (var i = 0; i < 3; i++)
            u0 = MathF.BitDecrement(u0);
        var list = new DrawList();
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180, new Vector2(100, 100));
        // Stretched wide, so that one texel covers many pixels and a wrong one shows as a band.
        Quad(list, new(20, 60), new(180, 140), new(u0, 0), new(green.Uv0.X + 8 / PageWidth, 1), turn);

        var image = Draw(sprites, content, list);

        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
                Assert.False(image[x, y].R > 40, $"a red texel at ({x}, {y}): {image[x, y]}");
        }
        Assert.True(IsGreen(image[100, 100]));
    }

    /// <summary>
    /// A radial fill larger than the frame: four wedges from the centre over the corners, across the whole green
    /// sprite or across a few of its texels blown up.
    /// </summary>
    [Theory]
    [InlineData(300f, 1024)]
    [InlineData(900f, 1024)]
    [InlineData(3000f, 1024)]
    [InlineData(900f, 4)]
    public void A_large_textured_fan_covers_every_pixel_it_spans(float half, int texels)
    {
        var (sprites, content) = Page();
        var uv0 = sprites.Get("green").Uv0;
        var uv1 = uv0 + new Vector2(texels / PageWidth, 1);
        var c = new Vector2(Size / 2f);
        Span<Vector2> rim =
        [
            c + new Vector2(-half),
            c + new Vector2(half, -half),
            c + new Vector2(half),
            c + new Vector2(-half, half),
        ];
        Span<Vertex> vertices = stackalloc Vertex[6];
        vertices[0] = new Vertex(c, Opaque, (uv0 + uv1) / 2);
        for (var i = 0; i <= 4; i++)
        {
            var p = rim[i % 4];
            var f = (p - c) / (2 * half) + new Vector2(0.5f);
            vertices[i + 1] = new Vertex(p, Opaque, Vector2.Lerp(uv0, uv1, f));
        }
        var list = new DrawList();
        list.AddMesh(TextureId.Atlas(0), PixelRect.None, vertices, [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5]);

        var image = Draw(sprites, content, list);

        Assert.Equal(0, Count(image, p => !IsGreen(p)));
    }

    /// <summary>
    /// One large triangle over a few texels blown up, as a stretched slice is: drawn whole, its pieces meeting
    /// without cracks, none of them blitted as a rectangle of less than a texel.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(64)]
    public void A_large_triangle_over_few_texels_is_drawn_whole(int texels)
    {
        const int frame = 1000;
        var (sprites, content) = Page();
        var uv0 = sprites.Get("green").Uv0;
        var uv1 = uv0 + new Vector2(texels / PageWidth, 1);
        var list = new DrawList();
        list.AddMesh(
            TextureId.Atlas(0),
            PixelRect.None,
            [
                new Vertex(new(20, 20), Opaque, uv0),
                new Vertex(new(920, 20), Opaque, new(uv1.X, uv0.Y)),
                new Vertex(new(20, 920), Opaque, uv1),
            ],
            [0, 1, 2]
        );

        var image = Draw(sprites, content, list, frame);

        // Half of 900 by 900, give or take the long edge.
        Assert.InRange(Count(image, IsGreen), 405000 - 900, 405000 + 900);
        Assert.True(IsGreen(image[21, 900]) && IsGreen(image[900, 21]) && IsGreen(image[21, 21]));
    }

    private static bool IsGreen((byte R, byte G, byte B, byte A) p) => p.R < 40 && p.G > 200 && p.B < 40;

    private static int Count(PixelImage image, Func<(byte R, byte G, byte B, byte A), bool> test)
    {
        var n = 0;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
                n += test(image[x, y]) ? 1 : 0;
        }
        return n;
    }

    /// <summary>An upright quad from pixel <paramref name="min"/> to <paramref name="max"/>, turned if asked.</summary>
    private static void Quad(DrawList list, Vector2 min, Vector2 max, Vector2 uv0, Vector2 uv1, Matrix3x2? turn = null)
    {
        var m = turn ?? Matrix3x2.Identity;
        list.AddQuad(
            TextureId.Atlas(0),
            PixelRect.None,
            new Vertex(Vector2.Transform(min, m), Opaque, uv0),
            new Vertex(Vector2.Transform(new Vector2(max.X, min.Y), m), Opaque, new Vector2(uv1.X, uv0.Y)),
            new Vertex(Vector2.Transform(max, m), Opaque, uv1),
            new Vertex(Vector2.Transform(new Vector2(min.X, max.Y), m), Opaque, new Vector2(uv0.X, uv1.Y))
        );
    }

    private static PixelImage Draw(SpriteLibrary sprites, IContentSource content, DrawList list, int size = Size)
    {
        var surface = SDL_CreateSurface(size, size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        try
        {
            using var renderer = SdlRenderer.ForSurface(surface);
            var log = new Engine.Diagnostics.Log();
            renderer.LoadAtlas(sprites, content, log);
            Assert.Equal(0, log.ErrorCount);
            renderer.Draw(list, new Letterbox(0, 0, size, size), Blue, null);
            return renderer.ReadPixels();
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }

    private static (SpriteLibrary, IContentSource) Page()
    {
        var content = new MemoryContent().Add(
            "atlas/atlas.json",
            """
            {
              "pages": [ { "file": "page0.png", "width": 2048, "height": 4 } ],
              "sprites": [
                { "name": "red", "page": 0, "x": 0, "y": 0, "w": 1024, "h": 4, "width": 1024, "height": 4 },
                { "name": "green", "page": 0, "x": 1024, "y": 0, "w": 1024, "h": 4, "width": 1024, "height": 4 }
              ]
            }
            """
        );
        var info = new SkiaSharp.SKImageInfo(2048, 4, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul);
        using var bitmap = new SkiaSharp.SKBitmap(info);
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 2048; x++)
                bitmap.SetPixel(x, y, x < 1024 ? SkiaSharp.SKColors.Red : SkiaSharp.SKColors.Lime);
        }
        using var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        content.Add("atlas/page0.png", data.ToArray());
        return (TestGames.App(content).Graphics.Sprites, content);
    }
}
