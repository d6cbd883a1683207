using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Engine.Tests.UI;

public sealed class TextTests
{
    private static readonly FixedGlyphs Glyphs = new();

    private static string[] Break(string text, float width, float size = 40, bool wrap = true)
    {
        var lines = new List<TextLine>();
        TextLayout.Break(text, Glyphs, size, width, wrap, lines);
        Assert.All(lines, l => Assert.True(!wrap || l.Width <= width || l.End - l.Start == 1, $"{l} is too wide"));
        return [.. lines.Select(l => text[l.Start..l.End])];
    }

    // At size 40 a Latin letter is 20 wide, a space 10, a Chinese character 40.
    [Theory]
    [InlineData("aaaa bbbb cccc", 200, new[] { "aaaa bbbb", "cccc" })]
    [InlineData("aaaa   bbbb", 100, new[] { "aaaa", "bbbb" })] // spaces at a break vanish
    [InlineData("aaaaaaaaaaaa", 100, new[] { "aaaaa", "aaaaa", "aa" })] // a word too long breaks where it must
    [InlineData("ab\ncd", 1000, new[] { "ab", "cd" })]
    [InlineData("你好世界再见", 160, new[] { "你好世界", "再见" })] // Chinese breaks between any characters
    [InlineData("你好世界，再见", 160, new[] { "你好世", "界，再见" })] // but never before a comma
    [InlineData("Level 12 关卡", 190, new[] { "Level 12", "关卡" })]
    public void Lines_break_at_spaces_and_between_chinese_characters(string text, float width, string[] expected) =>
        Assert.Equal(expected, Break(text, width));

    [Fact]
    public void Best_fit_picks_the_largest_size_that_keeps_words_whole_inside_the_box()
    {
        var ui = new UiFixture();
        const string words = "the quick brown fox jumps over the lazy dog";
        var text = ui.Add(Ui.Text(words, 100, Color.White).Size(400, 200)).Get<UiText>();
        text.BestFit = true;

        var size = text.UsedSize;
        var m = Glyphs.Metrics;
        Assert.InRange(size, 35, 99);
        Assert.All(text.Lines, l => Assert.True(l.Width <= 400));
        Assert.False(TextLayout.Break(words, Glyphs, size, 400, true, []), "no word is split");
        Assert.True(TextLayout.Height(m, size, 1, text.Lines.Count) <= 200);
        // One size up no longer fits.
        var bigger = new List<TextLine>();
        var split = TextLayout.Break(words, Glyphs, size + 1, 400, true, bigger);
        Assert.True(split || TextLayout.Height(m, size + 1, 1, bigger.Count) > 200);

        // A long word shrinks until it fits whole (15 letters of half the size in 300), though the box is tall
        // enough to hold it broken at twice the size.
        text.Text = "Congratulations";
        text.Rect.SetSize(new Vector2(300, 400));
        Assert.Equal(40, text.UsedSize);

        // Text that cannot fit stops at the smallest readable size.
        text.Text = string.Join(' ', Enumerable.Repeat(words, 10));
        Assert.Equal(UiText.MinReadableSize, text.UsedSize);
    }

    [Theory]
    [InlineData(Align.TopLeft, -200 + 80, 100 - 32)]
    [InlineData(Align.Center, 40, 100 - 80 - 32)]
    [InlineData(Align.BottomRight, 200, -100 + 8)]
    public void Text_sits_in_its_box_as_aligned(Align align, float endX, float baseline)
    {
        // "abcd" at 40 is 80 wide; a line is 40 tall, 32 above the baseline and 8 below.
        var ui = new UiFixture();
        var text = ui.Add(Ui.Text("abcd", 40, Color.White).Size(400, 200)).Get<UiText>();
        text.Alignment = align;
        Assert.Equal(new Vector2(endX, baseline), text.EndOfText);
    }

    [Fact]
    public void Glyphs_are_drawn_outline_first_at_the_pixel_size_in_use_on_whole_pixels()
    {
        // A window of 700 x 1244 pixels shows the 1080-wide canvas at 0.648 pixels a unit.
        var ui = new UiFixture(700, 1244.4f);
        var outline = Color.Hex("#402010");
        ui.Add(Ui.Text("ab cd", 50, Color.White, outline, 4).At(13.3f, 7.7f));
        var list = ui.Draw();

        Assert.Equal(2 * 4 * 4, list.VertexCount); // four inked letters, outline and fill
        foreach (var v in list.Vertices)
        {
            Assert.Equal(MathF.Round(v.Position.X), v.Position.X);
            Assert.Equal(MathF.Round(v.Position.Y), v.Position.Y);
        }
        var first = list.Vertices[0];
        Assert.Equal(outline.Premultiplied, first.Color);
        Assert.Equal(Color.White.Premultiplied, list.Vertices[^1].Color);
        // 50 units at 0.648 is 32 pixels: the fill glyph is that tall, the outline 3 pixels more on each side.
        Assert.Equal(32, list.Vertices[^2].Position.Y - list.Vertices[^3].Position.Y);
        Assert.Equal(38, list.Vertices[2].Position.Y - list.Vertices[1].Position.Y);
    }

    [Fact]
    public void A_scaling_text_stretches_its_resting_glyphs_instead_of_asking_for_new_sizes()
    {
        var ui = new UiFixture();
        var glyphs = (FixedGlyphs)ui.App.Graphics.Glyphs!;
        var text = ui.Add(Ui.Text("Go", 60, Color.White));
        var rest = ui.Draw().Vertices.ToArray();

        for (var scale = 0.1f; scale < 1.2f; scale += 0.05f)
        {
            text.LocalScale = new Vector2(scale);
            ui.Draw();
        }
        Assert.Equal([60], glyphs.SizesAsked);

        text.LocalScale = new Vector2(0.5f);
        var half = ui.Draw().Vertices.ToArray();
        Assert.Equal((rest[2].Position.X - rest[0].Position.X) / 2, half[2].Position.X - half[0].Position.X, 0.01f);
    }

    [Theory]
    [InlineData(90f)] // a label on the right of a wheel reads bottom to top
    [InlineData(180f)] // one at the bottom reads upside down
    [InlineData(-30f)]
    public void A_turned_text_turns_its_glyphs_and_their_order_with_it(float degrees)
    {
        var ui = new UiFixture();
        var upright = ui.Add(Ui.Text("ab", 60, Color.White));
        var flat = ui.Draw().Vertices.ToArray();
        upright.LocalRotation = degrees;
        var turned = ui.Draw().Vertices.ToArray();

        // Every glyph corner keeps its place relative to the first one, turned as the text is turned: on screen
        // (y down) a counter-clockwise angle turns the other way.
        var turn = Matrix3x2.CreateRotation(-degrees * MathF.PI / 180f);
        Assert.Equal(flat.Length, turned.Length);
        for (var i = 1; i < flat.Length; i++)
        {
            var expected = Vector2.Transform(flat[i].Position - flat[0].Position, turn);
            var actual = turned[i].Position - turned[0].Position;
            Assert.Equal(expected.X, actual.X, 0.6f);
            Assert.Equal(expected.Y, actual.Y, 0.6f);
            Assert.Equal(flat[i].Uv, turned[i].Uv);
        }
    }

    [Fact]
    public void Keyed_text_follows_the_language()
    {
        var ui = new UiFixture();
        var lang = "en";
        ui.App.Ui.Translate = key => lang == "en" ? "Tap to play" : "点击开始";
        var text = ui.Add(Ui.Label("tap_to_play", 60, Color.White)).Get<UiText>();
        Assert.Equal("Tap to play", text.Text);

        lang = "cn";
        ui.App.Ui.RefreshTranslations();
        ui.Frame();
        Assert.Equal("点击开始", text.Text);
    }
}
