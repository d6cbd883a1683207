namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "permanent_task_box" table. Reward boxes of the permanent tasks.</summary>
public sealed class PermanentBoxJson
{
    public int[] id = [];

    public int[] coin = [];

    public int[] diamond = [];

    public int[] score = [];
}
