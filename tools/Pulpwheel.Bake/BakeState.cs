using System.Security.Cryptography;
using System.Text.Json;

namespace Pulpwheel.Bake;

/// <summary>
/// What the last bake was made from: the bake's own build and a hash of each input. Kept in the output folder, so
/// deleting that folder is a clean rebuild.
/// </summary>
internal sealed class BakeState
{
    public const string FileName = ".bake-state.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public string Version { get; set; } = "";

    public string Art { get; set; } = "";

    public string Font { get; set; } = "";

    public Dictionary<string, string> Sounds { get; set; } = [];

    /// <summary>Changes whenever the bake itself is rebuilt with different code, which must redo everything.</summary>
    public static string CurrentVersion { get; } = typeof(BakeState).Assembly.ManifestModule.ModuleVersionId.ToString();

    public static BakeState Load(string outDir)
    {
        var path = Path.Combine(outDir, FileName);
        try
        {
            var state = File.Exists(path) ? JsonSerializer.Deserialize<BakeState>(File.ReadAllText(path)) : null;
            if (state?.Version == CurrentVersion)
                return state;
        }
        catch (JsonException)
        {
            // A damaged state file only costs a full bake.
        }
        return new BakeState { Version = CurrentVersion };
    }

    public void Save(string outDir) =>
        OutputFiles.Write(Path.Combine(outDir, FileName), JsonSerializer.SerializeToUtf8Bytes(this, Indented));

    /// <summary>One hash over the files' paths (relative to root) and bytes, in a fixed order.</summary>
    public static string Hash(string root, IEnumerable<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var f in files)
        {
            hash.AppendData(
                System.Text.Encoding.UTF8.GetBytes(Path.GetRelativePath(root, f).Replace('\\', '/') + "\n")
            );
            hash.AppendData(File.ReadAllBytes(f));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
