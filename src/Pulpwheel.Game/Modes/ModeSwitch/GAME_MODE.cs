namespace Pulpwheel.Game.Modes.ModeSwitch;

/// <summary>The mode being played: the normal game, the Challenge, or the football event.</summary>
public enum GAME_MODE
{
    NORMAL = 0,
    CHALLENGE = 1,
    FIFAWC = 2,
}
