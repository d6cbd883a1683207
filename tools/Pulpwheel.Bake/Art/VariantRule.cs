namespace Pulpwheel.Bake.Art;

/// <summary>
/// One sprite baked from a drawing: its name from a pattern ("KnifeLarge/{name}_l"), its scale against the
/// drawing's own size, and optionally a page group of its own (shop pictures need not sit with in-game ones).
/// </summary>
internal sealed record VariantRule(string Pattern, double Scale, string? Group)
{
    /// <summary>The variant every drawing gets when its folder names none: itself, at its own size.</summary>
    public static readonly VariantRule Plain = new("{path}", 1.0, null);

    private static readonly string[] Placeholders = ["{path}", "{dir}", "{name}"];

    /// <summary>The sprite name for a drawing at "dir/name" (dir may be empty).</summary>
    public string NameFor(string spritePath)
    {
        var slash = spritePath.LastIndexOf('/');
        var dir = slash < 0 ? "" : spritePath[..slash];
        var name = slash < 0 ? spritePath : spritePath[(slash + 1)..];
        var result = Pattern.Replace("{path}", spritePath).Replace("{name}", name).Replace("{dir}", dir);
        return result.Trim('/').Replace("//", "/");
    }

    /// <summary>Why the pattern cannot be used, or null when it can.</summary>
    public static string? Check(string pattern)
    {
        var rest = Placeholders.Aggregate(pattern, (p, ph) => p.Replace(ph, ""));
        if (rest.Contains('{') || rest.Contains('}'))
            return $"uses an unknown placeholder; the known ones are {string.Join(", ", Placeholders)}.";
        if (!Placeholders.Any(pattern.Contains))
            return "must contain {name} or {path}, or every drawing would get the same name.";
        return null;
    }
}
