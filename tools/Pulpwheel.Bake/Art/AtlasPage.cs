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
        var rowBytes = sprite.TexWidth * 4;
        for (var row = -e; row < sprite.TexHeight + e; row++)
        {
            var src = sprite.Pixels.AsSpan(Math.Clamp(row, 0, sprite.TexHeight - 1) * rowBytes, rowBytes);
            var dst = _pixels.AsSpan(((y + row) * Width + x) * 4);
            src.CopyTo(dst);
            for (var i = 1; i <= e; i++)
            {
                src[..4].CopyTo(_pixels.AsSpan(((y + row) * Width + x - i) * 4));
                src[^4..].CopyTo(dst[(rowBytes + (i - 1) * 4)..]);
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
