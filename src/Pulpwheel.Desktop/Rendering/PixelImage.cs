using Pulpwheel.Engine.Graphics;
using SkiaSharp;

namespace Pulpwheel.Desktop.Rendering;

/// <summary>
/// An RGBA image, bytes in R, G, B, A order, the form textures are uploaded in; premultiplied unless decoded
/// straight. Premultiplying once at load keeps edges clean when the GPU filters between texels.
/// </summary>
public sealed class PixelImage(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels;

    public int Pitch => Width * 4;

    /// <summary>Decodes a PNG (straight alpha, as baked) into premultiplied pixels, or straight ones if asked.</summary>
    public static PixelImage DecodePng(byte[] png, bool premultiply = true)
    {
        using var image = SKImage.FromEncodedData(png) ?? throw new InvalidDataException("Not a readable image.");
        var alpha = premultiply ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, alpha);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* p = pixels)
            {
                if (!image.ReadPixels(info, (nint)p, info.RowBytes, 0, 0))
                    throw new InvalidDataException("The image could not be converted.");
            }
        }
        return new PixelImage(image.Width, image.Height, pixels);
    }

    /// <summary>
    /// Decodes a PNG into memory of its own outside the collected heap, to be handed back with
    /// <see cref="NativePixels.Dispose"/>: a large page's pixels then leave the process the moment they are
    /// uploaded, instead of waiting for a collection while the next pages take their place.
    /// </summary>
    public static NativePixels DecodePngNative(Stream png, bool premultiply)
    {
        // The file is read into native memory and the codec writes straight into the block: neither the file
        // nor a decoded copy of the codec's own is left for the collector, which for a full atlas page would
        // double what the decode needs.
        using var data = SKData.Create(png) ?? throw new InvalidDataException("Not a readable image.");
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("Not a readable image.");
        var alpha = premultiply ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha);
        var pixels = new NativePixels(info.Width, info.Height);
        var result = codec.GetPixels(info, pixels.Address);
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            pixels.Dispose();
            throw new InvalidDataException("The image could not be converted.");
        }
        return pixels;
    }

    /// <summary>The premultiplied image at half size (see <see cref="HalfPage"/>). Both sides must be even.</summary>
    public static unsafe NativePixels HalveNative(NativePixels full)
    {
        // Refused before the block is taken, so that none is left behind.
        if (full.Width % 2 != 0 || full.Height % 2 != 0)
            throw new ArgumentException($"A {full.Width}x{full.Height} image has an odd side.", nameof(full));
        var half = new NativePixels(full.Width / 2, full.Height / 2);
        HalfPage.Halve(
            new ReadOnlySpan<byte>((void*)full.Address, full.Pitch * full.Height),
            full.Width,
            full.Height,
            new Span<byte>((void*)half.Address, half.Pitch * half.Height)
        );
        return half;
    }

    /// <summary>Light compression: screenshots and gallery frames are many, and files a little larger are fine.</summary>
    private const int PngCompression = 3;

    /// <summary>Encodes as PNG; the pixels are taken as premultiplied and written straight.</summary>
    public byte[] EncodePng()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var options = new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, PngCompression);
        unsafe
        {
            fixed (byte* p = Pixels)
            {
                using var pixmap = new SKPixmap(info, (nint)p, Pitch);
                using var data =
                    pixmap.Encode(options) ?? throw new InvalidOperationException("The image could not be encoded.");
                return data.ToArray();
            }
        }
    }

    /// <summary>The pixel at (x, y) from the top-left, premultiplied.</summary>
    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            var i = (y * Width + x) * 4;
            return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
        }
    }
}
