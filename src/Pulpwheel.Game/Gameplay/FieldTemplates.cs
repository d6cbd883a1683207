using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Gameplay.Feedback;
using Pulpwheel.Game.Gameplay.Fruit;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Loop;

namespace Pulpwheel.Game.Gameplay;

/// <summary>
/// The object templates the field's pools are filled from: every weapon, every fruit (boss pieces among them),
/// the cut halves and splashes of each fruit, the score text, the juice layer and the plain picture.
/// </summary>
public static class FieldTemplates
{
    public const string Score = "score";
    public const string JuiceLayer = "juice_piece";
    public const string Picture = "SpriteObject";
    public const string GrowBurst = "tobig";

    public static void Register(GameApp app, ConfigManager tables)
    {
        var templates = app.Templates;
        foreach (var weapon in tables.weaponConfigs.Values)
            Add(templates, PREFAB_TYPE.KNIFE, weapon.image, () => WeaponFactory.Create(app, weapon.image));
        foreach (var fruit in tables.fruitConfigs.Values)
        {
            Add(templates, PREFAB_TYPE.FRUIT, FruitTemplate(fruit), () => FruitFactory.Create(app, fruit));
            if (fruit.id > FruitArt.LastCuttable)
                continue;
            var halves = HalvesOf(fruit, tables.fruitConfigs.Values);
            Add(templates, PREFAB_TYPE.ANIMATION, fruit.name, () => CutAnimation.Build(app, halves).Node);
            Add(templates, PREFAB_TYPE.EFFECT, fruit.effect, () => SplashEffect.Build(app, fruit.id).Node);
            Add(templates, PREFAB_TYPE.EFFECT, fruit.juice, () => SplashEffect.Build(app, fruit.id).Node);
        }
        Add(templates, PREFAB_TYPE.EFFECT, Score, ScorePopup.Build);
        Add(templates, PREFAB_TYPE.EFFECT, JuiceLayer, () => Sprite(app));
        Add(templates, PREFAB_TYPE.SPRITE, Picture, () => Sprite(app));
        Add(templates, PREFAB_TYPE.EFFECT, GrowBurst, () => GrowGlow(app));
    }

    /// <summary>The name of a fruit's whole template, as boss pieces name the fruit they break into.</summary>
    public static string FruitTemplate(FruitConfig fruit) => "fruit_" + fruit.name;

    /// <summary>
    /// Whose halves a fruit's cut animation shows: its own, or for a boss, which is never cut in halves itself, those
    /// of the fruit it breaks into.
    /// </summary>
    private static string HalvesOf(FruitConfig fruit, IEnumerable<FruitConfig> all) =>
        fruit.isboss == 1 && all.FirstOrDefault(f => FruitTemplate(f) == fruit.bosscreate) is { } piece
            ? piece.name
            : fruit.name;

    /// <summary>A pooled instance of a registered template; a missing template is a fault of the build.</summary>
    public static Node Spawn(string name, PREFAB_TYPE type) =>
        PrefabPoolManager.Singleton.SpawnObject(name, type)
        ?? throw new InvalidOperationException($"No field template '{name}' of kind {type}.");

    public static void Despawn(Node node, PREFAB_TYPE type) => PrefabPoolManager.Singleton.DespawnObject(node, type);

    private static void Add(Templates templates, PREFAB_TYPE type, string name, Func<Node> build)
    {
        if (name.Length > 0)
            templates.Register(PrefabPoolManager.FolderOf(type) + name, build);
    }

    private static Node GrowGlow(GameApp app)
    {
        var node = new Node(GrowBurst);
        node.AddComponent(
            new SpriteRenderer { Sprite = app.Graphics.Sprites.TryGet("fx_ring_burst"), SortingOrder = 0 }
        );
        // The burst opens up and fades while the fruit swells in front of it.
        node.AddComponent(new GrowGlowMotion());
        return node;
    }

    private static Node Sprite(GameApp app)
    {
        var node = new Node(Picture);
        node.AddComponent(new SpriteRenderer { Sprite = app.Graphics.Sprites.White });
        return node;
    }
}
