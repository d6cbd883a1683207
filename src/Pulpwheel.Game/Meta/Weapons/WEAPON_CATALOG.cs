namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>The kinds of weapon, each with its own page in the shop; the first three are sold by lottery.</summary>
public enum WEAPON_CATALOG
{
    NORMAL = 1,
    RARE = 2,
    LEGEND = 3,
    JUICE = 4,
    AD = 5,
    SIGNIN = 6,
    PACKAGE = 7,
}
