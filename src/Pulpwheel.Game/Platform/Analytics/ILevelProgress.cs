namespace Pulpwheel.Game.Platform.Analytics;

/// <summary>What the level statistics need to know of the level being played; the active level loop provides it.</summary>
public interface ILevelProgress
{
    bool IsChallengeMode { get; }

    bool IsBonusLevelRunning { get; }

    /// <summary>The index of the ring being played, from 0.</summary>
    int CurrentRingIndex { get; }
}
