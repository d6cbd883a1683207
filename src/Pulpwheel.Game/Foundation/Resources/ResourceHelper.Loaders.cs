using System.Globalization;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Audio;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Foundation.Resources;

// Sprites, sounds and object templates of the running game.
public static partial class ResourceHelper
{
    public const string juice_atlas = "Juice";
    public const string achievement_atlas = "Achievement";
    public const string weapon_atlas_prefix = "Knife_";
    public const string achievement_sprite_prefix = "ui_icon_medals_";

    private static GameApp RunningApp => Global.Singleton.app;

    /// <summary>The sprite at its full name; the library falls back to the name's last segment.</summary>
    public static Sprite? LoadSprite(string fileName) => RunningApp.Graphics.Sprites.TryGet(fileName);

    public static SpriteAtlas LoadAtlas(string name) => new(atlas_path + name, RunningApp.Graphics.Sprites);

    public static Sprite? LoadSpriteInAtlas(string atlasName, string fileName) =>
        LoadAtlas(atlasName).GetSprite(fileName);

    /// <summary>
    /// A weapon's picture: 0 the small one of the shop grid, 1 the large one of reveals, 2 the thrown one;
    /// any other mode the picture named by the row alone.
    /// </summary>
    public static Sprite? LoadWeaponSprite(int id, int mode)
    {
        var row = Global.Singleton.configManager.weaponConfigs[id];
        return mode switch
        {
            0 => LoadSpriteInAtlas(weapon_atlas_prefix + Decimal(row.type), row.image + "_s"),
            1 => LoadSprite(knife_large_path + row.image + "_l"),
            2 => LoadSprite(knife_sprite_path + row.image),
            _ => LoadSprite(row.image),
        };
    }

    public static Sprite? LoadJuiceSprite(int id) =>
        LoadSpriteInAtlas(juice_atlas, Global.Singleton.configManager.juiceConfigs[id].image);

    public static Sprite? LoadAchieveSprite(int id) =>
        LoadSpriteInAtlas(achievement_atlas, achievement_sprite_prefix + Decimal(id));

    /// <summary>The clip "Audio/" + name: the baked sound of that name, or null when there is none.</summary>
    public static AudioClip? LoadAudio(string fileName) => RunningApp.Audio.Clip(fileName);

    public static PrefabTemplate? LoadEffectPrefab(string prefabName) => LoadPrefab(effect_path, prefabName);

    public static PrefabTemplate? LoadAnimation(string filename) => LoadPrefab(animation_path, filename);

    public static PrefabTemplate? LoadFruit(string filename) => LoadPrefab(fruit_path, filename);

    /// <summary>The object template at path + name from the templates the game registered, or null.</summary>
    public static PrefabTemplate? LoadPrefab(string path, string filename)
    {
        var templates = RunningApp.Templates;
        var full = path + filename;
        return templates.Exists(full) ? new PrefabTemplate(full, () => templates.Instantiate(full)) : null;
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
