/*
 * Turns a count of seconds into menu text by whole division, with each method raising negative
 * input to zero before its fields go to one invariant-culture formatter.
 */
using System.Globalization;

namespace Pulpwheel.Game.Foundation.Core;

/// <summary>Countdown texts of the menus. Zero or fewer seconds show zeros in every field.</summary>
public static class TimeString
{
    private const int Minute = 60;
    private const int Hour = 3600;
    private const int Day = 86400;

    /// <summary>Hours are not wrapped at a day: 100 hours show as 100.</summary>
    public static string GetHourAndMinAndSec(int second)
    {
        second = Math.Max(0, second);
        return Format("{0:D2}:{1:D2}:{2:D2}", second / Hour, second / Minute % 60, second % Minute);
    }

    /// <summary>
    /// For example, 90061 seconds with the unit "d" give "1d 01:01:01".
    /// </summary>
    public static string GetDayAndHourAndMinAndSec(int second, string dayUnit)
    {
        second = Math.Max(0, second);
        return Format(
            "{0:D}{1} {2:D2}:{3:D2}:{4:D2}",
            second / Day,
            dayUnit,
            second % Day / Hour,
            second % Hour / Minute,
            second % Minute
        );
    }

    /// <summary>
    /// Whole hours are dropped, not carried into the minutes: 3725 seconds give 02:05.
    /// </summary>
    public static string GetMinAndSec(int second)
    {
        second = Math.Max(0, second);
        return Format("{0:D2}:{1:D2}", second % Hour / Minute, second % Minute);
    }

    /// <summary>
    /// Part days are dropped and the text ends in a space, so 172799 seconds give "1d ".
    /// </summary>
    public static string GetDay(int second, string dayUnit) => Format("{0:D}{1} ", Math.Max(0, second) / Day, dayUnit);

    private static string Format(string format, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);
}
