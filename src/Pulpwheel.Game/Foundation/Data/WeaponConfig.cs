/*
 * Keeps one weapon's settings in plain mutable fields; unset numbers are 0 and unset texts "".
 */
namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One row of the "weapon_list" table.</summary>
public sealed class WeaponConfig
{
    public int id;

    public int type;

    public int skill;

    public string image = "";

    public int adunlock;

    public string desc = "";

    public int audio;

    public float score;
}
