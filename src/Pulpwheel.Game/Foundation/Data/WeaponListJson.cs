namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "weapon_list" table. Every weapon: its kind, picture, skill, sound and score factor.</summary>
public sealed class WeaponListJson
{
    public int[] id = [];

    public int[] type = [];

    public string[] image = [];

    public int[] skill = [];

    public int[] adunlock = [];

    public string[] desc = [];

    public int[] audio = [];

    public float[] score = [];
}
