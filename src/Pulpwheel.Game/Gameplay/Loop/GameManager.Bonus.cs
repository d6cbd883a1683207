using Pulpwheel.Game.Gameplay.Bonus;

namespace Pulpwheel.Game.Gameplay.Loop;

// The bonus level that opens some levels: while it is due the loop scores nothing, fails on no miss and keeps
// the level's rings waiting.
public partial class GameManager
{
    /// <summary>The fruit count of the ring in play while the bonus is: none, not even an empty ring.</summary>
    public const int NoRingInPlay = -1;

    public BonusLevel? bonusLevel;

    public bool IsBonusLevelRunning => bonusLevel is not null && bonusLevel.IsBonus();
}
