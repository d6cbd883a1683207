namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "weapon_catalog" table. How each kind of weapon is obtained, and its price.</summary>
public sealed class WeaponCatalogJson
{
    public int[] id = [];

    public string[] type = [];

    public int[] price = [];

    public string[] desc = [];

    public int[] order = [];
}
