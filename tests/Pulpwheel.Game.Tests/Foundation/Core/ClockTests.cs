/*
 * Pins down which time each clock helper follows and how it rounds. TimeUtils takes the device
 * time once and then adds game time, which Tick moves on, while Global.GetTimeStamp follows the
 * device clock at each call. The test game's Clock is the device, so using Advance and Tick apart
 * tells the two kinds of time from each other.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Tests.Foundation.Core;

public sealed class ClockTests
{
    [Fact]
    public void The_clock_reads_the_device_once_and_then_runs_on_game_time()
    {
        var game = TestGame.Start();
        var start = TimeUtils.CurrentTimeMillis();
        Assert.Equal(TestGame.DefaultNow.ToUnixTimeMilliseconds(), start);

        game.Clock.Advance(TimeSpan.FromHours(5)); // the player moves the device clock
        for (var i = 0; i < 60; i++)
            game.App.Tick();

        // Sixty ticks add about one second of game time, and the five-hour jump of the device adds
        // nothing.
        Assert.InRange(TimeUtils.CurrentTimeMillis() - start, 999, 1001);
        Assert.Equal(
            new DateTime(2026, 3, 10, 12, 0, 1),
            TimeUtils.CurrentNetTime.AddMilliseconds(-TimeUtils.CurrentNetTime.Millisecond)
        );

        // An outside time replaces the base; the game time since the clock started still counts.
        TimeUtils.SetNetTimeMillis(1_000_000);
        Assert.InRange(TimeUtils.CurrentTimeMillis(), 1_000_999, 1_001_001);
    }

    [Fact]
    public void Time_stamps_round_half_to_even_and_dates_truncate()
    {
        var game = TestGame.Start(now: DateTimeOffset.FromUnixTimeMilliseconds(1_000_500));
        var global = Global.Singleton;

        // 1000.5 seconds goes to the even 1000, and a second later 1001.5 goes to the even 1002;
        // rounding halves up would give 1001 here.
        Assert.Equal(1000, global.GetTimeStamp(inSeconds: true));
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1002, global.GetTimeStamp(inSeconds: true));
        Assert.Equal(1_001_500, global.GetTimeStamp(inSeconds: false));

        var utc = DateTime.UnixEpoch.AddMilliseconds(1_001_500);
        Assert.Equal(1001, global.GetTimeStamp(utc));
        // An unspecified kind is read as local time, eight hours ahead of UTC here, so this is the
        // same instant as the line above.
        Assert.Equal(1001, global.GetTimeStamp(DateTime.SpecifyKind(utc.AddHours(8), DateTimeKind.Unspecified)));
        Assert.Equal(1002, Global.GetTimeStampOfDate(utc));
        Assert.Equal(utc, Global.TimeStampToDate(1_001_500, inSeconds: false));
    }

    [Fact]
    public void The_day_number_follows_the_local_date()
    {
        // 00:30 local on 1 March is still 28 February in UTC.
        TestGame.Start(now: new DateTimeOffset(2026, 2, 28, 16, 30, 0, TimeSpan.Zero));
        Assert.Equal(20260301, Global.Singleton.GetTimeDay());
    }

    /// <summary>
    /// Weeks start on Monday, and week 1 starts on 1 January however short that makes it, so in
    /// 2023 it is a single day. ISO numbering differs: it puts 2023-01-01 in week 52 of 2022.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01", 1)] // a Thursday
    [InlineData("2026-01-04", 1)] // the Sunday ends the first week
    [InlineData("2026-01-05", 2)]
    [InlineData("2023-01-01", 1)] // the year begins on a Sunday
    [InlineData("2023-01-02", 2)]
    public void Week_of_the_year(string date, int week) =>
        Assert.Equal(
            week,
            TimeUtils.GetWeekIndexByYear(DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture))
        );
}
