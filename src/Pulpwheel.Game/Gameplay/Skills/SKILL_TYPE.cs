namespace Pulpwheel.Game.Gameplay.Skills;

/// <summary>The skill ids of the "skill_list" table by name; the tables hold the numbers.</summary>
public enum SKILL_TYPE
{
    HOLD = 0,
    BIG = 1,
    ROW3 = 2,
    CUT6 = 3,
    CUT4 = 4,
    BACK = 5,
    SNAKE = 6,
    X3 = 7,
    X2 = 8,
    FAN4 = 9,
    FAN3 = 10,
    FAN2 = 11,
    ROW4 = 12,
    ROW2 = 13,
    LEGEND_FAN = 101,
    LEGEND_POKER = 102,
    LEGEND_LIGHTNING = 103,
    LEGEND_SHOTGUN = 104,
    LEGEND_PISTOL = 105,
    LEGEND_MACHINEGUN = 106,
    LEGEND_BEAM = 107,
}
