namespace Pulpwheel.Bake.Sound;

/// <summary>
/// What every sound goes through last, so that all of them sit together in the game: no DC, no click at either
/// end, the same loudness, and never a clipped sample.
/// </summary>
internal static class Mastering
{
    public const double PeakCeilingDb = -1;
    public const double FadeInSeconds = 0.002;
    public const double FadeOutSeconds = 0.008;

    /// <summary>Loudness is measured over windows this long, ignoring those far below the loudest.</summary>
    private const double WindowSeconds = 0.01;
    private const double GateDb = -20;

    /// <summary>Trailing samples quieter than this are cut, so tails don't pad files with silence.</summary>
    private const double SilenceDb = -80;

    public static double[] Apply(double[] samples, double loudnessDb, int sampleRate)
    {
        RemoveDc(samples, sampleRate);
        samples = TrimTail(samples, sampleRate);
        Fade(samples, sampleRate);
        var rms = GatedRms(samples, sampleRate);
        var peak = samples.Max(Math.Abs);
        if (rms <= 0 || peak <= 0)
            return samples;
        var gain = Math.Min(Db(loudnessDb) / rms, Db(PeakCeilingDb) / peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    public static double Db(double db) => Math.Pow(10, db / 20);

    /// <summary>The level loud parts of the sound sit at; quiet tails don't drag it down.</summary>
    public static double GatedRms(double[] samples, int sampleRate)
    {
        var window = Math.Max(1, (int)(WindowSeconds * sampleRate));
        var levels = new List<double>();
        for (var start = 0; start < samples.Length; start += window)
        {
            var end = Math.Min(samples.Length, start + window);
            var sum = 0.0;
            for (var i = start; i < end; i++)
                sum += samples[i] * samples[i];
            levels.Add(sum / (end - start));
        }
        if (levels.Count == 0)
            return 0;
        var gate = levels.Max() * Db(2 * GateDb);
        var loud = levels.Where(l => l >= gate).ToList();
        return Math.Sqrt(loud.Average());
    }

    private static void RemoveDc(double[] samples, int sampleRate)
    {
        if (samples.Length == 0)
            return;
        var mean = samples.Average();
        // Then a gentle 20 Hz high-pass for drift that a plain mean misses (a slow sweep, a lopsided wave).
        var r = Math.Exp(-2 * Math.PI * 20 / sampleRate);
        var (prevIn, prevOut) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i] - mean;
            prevOut = x - prevIn + r * prevOut;
            prevIn = x;
            samples[i] = prevOut;
        }
    }

    private static double[] TrimTail(double[] samples, int sampleRate)
    {
        var peak = samples.Length == 0 ? 0 : samples.Max(Math.Abs);
        var floor = peak * Db(SilenceDb);
        var end = samples.Length;
        while (end > 0 && Math.Abs(samples[end - 1]) <= floor)
            end--;
        var keep = Math.Min(samples.Length, end + (int)(FadeOutSeconds * sampleRate));
        return keep == samples.Length ? samples : samples[..keep];
    }

    private static void Fade(double[] samples, int sampleRate)
    {
        var fadeIn = Math.Min(samples.Length, (int)(FadeInSeconds * sampleRate));
        var fadeOut = Math.Min(samples.Length, (int)(FadeOutSeconds * sampleRate));
        for (var i = 0; i < fadeIn; i++)
            samples[i] *= Curve(i / (double)fadeIn);
        for (var i = 0; i < fadeOut; i++)
            samples[samples.Length - 1 - i] *= Curve(i / (double)fadeOut);
    }

    // Half a cosine: starts and ends flat, so the fade itself makes no click.
    private static double Curve(double u) => 0.5 - 0.5 * Math.Cos(Math.PI * u);
}
