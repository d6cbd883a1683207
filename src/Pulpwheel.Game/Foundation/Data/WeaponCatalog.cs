namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One row of the "weapon_catalog" table.</summary>
public sealed class WeaponCatalog
{
    public int id;

    public string type = "";

    public int price;

    public string desc = "";

    public int order;
}
