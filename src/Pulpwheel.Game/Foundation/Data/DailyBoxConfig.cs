namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One row of the "daily_task_box" table.</summary>
public sealed class DailyBoxConfig
{
    public int id;

    public int weaponId;

    public int medalsId;

    public int score;

    public string desc = "";
}
