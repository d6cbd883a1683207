namespace Pulpwheel.Rings.Check;

/// <summary>
/// The plain knife's flight: launched fast and braked by a constant force so that it rests on its end point after
/// the flight time. Height over time is y0 + s·t - a·t²/2 with s = 2L/T and a = s/T.
/// </summary>
public static class Flight
{
    public static float HeightAt(float seconds)
    {
        var t = Math.Clamp(seconds, 0, Field.FlyTime);
        var length = Field.ThrowEndY - Field.WeaponY;
        var speed = 2 * length / Field.FlyTime;
        var brake = speed / Field.FlyTime;
        return Field.WeaponY + speed * t - brake * t * t / 2;
    }
}
