namespace Pulpwheel.Game.Gameplay.Bonus;

/// <summary>Where a bonus stands: its intro, the tossing, the second after the time, the won glass.</summary>
public enum BonusPhase
{
    Idle,
    Intro,
    Tossing,
    WindDown,
    Won,
}
