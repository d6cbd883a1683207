namespace Pulpwheel.Game.Modes.Football;

/// <summary>The steps of a crazy level, in order.</summary>
public enum CrazyPhase
{
    Idle,
    Intro,
    Tossing,
    WindDown,
    Juice,
}
