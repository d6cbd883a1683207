/*
 * Extends strings with an empty-or-null test, a character search and white-space removal.
 */
namespace Pulpwheel.Game.Platform.Sdk;

public static class StringExt
{
    public static bool IsNullOrEmpty(this string? text) => string.IsNullOrEmpty(text);

    /// <summary>Every index of <paramref name="c"/> in the text, ascending.</summary>
    public static List<int> AllIndexOf(this string text, char c)
    {
        var found = new List<int>();
        // Each search resumes just past the last hit: "a,b,c" gives 1 and 3, no hit an empty list.
        for (var i = text.IndexOf(c, StringComparison.Ordinal); i >= 0; i = text.IndexOf(c, i + 1))
            found.Add(i);
        return found;
    }

    public static string RemoveWhitespace(this string text) => string.Concat(text.Where(ch => !char.IsWhiteSpace(ch)));
}
