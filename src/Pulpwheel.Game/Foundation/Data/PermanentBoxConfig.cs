namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One row of the "permanent_task_box" table.</summary>
public sealed class PermanentBoxConfig
{
    public int id;

    public int coin;

    public int diamond;

    public int score;
}
