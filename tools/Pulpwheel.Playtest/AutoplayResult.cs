namespace Pulpwheel.Playtest;

/// <summary>What an autoplayed run did: the windows by level, its throws and misses, the screens it went through.</summary>
internal sealed record AutoplayResult(
    IReadOnlyList<LevelWindow> Windows,
    int Throws,
    IReadOnlyList<string> UnplannedMisses,
    int PlannedMisses,
    IReadOnlyList<string> Screens,
    float GameSeconds
)
{
    public bool WindowsHold => Windows.All(w => !w.TooNarrow);
}
