namespace Pulpwheel.Desktop.Host;

/// <summary>
/// Turns real time into whole fixed steps of the game. Time left over carries to the next frame; after a stall
/// (a dragged window, a breakpoint) only a few steps run to catch up and the rest is dropped, so the game
/// slows down for a moment instead of racing.
/// </summary>
public sealed class FixedStepper
{
    public const int MaxCatchUpSteps = 4;

    private double _pending;

    /// <summary>The engine's fixed step, kept exact: as a float, 60 steps would come to a little over a second.</summary>
    public const double Step = 1.0 / 60;

    /// <summary>Real time not yet turned into steps, in seconds (less than one step between frames).</summary>
    public double Pending => _pending;

    /// <summary>How many steps to run for <paramref name="elapsedSeconds"/> of real time.</summary>
    public int Advance(double elapsedSeconds)
    {
        if (elapsedSeconds > 0)
            _pending += elapsedSeconds;
        // The small allowance keeps exact multiples of the step from losing one to rounding.
        var steps = (int)Math.Floor(_pending / Step + 1e-9);
        if (steps > MaxCatchUpSteps)
        {
            _pending = 0;
            return MaxCatchUpSteps;
        }
        _pending -= steps * Step;
        return steps;
    }

    /// <summary>Seconds until the next step is due.</summary>
    public double UntilNextStep => Math.Max(0, Step - _pending);

    /// <summary>Forgets pending time, for instance when the game comes back from the background.</summary>
    public void Reset() => _pending = 0;
}
