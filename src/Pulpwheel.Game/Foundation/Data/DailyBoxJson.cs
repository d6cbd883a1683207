namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "daily_task_box" table. Reward boxes of the daily tasks.</summary>
public sealed class DailyBoxJson
{
    public int[] id = [];

    public int[] weaponId = [];

    public int[] medalsId = [];

    public int[] score = [];

    public string[] desc = [];
}
