using System.Text.Json;

namespace Pulpwheel.Game.Platform.Update;

/// <summary>
/// Reads a ring template's text from the level files kept in the data folder, for the ring loader behind
/// <c>ResourceHelper.LevelFileLoader</c>. A path that could lead out of "levels/", a missing file, or one that does
/// not read as JSON gives null, and the shipped template is used instead.
/// </summary>
public static class LevelFileStore
{
    private const string Prefix = AbUtils.LevelFolder + "/";

    /// <param name="relativePath">The file's path in the data folder, "levels/" + name + ".json".</param>
    public static string? TryRead(string persistentDataPath, string relativePath)
    {
        if (!relativePath.StartsWith(Prefix, StringComparison.Ordinal))
            return null;
        var levels = Path.Combine(persistentDataPath, AbUtils.LevelFolder);
        if (AbUtils.SafeLevelPath(levels, relativePath[Prefix.Length..]) is not { } path)
            return null;
        try
        {
            var text = File.ReadAllText(path);
            using var _ = JsonDocument.Parse(text);
            return text;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }
}
