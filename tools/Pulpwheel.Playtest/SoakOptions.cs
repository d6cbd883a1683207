namespace Pulpwheel.Playtest;

/// <summary>How long a soak plays, on which seed, and what it prints as it goes.</summary>
internal sealed record SoakOptions(double Minutes, int Seed)
{
    public Action<string> Print { get; init; } = static _ => { };
}
