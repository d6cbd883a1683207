namespace Pulpwheel.Engine.Scenes;

/// <summary>
/// Object templates by resource path ("Prefabs/Fruit/apple"). A template is a function that builds a fresh
/// subtree; the game registers its templates at start.
/// </summary>
public sealed class Templates
{
    private readonly Dictionary<string, Func<Node>> _byPath = new(StringComparer.Ordinal);

    public void Register(string path, Func<Node> build) => _byPath[path] = build;

    public bool Exists(string path) => _byPath.ContainsKey(path);

    public IEnumerable<string> Paths => _byPath.Keys;

    /// <summary>Builds the template at <paramref name="path"/>, or null when there is none.</summary>
    public Node? TryInstantiate(string path) => _byPath.TryGetValue(path, out var build) ? build() : null;

    public Node Instantiate(string path) =>
        TryInstantiate(path) ?? throw new InvalidOperationException($"No template at '{path}'.");

    /// <summary>Builds a template and hangs it under <paramref name="parent"/>.</summary>
    public Node Instantiate(string path, Node parent)
    {
        var node = Instantiate(path);
        parent.AddChild(node);
        return node;
    }
}
