namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "skill_list" table. Weapon skills: the energy a skill needs and its tuning.</summary>
public sealed class SkillJson
{
    public int[] id = [];

    public int[] energy = [];

    public float[] param1 = [];

    public string[] desc = [];
}
