namespace Pulpwheel.Engine.Time;

/// <summary>
/// Game time. Every frame is one fixed step of 1/60 s, whatever the monitor, so one seed and one list
/// of taps always give one game. <see cref="TimeScale"/> scales game time; real time ignores it.
/// </summary>
public sealed class FrameClock
{
    public const float Step = 1f / 60f;

    /// <summary>Seconds of game time since start, scaled.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of real (unscaled) time since start, counted in fixed steps.</summary>
    public double RealTime { get; private set; }

    /// <summary>The scaled length of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The unscaled length of the current frame: always <see cref="Step"/>.</summary>
    public float UnscaledDeltaTime => Step;

    public float TimeScale { get; set; } = 1f;

    public long FrameCount { get; private set; }

    /// <summary>
    /// While held (a rewarded break is on screen, or the app lost focus), game time stands still:
    /// frames still run and draw, but routines, tweens, timers and physics do not advance.
    /// </summary>
    public bool Frozen { get; set; }

    internal void Advance()
    {
        FrameCount++;
        RealTime += Step;
        DeltaTime = Frozen ? 0f : Step * TimeScale;
        Time += DeltaTime;
    }
}
