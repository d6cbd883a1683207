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
        // An ordinary reading.
        Assert.Equal(
            new DateTimeOffset(2026, 6, 10, 4, 0, 0, TimeSpan.Zero),
            ChallengeSeason.ToInstant(new DateTime(2026, 6, 10), zone)
        );
    }
}
