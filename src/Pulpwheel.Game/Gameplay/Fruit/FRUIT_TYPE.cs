namespace Pulpwheel.Game.Gameplay.Fruit;

/// <summary>Fruit ids, as the fruit table and the ring files number them.</summary>
public enum FRUIT_TYPE
{
    NONE = -1,
    APPLE = 0,
    KIVI = 1,
    LEMON = 2,
    MANGO = 3,
    ORANGE = 4,
    PINEAPPLE = 5,
    WATERMELON = 6,
    COCONUT = 7,
    DURIAN = 8,
    PEAR = 9,
    STRAWBERRY = 10,
    BOSS_BANANA = 11,
    BOSS_GRAPE = 12,
    BOSS_RASBERRY = 13,
    BANANA = 14,
    GRAPE = 15,
    RASBERRY = 16,
    NUMBER = 17,
    COIN = 18,
}
