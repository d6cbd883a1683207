namespace Pulpwheel.Engine.Time;

/// <summary>
/// A handle to a timer of <see cref="Timers"/>. Once the timer has ended or been cancelled the handle does
/// nothing, even when its pooled entry times something else. The default handle is never active.
/// </summary>
public readonly struct TimerHandle
{
    private readonly Timers.Entry? _entry;
    private readonly int _generation;

    internal TimerHandle(Timers.Entry entry)
    {
        _entry = entry;
        _generation = entry.Generation;
    }

    private Timers.Entry? Live => _entry is { Done: false } e && e.Generation == _generation ? e : null;

    public bool IsActive => Live is not null;

    /// <summary>Seconds into the current run of the timer; 0 once it is gone.</summary>
    public float Elapsed => Live?.Elapsed ?? 0f;

    /// <summary>Stops the timer; its completion is not called.</summary>
    public void Cancel()
    {
        if (Live is { } e)
            e.Done = true;
    }
}
