namespace Pulpwheel.Game.Meta.Tasks;

/// <summary>What a daily task counts: the <c>type</c> column of "daily_task".</summary>
public enum TaskType
{
    PassLevel = 1,
    RankModel = 2,
    DailyDraw = 3,
    JuiceDraw = 4,
    GetBadge = 5,
    GetWeapon = 6,
    CutFruit5 = 7,
    ContinuousPassLevel = 8,
    RankModelFirst = 9,
    CutAllFruit = 10,
}
