using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Foundation.Resources;

// Ring templates, shipped or from the downloaded level files.
public static partial class ResourceHelper
{
    /// <summary>The extension of a downloaded level file in the data folder's "levels/".</summary>
    public const string level_file_extension = ".json";

    /// <summary>
    /// Reads a ring template from a level file of the data folder, given the file's path there; null when the
    /// file is missing or holds no good ring. Start-up sets it when the game keeps a data folder.
    /// </summary>
    public static Func<string, PrefabTemplate?>? LevelFileLoader { get; set; }

    /// <summary>
    /// A ring template: from the downloaded level files while the "ab_hotfix" switch is 1 and the file holds
    /// it, otherwise the shipped one.
    /// </summary>
    public static PrefabTemplate? LoadPiecePrefab(string prefabName)
    {
        if (Global.Singleton.configManager.gameConfig.ab_hotfix.value == 1 && LevelFileLoader is { } load)
        {
            var path = level_bundle_folder.TrimStart('/') + prefabName + level_file_extension;
            if (load(path) is { } downloaded)
                return downloaded;
        }
        return LoadPrefab(piece_path, prefabName);
    }
}
