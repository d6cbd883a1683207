namespace Pulpwheel.Rings.Check;

/// <summary>
/// A level as the game builds it from the level list: its rings in playing order, each a set of alternatives of
/// which the game picks one.
/// </summary>
public sealed record Level(int Number, bool Bonus, bool Loop, IReadOnlyList<string[]> Rings, int FirstRow);
