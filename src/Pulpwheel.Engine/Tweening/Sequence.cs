namespace Pulpwheel.Engine.Tweening;

/// <summary>
/// A handle to a sequence: tweens, intervals, callbacks and other sequences laid out on one timeline and played
/// as one tween. Build it where it is made: once it has started it cannot change. A tween placed in a sequence
/// belongs to it: it plays on the sequence's clock, loops and dies with it, and its own handle no longer controls it.
/// </summary>
public readonly struct Sequence : ITweenHandle
{
    private readonly SequenceCore? _core;
    private readonly int _generation;

    internal Sequence(SequenceCore core)
    {
        _core = core;
        _generation = core.Generation;
    }

    TweenCore? ITweenHandle.Core => Live;

    private SequenceCore? Live => _core is { Killed: false } c && c.Generation == _generation ? c : null;

    public bool IsActive => Live is not null;

    public bool IsPlaying => Live is { Playing: true };

    public float Elapsed => Live?.Elapsed ?? 0f;

    /// <summary>The length of one cycle of the timeline so far, in seconds.</summary>
    public float Duration => Live?.Duration ?? 0f;

    public static implicit operator Tween(Sequence sequence) => sequence.Live is { } core ? new Tween(core) : default;

    /// <summary>Places <paramref name="tween"/> at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(tween, Live?.Duration ?? 0f);

    /// <summary>Places <paramref name="tween"/> at <paramref name="time"/> seconds, alongside whatever plays then.</summary>
    public Sequence Insert(float time, Tween tween) => Place(tween, time);

    /// <summary>Places <paramref name="tween"/> where the last placed one starts, so that both play together.</summary>
    public Sequence Join(Tween tween) => Place(tween, Live?.LastStart ?? 0f);

    /// <summary>Lengthens the timeline by a pause of <paramref name="seconds"/>.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (Live is { } core && CanChange(core))
            core.Duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when the timeline reaches its present end.</summary>
    public Sequence AppendCallback(Action action) => InsertCallback(Live?.Duration ?? 0f, action);

    /// <summary>Calls <paramref name="action"/> when the timeline passes <paramref name="time"/> going forwards.</summary>
    public Sequence InsertCallback(float time, Action action)
    {
        if (Live is not { } core || !CanChange(core))
            return this;
        var call = core.Manager.RentProperty(PropertyKind.None, null, null, default, 0f);
        call.OnComplete = action;
        core.Place(call, time);
        return this;
    }

    private Sequence Place(Tween tween, float time)
    {
        if (Live is not { } core || !CanChange(core))
            return this;
        if (tween.Live is not { } child)
        {
            core.Manager.Warn("A dead tween was put in a sequence; it is left out.");
            return this;
        }
        if (child == core || child.Parent is not null || child.Started)
        {
            core.Manager.Warn(
                "A tween already playing, or already in a sequence, cannot join another; it is left as it is."
            );
            return this;
        }
        core.Place(child, time);
        return this;
    }

    private static bool CanChange(SequenceCore core)
    {
        if (!core.Started && core.Parent is null)
            return true;
        core.Manager.Warn(
            "A sequence that has started, or sits in another, cannot change; what was to go in is left as it is."
        );
        return false;
    }
}
