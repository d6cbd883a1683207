namespace Pulpwheel.Engine.Tweening;

/// <summary>
/// One key of a <see cref="Curve"/>: a value at a time, with the slopes the curve leaves the key with
/// (<paramref name="OutTangent"/>) and arrives at it with (<paramref name="InTangent"/>), in value per unit of time.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
