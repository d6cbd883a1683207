namespace Pulpwheel.Playtest;

/// <summary>How an autoplayed run goes: how far, on which seed, and what it prints.</summary>
internal sealed record AutoplayOptions(int ToLevel, int Seed)
{
    /// <summary>About one level in this many, chosen by the seed, has a miss on purpose; 1 tries one on every level.</summary>
    public uint MissEvery { get; init; } = 6;

    public Action<string> Print { get; init; } = static _ => { };

    /// <summary>Brings the fresh game somewhere before play starts.</summary>
    public Action<Playthrough>? SetUp { get; init; }

    /// <summary>Looks at the game once the last level is won.</summary>
    public Action<Playthrough>? End { get; init; }
}
