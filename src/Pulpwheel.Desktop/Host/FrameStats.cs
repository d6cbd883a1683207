using System.Globalization;
using Pulpwheel.Engine.Diagnostics;

namespace Pulpwheel.Desktop.Host;

/// <summary>
/// The cost of frames in developer mode: time spent ticking, building and drawing (not waiting for the
/// display) and bytes allocated, logged as a summary every few seconds.
/// </summary>
public sealed class FrameStats
{
    public const int FramesPerReport = 600;

    private long _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
    private double _totalMs;
    private double _worstMs;
    private int _frames;

    public void Add(ulong ticks, ulong frequency, Log log)
    {
        var ms = ticks * 1000.0 / frequency;
        _totalMs += ms;
        _worstMs = Math.Max(_worstMs, ms);
        if (++_frames < FramesPerReport)
            return;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"Frames: {_frames}, work {_totalMs / _frames:F2} ms on average, {_worstMs:F2} ms at worst, "
                    + $"{allocated / _frames} bytes allocated a frame."
            )
        );
        _frames = 0;
        _totalMs = 0;
        _worstMs = 0;
        _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
    }
}
