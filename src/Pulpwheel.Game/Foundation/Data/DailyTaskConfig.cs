/*
 * Holds one daily task as plain mutable fields; numbers start at 0 and the text at "", not null.
 */
namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One row of the "daily_task" table.</summary>
public sealed class DailyTaskConfig
{
    public int id;

    public int type;

    public int difficulty;

    public int target;

    public int coin;

    public int diamond;

    public int score;

    public string desc = "";

    public int isShowPop;
}
