using System.Collections;

namespace Pulpwheel.Engine.Scenes;

/// <summary>How a scene is built: a routine that adds its nodes, and may spread the work over frames.</summary>
public delegate IEnumerator? SceneBuilder(Scene scene);

/// <summary>A scene that is loading in the background.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene, IEnumerator? build)
    {
        Scene = scene;
        Build = build;
    }

    public Scene Scene { get; }

    internal IEnumerator? Build { get; set; }

    /// <summary>0 to 1; 0.9 when built and waiting to be allowed to activate.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false the built scene waits, inactive, before it replaces the current one.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Activation also waits for this, for instance until the managers exist.</summary>
    public Func<bool>? ActivateWhen { get; set; }

    public bool IsDone { get; internal set; }

    public event Action<Scene>? Completed;

    internal void Complete()
    {
        IsDone = true;
        Progress = 1;
        Completed?.Invoke(Scene);
    }
}

/// <summary>
/// Scenes by build index. One scene is active at a time; nodes kept across loads live in a scene of their own
/// that is always active. Loading builds the new scene while the old one still runs, then swaps them.
/// </summary>
public sealed class SceneManager
{
    private readonly GameApp _app;
    private readonly Dictionary<int, (string Name, SceneBuilder Build)> _definitions = [];
    private readonly List<Node> _toDestroy = [];
    private SceneLoad? _loading;

    internal SceneManager(GameApp app)
    {
        _app = app;
        Persistent = new Scene(app, "Persistent", -1);
        Persistent.SetActive(true);
        Active = new Scene(app, "Empty", -1);
        Active.SetActive(true);
    }

    public Scene Active { get; private set; }

    /// <summary>Nodes that survive scene loads.</summary>
    public Scene Persistent { get; }

    public void Define(int buildIndex, string name, SceneBuilder build) => _definitions[buildIndex] = (name, build);

    /// <summary>Builds and activates a scene at once.</summary>
    public Scene Load(int buildIndex)
    {
        var load = BeginLoad(buildIndex);
        while (load.Build is not null && load.Build.MoveNext()) { }
        Swap(load);
        return load.Scene;
    }

    /// <summary>Starts building a scene; it replaces the active one once built and allowed.</summary>
    public SceneLoad LoadAsync(int buildIndex)
    {
        if (_loading is not null)
            throw new InvalidOperationException("A scene is already loading.");
        _loading = BeginLoad(buildIndex);
        return _loading;
    }

    private SceneLoad BeginLoad(int buildIndex)
    {
        if (!_definitions.TryGetValue(buildIndex, out var def))
            throw new InvalidOperationException($"No scene has build index {buildIndex}.");
        var scene = new Scene(_app, def.Name, buildIndex);
        return new SceneLoad(scene, def.Build(scene));
    }

    /// <summary>Moves a root node into the scene that survives loads.</summary>
    public void KeepAcrossLoads(Node node)
    {
        var root = node;
        while (root.Parent is not null)
            root = root.Parent;
        Persistent.Add(root);
    }

    /// <summary>Finds a node by path in the active scene, then in the persistent one.</summary>
    public Node? Find(string path) => Active.Find(path) ?? Persistent.Find(path);

    /// <summary>The first component of this type on an active node, searched depth first from the roots.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        T? found = null;
        FindFirst(n =>
        {
            if (!includeInactive && !n.ActiveInHierarchy)
                return false;
            found = n.GetComponent<T>();
            return found is not null;
        });
        return found;
    }

    public void FindObjectsOfType<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        foreach (var root in Active.Roots)
            root.GetComponentsInChildren(into, includeInactive);
        foreach (var root in Persistent.Roots)
            root.GetComponentsInChildren(into, includeInactive);
    }

    private Node? FindFirst(Func<Node, bool> match)
    {
        foreach (var scene in (Scene[])[Active, Persistent])
        {
            foreach (var root in scene.Roots)
            {
                var n = Walk(root, match);
                if (n is not null)
                    return n;
            }
        }
        return null;
    }

    private static Node? Walk(Node n, Func<Node, bool> match)
    {
        if (n.IsDestroyed)
            return null;
        if (match(n))
            return n;
        foreach (var c in n.Children)
        {
            var f = Walk(c, match);
            if (f is not null)
                return f;
        }
        return null;
    }

    internal void QueueDestroy(Node node) => _toDestroy.Add(node);

    /// <summary>Advances a background load by one step of its builder.</summary>
    internal void StepLoading()
    {
        var load = _loading;
        if (load is null)
            return;
        if (load.Build is not null)
        {
            bool more;
            try
            {
                more = load.Build.MoveNext();
            }
            catch (Exception e)
            {
                _app.Log.Exception(e, $"Building scene '{load.Scene.Name}'");
                more = false;
            }
            if (more)
            {
                load.Progress = Math.Min(0.89f, load.Progress + 0.1f);
                return;
            }
            load.Build = null;
            load.Progress = 0.9f;
        }
        if (!load.AllowActivation || (load.ActivateWhen is not null && !load.ActivateWhen()))
            return;
        _loading = null;
        Swap(load);
    }

    private void Swap(SceneLoad load)
    {
        var old = Active;
        old.SetActive(false);
        foreach (var root in old.Roots.ToArray())
            root.DestroyNow();
        old.IsUnloaded = true;
        Active = load.Scene;
        Active.SetActive(true);
        load.Complete();
    }

    /// <summary>Destroys the nodes queued this frame.</summary>
    internal void RunDeferredDestruction()
    {
        // Destruction callbacks may queue more.
        for (var i = 0; i < _toDestroy.Count; i++)
            _toDestroy[i].DestroyNow();
        _toDestroy.Clear();
    }
}
