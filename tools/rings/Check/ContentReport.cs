namespace Pulpwheel.Rings.Check;

/// <summary>Everything the content check found: problems first, then the measurements behind them.</summary>
public sealed record ContentReport(
    IReadOnlyList<string> Issues,
    IReadOnlyDictionary<string, RingTiming> Rings,
    IReadOnlyList<LevelTiming> Levels
)
{
    public bool Passed => Issues.Count == 0;
}
