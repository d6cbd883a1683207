using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Design;

/// <summary>
/// The turning styles of the rings. Speeds are radians per frame at 60 frames a second; a negative speed turns the
/// ring anticlockwise.
/// </summary>
public static class Profiles
{
    const float SteadyPass = 4f;

    public static SpeedProfile Steady(float speed) =>
        new(
            speed,
            speed,
            SteadyPass,
            false,
            [
                [0, 0.5f, 0, 0],
                [1, 0.5f, 0, 0],
            ]
        );

    /// <summary>Speeds up from <paramref name="low"/> to <paramref name="high"/> and back once per pass.</summary>
    public static SpeedProfile Pulse(float low, float high, float time) =>
        new(
            low,
            high,
            time,
            false,
            [
                [0, 0, 0, 0],
                [0.5f, 1, 0, 0],
                [1, 0, 0, 0],
            ]
        );

    /// <summary>
    /// Runs forward at <paramref name="forward"/>, eases to a halt and runs back at <paramref name="back"/>, then
    /// forward again. The forward run is the longer one, so every fruit still comes round to the throw.
    /// </summary>
    public static SpeedProfile Reverse(float back, float forward, float time) =>
        new(
            -back,
            forward,
            time,
            false,
            [
                [0, 1, 0, 0],
                [0.45f, 1, 0, 0],
                [0.6f, 0, 0, 0],
                [0.85f, 0, 0, 0],
                [1, 1, 0, 0],
            ]
        );

    /// <summary>Mostly slow with a sudden sprint in the middle of each pass.</summary>
    public static SpeedProfile Surge(float low, float high, float time) =>
        new(
            low,
            high,
            time,
            false,
            [
                [0, 0, 0, 0],
                [0.4f, 0, 0, 0],
                [0.55f, 1, 0, 0],
                [0.7f, 0, 0, 0],
                [1, 0, 0, 0],
            ]
        );
}
