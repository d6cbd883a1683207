namespace Pulpwheel.Bake.Sound;

/// <summary>
/// Band-limited waves. Square and saw jumps are smoothed with a polynomial step (PolyBLEP), so high notes don't
/// fold back into harsh aliases.
/// </summary>
internal static class Oscillator
{
    /// <summary>The wave's value at phase (0..1) for a step of dt cycles per sample.</summary>
    public static double Sample(Wave wave, double phase, double dt, double pulseWidth)
    {
        phase -= Math.Floor(phase);
        switch (wave)
        {
            case Wave.Sine:
                return Math.Sin(2 * Math.PI * phase);
            case Wave.Triangle:
                return 1 - 4 * Math.Abs(phase - 0.5);
            case Wave.Saw:
                return 2 * phase - 1 - Blep(phase, dt);
            default:
                var shifted = phase - pulseWidth;
                shifted -= Math.Floor(shifted);
                var square = (phase < pulseWidth ? 1.0 : -1.0) + Blep(phase, dt) - Blep(shifted, dt);
                // A narrow pulse is mostly low; centring it keeps layers from stacking a DC offset.
                return square - (2 * pulseWidth - 1);
        }
    }

    private static double Blep(double t, double dt)
    {
        if (dt <= 0)
            return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
