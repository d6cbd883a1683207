namespace Pulpwheel.Game.Modes.Football;

/// <summary>
/// One step of adding a run's score to the event: the event score before it, the amount added, the tier's
/// threshold it counts against, and the reward weapon it earned (0 when none).
/// </summary>
public readonly record struct ScorePass(int Old, int Add, int Max, int Weapon);
