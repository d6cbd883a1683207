using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Game.Foundation.Resources;

/// <summary>
/// A named group of sprites. The bake packs pages by its own groups, so an atlas is only a name: its sprites are
/// looked up by their own names in the sprite library.
/// </summary>
public sealed class SpriteAtlas
{
    private readonly SpriteLibrary _library;

    public SpriteAtlas(string name, SpriteLibrary library)
    {
        Name = name;
        _library = library;
    }

    public string Name { get; }

    public Sprite? GetSprite(string name) => _library.TryGet(name);
}
