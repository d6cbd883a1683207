using Pulpwheel.Engine;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Resources;

namespace Pulpwheel.Game.Gameplay.Pieces;

/// <summary>
/// Rings as the levels ask for them, through <see cref="ResourceHelper.LoadPiecePrefab"/>: a stored level file
/// while the update switch is on and the file holds a good ring, otherwise the ring shipped with the game.
/// </summary>
public static class RingPrefabs
{
    /// <summary>A new node of the ring <paramref name="name"/>; a ring that exists nowhere is a fault of the tables.</summary>
    public static Node Instantiate(GameApp app, string name)
    {
        RegisterShipped(app, name);
        var template =
            ResourceHelper.LoadPiecePrefab(name) ?? throw new InvalidDataException($"No ring template '{name}'.");
        return template.Instantiate();
    }

    /// <summary>
    /// The ring in a stored level file's text. Throws <see cref="InvalidDataException"/> when the text is not a
    /// ring or holds a fruit the fruit table lacks, so that the shipped ring is played instead.
    /// </summary>
    public static PrefabTemplate FromLevelFile(GameApp app, string name, string text)
    {
        var ring = RingTemplate.Parse(name, text);
        var fruits = Global.Singleton.configManager.fruitConfigs;
        foreach (var child in ring.Children)
        {
            if (!child.IsSlot && !fruits.ContainsKey(child.Type))
                throw new InvalidDataException(
                    $"Ring '{name}' holds fruit {child.Type}, which is not in the fruit table."
                );
        }
        return new PrefabTemplate(ResourceHelper.piece_path + name, () => Build(app, ring));
    }

    // The shipped rings become templates as they are first asked for: the ring files are the catalogue.
    private static void RegisterShipped(GameApp app, string name)
    {
        var path = ResourceHelper.piece_path + name;
        if (!RingTemplate.IsPlainName(name) || app.Templates.Exists(path))
            return;
        if (!app.Content.Exists(RingTemplate.Folder + name + ".json"))
            return;
        var ring = RingTemplate.Load(app.Content, name);
        app.Templates.Register(path, () => Build(app, ring));
    }

    private static Node Build(GameApp app, RingTemplate ring) =>
        RingFactory.Create(app, ring, Global.Singleton.configManager.fruitConfigs);
}
