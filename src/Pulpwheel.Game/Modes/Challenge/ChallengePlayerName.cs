using System.Globalization;
using System.Text;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>The name the player shows on his row of the top list, as he typed it or as the save holds it.</summary>
public static class ChallengePlayerName
{
    // Joins the parts of one emoji; every other format character only hides or reorders what is shown.
    private const int ZeroWidthJoiner = 0x200D;

    /// <summary>
    /// Plain text: no control, format or separator characters (they break the row or hide what is shown), trimmed,
    /// and at most <see cref="ChallengeConfig.maxNameLength"/> characters as seen, never half of one.
    /// </summary>
    public static string Clean(string? text)
    {
        var plain = new StringBuilder();
        var elements = StringInfo.GetTextElementEnumerator(text ?? "");
        while (elements.MoveNext())
        {
            var element = elements.GetTextElement();
            if (element.EnumerateRunes().All(IsShown))
                plain.Append(element);
        }
        var trimmed = plain.ToString().Trim();
        var info = new StringInfo(trimmed);
        return info.LengthInTextElements <= ChallengeConfig.maxNameLength
            ? trimmed
            : info.SubstringByTextElements(0, ChallengeConfig.maxNameLength).TrimEnd();
    }

    private static bool IsShown(Rune rune) =>
        Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.Control
            or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.Surrogate
            or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned => rune.Value == ZeroWidthJoiner,
            _ => true,
        };
}
