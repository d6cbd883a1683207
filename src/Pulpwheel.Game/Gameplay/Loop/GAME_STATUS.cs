namespace Pulpwheel.Game.Gameplay.Loop;

/// <summary>The state of the level loop.</summary>
public enum GAME_STATUS
{
    WAIT_TO_START = 0,
    START = 1,
    WAIT_PIECE_CHANGE = 2,
    FAIL = 3,
    WIN = 4,
    PAUSED = 5,
}
