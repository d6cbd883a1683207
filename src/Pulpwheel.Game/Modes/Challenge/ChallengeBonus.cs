using Pulpwheel.Game.Gameplay.Bonus;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// Keeps the bonus level out of the Challenge: a run is never a bonus, whatever level the saved game stands at,
/// and none of the bonus level's own screen is made or looked up.
/// </summary>
public sealed class ChallengeBonus : BonusLevel
{
    public override bool IsBonus() => false;

    public override void OnStartGame(object? pram) { }

    protected override void OnCreated() { }

    protected override void OnStarted() { }
}
