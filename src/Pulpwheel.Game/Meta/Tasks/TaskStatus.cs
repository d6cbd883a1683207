namespace Pulpwheel.Game.Meta.Tasks;

/// <summary>A tracked task's state. The values order the task list: claimable first, claimed last.</summary>
public enum TaskStatus
{
    Can = 0,
    No = 1,
    Has = 2,
}
