namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "juiceLottery_config" table. Prizes of the juice wheel and their weights.</summary>
public sealed class JuiceLotteryJson
{
    public int[] id = [];

    public int[] type = [];

    public int[] quantity = [];

    public int[] four_weight = [];

    public int[] three_weight = [];

    public int[] troop = [];
}
