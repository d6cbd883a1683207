namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "daily_task" table. Daily tasks: what to do, how often, and the reward.</summary>
public sealed class DailyTaskJson
{
    public int[] id = [];

    public int[] type = [];

    public int[] difficulty = [];

    public int[] target = [];

    public int[] coin = [];

    public int[] diamond = [];

    public int[] score = [];

    public string[] desc = [];

    public int[] isShowPop = [];
}
