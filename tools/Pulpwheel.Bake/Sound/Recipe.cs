namespace Pulpwheel.Bake.Sound;

/// <summary>A whole sound: layers mixed together, then the shared echo and reverb, then mastering.</summary>
internal sealed record Recipe(
    IReadOnlyList<Layer> Layers,
    EchoSpec? Echo,
    ReverbSpec? Reverb,
    double LoudnessDb,
    uint Seed
);

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}

internal enum NoiseColour
{
    White,
    Pink,
    Brown,
}

internal enum FilterKind
{
    Lowpass,
    Highpass,
    Bandpass,
}

/// <summary>
/// One voice, or one sequence of notes played by the same voice: an oscillator or a noise source, shaped by its
/// pitch movement, envelope, filter and drive, placed at <see cref="Start"/> with its own gain.
/// </summary>
internal sealed record Layer
{
    public Wave? Wave { get; init; }

    public NoiseColour? Noise { get; init; }

    public double PulseWidth { get; init; } = 0.5;

    public IReadOnlyList<Note> Notes { get; init; } = [];

    /// <summary>Target pitch of a glide from each note's pitch, or null for a steady pitch.</summary>
    public double? PitchTo { get; init; }

    public bool LinearSweep { get; init; }

    public double? SweepTime { get; init; }

    /// <summary>Starting offset in semitones that falls away exponentially: the "blip" at a note's attack.</summary>
    public double BendSemitones { get; init; }

    public double BendTime { get; init; } = 0.02;

    public double VibratoRate { get; init; }

    public double VibratoSemitones { get; init; }

    public FmSpec? Fm { get; init; }

    public required Envelope Envelope { get; init; }

    public FilterSpec? Filter { get; init; }

    public double Drive { get; init; }

    public double Gain { get; init; } = 1;

    public double Start { get; init; }
}

/// <summary>One note of a layer: when it starts (from the layer's start), its pitch, how long it is held and its gain.</summary>
internal sealed record Note(double At, double Frequency, double Length, double Gain);

/// <summary>Phase modulation by a sine at <see cref="Ratio"/> times the pitch; the index glides from start to end.</summary>
internal sealed record FmSpec(double Ratio, double Index, double IndexTo);

internal sealed record FilterSpec(FilterKind Kind, double Cutoff, double CutoffTo, double Q, double? Time);

internal sealed record EchoSpec(double Delay, double Feedback, double Mix);

internal sealed record ReverbSpec(double Size, double Decay, double Mix, double Damping);
