namespace Pulpwheel.Bake.Sound;

/// <summary>The shared effects after the mix: a feedback echo and a small room.</summary>
internal static class Effects
{
    // Comb and all-pass lengths of the classic small-room design at 44.1 kHz; mutually prime so they don't ring together.
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491];
    private static readonly int[] AllPassLengths = [556, 441, 341];

    /// <summary>How long echoes stay above -60 dB.</summary>
    public static double EchoTail(EchoSettings e) =>
        e.Feedback <= 0 ? e.Delay : e.Delay * (1 + Math.Log(0.001) / Math.Log(e.Feedback));

    public static void Echo(double[] samples, EchoSettings e, int sampleRate)
    {
        var d = Math.Max(1, (int)(e.Delay * sampleRate));
        var wet = new double[samples.Length];
        for (var i = d; i < samples.Length; i++)
            wet[i] = samples[i - d] + e.Feedback * wet[i - d];
        for (var i = 0; i < samples.Length; i++)
            samples[i] += e.Mix * wet[i];
    }

    public static void Reverb(double[] samples, ReverbSettings r, int sampleRate)
    {
        var scale = (0.4 + 0.8 * r.Size) * sampleRate / 44100.0;
        var wet = new double[samples.Length];
        foreach (var baseLength in CombLengths)
        {
            var len = Math.Max(1, (int)(baseLength * scale));
            // Feedback so that this comb falls by 60 dB over the decay time.
            var g = Math.Pow(0.001, len / (r.Decay * sampleRate));
            var line = new double[len];
            var (pos, low) = (0, 0.0);
            for (var i = 0; i < samples.Length; i++)
            {
                var y = line[pos];
                low = y * (1 - r.Damping) + low * r.Damping;
                line[pos] = samples[i] + g * low;
                wet[i] += y / CombLengths.Length;
                pos = (pos + 1) % len;
            }
        }
        foreach (var baseLength in AllPassLengths)
        {
            var len = Math.Max(1, (int)(baseLength * scale));
            var line = new double[len];
            var pos = 0;
            for (var i = 0; i < wet.Length; i++)
            {
                var delayed = line[pos];
                var x = wet[i];
                line[pos] = x + 0.5 * delayed;
                wet[i] = delayed - 0.5 * x;
                pos = (pos + 1) % len;
            }
        }
        for (var i = 0; i < samples.Length; i++)
            samples[i] = samples[i] * (1 - r.Mix * 0.5) + wet[i] * r.Mix;
    }
}
