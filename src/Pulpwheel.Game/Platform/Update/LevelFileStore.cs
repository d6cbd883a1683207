using System.Text.Json;

namespace Pulpwheel.Game.Platform.Update;

/// <summary>
/// Reads a ring template from the level files kept in the data folder. A name that could lead out of "levels/",
/// a missing file, or one that does not read as JSON gives null, and the shipped template is used instead.
/// </summary>
public static class LevelFileStore
{
    public const string Extension = ".json";

    public static string? TryRead(string persistentDataPath, string templateName)
    {
        var path = AbUtils.SafeLevelPath(
            Path.Combine(persistentDataPath, AbUtils.LevelFolder),
            templateName + Extension
        );
        if (path is null)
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
