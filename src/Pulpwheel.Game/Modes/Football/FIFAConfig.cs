namespace Pulpwheel.Game.Modes.Football;

/// <summary>The football event's numbers: its reward tiers, the run's clock, the score items and the crazy level.</summary>
public static class FIFAConfig
{
    public const int WeaponId1 = 116;
    public const int WeaponId2 = 117;
    public const int WeaponId3 = 118;
    public const int Badge1 = 68;
    public const int Badge2 = 69;
    public const int Badge3 = 70;

    /// <summary>Seconds a score item stays on its fruit.</summary>
    public const float ItemTime = 5f;

    /// <summary>Event score that earns each reward weapon; the scores add up over every run.</summary>
    public const int WeaponScore1 = 3000;
    public const int WeaponScore2 = 10000;
    public const int WeaponScore3 = 20000;

    /// <summary>Rings cleared before each crazy level.</summary>
    public const int BonusIndex = 7;

    /// <summary>Seconds of play in a run.</summary>
    public const float GameTime = 90f;

    /// <summary>Seconds the continue adds.</summary>
    public const float ContinueAdTime = 60f;

    /// <summary>The three rewards in the order they are earned.</summary>
    public static readonly (int Weapon, int Badge, int Score)[] Tiers =
    [
        (WeaponId1, Badge1, WeaponScore1),
        (WeaponId2, Badge2, WeaponScore2),
        (WeaponId3, Badge3, WeaponScore3),
    ];
}
