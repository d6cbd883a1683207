namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One row of the "level_weapon" table.</summary>
public sealed class LevelWeaponConfig
{
    public int level;

    public int weaponId;
}
