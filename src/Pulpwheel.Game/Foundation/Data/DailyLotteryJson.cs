namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "dailyLottery_config" table. Prizes of the daily wheel and their weights.</summary>
public sealed class DailyLotteryJson
{
    public int[] id = [];

    public int[] type = [];

    public int[] quantity = [];

    public int[] four_weight = [];

    public int[] three_weight = [];

    public int[] troop = [];
}
