using System.Numerics;

namespace Pulpwheel.Game.Gameplay.Pieces;

/// <summary>A fruit (by fruit id) or an empty slot for a boss piece, at its place from the ring centre.</summary>
public readonly record struct RingChild(bool IsSlot, int Type, Vector2 Position);
