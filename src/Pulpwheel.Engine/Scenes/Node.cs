using System.Numerics;

namespace Pulpwheel.Engine.Scenes;

/// <summary>
/// A scene object: a name, a 2D transform, children and components. A node is active in the hierarchy
/// when it, every ancestor and its scene are active; only then do its components receive callbacks.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private bool _tornDown;

    public Node(string name = "Node")
    {
        Name = name;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>The scene this node belongs to, through its root; null while it hangs nowhere.</summary>
    public Scene? Scene { get; internal set; }

    public GameApp App =>
        Scene?.App ?? throw new InvalidOperationException($"Node '{Name}' is not in a scene and has no app.");

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True once <see cref="Destroy"/> has been called; the node goes at the end of the frame.</summary>
    public bool IsDestroyed { get; internal set; }

    // ---- hierarchy ----

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? Scene?.Roots.IndexOf(this) ?? 0;
        set
        {
            var list = Parent?._children ?? Scene?.Roots;
            if (list is null)
                return;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Re-parents this node; with <paramref name="keepWorld"/> its world position, rotation and scale stay.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent && (parent is not null || Scene is null))
            return;
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
                throw new InvalidOperationException($"Node '{Name}' cannot become its own descendant.");
        }

        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;

        if (Parent is not null)
            Parent._children.Remove(this);
        else
            Scene?.Roots.Remove(this);

        Parent = parent;
        // Without a parent the node becomes a root of the scene it was in.
        var newScene = parent is not null ? parent.Scene : Scene;
        if (parent is not null)
            parent._children.Add(this);
        else
            newScene?.Roots.Add(this);
        if (newScene != Scene)
            SetSceneRecursive(newScene);

        MarkDirty();
        if (keepWorld)
        {
            Position = worldPos;
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? Vector2.One;
            LocalScale = new Vector2(
                ps.X == 0 ? worldScale.X : worldScale.X / ps.X,
                ps.Y == 0 ? worldScale.Y : worldScale.Y / ps.Y
            );
        }
        RefreshActive();
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.SetSceneRecursive(scene);
    }

    /// <summary>Takes the node out of its parent's children or its scene's roots, without any callbacks.</summary>
    internal void DetachQuietly()
    {
        if (Parent is not null)
            Parent._children.Remove(this);
        else
            Scene?.Roots.Remove(this);
        Parent = null;
        MarkDirty();
    }

    /// <summary>Finds a descendant by a path of names ("Panel/GoldPanel/Coin"); inactive nodes included.</summary>
    public Node? Find(string path)
    {
        var node = this;
        var start = 0;
        while (start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0)
                end = path.Length;
            var part = path.AsSpan(start, end - start);
            if (part.Length > 0)
            {
                Node? next = null;
                foreach (var c in node._children)
                {
                    if (!c.IsDestroyed && part.SequenceEqual(c.Name))
                    {
                        next = c;
                        break;
                    }
                }
                if (next is null)
                    return null;
                node = next;
            }
            start = end + 1;
        }
        return node;
    }

    /// <summary>Like <see cref="Find"/>, but a missing node is an error of the shipped scene.</summary>
    public Node Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"Node '{PathName}' has no child '{path}'.");

    /// <summary>The first descendant (depth first) with this name.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var c in _children)
        {
            if (c.IsDestroyed)
                continue;
            if (c.Name == name)
                return c;
            var d = c.FindDeep(name);
            if (d is not null)
                return d;
        }
        return null;
    }

    public string PathName => Parent is null ? Name : Parent.PathName + "/" + Name;

    public bool IsDescendantOf(Node other)
    {
        for (var p = Parent; p is not null; p = p.Parent)
        {
            if (p == other)
                return true;
        }
        return false;
    }

    // ---- activity ----

    /// <summary>Switches the node on or off; its components hear of it at once, synchronously.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        RefreshActive();
    }

    /// <summary>Switches the node only when its state differs.</summary>
    public void TrySetActive(bool active) => SetActive(active);

    internal void RefreshActive()
    {
        var should = _activeSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? (Scene?.IsActive ?? false));
        if (should == ActiveInHierarchy)
            return;
        ActiveInHierarchy = should;
        if (should)
        {
            // Parent first, then children: a child's creation can rely on its parent's components.
            for (var i = 0; i < _components.Count; i++)
                _components[i].NodeActivated();
            for (var i = 0; i < _children.Count; i++)
                _children[i].RefreshActive();
        }
        else
        {
            Scene?.App.Routines.StopAllOf(this);
            for (var i = 0; i < _components.Count; i++)
                _components[i].NodeDeactivated();
            for (var i = 0; i < _children.Count; i++)
                _children[i].RefreshActive();
        }
    }

    // ---- destruction ----

    /// <summary>Destroys the node and its subtree at the end of the frame; it is switched off at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var app = Scene?.App;
        if (app is null)
        {
            DestroyNow();
            return;
        }
        MarkDestroyed();
        RefreshActive();
        app.Scenes.QueueDestroy(this);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    /// <summary>Tears the subtree down now: switched off, then every created component hears it is destroyed.</summary>
    internal void DestroyNow()
    {
        MarkDestroyed();
        RefreshActive();
        Teardown();
        if (Parent is not null)
            Parent._children.Remove(this);
        else
            Scene?.Roots.Remove(this);
        Parent = null;
        Scene = null;
    }

    private void Teardown()
    {
        if (_tornDown)
            return;
        _tornDown = true;
        for (var i = _children.Count - 1; i >= 0; i--)
            _children[i].Teardown();
        var app = Scene?.App;
        for (var i = _components.Count - 1; i >= 0; i--)
            _components[i].DestroyComponent();
        app?.NotifyNodeDestroyed(this);
    }

    public override string ToString() => PathName;
}
