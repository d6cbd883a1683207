namespace Pulpwheel.Playtest;

/// <summary>Where a ring is in its turn: the time within its profile and the angle its first fruit has reached.</summary>
internal readonly record struct RingPhase(float Time, float Angle);
