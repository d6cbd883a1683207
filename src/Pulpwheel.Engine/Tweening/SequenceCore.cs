using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Tweening;

/// <summary>
/// A timeline of tweens, callbacks and nested sequences placed at start times. Moving the sequence moves its
/// children in start order (reverse order on the way back), so that where two children animate one value, the
/// one that comes later in time has the last word.
/// </summary>
internal sealed class SequenceCore : TweenCore
{
    private readonly List<TweenCore> _children = [];
    private readonly List<float> _starts = [];

    /// <summary>Where <see cref="Sequence.Join"/> places its tween: the start of the last one added.</summary>
    internal float LastStart;

    private float _inner;
    private int _renderedCycle;

    internal IReadOnlyList<TweenCore> Children => _children;

    internal void Place(TweenCore child, float at)
    {
        child.Parent = this;
        if (child.Endless)
        {
            Manager.Warn("An endless tween cannot end inside a sequence; it plays once.");
            child.Loops = 1;
        }
        // A child's own delay shifts it along the timeline.
        var start = Math.Max(0f, at) + child.Delay;
        child.Delay = 0f;
        child.DelayElapsed = 0f;
        var i = _starts.Count;
        while (i > 0 && _starts[i - 1] > start)
            i--;
        _children.Insert(i, child);
        _starts.Insert(i, start);
        LastStart = Math.Max(0f, at);
        Duration = Math.Max(Duration, start + child.FullLength);
    }

    internal override bool Involves(Node node)
    {
        if (base.Involves(node))
            return true;
        foreach (var c in _children)
        {
            if (c.Involves(node))
                return true;
        }
        return false;
    }

    protected override void Render(int cycle, float local, bool fire)
    {
        var inner = Duration > 0f ? Progress(cycle, local) * Duration : 0f;
        if (cycle != _renderedCycle && LoopType != LoopType.Yoyo)
        {
            // A restart: forwards, every child goes back to before its start so that it plays (and calls back)
            // again; backwards, every child jumps silently to its end.
            GotoInner(cycle > _renderedCycle ? -1f : Duration, fire: false);
        }
        _renderedCycle = cycle;
        GotoInner(inner, fire);
    }

    private void GotoInner(float inner, bool fire)
    {
        if (inner >= _inner)
        {
            for (var i = 0; i < _children.Count && !IsDead; i++)
                _children[i].Goto(inner - _starts[i], fire);
        }
        else
        {
            for (var i = _children.Count - 1; i >= 0 && !IsDead; i--)
                _children[i].Goto(inner - _starts[i], fire);
        }
        _inner = inner;
    }

    internal override void Reset()
    {
        base.Reset();
        _children.Clear();
        _starts.Clear();
        LastStart = 0f;
        _inner = 0f;
        _renderedCycle = 0;
    }

    /// <summary>Hands the children back, for the manager to recycle with their sequence.</summary>
    internal void TakeChildren(List<TweenCore> into)
    {
        into.AddRange(_children);
        _children.Clear();
        _starts.Clear();
    }
}
