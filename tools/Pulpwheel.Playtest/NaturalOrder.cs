/*
 * Compares two names in step, character by character, except that digit runs meeting at the same
 * point are compared as whole numbers.
 */
namespace Pulpwheel.Playtest;

/// <summary>Orders names with their numbers by value, so that dao_2 comes before dao_10.</summary>
internal sealed class NaturalOrder : IComparer<string>
{
    public static readonly NaturalOrder Instance = new();

    public int Compare(string? a, string? b)
    {
        if (a is null || b is null)
            return string.CompareOrdinal(a, b);
        int i = 0,
            j = 0;
        while (i < a.Length && j < b.Length)
        {
            if (char.IsAsciiDigit(a[i]) && char.IsAsciiDigit(b[j]))
            {
                var si = i;
                var sj = j;
                while (i < a.Length && char.IsAsciiDigit(a[i]))
                    i++;
                while (j < b.Length && char.IsAsciiDigit(b[j]))
                    j++;
                // For dao_2 and dao_10 this compares 2 with 10, where plain text order would put
                // '1' before '2'. Leading zeros do not count: a01 and a1 compare as equal.
                var byValue = long.Parse(a.AsSpan(si, i - si)).CompareTo(long.Parse(b.AsSpan(sj, j - sj)));
                if (byValue != 0)
                    return byValue;
                continue;
            }
            if (a[i] != b[j])
                return a[i].CompareTo(b[j]);
            i++;
            j++;
        }
        // One name has run out, so the one with less left comes first: dao before dao_2.
        return (a.Length - i).CompareTo(b.Length - j);
    }
}
