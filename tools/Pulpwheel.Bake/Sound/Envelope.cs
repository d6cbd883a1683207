namespace Pulpwheel.Bake.Sound;

/// <summary>
/// Amplitude over a note's life. ADSR holds the sustain level while the note is held and then releases; the
/// percussive form rises over the attack and falls exponentially, reaching -60 dB after <see cref="Decay"/>.
/// Decays and releases are exponential, which is how struck and plucked things fade.
/// </summary>
internal sealed record Envelope(bool Percussive, double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>ln(1000): an exponential falls by 60 dB over one segment.</summary>
    private const double SixtyDb = 6.907755;

    public static readonly Envelope Default = new(false, 0.002, 0, 1, 0.03);

    /// <summary>How long a note held for <paramref name="held"/> seconds sounds, tail included.</summary>
    public double Length(double held) => Percussive ? Attack + Decay : Math.Max(held, Attack) + Release;

    /// <summary>The natural hold time when a recipe gives none: the attack and decay, then release at once.</summary>
    public double NaturalHold => Attack + Decay;

    public double Level(double t, double held)
    {
        if (t < 0)
            return 0;
        if (Percussive)
            return t < Attack ? t / Attack : Fall(t - Attack, Decay, 0);
        var gateOff = Math.Max(held, Attack);
        if (t < gateOff)
            return Held(t);
        return Held(gateOff) * Fall(t - gateOff, Release, 0);
    }

    private double Held(double t) => t < Attack ? t / Attack : Fall(t - Attack, Decay, Sustain);

    private static double Fall(double t, double time, double floor)
    {
        if (time <= 0)
            return floor;
        if (t >= time)
            return floor == 0 ? 0 : floor;
        return floor + (1 - floor) * Math.Exp(-SixtyDb * t / time);
    }
}
