using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Tweening;

/// <summary>
/// What every tween, delayed call and sequence shares: a delay, a cycle played one or more times, callbacks, and a
/// position on its timeline that moves forwards and backwards. Cores are pooled by <see cref="Tweens"/>; a handle
/// keeps the generation it was given, and killing a core bumps it, so an old handle never reaches a new tween.
/// </summary>
internal abstract partial class TweenCore
{
    internal Tweens Manager = null!;
    internal int Generation;
    internal bool Killed;

    /// <summary>The sequence that plays this core; null for a core the manager plays itself.</summary>
    internal SequenceCore? Parent;

    // Settings.
    internal float Delay;
    internal float Duration;
    internal int Loops = 1;
    internal LoopType LoopType;
    internal Ease Ease;
    internal Curve? Curve;
    internal bool RealTime;
    internal bool AutoKill = true;

    /// <summary>What is animated (a node or a component), if anything.</summary>
    internal object? Target;

    /// <summary>An extra key to kill or pause by, given by the caller.</summary>
    internal object? Id;

    /// <summary>The node whose destruction kills this core.</summary>
    internal Node? Owner;

    internal Action? OnStart;
    internal Action? OnUpdate;
    internal Action? OnStepComplete;
    internal Action? OnComplete;
    internal Action? OnKill;

    // Playback state.
    internal bool Playing = true;
    internal bool Backwards;
    internal bool Started;
    internal float DelayElapsed;

    /// <summary>Loops without end; a core of no length plays once whatever its loops, or it would never end.</summary>
    // The frame's step, run through the app's guard: made once per pooled core, so guarding allocates nothing.
    private readonly Action _guardedStep;
    internal float PendingStep;

    /// <summary>Set while a step runs; still set afterwards when something it called (a setter, say) threw.</summary>
    internal bool Faulted;

    protected TweenCore()
    {
        _guardedStep = RunPendingStep;
    }

    internal Action GuardedStep => _guardedStep;

    private void RunPendingStep()
    {
        Faulted = true;
        Advance(PendingStep);
        Faulted = false;
    }

    internal bool Endless => Loops < 0 && Duration > 0f;

    internal bool IsDead
    {
        get
        {
            var c = this;
            while (c.Parent is not null)
                c = c.Parent;
            return c.Killed;
        }
    }

    /// <summary>One cycle's length times the cycles; infinite when endless.</summary>
    internal float FullLength => Endless ? float.PositiveInfinity : Duration * Loops;

    internal bool Matches(object key) => ReferenceEquals(Target, key) || ReferenceEquals(Id, key);

    /// <summary>True when this core or one it plays animates, is keyed by or is owned by the node.</summary>
    internal virtual bool Involves(Node node) => ReferenceEquals(Target, node) || ReferenceEquals(Owner, node);

    /// <summary>Reads the values to start from, the first time the core starts.</summary>
    protected virtual void Capture() { }

    /// <summary>Shows the state at <paramref name="local"/> seconds into cycle <paramref name="cycle"/>.</summary>
    protected abstract void Render(int cycle, float local, bool fire);

    /// <summary>The eased progress through a cycle, mirrored on the way back of a yoyo.</summary>
    protected float Progress(int cycle, float local)
    {
        var t = Duration > 0f ? local / Duration : 1f;
        if (LoopType == LoopType.Yoyo && (cycle & 1) == 1)
            t = 1f - t;
        return Curve?.Evaluate(t) ?? Easing.Evaluate(Ease, t);
    }

    internal void SetLoops(int loops, LoopType type)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
    }

    /// <summary>Clears everything for the next user of this pooled core. The generation survives.</summary>
    internal virtual void Reset()
    {
        Killed = false;
        Parent = null;
        Delay = 0f;
        Duration = 0f;
        Loops = 1;
        LoopType = LoopType.Restart;
        Ease = Ease.Linear;
        Curve = null;
        RealTime = false;
        AutoKill = true;
        Target = null;
        Id = null;
        Owner = null;
        OnStart = OnUpdate = OnStepComplete = OnComplete = OnKill = null;
        Playing = true;
        Backwards = false;
        Started = false;
        DelayElapsed = 0f;
        Faulted = false;
        BeforeStart = true;
        Cycle = 0;
        Local = 0f;
        AtEnd = false;
    }
}
