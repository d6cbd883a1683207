namespace Pulpwheel.Game.Foundation.Core;

/// <summary>
/// Time stamps on the Unix epoch and the local day number, from the clock and time zone the game was started
/// with. "Local" means the game's time zone, never the machine's.
/// </summary>
public sealed class GameTime(TimeProvider clock, TimeZoneInfo zone)
{
    /// <summary>The epoch of every time stamp.</summary>
    public static readonly DateTime BaseTime = DateTime.UnixEpoch;

    public TimeZoneInfo Zone => zone;

    public DateTime UtcNow => clock.GetUtcNow().UtcDateTime;

    /// <summary>The local clock reading now, as a date without a zone.</summary>
    public DateTime LocalNow =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, zone), DateTimeKind.Unspecified);

    /// <summary>Today's local date as yyyyMMdd.</summary>
    public int GetTimeDay()
    {
        var today = LocalNow;
        return today.Year * 10000 + today.Month * 100 + today.Day;
    }

    /// <summary>Now, in seconds or milliseconds since the epoch, rounded half to even.</summary>
    public long GetTimeStamp(bool inSeconds)
    {
        var span = UtcNow - BaseTime;
        return (long)Math.Round(inSeconds ? span.TotalSeconds : span.TotalMilliseconds, MidpointRounding.ToEven);
    }

    /// <summary>Whole seconds to the date's clock reading taken as UTC, rounded half to even.</summary>
    public static long GetTimeStampOfDate(DateTime date) =>
        (long)Math.Round((date.Ticks - BaseTime.Ticks) / (double)TimeSpan.TicksPerSecond, MidpointRounding.ToEven);

    /// <summary>Seconds to the date in UTC, truncated; a local or unzoned date is read in the game's zone.</summary>
    public long GetTimeStamp(DateTime d)
    {
        var utc =
            d.Kind == DateTimeKind.Utc
                ? d
                : TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(d, DateTimeKind.Unspecified), zone);
        return (utc.Ticks - BaseTime.Ticks) / TimeSpan.TicksPerSecond;
    }

    public static DateTime TimeStampToDate(long timeStamp, bool inSeconds) =>
        inSeconds ? BaseTime.AddSeconds(timeStamp) : BaseTime.AddMilliseconds(timeStamp);

    public int GetTimeMinute() => (int)Math.Round((UtcNow - BaseTime).TotalMinutes, MidpointRounding.ToEven);
}
