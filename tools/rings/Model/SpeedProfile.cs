namespace Pulpwheel.Rings.Model;

/// <summary>
/// One turning profile of a ring. Speeds are radians per frame at 60 frames a second; the curve maps the time
/// fraction of one pass (0..1) to a factor between <see cref="MinSpeed"/> and <see cref="MaxSpeed"/>.
/// </summary>
public sealed record SpeedProfile(float MinSpeed, float MaxSpeed, float Time, bool IsDistanceMode, float[][] Curve)
{
    /// <summary>Radians per frame at a time fraction of the pass.</summary>
    public float SpeedAt(float fraction) => MinSpeed + (MaxSpeed - MinSpeed) * HermiteCurve.Evaluate(Curve, fraction);
}
