namespace Pulpwheel.Bake.Sound;

/// <summary>A whole sound: layers mixed together, then the shared echo and reverb, then mastering.</summary>
internal sealed record Recipe(
    IReadOnlyList<Layer> Layers,
    EchoSettings? Echo,
    ReverbSettings? Reverb,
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

/// <summary>One note of a layer: when it starts (from the layer's start), its pitch, how long it is held and its gain.</summary>
internal sealed record Note(double At, double Frequency, double Length, double Gain);

/// <summary>Phase modulation by a sine at <see cref="Ratio"/> times the pitch; the index glides from start to end.</summary>
internal sealed record FmSettings(double Ratio, double Index, double IndexTo);

internal sealed record FilterSettings(FilterKind Kind, double Cutoff, double CutoffTo, double Q, double? Time);

internal sealed record EchoSettings(double Delay, double Feedback, double Mix);

internal sealed record ReverbSettings(double Size, double Decay, double Mix, double Damping);
