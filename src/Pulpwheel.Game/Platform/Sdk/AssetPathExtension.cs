namespace Pulpwheel.Game.Platform.Sdk;

/// <summary>Resource paths with "/" between parts, whatever separator each part was written with.</summary>
public static class AssetPathExtension
{
    public const string Separator = "/";
    public const string OldSeparator = "\\";

    /// <summary>Joins the parts with exactly one "/" at each seam; backslashes become "/" first.</summary>
    public static string Combine(params string[] parts)
    {
        if (parts.Length == 0)
            return "";
        var result = parts[0].Replace(OldSeparator, Separator, StringComparison.Ordinal);
        var previous = result;
        for (var i = 1; i < parts.Length; i++)
        {
            var part = parts[i].Replace(OldSeparator, Separator, StringComparison.Ordinal);
            if (previous.EndsWith(Separator, StringComparison.Ordinal))
                result += part.StartsWith(Separator, StringComparison.Ordinal) ? part[1..] : part;
            else
                result += part.StartsWith(Separator, StringComparison.Ordinal) ? part : Separator + part;
            previous = part;
        }
        return result;
    }
}
