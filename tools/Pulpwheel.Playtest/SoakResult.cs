namespace Pulpwheel.Playtest;

/// <summary>What a soak did: the screens it reached and missed, how much it played, and why it stopped if it failed.</summary>
internal sealed record SoakResult(
    IReadOnlyCollection<string> Reached,
    IReadOnlyCollection<string> Unreached,
    double GameMinutes,
    int Actions,
    int Restarts,
    int Samples,
    int LivesJudged,
    string? Failure
)
{
    public bool Passed => Failure is null;
}
