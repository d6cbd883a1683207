namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "achievement_list" table. Achievements and the titles they give.</summary>
public sealed class AchievementJson
{
    public int[] id = [];

    public int[] type = [];

    public int[] fruit = [];

    public int[] target = [];

    public int[] diamond = [];

    public int[] displaygroup = [];

    public int[] equipgroup = [];

    public string[] name = [];

    public string[] frontcolor = [];

    public string[] desc = [];
}
