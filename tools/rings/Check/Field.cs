namespace Pulpwheel.Rings.Check;

/// <summary>
/// The playing field in world units: the screen is 10.8 by 19.2 with its origin at the centre, y up. Rings turn
/// about <see cref="RingCentreY"/> on the centre line, and the weapon flies straight up that line.
/// </summary>
public static class Field
{
    public const float RingCentreY = 2.6f;

    /// <summary>How far from the centre line a fruit may reach, its own size included.</summary>
    public const float MaxReachX = 4.7f;

    /// <summary>The level bar begins here; fruit stay below it.</summary>
    public const float LevelBarBottom = 8.2f;

    /// <summary>The waiting weapon's resting point.</summary>
    public const float WeaponY = -5.6f;

    /// <summary>Half the length of the waiting weapon.</summary>
    public const float WeaponHalfLength = 0.9f;

    /// <summary>How far the waiting weapon bobs up.</summary>
    public const float WeaponBob = 0.3f;

    /// <summary>The top of the waiting weapon at the height of its bob; fruit stay above it.</summary>
    public const float WeaponTop = WeaponY + WeaponHalfLength + WeaponBob;

    /// <summary>Where a plain throw comes to rest.</summary>
    public const float ThrowEndY = 12f;

    /// <summary>Seconds from launch to rest of the plain knife.</summary>
    public const float FlyTime = 0.3f;

    public const float BladeWidth = 0.25f;

    /// <summary>The cutting length of the blade behind its tip.</summary>
    public const float BladeLength = 1.0f;

    public const float FrameTime = 1f / 60f;

    /// <summary>Two fruit of one ring may touch but not sit on each other.</summary>
    public const float OverlapAllowance = 0.06f;
}
