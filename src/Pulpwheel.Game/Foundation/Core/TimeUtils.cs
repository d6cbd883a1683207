/*
 * Keeps one static clock as a base in ticks since the Unix epoch plus the real seconds the game
 * has counted since the device clock was last read. Attach must bind a game before the clock is
 * used; the first use then goes through EnsureStarted, which reads the device clock as the base.
 * SetNetTime and SetNetTimeMillis put a caller's time in place of that base, and CheckNowTime
 * returns to the device. The other methods convert between Unix times, UTC+8 dates and text.
 */
using System.Globalization;
using Pulpwheel.Engine;

namespace Pulpwheel.Game.Foundation.Core;

/// <summary>
/// A clock in Unix milliseconds that cannot jump within a run: the device clock is read once, when the clock is
/// first used, and then advanced by the game's real time. Changing the device clock mid-run does not move it.
/// Dates without a zone are wall-clock readings at UTC+8, the zone the time stamps were designed around.
/// </summary>
public static class TimeUtils
{
    private const long TicksPerMillisecond = 10_000;
    private const long TicksPerSecond = 10_000_000;
    private const long UnixEpochTicks = 621_355_968_000_000_000;
    private const string StampFormat = "yyyy-MM-dd HH:mm:ss fff";
    private const string SecondsFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>
    /// The Unix epoch as a UTC+8 clock shows it, hence eight o'clock; adding time since the epoch
    /// gives a UTC+8 reading with no zone conversion.
    /// </summary>
    private static readonly DateTime mBeiJingTime = new(1970, 1, 1, 8, 0, 0, DateTimeKind.Unspecified);
    /// <summary>
    /// This and mNetTime hold ticks since the Unix epoch, not since year 1, so either can serve as
    /// the base.
    /// </summary>
    private static long mStartTime;
    private static long mNetTime;
    private static float m_CheckTimeSinceStart;
    private static GameApp? s_app;
    private static bool s_started;

    public static bool IsNetTime { get; private set; }

    /// <summary>The wall clock at UTC+8 now.</summary>
    public static DateTime CurrentNetTime
    {
        get
        {
            EnsureStarted();
            var elapsed = (long)(ElapsedSeconds() * TicksPerSecond);
            return mBeiJingTime.AddTicks(BaseTicks() + elapsed);
        }
    }

    /// <summary>Reads the device clock again as the base of the clock.</summary>
    public static void CheckNowTime()
    {
        // The read below also ends net time, so a value given to SetNetTime earlier no longer
        // counts.
        EnsureStarted();
        ReadDeviceClock();
    }

    public static void SetNetTime(long netTime)
    {
        // The clock must be started first: otherwise its next use would start it and clear the
        // value stored here.
        EnsureStarted();
        mNetTime = netTime * TicksPerSecond;
        IsNetTime = true;
    }

    public static void SetNetTimeMillis(long netTime)
    {
        EnsureStarted();
        mNetTime = netTime * TicksPerMillisecond;
        IsNetTime = true;
    }

    public static long CurrentTimeMillis()
    {
        EnsureStarted();
        var elapsed = (long)(ElapsedSeconds() * 1000f);
        // The base counts from the UTC epoch, so no eight-hour shift enters the result.
        return BaseTicks() / TicksPerMillisecond + elapsed;
    }

    public static DateTime GetDateTime(long sceond) => mBeiJingTime.AddSeconds(sceond);

    public static DateTime GetDateTime(string sceond) => GetDateTime(long.Parse(sceond, CultureInfo.InvariantCulture));

    /// <summary>
    /// Milliseconds short of a whole second are cut: 1999 gives the date of second 1.
    /// </summary>
    public static DateTime GetDateTimeM(long sceond) => GetDateTime(sceond / 1000);

    public static DateTime GetDateTimeM(string sceond) =>
        GetDateTimeM(long.Parse(sceond, CultureInfo.InvariantCulture));

    /// <summary>
    /// Empty or unreadable text gives the epoch reading, and fractions of a second are dropped.
    /// </summary>
    public static DateTime GetConvertIntDateTime(string dateTimeStr)
    {
        if (
            string.IsNullOrEmpty(dateTimeStr)
            || !DateTime.TryParse(dateTimeStr, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        )
            return mBeiJingTime;
        return mBeiJingTime.AddSeconds((long)(date - mBeiJingTime).TotalSeconds);
    }

    public static bool IsToday(DateTime time) => IsSameDay(time, CurrentNetTime);

    public static bool IsSameDay(DateTime time1, DateTime time2) => time1.Date == time2.Date;

    /// <summary>
    /// True when less than 48 hours lie between the two, in either order, so two times on one day
    /// also pass.
    /// </summary>
    public static bool IsConsecutiveDay(DateTime time1, DateTime time2) => Math.Abs((time1 - time2).Days) < 2;

    public static string GetDataTimeSpan(string dateTimeStr) => (CurrentNetTime - ParseStamp(dateTimeStr)).ToString();

    /// <summary>
    /// Positive for a stamp in the past; text not shaped exactly as StampFormat, milliseconds
    /// included, throws a FormatException.
    /// </summary>
    public static double GetTimeSpan(string dateTimeStr) =>
        (CurrentNetTime - ParseStamp(dateTimeStr)).TotalMilliseconds;

    public static double GetTimeSpan(double dateTimeStr) => CurrentTimeMillis() - dateTimeStr;

    /// <summary>
    /// Undoes MillisToDateTime: 1970-01-01 08:00:01 gives 1000. The argument must be a UTC+8
    /// reading, as its Kind is ignored.
    /// </summary>
    public static long DateTime2SJC(DateTime dateTime) => (dateTime.Ticks - mBeiJingTime.Ticks) / TicksPerMillisecond;

    public static DateTime MillisToDateTime(long millis) => mBeiJingTime.AddMilliseconds(millis);

    public static string CurrentTime(bool showMillis) => FormatStamp(CurrentNetTime, showMillis);

    public static string CurrentTime(long millis, bool showMillis) => FormatStamp(GetDateTimeM(millis), showMillis);

    public static string GetShowTime(long dateTime, int type)
    {
        if (type != 1)
            return "";
        var d = GetDateTime(dateTime);
        return string.Format(CultureInfo.InvariantCulture, "{0}.{1}.{2}", d.Year, d.Month, d.Day);
    }

    public static string GetShowTime(string dateTime, int type) =>
        GetShowTime(long.Parse(dateTime, CultureInfo.InvariantCulture), type);

    /// <summary>
    /// Weeks run from Monday to Sunday, and the one holding 1 January is week 1. For Monday 8
    /// January 2024 the day count is 7, the shift by a - 7 makes it 1, and (1 - 1 + 14) / 7 gives
    /// 2.
    /// </summary>
    public static int GetWeekIndexByYear(DateTime dt)
    {
        var first = DateTime.Parse(dt.Year + "-01-01", CultureInfo.InvariantCulture);
        var a = (int)first.DayOfWeek;
        // Rounding can count an afternoon as the next day; the whole division at the end absorbs
        // that extra day.
        var d = int.Parse(
            (dt - first).TotalDays.ToString("F0", CultureInfo.InvariantCulture),
            CultureInfo.InvariantCulture
        );
        if (a != 0)
            d += a - 7;
        var c = dt.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)dt.DayOfWeek;
        return (d - c + 14) / 7;
    }

    /// <summary>Binds the clock to a starting game; it reads the device clock the first time it is used.</summary>
    internal static void Attach(GameApp app)
    {
        s_app = app;
        // Leaves the clock unread, so the next use takes its base from the new game.
        s_started = false;
        IsNetTime = false;
        mNetTime = 0;
    }

    private static GameApp App =>
        s_app ?? throw new InvalidOperationException("The game clock is read before a game has started.");

    private static void EnsureStarted()
    {
        if (s_started)
            return;
        s_started = true;
        mNetTime = 0;
        ReadDeviceClock();
    }

    private static void ReadDeviceClock()
    {
        IsNetTime = false;
        // The base and the real time are taken together, because elapsed time is measured from
        // this same moment.
        mStartTime = App.TimeProvider.GetUtcNow().UtcTicks - UnixEpochTicks;
        m_CheckTimeSinceStart = (float)App.Clock.RealTime;
    }

    private static long BaseTicks() => IsNetTime ? mNetTime : mStartTime;

    private static float ElapsedSeconds() => (float)App.Clock.RealTime - m_CheckTimeSinceStart;

    private static DateTime ParseStamp(string text) =>
        DateTime.ParseExact(text, StampFormat, CultureInfo.InvariantCulture);

    private static string FormatStamp(DateTime d, bool showMillis) =>
        d.ToString(showMillis ? StampFormat : SecondsFormat, CultureInfo.InvariantCulture);
}
