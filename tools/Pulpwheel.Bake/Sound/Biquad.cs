/*
 * Filters a signal one sample at a time, with Tune setting the coefficients and Process applying
 * them to the last two inputs and outputs. Tune has to run first, because the coefficients start
 * at zero and give silence. It leaves the history alone, so the cutoff can move mid-note.
 */
namespace Pulpwheel.Bake.Sound;

/// <summary>A two-pole filter (the usual audio-cookbook forms), retuned as its cutoff sweeps.</summary>
internal sealed class Biquad(FilterKind kind, double sampleRate)
{
    private double _b0,
        _b1,
        _b2,
        _a1,
        _a2;
    private double _x1,
        _x2,
        _y1,
        _y2;

    public void Tune(double cutoff, double q)
    {
        // Stays below half the sample rate: at 44100 Hz the top is 19845 Hz.
        cutoff = Math.Clamp(cutoff, 10, sampleRate * 0.45);
        var w = 2 * Math.PI * cutoff / sampleRate;
        var cos = Math.Cos(w);
        var alpha = Math.Sin(w) / (2 * q);
        var a0 = 1 + alpha;
        (_b0, _b1, _b2) = kind switch
        {
            FilterKind.Lowpass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            FilterKind.Highpass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            _ => (alpha, 0.0, -alpha),
        };
        _b0 /= a0;
        _b1 /= a0;
        _b2 /= a0;
        _a1 = -2 * cos / a0;
        _a2 = (1 - alpha) / a0;
    }

    public double Process(double x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
        return y;
    }
}
