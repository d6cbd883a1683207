using System.Numerics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Physics;

/// <summary>
/// The 2D world of bodies and colliders. Lengths are world units (the UI canvas has 100 canvas units to a world
/// unit, so things fly between the two), time is seconds, angles are degrees counter-clockwise. The app steps it
/// once per frame by the frame's game time, 1/60 s, after the fixed-step routines and fixed updates; a frozen clock
/// does not step it.
/// <para>
/// A step moves every dynamic body under its velocity, gravity and the forces added since the last step, by the
/// exact formula for constant acceleration (x += v·dt + ½·a·dt², v += a·dt), so a braked body comes to rest on
/// the point it was aimed at. It then finds every new touch between colliders swept along their paths, so a
/// weapon that moves two units a step passes nothing by, and tells both nodes' <see cref="ITriggerListener"/>s,
/// in the order the touches happened. A body or collider whose node is switched off is out of the world until
/// the node is switched on again.
/// </para>
/// </summary>
public sealed partial class PhysicsWorld
{
    public const int LayerCount = 32;

    private readonly GameApp _app;
    private readonly List<RigidBody> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly uint[] _meets = new uint[LayerCount];
    private int _nextId;
    private bool _stepping;
    private bool _removed;

    internal PhysicsWorld(GameApp app)
    {
        _app = app;
        app.NodeDestroyed += OnNodeDestroyed;
    }

    /// <summary>World units per second squared; bodies feel it times their gravity scale.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Bodies in the world now.</summary>
    public int BodyCount
    {
        get
        {
            var n = 0;
            foreach (var b in _bodies)
                n += b.InWorld ? 1 : 0;
            return n;
        }
    }

    /// <summary>Colliders in the world now.</summary>
    public int ColliderCount
    {
        get
        {
            var n = 0;
            foreach (var c in _colliders)
                n += c.InWorld ? 1 : 0;
            return n;
        }
    }

    /// <summary>Lets colliders on layers <paramref name="a"/> and <paramref name="b"/> touch (or not). No layers meet at first.</summary>
    public void SetLayersMeet(int a, int b, bool meet = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(a);
        ArgumentOutOfRangeException.ThrowIfNegative(b);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(a, LayerCount - 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(b, LayerCount - 1);
        if (meet)
        {
            _meets[a] |= 1u << b;
            _meets[b] |= 1u << a;
        }
        else
        {
            _meets[a] &= ~(1u << b);
            _meets[b] &= ~(1u << a);
        }
    }

    public bool LayersMeet(int a, int b) => (_meets[a] & (1u << b)) != 0;

    /// <summary>The first collider (in the order they joined) that holds the point, on the layers of the mask.</summary>
    public Collider? OverlapPoint(Vector2 point, uint layerMask = uint.MaxValue)
    {
        foreach (var c in _colliders)
        {
            if (c.InWorld && (layerMask & (1u << c.Layer)) != 0 && c.OverlapPoint(point))
                return c;
        }
        return null;
    }

    /// <summary>Adds every collider that holds the point to <paramref name="results"/>; returns how many.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider> results, uint layerMask = uint.MaxValue)
    {
        var found = 0;
        foreach (var c in _colliders)
        {
            if (c.InWorld && (layerMask & (1u << c.Layer)) != 0 && c.OverlapPoint(point))
            {
                results.Add(c);
                found++;
            }
        }
        return found;
    }

    // ---- membership ----

    internal void Add(RigidBody body)
    {
        body.InWorld = true;
        if (!body.Listed)
        {
            body.Listed = true;
            _bodies.Add(body);
        }
    }

    internal void Remove(RigidBody body)
    {
        if (!body.InWorld)
            return;
        body.InWorld = false;
        _removed = true;
    }

    internal void Add(Collider collider)
    {
        collider.InWorld = true;
        collider.WorldId = ++_nextId;
        if (!collider.Listed)
        {
            collider.Listed = true;
            _colliders.Add(collider);
        }
    }

    internal void Remove(Collider collider)
    {
        if (!collider.InWorld)
            return;
        collider.InWorld = false;
        _removed = true;
    }

    // A destroyed node's components have already left through their switch-off; this catches any that did not.
    private void OnNodeDestroyed(Node node)
    {
        foreach (var b in _bodies)
        {
            if (b.Node == node)
                Remove(b);
        }
        foreach (var c in _colliders)
        {
            if (c.Node == node)
                Remove(c);
        }
    }

    // Removal only marks; the lists close their holes between walks, so callbacks may remove freely.
    private void Compact()
    {
        if (!_removed || _stepping)
            return;
        _removed = false;
        _bodies.RemoveAll(static b => Unlist(ref b.Listed, b.InWorld));
        _colliders.RemoveAll(static c => Unlist(ref c.Listed, c.InWorld));
    }

    private static bool Unlist(ref bool listed, bool inWorld)
    {
        if (inWorld)
            return false;
        listed = false;
        return true;
    }
}
