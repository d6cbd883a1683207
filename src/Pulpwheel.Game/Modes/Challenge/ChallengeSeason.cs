namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// Two seasons a week on the local calendar: Sunday 00:00 to Thursday 00:00, and Thursday 00:00 to the next
/// Sunday 00:00. Bounds are local clock readings; elapsed time is always measured between real instants, so a
/// summer-time change neither adds nor drops an hour of the season.
/// </summary>
public static class ChallengeSeason
{
    private const int LastDayOfFirstSeason = (int)DayOfWeek.Wednesday;
    private const int SecondSeasonStart = (int)DayOfWeek.Thursday;
    private const int DaysInWeek = 7;
    private const int MinutesPerDay = 24 * 60;

    /// <summary>The local midnight that opens the season of a local clock reading.</summary>
    public static DateTime Start(DateTime local)
    {
        var d = (int)local.DayOfWeek;
        return local.Date.AddDays(d <= LastDayOfFirstSeason ? -d : SecondSeasonStart - d);
    }

    /// <summary>The local midnight that closes the season of a local clock reading.</summary>
    public static DateTime End(DateTime local)
    {
        var d = (int)local.DayOfWeek;
        return local.Date.AddDays(d <= LastDayOfFirstSeason ? SecondSeasonStart - d : DaysInWeek - d);
    }

    /// <summary>The instant the season of <paramref name="t"/> begins.</summary>
    public static DateTimeOffset StartInstant(DateTimeOffset t, TimeZoneInfo zone) =>
        ToInstant(Start(ToLocal(t, zone)), zone);

    /// <summary>The instant the season of <paramref name="t"/> ends: what the Challenge countdowns count down to.</summary>
    public static DateTimeOffset EndInstant(DateTimeOffset t, TimeZoneInfo zone) =>
        ToInstant(End(ToLocal(t, zone)), zone);

    /// <summary>Whole hours of the season of <paramref name="now"/> gone by, rounded down.</summary>
    public static int HoursSinceStart(DateTimeOffset now, TimeZoneInfo zone) =>
        (int)(now - StartInstant(now, zone)).TotalHours;

    /// <summary>Hours from <paramref name="t"/> to the end of its season, a started hour counting as one.</summary>
    public static int HoursLeft(DateTimeOffset t, TimeZoneInfo zone) =>
        Math.Max(0, (int)Math.Ceiling((EndInstant(t, zone) - t).TotalHours));

    /// <summary>
    /// The instant the zone's clock first reads <paramref name="local"/>. A reading skipped by a summer-time jump
    /// (some zones jump at midnight) falls on the instant of the jump; a reading the clock shows twice, on the first.
    /// </summary>
    public static DateTimeOffset ToInstant(DateTime local, TimeZoneInfo zone)
    {
        var reading = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (zone.IsInvalidTime(reading))
            return FirstInstantAfterGap(reading, zone);
        var offset = zone.IsAmbiguousTime(reading)
            ? zone.GetAmbiguousTimeOffsets(reading).Max()
            : zone.GetUtcOffset(reading);
        return new DateTimeOffset(reading, offset);
    }

    /// <summary>The local clock reading of an instant in the zone.</summary>
    public static DateTime ToLocal(DateTimeOffset instant, TimeZoneInfo zone) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTime(instant, zone).DateTime, DateTimeKind.Unspecified);

    // Read on the offset the clock had before the jump, a skipped time lies at or after the jump; walk back to
    // it a minute at a time. A day before is always on that offset, since no zone jumps twice in a day.
    private static DateTimeOffset FirstInstantAfterGap(DateTime reading, TimeZoneInfo zone)
    {
        var before = zone.GetUtcOffset(reading.AddDays(-1));
        var jump = new DateTimeOffset(new DateTimeOffset(reading, before).UtcDateTime, TimeSpan.Zero);
        for (var n = 0; n < MinutesPerDay && zone.GetUtcOffset(jump.AddMinutes(-1)) != before; n++)
            jump = jump.AddMinutes(-1);
        return jump;
    }
}
