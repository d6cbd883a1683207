/*
 * Checks the countdown texts at their edges: past a day, whole hours, under a minute, and below
 * zero, which shows as zero.
 */
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Tests.Foundation.Core;

public sealed class TimeStringTests
{
    private const int DayHourMinuteSecond = 86400 + 3600 + 60 + 1;

    /// <summary>
    /// 90061 seconds is 1 day and 01:01:01: the first form folds the day into 25 hours, the second
    /// splits it off, and the third drops both day and hour.
    /// </summary>
    [Theory]
    [InlineData(DayHourMinuteSecond, "25:01:01", "1D 01:01:01", "01:01")]
    [InlineData(100 * 3600, "100:00:00", "4D 04:00:00", "00:00")]
    [InlineData(59, "00:00:59", "0D 00:00:59", "00:59")]
    [InlineData(-5, "00:00:00", "0D 00:00:00", "00:00")]
    public void Countdowns(int seconds, string hours, string days, string minutes)
    {
        Assert.Equal(hours, TimeString.GetHourAndMinAndSec(seconds));
        Assert.Equal(days, TimeString.GetDayAndHourAndMinAndSec(seconds, "D"));
        Assert.Equal(minutes, TimeString.GetMinAndSec(seconds));
    }

    [Fact]
    public void Days_alone_end_with_a_blank() => Assert.Equal("1D ", TimeString.GetDay(DayHourMinuteSecond, "D"));
}
