namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "level_weapon" table. Weapons won with a level.</summary>
public sealed class LevelWeaponJson
{
    public int[] level = [];

    public int[] weaponId = [];
}
