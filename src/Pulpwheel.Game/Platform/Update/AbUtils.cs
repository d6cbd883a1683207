using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Pulpwheel.Game.Platform.Update;

/// <summary>Names, digests and path rules of the level files.</summary>
public static class AbUtils
{
    public const string LevelFolder = "levels";
    public const string VersionFileName = "android_version.txt";
    public const string HashPrefix = "hash_";
    public const string StreamingLevelFolder = "android/levels/";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static string GetVersionFileName() => VersionFileName;

    public static string BuildServerVersionFileName(string appVersion) => appVersion + "/" + VersionFileName;

    public static string BuildServerVersionHashFileName(string appVersion) =>
        appVersion + "/" + HashPrefix + VersionFileName;

    public static string BuildServerLevelFileFolder(string appVersion) => appVersion + "/" + StreamingLevelFolder;

    /// <summary>
    /// The digest text of a file: its MD5, each byte in lower-case hexadecimal without a leading zero, so the
    /// lists already published keep matching. A file that cannot be read gives "".
    /// </summary>
    public static string GetFileHash(string filePath, Action<string>? onError = null)
    {
        try
        {
            using var stream = File.OpenRead(filePath);
            return DigestText(MD5.HashData(stream));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            onError?.Invoke(e.Message);
            return "";
        }
    }

    public static string DigestText(ReadOnlySpan<byte> digest)
    {
        var text = new StringBuilder(32);
        foreach (var b in digest)
            text.Append(b.ToString("x", System.Globalization.CultureInfo.InvariantCulture));
        return text.ToString();
    }

    /// <summary>
    /// Where a listed file lives under <paramref name="levelsFolder"/>, or null when the name could lead out of
    /// it (a parent step, a rooted path, a drive, a backslash): such a name is refused, never followed.
    /// </summary>
    public static string? SafeLevelPath(string levelsFolder, string? file)
    {
        if (string.IsNullOrEmpty(file) || file.Contains('\\') || file.Contains(':') || file.Contains('\0'))
            return null;
        if (Path.IsPathRooted(file) || file.StartsWith('/'))
            return null;
        foreach (var part in file.Split('/'))
        {
            if (part is "" or "." or "..")
                return null;
        }
        var root = Path.GetFullPath(levelsFolder);
        var full = Path.GetFullPath(Path.Combine(root, file));
        return full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>The list in <paramref name="text"/>, or null when it is not a list.</summary>
    public static ABFileListJson? ParseList(string text)
    {
        try
        {
            var list = JsonSerializer.Deserialize<ABFileListJson>(text, Json);
            return list is { items: not null } ? list : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes beside the target, then replaces it in one rename, so a reader never sees half a file.</summary>
    public static void ReplaceFile(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temp = path + ".part";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>Only https servers, and plain http on this machine's loopback for trying out a server.</summary>
    public static bool IsAllowedServer(Uri address) =>
        address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));
}
