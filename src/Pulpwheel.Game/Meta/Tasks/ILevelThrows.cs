namespace Pulpwheel.Game.Meta.Tasks;

/// <summary>
/// What the task and achievement counters read of the level being played when a throw ends. The level loop
/// that is playing provides it; the counters hear a throw's end before the loop forgets that throw.
/// </summary>
public interface ILevelThrows
{
    /// <summary>The fruit cut by the throw, or 0 for a throw the level keeps no record of.</summary>
    int GetHit(int shot);

    /// <summary>True once the level has no ring left.</summary>
    bool FinishRound();

    /// <summary>The fruit of the current ring, second-fruit slots included.</summary>
    int GetFruitCount();
}
