using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Check;

/// <summary>
/// The turn of a ring over time, stepped frame by frame the way the game moves it: each frame adds the profile's
/// speed at the current time fraction, and the pass restarts once its time is used up.
/// </summary>
public sealed class RingTurn
{
    readonly float[] angles;

    public RingTurn(SpeedProfile profile, float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / Field.FrameTime) + 2;
        angles = new float[frames + 1];
        var time = 0f;
        var angle = 0f;
        for (var n = 0; n < frames; n++)
        {
            if (time >= profile.Time)
                time = profile.Time - time;
            angles[n] = angle;
            angle += Field.FrameTime * profile.SpeedAt(time / profile.Time) * 60;
            time += Field.FrameTime;
        }
        angles[frames] = angle;
    }

    /// <summary>Radians turned since the ring was shown, between frames taken as a straight line.</summary>
    public float AngleAt(float seconds)
    {
        var f = seconds / Field.FrameTime;
        var n = Math.Clamp((int)f, 0, angles.Length - 2);
        var u = Math.Clamp(f - n, 0, 1);
        return angles[n] + (angles[n + 1] - angles[n]) * u;
    }

    /// <summary>Radians turned over one pass of the profile.</summary>
    public static float TurnPerPass(SpeedProfile profile)
    {
        const int steps = 600;
        var sum = 0f;
        for (var i = 0; i < steps; i++)
            sum += profile.SpeedAt((i + 0.5f) / steps);
        return sum / steps * 60 * profile.Time;
    }
}
