using System.Text;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// Breaks text into lines that fit a width, in canvas units. Latin text breaks at spaces (a word longer than
/// the line breaks where it must); Chinese and Japanese break between any two characters, except before closing
/// and after opening punctuation. A newline always breaks.
/// </summary>
public static class TextLayout
{
    private const string NoBreakBefore = "，。、！？；：）」』》〉】…％,.!?;:)]}%";
    private const string NoBreakAfter = "（「『《〈【([{";

    /// <summary>
    /// Fills <paramref name="lines"/> (cleared first). Returns true when a word had to be split mid-word, which
    /// best fit avoids while a smaller size can keep words whole.
    /// </summary>
    public static bool Break(
        string text,
        IGlyphSource glyphs,
        float size,
        float maxWidth,
        bool wrap,
        List<TextLine> lines
    )
    {
        lines.Clear();
        var splitWord = false;
        var lineStart = 0;
        var width = 0f;
        var breakAt = -1;
        var resumeAt = -1;
        var prev = default(Rune);
        var i = 0;
        while (i < text.Length)
        {
            var r = Rune.GetRuneAt(text, i);
            var n = r.Utf16SequenceLength;
            if (r.Value == '\n')
            {
                lines.Add(Line(text, lineStart, i, glyphs, size));
                i += n;
                lineStart = i;
                width = 0;
                breakAt = -1;
                prev = default;
                continue;
            }
            var advance = glyphs.Advance(r.Value) * size;
            if (r.Value == ' ')
            {
                // A line may end before a run of spaces; the next one starts after it.
                if (prev.Value != ' ')
                    breakAt = i;
                width += advance;
                i += n;
                resumeAt = i;
                prev = r;
                continue;
            }
            if (i > lineStart && CanBreakBetween(prev, r))
            {
                breakAt = i;
                resumeAt = i;
            }
            if (wrap && i > lineStart && width + advance > maxWidth)
            {
                if (breakAt > lineStart)
                {
                    lines.Add(Line(text, lineStart, breakAt, glyphs, size));
                    lineStart = resumeAt;
                    width = Measure(text, lineStart, i, glyphs, size);
                }
                else
                {
                    splitWord = true;
                    lines.Add(Line(text, lineStart, i, glyphs, size));
                    lineStart = i;
                    width = 0;
                }
                breakAt = -1;
                // Look at this character again on the new line.
                continue;
            }
            width += advance;
            i += n;
            prev = r;
        }
        lines.Add(Line(text, lineStart, text.Length, glyphs, size));
        return splitWord;
    }

    /// <summary>The height of <paramref name="lineCount"/> lines: the first line's ascent to the last one's descent.</summary>
    public static float Height(FontMetrics m, float size, float lineSpacing, int lineCount) =>
        lineCount <= 0
            ? 0
            : size * (m.Ascent + MathF.Abs(m.Descent)) + (lineCount - 1) * LineStep(m, size, lineSpacing);

    /// <summary>The distance from one baseline to the next.</summary>
    public static float LineStep(FontMetrics m, float size, float lineSpacing) => m.LineHeight * size * lineSpacing;

    public static float Measure(string text, int start, int end, IGlyphSource glyphs, float size)
    {
        var w = 0f;
        for (var i = start; i < end; )
        {
            var r = Rune.GetRuneAt(text, i);
            w += glyphs.Advance(r.Value);
            i += r.Utf16SequenceLength;
        }
        return w * size;
    }

    /// <summary>Characters that set lines without spaces: CJK ideographs, kana, Hangul and their punctuation.</summary>
    public static bool IsCjk(int c) =>
        c
            is >= 0x2E80
                and <= 0x9FFF
                or >= 0xAC00
                and <= 0xD7AF
                or >= 0xF900
                and <= 0xFAFF
                or >= 0xFF00
                and <= 0xFFEF
                or >= 0x20000
                and <= 0x3FFFF;

    private static bool CanBreakBetween(Rune prev, Rune next)
    {
        if (!IsCjk(prev.Value) && !IsCjk(next.Value))
            return false;
        return !Contains(NoBreakBefore, next) && !Contains(NoBreakAfter, prev);
    }

    private static bool Contains(string set, Rune r) =>
        r.IsBmp && set.Contains((char)r.Value, StringComparison.Ordinal);

    private static TextLine Line(string text, int start, int end, IGlyphSource glyphs, float size)
    {
        while (end > start && text[end - 1] == ' ')
            end--;
        return new TextLine(start, end, Measure(text, start, end, glyphs, size));
    }
}
