namespace Pulpwheel.Engine.Tweening;

/// <summary>How a rotation tween reads its target angle.</summary>
public enum RotateMode
{
    /// <summary>Turns the short way round to the target's direction (never more than half a turn).</summary>
    Fast,

    /// <summary>Turns to the target angle as given, so 720 from 0 spins twice.</summary>
    Full,
}
