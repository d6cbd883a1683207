using System.Numerics;
using Pulpwheel.Desktop.Cli;
using SkiaSharp;

namespace Pulpwheel.Playtest;

/// <summary>
/// The screen the gallery's pictures are taken on: its size in pixels and whether it has a notch. With a notch
/// the pictures carry a dark mark where it sits, so whatever a notch would hide is plain to see.
/// </summary>
public sealed record GalleryShape(Vector2 Screen, bool Notch)
{
    public static readonly GalleryShape Phone = new(new Vector2(1080, 1920), false);

    /// <summary>The notch's share of the screen's width; phones put their camera and speaker in about this much.</summary>
    private const float NotchWidth = 0.42f;

    /// <summary>Reads "WxH" as the desktop program does, in the same 3:4 to 9:21 range.</summary>
    public static bool TryParse(string? size, bool notch, out GalleryShape shape, out string error)
    {
        shape = Phone with { Notch = notch };
        error = "";
        if (size is null)
            return true;
        if (!ScreenShape.TryParse(size, out var parsed, out error))
            return false;
        shape = new GalleryShape(new Vector2(parsed.Width, parsed.Height), notch);
        return true;
    }

    /// <summary>Draws the notch over a rendered picture, as tall as the band the panels keep free for it.</summary>
    public byte[] Mark(byte[] png, float canvasWidth, float bandUnits)
    {
        if (!Notch)
            return png;
        using var bitmap = SKBitmap.Decode(png);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = new SKColor(0, 0, 0, 235), IsAntialias = true })
        {
            var height = bandUnits * bitmap.Width / canvasWidth;
            var width = bitmap.Width * NotchWidth;
            var left = (bitmap.Width - width) / 2;
            canvas.DrawRoundRect(new SKRect(left, -height, left + width, height), height, height, paint);
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
