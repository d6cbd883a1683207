using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Pools;

namespace Pulpwheel.Game.Gameplay.Skills.Effects;

/// <summary>
/// The pooled effects a skill has out on the field. Each use has its own number, so a late return meant for one
/// use never takes away the next use of the same pooled object; all of them go back at once on a weapon change.
/// </summary>
public sealed class SkillEffects
{
    private readonly Dictionary<Node, int> _live = [];
    private int _serial;

    public int Count => _live.Count;

    public IEnumerable<Node> Live => _live.Keys;

    /// <summary>An effect from its pool under <paramref name="parent"/> (the weapons' root when none), scale 1.</summary>
    public Node Spawn(string name, Node? parent = null)
    {
        var node = FieldTemplates.Spawn(name, PREFAB_TYPE.EFFECT);
        (parent ?? Global.Singleton.gameManager!.knifeRoot).AddChild(node);
        node.LocalScale = Vector2.One;
        node.LocalRotation = 0;
        _live[node] = ++_serial;
        return node;
    }

    public bool Holds(Node? node) => node is not null && _live.ContainsKey(node);

    public void Release(Node? node)
    {
        if (node is null || !_live.Remove(node))
            return;
        // Its moves die with the use, so a late arrival never returns the next use.
        node.KillTweens();
        FieldTemplates.Despawn(node, PREFAB_TYPE.EFFECT);
    }

    /// <summary>Returns the effect after <paramref name="seconds"/>, unless it has been returned meanwhile.</summary>
    public void ReleaseAfter(Node node, float seconds)
    {
        if (!_live.TryGetValue(node, out var serial))
            return;
        var owner = Global.Singleton.gameManager?.Node ?? node;
        owner
            .App.Tweens.Delay(
                seconds,
                () =>
                {
                    if (_live.TryGetValue(node, out var now) && now == serial)
                        Release(node);
                }
            )
            .SetOwner(owner);
    }

    public void ReleaseAll()
    {
        foreach (var node in _live.Keys.ToArray())
            Release(node);
    }
}
