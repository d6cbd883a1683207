using System.Globalization;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Meta.SignIn;

/// <summary>The calendars' texts that carry a number, in the current language.</summary>
public static class SignTexts
{
    public const string DayKey = "sign_day";

    /// <summary>"Day 3"; the plain number in a game without its text table.</summary>
    public static string Day(int day)
    {
        var format = Global.Singleton.langManager?.GetTranslation(DayKey) ?? DayKey;
        return format == DayKey
            ? day.ToString(CultureInfo.InvariantCulture)
            : string.Format(CultureInfo.InvariantCulture, format, day);
    }

    public static string Amount(int amount) => amount.ToString(CultureInfo.InvariantCulture);
}
