namespace Pulpwheel.Game.Meta.Tasks;

/// <summary>A reward box's state, stored in the save as the bare number.</summary>
public enum BoxStatus
{
    No = 0,
    Can = 1,
    Has = 2,
}
