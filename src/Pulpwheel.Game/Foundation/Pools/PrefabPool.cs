using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Resources;

namespace Pulpwheel.Game.Foundation.Pools;

/// <summary>
/// Hidden instances of one template, handed out again instead of building new ones. Every instance bears the
/// pool's key as its name, so a returned one finds its way home. Returned instances are put back as they were
/// made; one returned twice is parked once.
/// </summary>
public sealed class PrefabPool
{
    public const int maxQueueCount = 20;
    public const int maxUIQueueCount = 30;
    public const string RootName = "_PrefabPoolInstance";
    public const string UIRootName = "_UIPrefabPoolInstance";

    /// <summary>Far away from anything on screen, where parked instances wait.</summary>
    public static readonly Vector2 ParkedPosition = new(32767, 32767);

    private static Node? m_RootInstance;
    private static Node? m_UIRootInstance;

    private readonly string m_Name;
    private readonly Queue<Node> m_Queue = new();
    private readonly bool m_IsUIPrefab;
    private PrefabTemplate? m_Prefab;
    private bool m_DontDestroy;
    private bool m_DespawnIsDestroy;

    public PrefabPool(string folder, string name, bool isUIPrefab)
    {
        m_Name = name;
        m_IsUIPrefab = isUIPrefab;
        m_Prefab = ResourceHelper.LoadPrefab(folder, name);
    }

    public PrefabPool(string folder, string name, int defaultCount, bool isUIPrefab)
        : this(folder, name, isUIPrefab)
    {
        for (var i = 0; i < defaultCount; i++)
            Despawn(Create(), bhide: true);
    }

    public PrefabPool(PrefabTemplate template, bool isUIPrefab)
    {
        m_Prefab = template;
        m_Name = template.Name;
        m_IsUIPrefab = isUIPrefab;
    }

    /// <summary>Parks <paramref name="defaultCount"/> instances, left switched on.</summary>
    public PrefabPool(PrefabTemplate template, int defaultCount, bool isUIPrefab)
        : this(template, isUIPrefab)
    {
        for (var i = 0; i < defaultCount; i++)
            Despawn(Create(), bhide: false);
    }

    public string Key => PrefabPoolManager.GetPrefabName(m_Name);

    public bool HasTemplate => m_Prefab is not null;

    private static GameApp App => Global.Singleton.app;

    /// <summary>A new instance named by the pool's key; null when the template is missing.</summary>
    public Node? Create()
    {
        if (m_Prefab is null)
            return null;
        var node = m_Prefab.Instantiate();
        node.Name = Key;
        PoolSnapshot.Take(node);
        return node;
    }

    public Node? Spawn()
    {
        if (m_Queue.Count == 0)
            return Create();
        var item = m_Queue.Dequeue();
        if (item.IsDestroyed)
            return null;
        if (item.GetComponent<PoolSnapshot>() is { } snapshot)
            snapshot.IsParked = false;
        item.LocalPosition = Vector2.Zero;
        if (!item.ActiveInHierarchy)
            item.SetActive(true);
        return item;
    }

    public void Despawn(Node? item, bool bhide)
    {
        if (item is null || item.IsDestroyed)
            return;
        var snapshot = item.GetComponent<PoolSnapshot>();
        // A second return of a parked instance would queue it twice and hand it to two owners.
        if (snapshot is { IsParked: true })
            return;
        if (m_DespawnIsDestroy || m_Queue.Count >= (m_IsUIPrefab ? maxUIQueueCount : maxQueueCount))
        {
            item.Destroy();
            return;
        }
        item.SetParent(GetPoolRoot(m_IsUIPrefab));
        item.LocalPosition = ParkedPosition;
        snapshot?.Restore(App);
        if (bhide)
            item.SetActive(false);
        if (snapshot is not null)
            snapshot.IsParked = true;
        m_Queue.Enqueue(item);
    }

    public void HideItem(Node item, bool bhide) => Despawn(item, bhide);

    /// <summary>Drops the template and every parked instance, unless the pool is kept and this is no full unload.</summary>
    public void Destroy(bool unLoadAll)
    {
        if (!unLoadAll && m_DontDestroy)
            return;
        m_Prefab = null;
        while (m_Queue.Count > 0)
            m_Queue.Dequeue().Destroy();
    }

    /// <summary>Makes one instance and parks it, switched on, and returns it.</summary>
    public Node? DefaultOne()
    {
        var node = Create();
        Despawn(node, bhide: false);
        return node;
    }

    /// <summary>The parent of parked instances; it lives in the scene that survives loads.</summary>
    public static Node GetPoolRoot(bool isUI)
    {
        ref var root = ref isUI ? ref m_UIRootInstance : ref m_RootInstance;
        if (root is { IsDestroyed: false, Scene: { } scene } && scene.App == App)
            return root;
        var name = isUI ? UIRootName : RootName;
        root = App.Scenes.Find(name) ?? App.Scenes.Persistent.Add(new Node(name));
        return root;
    }

    public static void Clear()
    {
        m_RootInstance?.Destroy();
        m_UIRootInstance?.Destroy();
        m_RootInstance = m_UIRootInstance = null;
    }

    public void DontDestroy() => m_DontDestroy = true;

    public PrefabPool DespawnIsDestroy()
    {
        m_DespawnIsDestroy = true;
        return this;
    }

    public static void DontDestroy(PrefabPool pool) => pool.DontDestroy();

    public static void DespawnIsDestroy(PrefabPool pool) => pool.DespawnIsDestroy();

    public bool CanDestroy() => !m_DontDestroy;

    public IReadOnlyCollection<Node> GetQuere() => m_Queue;
}
