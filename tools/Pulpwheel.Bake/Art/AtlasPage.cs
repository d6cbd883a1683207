using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pulpwheel.Bake.Art;

/// <summary>One page image being filled: straight-alpha RGBA, sprites copied in with their edges extruded.</summary>
internal sealed class AtlasPage(int width, int height)
{
    private readonly byte[] _pixels = new byte[width * height * 4];

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>
    /// Copies the sprite to (x, y) and repeats its outermost texels <see cref="AtlasPacker.Extrude"/> times
    /// outward, so bilinear filtering at the rectangle's edge samples the sprite and never its neighbour.
    /// </summary>
    public void Put(SpriteImage sprite, int x, int y)
    {
        var e = AtlasPacker.Extrude;
        for (var row = -e; row < sprite.TexHeight + e; row++)
        {
            var srcRow = Math.Clamp(row, 0, sprite.TexHeight - 1);
            for (var col = -e; col < sprite.TexWidth + e; col++)
            {
                var srcCol = Math.Clamp(col, 0, sprite.TexWidth - 1);
                var src = (srcRow * sprite.TexWidth + srcCol) * 4;
                var dst = ((y + row) * Width + x + col) * 4;
                System.Array.Copy(sprite.Pixels, src, _pixels, dst, 4);
            }
        }
    }

    public byte[] ToPng()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        Marshal.Copy(_pixels, 0, bitmap.GetPixels(), _pixels.Length);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
