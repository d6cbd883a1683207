using System.Numerics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Tweening;

// Renting, killing and recycling cores. A killed core stays in the active list, skipped, until the end of the
// frame's run, so that killing or adding tweens inside callbacks never shifts the list being walked.
public sealed partial class Tweens
{
    private readonly List<TweenCore> _orphans = [];

    internal PropertyTween RentProperty(PropertyKind kind, object? target, Node? owner, Vector4 end, float duration)
    {
        var core = Rent(_freeTweens);
        core.Kind = kind;
        core.Target = target;
        core.Owner = owner;
        core.End = end;
        core.Duration = Math.Max(0f, duration);
        return core;
    }

    internal PathTween RentPath(Node node, ReadOnlySpan<Vector2> points, float duration, bool local)
    {
        var core = Rent(_freePaths);
        core.Target = node;
        core.Owner = node;
        core.InLocalSpace = local;
        core.Duration = Math.Max(0f, duration);
        core.SetWaypoints(points);
        return core;
    }

    private T Rent<T>(Stack<T> free)
        where T : TweenCore, new()
    {
        var core = free.Count > 0 ? free.Pop() : new T();
        core.Manager = this;
        _active.Add(core);
        return core;
    }

    /// <summary>Jumps a core the manager plays to its end, then lets it finish as it would have.</summary>
    internal void Complete(TweenCore core)
    {
        core.JumpToEnd();
        if (!core.Killed && core.AtEnd)
            core.Finish();
    }

    internal void Kill(TweenCore core)
    {
        if (core.Killed)
            return;
        MarkKilled(core);
        Fire(core.OnKill, KillCallback);
    }

    private static void MarkKilled(TweenCore core)
    {
        core.Killed = true;
        core.Generation++;
        if (core is SequenceCore s)
        {
            foreach (var child in s.Children)
                MarkKilled(child);
        }
    }

    // Compacts the active list, then recycles the killed cores (and the children of killed sequences).
    private void Sweep()
    {
        var w = 0;
        for (var r = 0; r < _active.Count; r++)
        {
            var c = _active[r];
            if (c.Parent is not null)
                continue;
            if (c.Killed)
                _dead.Add(c);
            else
                _active[w++] = c;
        }
        _active.RemoveRange(w, _active.Count - w);
        foreach (var c in _dead)
            Recycle(c);
        _dead.Clear();
    }

    private void Recycle(TweenCore core)
    {
        if (core is SequenceCore s)
        {
            var from = _orphans.Count;
            s.TakeChildren(_orphans);
            for (var i = from; i < _orphans.Count; i++)
                Recycle(_orphans[i]);
            _orphans.RemoveRange(from, _orphans.Count - from);
        }
        core.Reset();
        switch (core)
        {
            case PropertyTween p:
                _freeTweens.Push(p);
                break;
            case SequenceCore q:
                _freeSequences.Push(q);
                break;
            case PathTween path:
                _freePaths.Push(path);
                break;
        }
    }
}
