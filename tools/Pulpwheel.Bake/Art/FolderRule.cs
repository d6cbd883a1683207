namespace Pulpwheel.Bake.Art;

/// <summary>How the drawings of one folder (and its subfolders, unless they have a rule of their own) are baked.</summary>
internal sealed record FolderRule(
    string Folder,
    string Group,
    double TexelsPerUnit,
    IReadOnlyList<VariantRule> Variants
)
{
    public static readonly FolderRule Default = new("", "misc", 1.0, [VariantRule.Plain]);
}
