namespace Pulpwheel.Bake.Sound;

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

    public FmSettings? Fm { get; init; }

    public required Envelope Envelope { get; init; }

    public FilterSettings? Filter { get; init; }

    public double Drive { get; init; }

    public double Gain { get; init; } = 1;

    public double Start { get; init; }
}
