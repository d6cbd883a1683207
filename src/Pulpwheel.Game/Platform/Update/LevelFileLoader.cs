using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Game.Foundation.Resources;

namespace Pulpwheel.Game.Platform.Update;

/// <summary>
/// Turns a stored level file into a ring template for <see cref="ResourceHelper.LoadPiecePrefab"/>. The file is
/// read through <see cref="LevelFileStore"/>, which refuses any path that could leave "levels/"; a file that the
/// ring reader refuses is logged and passed over, so that the shipped ring is played.
/// </summary>
public sealed class LevelFileLoader
{
    private const string Prefix = AbUtils.LevelFolder + "/";

    private readonly string _persistentDataPath;
    private readonly Func<string, string, PrefabTemplate> _read;
    private readonly Log _log;

    /// <param name="read">Makes the template of a ring from its name and its file's text; throws
    /// <see cref="InvalidDataException"/> when the text is not a ring.</param>
    public LevelFileLoader(string persistentDataPath, Func<string, string, PrefabTemplate> read, Log log)
    {
        _persistentDataPath = persistentDataPath;
        _read = read;
        _log = log;
    }

    /// <summary>Puts this loader behind the ring templates.</summary>
    public void Install() => ResourceHelper.LevelFileLoader = Load;

    /// <param name="relativePath">The file's path in the data folder, "levels/" + name + ".json".</param>
    public PrefabTemplate? Load(string relativePath)
    {
        if (LevelFileStore.TryRead(_persistentDataPath, relativePath) is not { } text)
            return null;
        var name = Path.GetFileNameWithoutExtension(relativePath[Prefix.Length..]);
        try
        {
            return _read(name, text);
        }
        catch (InvalidDataException e)
        {
            _log.Warning("Level file " + relativePath + " is not used: " + e.Message);
            return null;
        }
    }
}
