/*
 * Checks the screenshot gallery and the tools behind it. The first test writes the full gallery to
 * a temporary folder and expects no problems; the second gives the audit a canvas with known
 * mistakes, to show that it does find them. The rest cover how a screen shape is read from text
 * and how the notch is drawn onto a finished picture.
 */
using Pulpwheel.Engine.UI;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Playtest;

public sealed class GalleryTests
{
    [Fact]
    public void Every_screen_in_the_gallery_renders_in_both_languages_with_nothing_unfinished()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"gallery-{Guid.NewGuid():N}");
        try
        {
            var written = new List<string>();
            // Write returns the problems it found and reports each picture through the callback,
            // so the count below must be shots times languages.
            Assert.Empty(Gallery.Write(dir, written.Add));
            Assert.Equal(Gallery.Shots.Count * Gallery.Languages.Length, written.Count);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void The_audit_catches_spilling_text_a_bare_key_and_a_button_no_tap_can_reach()
    {
        using var game = Playthrough.Start();
        var canvas = game.App.Scenes.Active.Add(Ui.Canvas("TestCanvas", sortingOrder: 500));
        // Three mistakes, apart from each other: size-60 text in a 120 × 60 box, a label whose key
        // has no translation, and a 200 × 100 button. The blocking 300 × 200 box is added after
        // the button at the same place, so it lies on top and takes the taps.
        canvas.With(
            Ui.Text("A sentence far too long for its little box", 60, Engine.Graphics.Color.White, "Spill")
                .Rect(Anchor.Center, 120, 60)
                .At(0, 400),
            Ui.Label("no_such_key_anywhere", 48, Engine.Graphics.Color.White, "Bare").Rect(Anchor.Center, 900, 80),
            Ui.Button(null, () => { }, "Hidden").Rect(Anchor.Center, 200, 100).At(0, -400),
            Ui.Box("Lid", 300, 200).At(0, -400).Blocking()
        );
        game.Frames(2);
        var problems = ScreenAudit.Check(game, game.App.Log.WarningCount);
        Assert.Contains(problems, p => p.Contains("Spill", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("no_such_key_anywhere", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("Hidden", StringComparison.Ordinal));
        // Exactly three: no mistake is reported twice, and the game's own screen behind the canvas
        // adds none.
        Assert.Equal(3, problems.Count);
    }

    /// <summary>
    /// No size at all means 1080 × 1920. The notch flag is carried over as given.
    /// </summary>
    [Theory]
    [InlineData(null, true, 1080, 1920)]
    [InlineData("1080x2520", true, 1080, 2520)]
    [InlineData("1080x1440", false, 1080, 1440)]
    public void A_shape_reads_as_the_desktop_program_reads_its_size(string? size, bool notch, int width, int height)
    {
        Assert.True(GalleryShape.TryParse(size, notch, out var shape, out _));
        Assert.Equal(new System.Numerics.Vector2(width, height), shape.Screen);
        Assert.Equal(notch, shape.Notch);
    }

    /// <summary>
    /// A landscape size, one that is too tall and a text that is no size. Heights of 1440 to 2520
    /// at width 1080 pass in the test above, so the upper limit lies between 2520 and 3000. The
    /// reason must quote the refused text.
    /// </summary>
    [Theory]
    [InlineData("1920x1080")]
    [InlineData("1080x3000")]
    [InlineData("tall")]
    public void A_shape_out_of_the_portrait_range_is_refused_with_a_reason(string size)
    {
        Assert.False(GalleryShape.TryParse(size, notch: true, out _, out var error));
        Assert.Contains(size, error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_notch_is_marked_dark_at_the_top_centre_and_nowhere_else()
    {
        using var white = new SkiaSharp.SKBitmap(540, 960);
        // On an all-white picture, whatever is dark afterwards was drawn by Mark. PNG is lossless,
        // so untouched pixels can be compared with pure white exactly.
        white.Erase(SkiaSharp.SKColors.White);
        using var image = SkiaSharp.SKImage.FromBitmap(white);
        using var encoded = image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        var png = encoded.ToArray();

        // Without a notch the very same array comes back, with no decoding or encoding.
        Assert.Same(png, GalleryShape.Phone.Mark(png, 1080, 44));
        using var marked = SkiaSharp.SKBitmap.Decode((GalleryShape.Phone with { Notch = true }).Mark(png, 1080, 44));
        Assert.True(marked.GetPixel(270, 5).Red < 60, "the notch's middle is dark");
        // Two places that must stay white: the middle column below the notch, and the top edge
        // near the left corner.
        Assert.Equal(SkiaSharp.SKColors.White, marked.GetPixel(270, 30));
        Assert.Equal(SkiaSharp.SKColors.White, marked.GetPixel(20, 5));
    }
}
