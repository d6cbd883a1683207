/*
 * Turns one variant of a drawing into a sprite ready to pack. Draw settles the texel size, renders
 * the picture into a premultiplied bitmap of that size, then passes the bytes through
 * Unpremultiply and AlphaBleed into a SpriteImage. Nothing is kept between calls.
 */
using SkiaSharp;
using Svg.Skia;

namespace Pulpwheel.Bake.Art;

/// <summary>Draws an SVG at a given texel size into straight-alpha RGBA, which is what the atlas pages store.</summary>
internal static class Rasteriser
{
    /// <summary>Largest side a single sprite may have; a page is this plus its extrusion.</summary>
    public const int MaxSide = AtlasPacker.MaxPage - 2 * AtlasPacker.Extrude;

    public static SpriteImage Draw(SvgDrawing drawing, VariantRule variant, FolderRule rule)
    {
        var scale = variant.Scale;
        var texelsPerUnit = rule.TexelsPerUnit;
        // At least one texel, so a tiny drawing still gets a bitmap; 100 units at scale 0.5 and
        // 1.5 texels per unit give 75.
        var tw = Math.Max(1, (int)Math.Round(drawing.Width * scale * texelsPerUnit));
        var th = Math.Max(1, (int)Math.Round(drawing.Height * scale * texelsPerUnit));
        if (tw > MaxSide || th > MaxSide)
            throw new BakeException(
                drawing.File,
                $"at {tw} x {th} texels it is larger than an atlas page allows ({MaxSide}); lower its texelsPerUnit."
            );

        using var svg = new SKSvg();
        var picture = svg.FromSvg(drawing.Text) ?? throw new BakeException(drawing.File, "the SVG could not be drawn.");
        var info = new SKImageInfo(tw, th, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Scales by the rounded size, so the drawing fills the bitmap exactly: 10.4 units
            // drawn on 10 texels use a factor of about 0.96.
            canvas.Scale((float)(tw / drawing.Width), (float)(th / drawing.Height));
            canvas.DrawPicture(picture);
        }

        // Width, Height and Border stay in canvas units times the variant's scale, so
        // texelsPerUnit changes the texel count but not the stated size.
        return new SpriteImage
        {
            Name = variant.NameFor(drawing.SpritePath),
            Group = variant.Group ?? rule.Group,
            Source = drawing.File,
            TexWidth = tw,
            TexHeight = th,
            Pixels = AlphaBleed.Apply(Unpremultiply(bitmap.Bytes), tw, th),
            Width = drawing.Width * scale,
            Height = drawing.Height * scale,
            Pivot = drawing.Pivot,
            Border = [.. drawing.Border.Select(b => b * scale)],
        };
    }

    /// <summary>
    /// Overwrites the array it is given and returns that same array.
    /// </summary>
    private static byte[] Unpremultiply(byte[] rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a is 0 or 255)
            {
                if (a == 0)
                    rgba[i] = rgba[i + 1] = rgba[i + 2] = 0;
                continue;
            }
            // Adding a / 2 rounds to nearest: 64 at alpha 128 gives (16320 + 64) / 128 = 128.
            for (var c = 0; c < 3; c++)
                rgba[i + c] = (byte)Math.Min(255, (rgba[i + c] * 255 + a / 2) / a);
        }
        return rgba;
    }
}
