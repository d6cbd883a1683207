namespace Pulpwheel.Engine.UI;

/// <summary>Distances in from the four edges of a rectangle, in canvas units (padding, a notch's safe area).</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public static readonly Insets None = default;

    public static Insets All(float v) => new(v, v, v, v);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
