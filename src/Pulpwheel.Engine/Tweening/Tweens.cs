using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Time;

namespace Pulpwheel.Engine.Tweening;

/// <summary>
/// Plays every tween, delayed call and sequence once a frame, after routines and timers. Tweens are pooled: room
/// for <see cref="DefaultTweenCapacity"/> tweens and <see cref="DefaultSequenceCapacity"/> sequences is made at
/// start and grows when the game needs more. Tweens go on while their node is switched off and die when it is
/// destroyed. Node tweens are made through the node (<c>node.MoveTo(...)</c>); the rest are made here.
/// </summary>
public sealed partial class Tweens
{
    /// <summary>Tweens made ready at start; the pool grows past this when a screen needs more.</summary>
    public const int DefaultTweenCapacity = 200;

    public const int DefaultSequenceCapacity = 80;

    internal const string StartCallback = "Tween OnStart";
    internal const string UpdateCallback = "Tween OnUpdate";
    internal const string StepCompleteCallback = "Tween OnStepComplete";
    internal const string CompleteCallback = "Tween OnComplete";
    internal const string KillCallback = "Tween OnKill";
    private const string StepWhat = "Tween step";

    private readonly GameApp _app;
    private readonly List<TweenCore> _active = [];
    private readonly List<TweenCore> _dead = [];
    private readonly Stack<PropertyTween> _freeTweens = new();
    private readonly Stack<SequenceCore> _freeSequences = new();
    private readonly Stack<PathTween> _freePaths = new();

    internal Tweens(GameApp app)
    {
        _app = app;
        SetCapacity(DefaultTweenCapacity, DefaultSequenceCapacity);
        app.NodeDestroyed += KillInvolving;
    }

    /// <summary>Tweens and sequences playing or waiting (those inside sequences not counted).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var c in _active)
            {
                if (!c.Killed && c.Parent is null)
                    n++;
            }
            return n;
        }
    }

    /// <summary>
    /// Fills the pools up to this many idle tweens and sequences, so that making them later allocates nothing.
    /// </summary>
    public void SetCapacity(int tweens, int sequences)
    {
        while (_freeTweens.Count < tweens)
            _freeTweens.Push(new PropertyTween());
        while (_freeSequences.Count < sequences)
            _freeSequences.Push(new SequenceCore());
        _active.Capacity = Math.Max(_active.Capacity, tweens + sequences);
        _dead.Capacity = Math.Max(_dead.Capacity, tweens + sequences);
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time, or of real time.</summary>
    public Tween Delay(float seconds, Action action, bool realTime = false)
    {
        var core = RentProperty(PropertyKind.None, null, null, default, seconds);
        core.OnComplete = action;
        core.RealTime = realTime;
        return new Tween(core);
    }

    /// <summary>An empty sequence; fill it where it is made, as it starts when the tweens next run.</summary>
    public Sequence Sequence() => new(Rent(_freeSequences));

    /// <summary>Kills every tween animating or keyed by <paramref name="target"/>; with completion, each first jumps to its end.</summary>
    public int Kill(object target, bool complete = false)
    {
        // Tweens that callbacks make meanwhile are new and stay.
        var n = 0;
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _active[i];
            if (c.Killed || c.Parent is not null || !c.Matches(target))
                continue;
            if (complete)
                c.JumpToEnd();
            Kill(c);
            n++;
        }
        return n;
    }

    /// <summary>Jumps every tween of <paramref name="target"/> to its end, firing its completion.</summary>
    public int Complete(object target)
    {
        var n = 0;
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _active[i];
            if (c.Killed || c.Parent is not null || !c.Matches(target))
                continue;
            Complete(c);
            n++;
        }
        return n;
    }

    public int Pause(object target) => SetPlaying(target, false);

    public int Play(object target) => SetPlaying(target, true);

    public bool IsTweening(object target)
    {
        foreach (var c in _active)
        {
            if (!c.Killed && c.Parent is null && c.Playing && c.Matches(target))
                return true;
        }
        return false;
    }

    /// <summary>Kills every tween, delayed call and sequence.</summary>
    public void KillAll(bool complete = false)
    {
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _active[i];
            if (c.Killed || c.Parent is not null)
                continue;
            if (complete)
                c.JumpToEnd();
            Kill(c);
        }
    }

    /// <summary>Plays one frame. Tweens made during it (in callbacks) start next frame.</summary>
    internal void Run()
    {
        var dt = _app.Clock.DeltaTime;
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _active[i];
            if (c.Killed || c.Parent is not null || !c.Playing)
                continue;
            c.PendingStep = c.RealTime ? FrameClock.Step : dt;
            _app.Guard(c.GuardedStep, StepWhat);
            if (c.Faulted)
            {
                // Its callbacks are guarded on their own, so what threw is the tween's own work: it would throw again.
                _app.Log.Warning($"A tween of {c.Target ?? "a value"} was killed: its step threw.");
                Kill(c);
            }
        }
        Sweep();
    }

    internal void Fire(Action? callback, string what)
    {
        if (callback is not null)
            _app.Guard(callback, what);
    }

    internal void Warn(string message) => _app.Log.Warning(message);

    private int SetPlaying(object target, bool playing)
    {
        var n = 0;
        foreach (var c in _active)
        {
            if (c.Killed || c.Parent is not null || !c.Matches(target))
                continue;
            c.Playing = playing;
            n++;
        }
        return n;
    }

    private void KillInvolving(Node node)
    {
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _active[i];
            if (!c.Killed && c.Parent is null && c.Involves(node))
                Kill(c);
        }
    }
}
