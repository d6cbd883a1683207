/*
 * Checks which WIDTHxHEIGHT texts parse into a screen shape and which reason a refused one gets.
 * Both theories call TryParse, which returns false with an error text instead of throwing.
 */
using Pulpwheel.Desktop.Cli;

namespace Pulpwheel.Desktop.Tests.Cli;

public class ScreenShapeTests
{
    /// <summary>
    /// Both limits are allowed: 1536 / 2048 is exactly 3/4 and 1080 / 2520 exactly 9/21. An
    /// upper-case X and outer spaces are accepted too.
    /// </summary>
    [Theory]
    [InlineData("1080x1920", 1080, 1920)] // 9:16
    [InlineData("1536x2048", 1536, 2048)] // 3:4, the wide end
    [InlineData("1080x2520", 1080, 2520)] // 9:21, the tall end
    [InlineData("1080X2340", 1080, 2340)]
    [InlineData(" 720x1280 ", 720, 1280)]
    public void Accepts_portrait_shapes_from_3_4_to_9_21(string text, int w, int h)
    {
        Assert.True(ScreenShape.TryParse(text, out var shape, out var error), error);
        Assert.Equal(new ScreenShape(w, h), shape);
    }

    /// <summary>
    /// 9000x16000 has a valid 9:16 shape, so only its size can refuse it.
    /// </summary>
    [Theory]
    [InlineData("1920x1080", "portrait")] // landscape
    [InlineData("1000x1000", "portrait")] // square
    [InlineData("1541x2048", "portrait")] // just wider than 3:4
    [InlineData("1080x2530", "portrait")] // just taller than 9:21
    [InlineData("1080", "WIDTHxHEIGHT")]
    [InlineData("axb", "WIDTHxHEIGHT")]
    [InlineData("0x0", "WIDTHxHEIGHT")]
    [InlineData("-9x16", "WIDTHxHEIGHT")]
    [InlineData("9x16x2", "WIDTHxHEIGHT")]
    [InlineData("9000x16000", "too large")]
    public void Refuses_other_shapes_with_a_reason(string text, string reason)
    {
        Assert.False(ScreenShape.TryParse(text, out _, out var error));
        Assert.Contains(reason, error);
        // The command line reports a bad option on one line, so the reason must not break it.
        Assert.DoesNotContain('\n', error);
    }
}
