using Pulpwheel.Engine.Graphics;
using SkiaSharp;

namespace Pulpwheel.Bake.Art;

/// <summary>
/// A page's half-size copy, for game screens about half the size the art is drawn for (a 540x960 window): the
/// page as the game decodes it, premultiplied by the same codec, halved as the game would halve it
/// (<see cref="HalfPage"/>) and written as those premultiplied bytes. The game reads it as it is, which gives
/// exactly the texels halving the full page itself would, from a quarter of the PNG to decode.
/// </summary>
internal static class HalfPageFile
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
        var half = new byte[w / 2 * (h / 2) * 4];
        HalfPage.Halve(full.GetPixelSpan(), w, h, half);
        // Declared straight so that the encoder writes the bytes as they are.
        var info = new SKImageInfo(w / 2, h / 2, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, half, w / 2 * 4);
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}
