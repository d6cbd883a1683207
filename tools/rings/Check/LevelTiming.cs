namespace Pulpwheel.Rings.Check;

/// <summary>The narrowest window a level offers, with the ring that offers it, and the best combo in it.</summary>
public sealed record LevelTiming(Level Level, float NarrowestWindow, string NarrowestRing, int BestCombo);
