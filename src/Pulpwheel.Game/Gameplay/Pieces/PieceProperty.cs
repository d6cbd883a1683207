using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Game.Gameplay.Pieces;

/// <summary>One way a ring turns: a speed (or turn) curve over a time that repeats.</summary>
public sealed class PieceProperty
{
    /// <summary>Radians per frame at 60 frames a second, at curve value 0 and 1.</summary>
    public float minSpeed;
    public float maxSpeed;

    /// <summary>Seconds of one pass of the curve.</summary>
    public float time = 1f;
    public Curve curve = Curve.Linear(1f, 1f);
    public bool isDistanceMode;
}
