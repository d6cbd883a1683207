namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One row of the "juiceLottery_config" table.</summary>
public sealed class JuiceLotteryConfig
{
    public int id;

    public int type;

    public int quantity;

    public int four_weight;

    public int three_weight;

    public int troop;
}
