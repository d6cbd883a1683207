namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One row of the "skill_list" table.</summary>
public sealed class SkillConfig
{
    public int id;

    public int energy;

    public float param1;

    public string desc = "";
}
