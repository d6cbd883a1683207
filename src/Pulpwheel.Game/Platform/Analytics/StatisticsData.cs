namespace Pulpwheel.Game.Platform.Analytics;

/// <summary>Install-wide play statistics, stored as plain JSON under "StatisticsData" in this member order.</summary>
public sealed class StatisticsData
{
    public const int CurrentVersion = 4;

    /// <summary>Unix seconds of the last app start; 0 before the first.</summary>
    public long LastPlayTime;

    /// <summary>Unix seconds when the record was first made: the install.</summary>
    public long RegisterTime;

    /// <summary>A/B group 1 or 2, drawn once; 0 for records older than version 4.</summary>
    public int abGroup;
    public int DataVersion;
    public int NewIntShow;
    public int NewRvShow;
    public int DayGameEnd;
    public int DayIntShow;
    public int DayRvShow;
    public bool FinishGuide;
    public int FinishSubLevel;

    /// <summary>Misses per ring of the current level, by ring index.</summary>
    public List<int>? SubLevelDead;

    /// <summary>Rings of the current level passed so far: the next ring whose pass is still to be reported.</summary>
    public int PassSubLevel;
}
