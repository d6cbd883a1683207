namespace Pulpwheel.Engine.Tweening;

/// <summary>
/// A handle to a tween or a delayed call. It stays valid while the tween lives; afterwards every call on it does
/// nothing, even once the pooled tween behind it plays something else. The default handle is never active.
/// </summary>
public readonly struct Tween : ITweenHandle
{
    private readonly TweenCore? _core;
    private readonly int _generation;

    internal Tween(TweenCore core)
    {
        _core = core;
        _generation = core.Generation;
    }

    TweenCore? ITweenHandle.Core => Live;

    internal TweenCore? Live => _core is { Killed: false } c && c.Generation == _generation ? c : null;

    /// <summary>True until the tween is killed or, having completed, let go.</summary>
    public bool IsActive => Live is not null;

    /// <summary>True while the tween moves or waits out its delay: not paused, not stopped at an end.</summary>
    public bool IsPlaying => Live is { Playing: true };

    /// <summary>Seconds played since its start, its delay excluded; 0 once it is gone.</summary>
    public float Elapsed => Live?.Elapsed ?? 0f;
}
