namespace Pulpwheel.Game.Foundation.Data;

/// <summary>
/// One prize row of a wheel's table. The daily and the juice wheel's tables have the same columns, so their rows
/// are one kind: what one wheel reads from its rows, the other reads the same way.
/// </summary>
public abstract class LotteryRowConfig
{
    public int id;

    /// <summary>1 coins, 2 diamonds, 3 the weapon.</summary>
    public int type;

    public int quantity;

    /// <summary>The weight in the first spin, of four sectors.</summary>
    public int four_weight;

    /// <summary>The weight in the second spin, of the three sectors left.</summary>
    public int three_weight;

    /// <summary>The sector, 1 to 4.</summary>
    public int troop;
}
