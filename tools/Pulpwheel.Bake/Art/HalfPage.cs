using SkiaSharp;

namespace Pulpwheel.Bake.Art;

/// <summary>
/// A page at half size, for game screens about half the size the art is drawn for (a 540x960 window): each
/// texel the mean of a 2x2 block of the page as the game decodes it, premultiplied by the same codec, written as
/// those premultiplied bytes. The game reads it as it is, which gives exactly the texels halving the full page
/// itself would, from a quarter of the PNG to decode.
/// </summary>
internal static class HalfPage
{
    /// <summary>The half-size pages' folder, inside the atlas folder.</summary>
    public const string Folder = "half";

    /// <summary>The half-size page of a page's PNG; null when a side is odd, as halving would move its texels.</summary>
    public static byte[]? From(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("A page did not decode.");
        var (w, h) = (codec.Info.Width, codec.Info.Height);
        if (w % 2 != 0 || h % 2 != 0)
            return null;
        using var full =
            SKBitmap.Decode(codec, new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidDataException("A page did not decode.");
        var half = Halve(full.GetPixelSpan(), w, h);
        // Declared straight so that the encoder writes the bytes as they are.
        var info = new SKImageInfo(w / 2, h / 2, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, half, w / 2 * 4);
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    /// <summary>The mean of each 2x2 block of premultiplied texels, rounded half up.</summary>
    public static byte[] Halve(ReadOnlySpan<byte> full, int w, int h)
    {
        var half = new byte[w / 2 * (h / 2) * 4];
        var pitch = w * 4;
        for (var y = 0; y < h / 2; y++)
        {
            for (var x = 0; x < w / 2; x++)
            {
                var top = 2 * y * pitch + 8 * x;
                var bottom = top + pitch;
                var o = (y * (w / 2) + x) * 4;
                for (var c = 0; c < 4; c++)
                    half[o + c] = (byte)(
                        (full[top + c] + full[top + 4 + c] + full[bottom + c] + full[bottom + 4 + c] + 2) >> 2
                    );
            }
        }
        return half;
    }
}
