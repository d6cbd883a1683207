namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "economics_analyse" table. Balance thresholds worth reporting, four independent lists.</summary>
public sealed class EconomicsAnalyseJson
{
    public int[] coin = [];

    public int[] diamond = [];

    public int[] coin_get = [];

    public int[] diamond_get = [];
}
