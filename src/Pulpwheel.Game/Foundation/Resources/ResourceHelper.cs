using System.Text;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Foundation.Resources;

/// <summary>
/// Where each kind of shipped resource lives. Resource paths are the game's own ("Config/lang"); the content
/// files behind them are baked under lower-case folders with their extension ("config/lang.json").
/// </summary>
public static partial class ResourceHelper
{
    public const string config_path = "Config/";
    public const string sprite_path = "Sprite/";
    public const string effect_path = "Effect/";
    public const string audio_path = "Audio/";
    public const string piece_path = "Prefab/pieces/";
    public const string knife_path = "Prefab/knifies/";
    public const string fruit_path = "Prefab/fruits/";
    public const string animation_path = "Animation/";
    public const string prefab_path = "Prefab/";
    public const string atlas_path = "Atlas/";
    public const string knife_sprite_path = "Knifies/";
    public const string knife_large_path = "KnifeLarge/";
    public const string level_bundle_folder = "/levels/";

    private const string ConfigContentFolder = "config/";
    private const string ConfigExtension = ".json";

    /// <summary>The text of the table "Config/" + name of the running game; empty when there is no such table.</summary>
    public static string LoadConfigString(string configFileName) =>
        LoadConfigString(Global.Singleton.app.Content, configFileName);

    public static string LoadConfigString(IContentSource content, string configFileName)
    {
        var bytes = content.Read(ConfigContentPath(configFileName));
        return bytes is null ? "" : Encoding.UTF8.GetString(bytes);
    }

    /// <summary>The content file of a table: "Config/name" is baked as "config/name.json".</summary>
    public static string ConfigContentPath(string configFileName) =>
        ConfigContentFolder + configFileName + ConfigExtension;
}
