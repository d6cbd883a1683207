namespace Pulpwheel.Game.Meta.Tasks;

/// <summary>The <c>difficulty</c> column of "daily_task".</summary>
public enum Difficulty
{
    easy = 1,
    medium = 2,
    hard = 3,
}
