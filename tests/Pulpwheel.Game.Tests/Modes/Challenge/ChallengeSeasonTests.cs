using Pulpwheel.Game.Modes.Challenge;

namespace Pulpwheel.Game.Tests.Modes.Challenge;

public sealed class ChallengeSeasonTests
{
    // 2026-03-08 is a Sunday.
    [Theory]
    [InlineData("2026-03-08 00:00", "2026-03-08", "2026-03-12")]
    [InlineData("2026-03-11 23:59", "2026-03-08", "2026-03-12")]
    [InlineData("2026-03-12 00:00", "2026-03-12", "2026-03-15")]
    [InlineData("2026-03-14 23:59", "2026-03-12", "2026-03-15")]
    [InlineData("2026-12-31 10:00", "2026-12-31", "2027-01-03")]
    public void Seasons_run_from_Sunday_to_Thursday_and_Thursday_to_Sunday(string local, string start, string end)
    {
        var t = DateTime.Parse(local, System.Globalization.CultureInfo.InvariantCulture);

        Assert.Equal(
            DateTime.Parse(start, System.Globalization.CultureInfo.InvariantCulture),
            ChallengeSeason.Start(t)
        );
        Assert.Equal(DateTime.Parse(end, System.Globalization.CultureInfo.InvariantCulture), ChallengeSeason.End(t));
    }

    [Fact]
    public void A_midnight_the_clock_skips_or_shows_twice_falls_on_its_first_instant()
    {
        var zone = SeasonZones.MidnightJump;

        // Saturday 2026-09-05 24:00 at UTC-4 is the jump to Sunday 01:00 at UTC-3.
        Assert.Equal(
            new DateTimeOffset(2026, 9, 6, 4, 0, 0, TimeSpan.Zero),
            ChallengeSeason.ToInstant(new DateTime(2026, 9, 6), zone)
        );
        // Saturday 2026-04-04 23:30 is read twice; the first time is still on summer time.
        Assert.Equal(
            new DateTimeOffset(2026, 4, 5, 2, 30, 0, TimeSpan.Zero),
            ChallengeSeason.ToInstant(new DateTime(2026, 4, 4, 23, 30, 0), zone)
        );
        // A reading inside a skipped hour falls on the jump, not later: 02:30 on 2026-03-29 is skipped at UTC+1.
        Assert.Equal(
            new DateTimeOffset(2026, 3, 29, 1, 0, 0, TimeSpan.Zero),
            ChallengeSeason.ToInstant(new DateTime(2026, 3, 29, 2, 30, 0), SeasonZones.Central)
        );
        // An ordinary reading.
        Assert.Equal(
            new DateTimeOffset(2026, 6, 10, 4, 0, 0, TimeSpan.Zero),
            ChallengeSeason.ToInstant(new DateTime(2026, 6, 10), zone)
        );
    }

    [Fact]
    public void Season_hours_are_real_hours_across_a_summer_time_change()
    {
        var central = SeasonZones.Central;
        // Sunday 2026-03-29 00:00 to Thursday 2026-04-02 00:00 loses the hour from 02:00 to 03:00 on the Sunday.
        var lateWednesday = ToptenGame.At(new DateTime(2026, 4, 1, 23, 30, 0), central);
        var earlySunday = ToptenGame.At(new DateTime(2026, 3, 29, 0, 30, 0), central);
        Assert.Equal(94, ChallengeSeason.HoursSinceStart(lateWednesday, central));
        Assert.Equal(95, ChallengeSeason.HoursLeft(earlySunday, central));
        Assert.Equal(1, ChallengeSeason.HoursLeft(lateWednesday, central));

        // The first of two readings of Saturday 2026-04-04 23:30 is an hour and a half before Sunday 00:00.
        var midnight = SeasonZones.MidnightJump;
        var firstReading = new DateTimeOffset(2026, 4, 5, 2, 30, 0, TimeSpan.Zero);
        Assert.Equal(2, ChallengeSeason.HoursLeft(firstReading, midnight));
        Assert.Equal(1, ChallengeSeason.HoursLeft(firstReading.AddHours(1), midnight));
    }
}
