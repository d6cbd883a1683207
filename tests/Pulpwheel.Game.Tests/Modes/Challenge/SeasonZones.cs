namespace Pulpwheel.Game.Tests.Modes.Challenge;

/// <summary>Zones with summer time, made here so that the tests do not depend on the machine's zone data.</summary>
public static class SeasonZones
{
    /// <summary>UTC+1, summer UTC+2 from the last Sunday of March 02:00 to the last Sunday of October 03:00.</summary>
    public static readonly TimeZoneInfo Central = Zone(
        "Test central",
        TimeSpan.FromHours(1),
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)
    );

    /// <summary>
    /// UTC-4, summer UTC-3. The clock jumps at midnight: Saturday 24:00 becomes Sunday 01:00 on the first Sunday
    /// of September, so that Sunday never reads 00:00; on the first Sunday of April, Sunday 00:00 goes back to
    /// Saturday 23:00.
    /// </summary>
    public static readonly TimeZoneInfo MidnightJump = Zone(
        "Test midnight",
        TimeSpan.FromHours(-4),
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 0, 0, 0), 9, 1, DayOfWeek.Sunday),
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 0, 0, 0), 4, 1, DayOfWeek.Sunday)
    );

    private static TimeZoneInfo Zone(
        string name,
        TimeSpan standard,
        TimeZoneInfo.TransitionTime summerStart,
        TimeZoneInfo.TransitionTime summerEnd
    )
    {
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            summerStart,
            summerEnd
        );
        return TimeZoneInfo.CreateCustomTimeZone(name, standard, name, name, name + " summer", [rule]);
    }
}
