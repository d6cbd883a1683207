/*
 * Render sizes one buffer for the whole sound, has RenderLayer add each note into it, then runs
 * echo and reverb over the mix in place. Every note gets its own phase, noise source and filter,
 * so nothing carries over from the note before. Each sample passes through source, filter, drive
 * and envelope in that order.
 */
namespace Pulpwheel.Bake.Sound;

/// <summary>Renders a recipe to samples in -1..1 (before mastering), layer by layer and note by note.</summary>
internal static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>Filters are retuned this often while their cutoff sweeps; finer steps are inaudible.</summary>
    private const int RetuneEvery = 16;

    /// <summary>Nothing baked runs longer, however long a recipe's tails add up to.</summary>
    private const double MaxSeconds = 12;

    public static double[] Render(Recipe recipe)
    {
        // The latest end of any note, release included. Max throws on an empty list, so a recipe
        // needs a layer and each layer a note, which RecipeParser enforces.
        var dry = recipe.Layers.Max(l => l.Start + l.Notes.Max(n => n.At + l.Envelope.Length(n.Length)));
        var tail = (recipe.Echo is { } e ? Effects.EchoTail(e) : 0) + (recipe.Reverb?.Decay ?? 0);
        // The extra sample keeps the buffer from being empty; at the 12 s cap it holds 529201.
        var samples = new double[(int)(Math.Min(dry + tail, MaxSeconds) * SampleRate) + 1];
        // Each layer, and below each note, shifts the seed so that noise parts don't repeat the
        // same sequence.
        for (var i = 0; i < recipe.Layers.Count; i++)
            RenderLayer(recipe.Layers[i], samples, recipe.Seed + (uint)i * 7919u);
        if (recipe.Echo is { } echo)
            Effects.Echo(samples, echo, SampleRate);
        if (recipe.Reverb is { } reverb)
            Effects.Reverb(samples, reverb, SampleRate);
        return samples;
    }

    private static void RenderLayer(Layer layer, double[] output, uint seed)
    {
        for (var n = 0; n < layer.Notes.Count; n++)
        {
            var note = layer.Notes[n];
            var start = (int)Math.Round((layer.Start + note.At) * SampleRate);
            var length = layer.Envelope.Length(note.Length);
            // Zero or negative when the note is too short or starts past the buffer's end, say at
            // 15 s; the loop is then skipped, so the divisions by length never see 0.
            var count = Math.Min((int)(length * SampleRate), output.Length - start);
            var noise = layer.Noise is { } colour ? new NoiseSource(colour, seed + (uint)n * 104729u) : null;
            var filter = layer.Filter is { } f ? new Biquad(f.Kind, SampleRate) : null;
            var (phase, modPhase) = (0.0, 0.0);
            var drive = 1 + 9 * layer.Drive;
            for (var i = 0; i < count; i++)
            {
                var t = i / (double)SampleRate;
                double s;
                if (noise is not null)
                    s = noise.Next();
                else
                {
                    var freq = Frequency(layer, note.Frequency, t, length);
                    var dt = freq / SampleRate;
                    var pm = 0.0;
                    if (layer.Fm is { } fm)
                    {
                        var index = fm.Index + (fm.IndexTo - fm.Index) * Math.Min(1, t / length);
                        // Phase is counted in cycles, so the index in radians is divided by 2 pi:
                        // an index of 2 swings it by about 0.32 cycles.
                        pm = index * Math.Sin(2 * Math.PI * modPhase) / (2 * Math.PI);
                        modPhase += dt * fm.Ratio;
                    }
                    s = Oscillator.Sample(layer.Wave!.Value, phase + pm, dt, layer.PulseWidth);
                    // Adding up steps keeps the wave continuous while the pitch moves.
                    phase += dt;
                }
                if (filter is not null)
                {
                    // True at sample 0, so the filter is tuned before its first use.
                    if (i % RetuneEvery == 0)
                    {
                        var shape = layer.Filter!;
                        var u = Math.Min(1, t / (shape.Time ?? length));
                        // Sweeps by equal ratios: from 200 to 800 Hz, halfway is 400.
                        filter.Tune(shape.Cutoff * Math.Pow(shape.CutoffTo / shape.Cutoff, u), shape.Q);
                    }
                    s = filter.Process(s);
                }
                // Dividing by tanh(drive) maps an input of 1 back to 1 at any drive.
                if (layer.Drive > 0)
                    s = Math.Tanh(drive * s) / Math.Tanh(drive);
                output[start + i] += s * layer.Envelope.Level(t, note.Length) * note.Gain * layer.Gain;
            }
        }
    }

    private static double Frequency(Layer layer, double from, double t, double length)
    {
        var f = from;
        if (layer.PitchTo is { } to)
        {
            var u = Math.Min(1, t / (layer.SweepTime ?? length));
            // Halfway from 220 to 880 Hz, the linear sweep is at 550 and the exponential one at
            // 440.
            f = layer.LinearSweep ? from + (to - from) * u : from * Math.Pow(to / from, u);
        }
        // After BendTime about 37% of the offset is left.
        var semitones = layer.BendSemitones * Math.Exp(-t / layer.BendTime);
        if (layer.VibratoSemitones != 0)
            semitones += layer.VibratoSemitones * Math.Sin(2 * Math.PI * layer.VibratoRate * t);
        return semitones == 0 ? f : f * Math.Pow(2, semitones / 12);
    }
}
