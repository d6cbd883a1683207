namespace Pulpwheel.Playtest;

/// <summary>A playthrough found the game doing something a player would call broken.</summary>
public sealed class PlaytestException(string message) : Exception(message);
