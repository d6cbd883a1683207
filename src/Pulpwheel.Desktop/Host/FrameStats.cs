using System.Globalization;
using Pulpwheel.Engine.Diagnostics;

namespace Pulpwheel.Desktop.Host;

/// <summary>
/// The cost of frames in developer mode: time from the frame's start until it is presented (ticking, building,
/// drawing and the hand-over to the display, not the wait for the next step), logged as a summary every few
/// seconds with the bytes allocated, and a line of its own for each frame well over the recent median.
/// </summary>
public sealed class FrameStats
{
    public const int FramesPerReport = 600;

    /// <summary>A frame this many times the recent median gets a line of its own: a hitch a player would feel.</summary>
    public const double SlowFactor = 2;

    // The median is taken again this often over the last report's worth of frames; sorting a copy costs nothing.
    private const int MedianEvery = 30;

    private readonly double[] _recent = new double[FramesPerReport];
    private readonly double[] _sorted = new double[FramesPerReport];
    private long _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
    private double _totalMs;
    private double _worstMs;
    private double _medianMs;
    private int _frames;
    private long _seen;

    public double MedianMs => _medianMs;

    public void Add(ulong ticks, ulong frequency, Log log)
    {
        var ms = ticks * 1000.0 / frequency;
        _recent[_seen % FramesPerReport] = ms;
        _seen++;
        if (_medianMs > 0 && ms > SlowFactor * _medianMs)
            log.Info(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"Slow frame: {ms:F2} ms, {ms / _medianMs:F1} times the median of {_medianMs:F2} ms."
                )
            );
        if (_seen % MedianEvery == 0)
            _medianMs = Median();
        _totalMs += ms;
        _worstMs = Math.Max(_worstMs, ms);
        if (++_frames < FramesPerReport)
            return;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"Frames: {_frames}, work {_medianMs:F2} ms median, {_totalMs / _frames:F2} ms on average, "
                    + $"{_worstMs:F2} ms at worst, {allocated / _frames} bytes allocated a frame."
            )
        );
        _frames = 0;
        _totalMs = 0;
        _worstMs = 0;
        _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
    }

    private double Median()
    {
        var n = (int)Math.Min(_seen, FramesPerReport);
        Array.Copy(_recent, _sorted, n);
        Array.Sort(_sorted, 0, n);
        return _sorted[n / 2];
    }
}
