namespace Pulpwheel.Engine.Scenes;

/// <summary>A set of root nodes loaded together. Only an active scene's nodes are active in the hierarchy.</summary>
public sealed class Scene
{
    internal Scene(GameApp app, string name, int buildIndex)
    {
        App = app;
        Name = name;
        BuildIndex = buildIndex;
    }

    public GameApp App { get; }

    public string Name { get; }

    public int BuildIndex { get; }

    public bool IsActive { get; private set; }

    public bool IsUnloaded { get; internal set; }

    internal List<Node> Roots { get; } = [];

    public IReadOnlyList<Node> RootNodes => Roots;

    /// <summary>Adds a root node (and its subtree) to the scene.</summary>
    public Node Add(Node node)
    {
        if (node.Scene == this && node.Parent is null)
            return node;
        node.DetachQuietly();
        node.SetSceneRecursive(this);
        Roots.Add(node);
        node.RefreshActive();
        return node;
    }

    internal void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        // Walk a copy: activation callbacks may add or remove roots.
        foreach (var root in Roots.ToArray())
            root.RefreshActive();
    }

    /// <summary>Finds a node by path from the roots ("Canvas/BasePanel/Panel"); inactive nodes included.</summary>
    public Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var root in Roots)
        {
            if (root.IsDestroyed || root.Name != first)
                continue;
            if (slash < 0)
                return root;
            var found = root.Find(path[(slash + 1)..]);
            if (found is not null)
                return found;
        }
        return null;
    }
}
