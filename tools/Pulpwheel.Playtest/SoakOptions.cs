namespace Pulpwheel.Playtest;

/// <summary>How long a soak plays, on which seed, and what it prints as it goes.</summary>
internal sealed record SoakOptions(double Minutes, int Seed)
{
    public Action<string> Print { get; init; } = static _ => { };

    /// <summary>Prints every change of screen as well.</summary>
    public bool Trace { get; init; }
}
