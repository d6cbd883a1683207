using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Resources;

namespace Pulpwheel.Game.Foundation.Pools;

/// <summary>
/// The one entry to the pools: a pool per template name and kind, made on first use. Knives, fruit halves,
/// effects, score texts and sound agents come from here, so that a level builds no scene objects per throw.
/// </summary>
public sealed class PrefabPoolManager : TSingleton<PrefabPoolManager>
{
    private const int KindCount = (int)PREFAB_TYPE.NUMBER;

    private readonly Dictionary<string, PrefabPool>?[] prefabPools = new Dictionary<string, PrefabPool>?[KindCount];
    private bool bInit;

    private PrefabPoolManager() { }

    public void Init()
    {
        if (bInit)
            return;
        bInit = true;
        for (var i = 0; i < KindCount; i++)
            prefabPools[i] = new Dictionary<string, PrefabPool>(StringComparer.Ordinal);
    }

    /// <summary>The folder of a kind's templates.</summary>
    public static string FolderOf(PREFAB_TYPE type) =>
        type switch
        {
            PREFAB_TYPE.KNIFE => ResourceHelper.knife_path,
            PREFAB_TYPE.ANIMATION => ResourceHelper.animation_path,
            PREFAB_TYPE.FRUIT => ResourceHelper.fruit_path,
            PREFAB_TYPE.EFFECT => ResourceHelper.effect_path,
            _ => ResourceHelper.prefab_path,
        };

    public void InitPool(string name, PREFAB_TYPE type, int defaultCount)
    {
        if (GetPoolByType(type) is not { } pools)
            return;
        var key = GetPrefabName(name);
        if (!pools.ContainsKey(key))
            pools.Add(key, new PrefabPool(FolderOf(type), name, defaultCount, isUIPrefab: false));
    }

    /// <summary>An instance of the template, parked or new; null for no pool kind, before start-up or without template.</summary>
    public Node? SpawnObject(string name, PREFAB_TYPE type)
    {
        if (GetPoolByType(type) is not { } pools)
            return null;
        InitPool(name, type, 1);
        return pools[GetPrefabName(name)].Spawn();
    }

    /// <summary>Returns an instance to the pool named as it is; one of no pool is destroyed.</summary>
    public void DespawnObject(Node? instance, PREFAB_TYPE type)
    {
        if (instance is null)
            return;
        DespawnObject(instance.Name, type, instance);
    }

    public void DespawnObject(string key, PREFAB_TYPE type, Node? instance)
    {
        if (instance is null)
            return;
        if (GetPoolByType(type) is { } pools && pools.TryGetValue(key, out var pool))
        {
            pool.Despawn(instance, bhide: true);
            // Tinted while in use (a flash, a fade): parked opaque white.
            if (instance.GetComponent<SpriteRenderer>() is { } sprite)
                sprite.Color = Color.White;
            return;
        }
        instance.Destroy();
    }

    public Dictionary<string, PrefabPool>? GetPoolByType(PREFAB_TYPE type) =>
        type is >= 0 and < PREFAB_TYPE.NUMBER ? prefabPools[(int)type] : null;

    public static string GetPrefabName(string name) => name.Replace('/', '_');

    public void ClearPool(PREFAB_TYPE type)
    {
        if (GetPoolByType(type) is not { } pools)
            return;
        foreach (var pool in pools.Values)
            pool.Destroy(false);
        pools.Clear();
    }

    public void ClearObject()
    {
        if (!bInit)
            return;
        foreach (var pools in prefabPools)
        {
            foreach (var pool in pools!.Values)
                pool.Destroy(true);
            pools.Clear();
        }
    }

    public void DespawnIsDestroyGo(string name, PREFAB_TYPE type)
    {
        if (GetPoolByType(type) is { } pools && pools.TryGetValue(GetPrefabName(name), out var pool))
            pool.DespawnIsDestroy();
    }

    /// <summary>Forgets the pools of the previous game in this process.</summary>
    internal static void ForgetPreviousGame()
    {
        ResetForNewGame();
    }
}
