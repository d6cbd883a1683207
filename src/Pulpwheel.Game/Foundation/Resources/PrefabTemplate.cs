using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Foundation.Resources;

/// <summary>An object template found by its resource path; each <see cref="Instantiate"/> builds a fresh copy.</summary>
public sealed class PrefabTemplate
{
    private readonly Func<Node> _build;

    public PrefabTemplate(string path, Func<Node> build)
    {
        Path = path;
        _build = build;
    }

    public string Path { get; }

    /// <summary>The last segment of the path: the name the template's instances carry.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public Node Instantiate() => _build();
}
