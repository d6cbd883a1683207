using System.Globalization;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>The time left in the season as the Challenge button and home show it: 50h3m, or 3m5s in the last hour.</summary>
public static class ChallengeCountdown
{
    /// <summary>Hours and minutes change once a minute; the last hour counts seconds.</summary>
    public const float HourRefresh = 60f;

    public const float SecondRefresh = 1f;

    public static string Text(GameTime time) => Format(Left(time)).Text;

    public static TimeSpan Left(GameTime time) => ChallengeSeason.EndInstant(time.UtcNow, time.Zone) - time.UtcNow;

    /// <summary>The text for <paramref name="span"/> left and when it should next be refreshed, in seconds.</summary>
    public static (string Text, float NextRefresh) Format(TimeSpan span)
    {
        if (span <= TimeSpan.Zero)
            return ("", SecondRefresh);
        var hours = (long)span.TotalHours;
        var c = CultureInfo.InvariantCulture;
        return hours >= 1
            ? (hours.ToString(c) + "h" + span.Minutes.ToString(c) + "m", HourRefresh)
            : (span.Minutes.ToString(c) + "m" + span.Seconds.ToString(c) + "s", SecondRefresh);
    }
}
