/*
 * Turns the rules text into a list of folder rules and answers which one applies to a sprite path.
 * Parse reads the named variants first, then the folders that refer to them, and faults on an
 * unknown variant name. The constructor sorts the rules so that For can return its first match. An
 * instance doesn't change after construction, and ArtBake calls For from parallel loops.
 */
using Pulpwheel.Bake.Json;

namespace Pulpwheel.Bake.Art;

/// <summary>
/// The per-folder rules of content/art/bake.json: texel density, page group and variants. A drawing follows the
/// rule of its nearest folder that has one.
/// </summary>
internal sealed class ArtRules
{
    public const string FileName = "bake.json";

    private readonly List<FolderRule> _rules;

    private ArtRules(List<FolderRule> rules, string whiteGroup)
    {
        // Longest folder first, so the first match in For is the nearest folder: "fruit/boss" is
        // tried before "fruit", and the root rule with its empty folder comes last.
        _rules = [.. rules.OrderByDescending(r => r.Folder.Length)];
        WhiteGroup = whiteGroup;
    }

    /// <summary>The page group that holds the built-in white sprite.</summary>
    public string WhiteGroup { get; }

    /// <summary>
    /// Used when there is no rules file; the group matches the one Parse falls back to.
    /// </summary>
    public static ArtRules Empty { get; } = new([], "ui");

    public FolderRule For(string spritePath)
    {
        foreach (var r in _rules)
        {
            // The added slash keeps a rule for "ui" from catching "uikit/button".
            if (r.Folder.Length == 0 || spritePath.StartsWith(r.Folder + "/", StringComparison.Ordinal))
                return r;
        }
        return FolderRule.Default;
    }

    public static ArtRules Parse(string file, string text)
    {
        var root = JsonFields.Parse(file, text);
        var variants = new Dictionary<string, VariantRule>(StringComparer.Ordinal);
        if (root.Object("variants") is { } vs)
        {
            foreach (var name in vs.Names)
            {
                var v = vs.Object(name)!;
                var pattern = v.String("name") ?? throw v.Fault("name", "is missing.");
                if (VariantRule.Check(pattern) is { } why)
                    throw v.Fault("name", why);
                variants[name] = new VariantRule(pattern, v.Number("scale", 1.0, 0.01, 16), v.String("group"));
                v.Finish();
            }
            vs.Finish();
        }

        var rules = new List<FolderRule>();
        if (root.Object("folders") is { } fs)
        {
            foreach (var folder in fs.Names)
            {
                var f = fs.Object(folder)!;
                var names = f.Array("variants");
                var picked = new List<VariantRule>();
                for (var i = 0; i < names.Count; i++)
                {
                    // An entry that isn't a string goes through the same look-up, so the fault can
                    // name its index.
                    var vn = names[i].ValueKind == System.Text.Json.JsonValueKind.String ? names[i].GetString()! : "";
                    if (!variants.TryGetValue(vn, out var rule))
                        throw f.Fault($"variants[{i}]", $"names an unknown variant \"{vn}\".");
                    picked.Add(rule);
                }
                // Trimming slashes makes "/fruit/" equal "fruit", which For needs because it adds
                // its own slash; "/" becomes the root rule. A folder that lists no variants gets
                // the plain one, so its drawings are still baked.
                rules.Add(
                    new FolderRule(
                        folder.Trim('/'),
                        f.String("group", FolderRule.Default.Group),
                        f.Number("texelsPerUnit", 1.0, 0.05, 8),
                        picked.Count > 0 ? picked : [VariantRule.Plain]
                    )
                );
                f.Finish();
            }
            fs.Finish();
        }

        var white = root.String("white", "ui");
        root.Finish();
        return new ArtRules(rules, white);
    }
}
