using System.Numerics;
using Pulpwheel.Desktop.Rendering;
using static Pulpwheel.Desktop.Tests.Rendering.TestGames;

namespace Pulpwheel.Desktop.Tests.Rendering;

[Collection(SdlCollection.Name)]
public class HalfSizeAtlasTests
{
    /// <summary>2x2 blocks of premultiplied texels and the one texel each becomes.</summary>
    public static TheoryData<byte[], byte[]> Blocks =>
        new()
        {
            // One opaque red texel among transparent ones: red at a quarter, with no colour of theirs.
            { [255, 0, 0, 255, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], [64, 0, 0, 64] },
            { [255, 0, 0, 255, 0, 0, 255, 255, 255, 0, 0, 255, 0, 0, 255, 255], [128, 0, 128, 255] },
            { [0, 128, 0, 128, 255, 255, 255, 255, 0, 128, 0, 128, 255, 255, 255, 255], [128, 192, 128, 192] },
            { new byte[16], [0, 0, 0, 0] },
        };

    [Theory]
    [MemberData(nameof(Blocks))]
    public unsafe void A_block_becomes_the_mean_of_its_texels(byte[] block, byte[] expected)
    {
        // The block is the top-left of a 4x2 image whose right half is opaque white, which must not reach it.
        using var full = new NativePixels(4, 2);
        var p = (byte*)full.Address;
        for (var i = 0; i < 32; i++)
            p[i] = 255;
        for (var i = 0; i < 16; i++)
            p[(i / 8) * 16 + i % 8] = block[i];

        using var half = PixelImage.HalveNative(full);

        Assert.Equal((2, 1), (half.Width, half.Height));
        var q = (byte*)half.Address;
        Assert.Equal(expected, new ReadOnlySpan<byte>(q, 4).ToArray());
        Assert.Equal(new byte[] { 255, 255, 255, 255 }, new ReadOnlySpan<byte>(q + 4, 4).ToArray());
        Assert.Throws<ArgumentException>(() => PixelImage.HalveNative(new NativePixels(3, 2)));
    }

    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(556, 988, true)] // a window a few pixels over half
    [InlineData(720, 960, true)] // a squarish screen fits the art by its height
    [InlineData(540, 1260, true)] // a tall one by its width
    [InlineData(600, 1066, false)]
    [InlineData(1080, 1920, false)]
    [InlineData(270, 480, true)]
    public void Pages_are_halved_on_screens_about_half_the_art_screen_or_smaller(int w, int h, bool half)
    {
        Assert.Equal(half, TextureSet.HalfSizeFor(new Vector2(1080, 1920), w, h));
        Assert.False(TextureSet.HalfSizeFor(Vector2.Zero, w, h));
    }

    [Fact]
    public void The_software_renderer_keeps_full_pages_on_a_half_size_screen()
    {
        var app = App();
        Scene(
            app,
            scene =>
            {
                SpriteAt(scene, "solid", new Vector2(-2, 4));
                SpriteAt(scene, "half", new Vector2(2, 4));
            }
        );
        using var offscreen = new OffscreenRenderer(app, Width, Height);
        offscreen.Renderer.ArtScreen = new Vector2(2 * Width, 2 * Height);

        var image = offscreen.RenderImage();

        Assert.False(offscreen.Renderer.AtlasAtHalfSize);
        Assert.Equal((255, 0, 0, 255), ((int, int, int, int))At(image, -2, 4));
    }

    [Fact]
    public unsafe void A_shipped_half_size_page_holds_what_halving_its_full_page_gives()
    {
        var content = new Engine.Storage.FolderContent(DesktopProgram.ContentRoot);
        var page = Engine
            .Graphics.SpriteLibrary.Load(content)
            .Pages.Where(p => p.HalfPath is not null)
            .MinBy(p => p.Width * p.Height)!;
        using var full = PixelImage.DecodePngNative(content.Open(page.Path)!, premultiply: true);
        using var halved = PixelImage.HalveNative(full);
        // Stored premultiplied, so read as it is.
        using var stored = PixelImage.DecodePngNative(content.Open(page.HalfPath!)!, premultiply: false);

        Assert.Equal((halved.Width, halved.Height), (stored.Width, stored.Height));
        for (var y = 0; y < halved.Height; y++)
        {
            var a = new ReadOnlySpan<byte>((byte*)halved.Address + y * halved.Pitch, halved.Width * 4);
            var b = new ReadOnlySpan<byte>((byte*)stored.Address + y * stored.Pitch, stored.Width * 4);
            Assert.True(a.SequenceEqual(b), $"row {y} of {page.HalfPath}");
        }
    }
}
