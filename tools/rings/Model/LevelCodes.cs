namespace Pulpwheel.Rings.Model;

/// <summary>What the last digit of a level-list code means.</summary>
public static class LevelCodes
{
    /// <summary>A ring of the level; more follow.</summary>
    public const int Ring = 0;

    /// <summary>The level's last ring.</summary>
    public const int LastRing = 1;

    /// <summary>The level holds the bonus level; the row adds no ring.</summary>
    public const int Bonus = 2;

    /// <summary>A ring of the harder variant, which this game always skips.</summary>
    public const int Harder = 3;

    /// <summary>Added to a code to place its row in the loop section.</summary>
    public const int Loop = 10;

    public static int Kind(int code) => code % 10;
}
