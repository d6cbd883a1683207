using Pulpwheel.Game.Gameplay.Bonus;

namespace Pulpwheel.Game.Gameplay.Loop;

// The bonus level that opens some levels: while it is due the loop scores nothing, fails on no miss and keeps
// the level's rings waiting.
public partial class GameManager
{
    public BonusLevel? bonusLevel;

    public bool IsBonusLevelRunning => bonusLevel is not null && bonusLevel.IsBonus();
}
