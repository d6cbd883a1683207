using Pulpwheel.Game.Foundation.Data;

namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>One prize row of a wheel's table; both wheels' tables have these columns.</summary>
public sealed record WheelRow(int Id, int Type, int Quantity, int FourWeight, int ThreeWeight, int Troop)
{
    public const int Coins = 1;
    public const int Diamonds = 2;
    public const int Weapon = 3;

    public static WheelRow Of(LotteryRowConfig row) =>
        new(row.id, row.type, row.quantity, row.four_weight, row.three_weight, row.troop);
}
