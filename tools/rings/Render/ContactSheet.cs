/*
 * Lays the rings out in a nine-column grid, in the order given, and saves the sheet as a PNG.
 * Write moves the canvas origin to each tile in turn, so DrawTile and DrawChild work in tile-local
 * pixels. DrawTile paints from back to front: background, guides, weapon, children, then the
 * label. Both share one paint whose settings carry over, so each step sets the style and colour it
 * needs and clears a dash after use.
 */
using Pulpwheel.Rings.Check;
using Pulpwheel.Rings.Model;
using SkiaSharp;

namespace Pulpwheel.Rings.Render;

/// <summary>
/// Draws every ring on the field as the player first sees it: the screen, the level bar, the throw line and the
/// waiting weapon, the fruit coloured by type, bosses ringed, coins marked and empty slots dashed.
/// </summary>
public static class ContactSheet
{
    const float PixelsPerUnit = 16f;
    const float FieldWidth = 10.8f;
    const float FieldHeight = 19.2f;
    const int Columns = 9;
    const int LabelHeight = 34;

    public static void Write(
        IReadOnlyList<RingTemplate> rings,
        IReadOnlyDictionary<string, RingTiming> timings,
        FruitSizes sizes,
        string path
    )
    {
        // The casts drop the fraction: 172.8 becomes 172 and 307.2 becomes 307, which with the
        // label strip makes a tile of 172 by 341 pixels.
        var tileW = (int)(FieldWidth * PixelsPerUnit);
        var tileH = (int)(FieldHeight * PixelsPerUnit) + LabelHeight;
        // Rounds up, so 9 rings take one row and 10 take two.
        var rows = (rings.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * tileW, rows * tileH));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x1B, 0x1B, 0x2F));
        for (var i = 0; i < rings.Count; i++)
        {
            // Translations and clips accumulate, so without this Save and the matching Restore
            // every tile would be offset from the one before.
            canvas.Save();
            // The remainder picks the column and the quotient the row: ring index 10 lands in
            // column 1 of row 1, at (172, 341).
            canvas.Translate(i % Columns * tileW, i / Columns * tileH);
            // Clipping two pixels short leaves a strip of the sheet's background between tiles.
            canvas.ClipRect(new SKRect(0, 0, tileW - 2, tileH - 2));
            // A ring without a timing yields null, and DrawTile then leaves out its second label
            // line.
            timings.TryGetValue(rings[i].Name, out var timing);
            DrawTile(canvas, rings[i], timing, sizes, tileW, tileH);
            canvas.Restore();
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    static void DrawTile(SKCanvas canvas, RingTemplate ring, RingTiming? timing, FruitSizes sizes, int w, int h)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(0x2A, 0x2D, 0x4A);
        canvas.DrawRect(0, 0, w - 2, h - 2, paint);

        const float topY = FieldHeight / 2;
        // Maps field units, with the origin mid-screen and y up, to tile pixels with y down: (0,
        // 0) lands at (86, 153.6) in a tile 172 wide.
        SKPoint P(float x, float y) => new(w / 2f + x * PixelsPerUnit, (topY - y) * PixelsPerUnit);

        paint.Color = new SKColor(0x44, 0x3A, 0x66);
        canvas.DrawRect(0, 0, w, (topY - Field.LevelBarBottom) * PixelsPerUnit, paint);

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1;
        paint.Color = new SKColor(0x55, 0x5A, 0x80);
        canvas.DrawLine(P(-Field.MaxReachX, topY), P(-Field.MaxReachX, -topY), paint);
        canvas.DrawLine(P(Field.MaxReachX, topY), P(Field.MaxReachX, -topY), paint);
        using (var dash = SKPathEffect.CreateDash([4, 4], 0))
        {
            paint.PathEffect = dash;
            paint.Color = new SKColor(0x88, 0x90, 0xC0);
            canvas.DrawLine(P(0, topY), P(0, Field.WeaponY), paint);
            // The paint outlives the dash effect, so it is detached here; later strokes would
            // otherwise come out dashed.
            paint.PathEffect = null;
        }

        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(0xCF, 0xD8, 0xDC);
        // The rectangle grows downwards from its top-left corner, which with y up is the weapon's
        // centre plus its half length.
        canvas.DrawRect(
            SKRect.Create(
                P(-Field.BladeWidth / 2, Field.WeaponY + Field.WeaponHalfLength),
                new SKSize(Field.BladeWidth * PixelsPerUnit, 2 * Field.WeaponHalfLength * PixelsPerUnit)
            ),
            paint
        );

        // Child positions are relative to the ring centre, so only y needs shifting; the ring sits
        // on the field's vertical axis.
        foreach (var c in ring.Children)
            DrawChild(canvas, paint, P(c.X, Field.RingCentreY + c.Y), c, sizes.Radius(c) * PixelsPerUnit);

        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White;
        using var font = new SKFont(SKTypeface.Default, 11);
        canvas.DrawText(ring.Name, 6, h - LabelHeight + 12, SKTextAlign.Left, font, paint);
        if (timing is not null)
        {
            paint.Color = new SKColor(0xB0, 0xBE, 0xC5);
            // Fruit leaves out only the slots, so the count includes bosses and coins.
            var text =
                $"{ring.Fruit.Count()} fruit  combo {timing.MaxCombo}{(timing.CutWholeInOne ? " (all)" : "")}  "
                + $"{ContentChecker.Ms(timing.NarrowestWindow)} ms";
            canvas.DrawText(text, 6, h - LabelHeight + 28, SKTextAlign.Left, font, paint);
        }
    }

    static void DrawChild(SKCanvas canvas, SKPaint paint, SKPoint at, RingChild c, float radius)
    {
        // Slots return early because they carry no type to colour by.
        if (c.IsSlot)
        {
            using var dash = SKPathEffect.CreateDash([3, 3], 0);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 1.5f;
            paint.PathEffect = dash;
            paint.Color = new SKColor(0xE0, 0xE0, 0xE0);
            canvas.DrawCircle(at, radius, paint);
            paint.PathEffect = null;
            return;
        }
        var colour = FruitColours.Of(c.Type);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = colour;
        canvas.DrawCircle(at, radius, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = c.IsBoss ? 3 : 1.5f;
        // Each fruit is outlined in a darker shade of its own colour; bosses get a white rim to stand out.
        paint.Color = c.IsBoss
            ? SKColors.White
            : new SKColor((byte)(colour.Red / 2), (byte)(colour.Green / 2), (byte)(colour.Blue / 2));
        // A stroke straddles its circle, so the radius is pulled in by one: a 1.5 wide outline
        // ends a quarter pixel inside the fruit's edge, and a boss rim half a pixel outside.
        canvas.DrawCircle(at, radius - 1, paint);
        if (c.Type == FruitTypes.Coin)
        {
            paint.Color = new SKColor(0xB2, 0x7B, 0x00);
            // The paint is still set to stroke, so the coin's mark is an inner ring and not a
            // filled disc.
            canvas.DrawCircle(at, radius * 0.55f, paint);
        }
    }
}
