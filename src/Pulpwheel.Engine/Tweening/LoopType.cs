namespace Pulpwheel.Engine.Tweening;

/// <summary>How a looping tween begins its next cycle.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start and plays again.</summary>
    Restart,

    /// <summary>Plays backwards, then forwards again: an even number of cycles ends where it began.</summary>
    Yoyo,

    /// <summary>
    /// Starts the next cycle where the last one ended, so a move of 10 units moves 10 more each cycle. A sequence
    /// has no single value to carry on, so it restarts instead.
    /// </summary>
    Incremental,
}
