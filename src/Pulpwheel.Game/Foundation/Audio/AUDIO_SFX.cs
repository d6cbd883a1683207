namespace Pulpwheel.Game.Foundation.Audio;

/// <summary>Sound ids with a fixed meaning; the ids between them belong to fruit, weapons and skills.</summary>
public enum AUDIO_SFX
{
    NONE = 0,
    CLICK = 4,
    DARTS = 6,
    JUICE_DONE = 13,
    SCORE = 14,
    COIN = 15,
    DIAL_TURN = 16,
    LASER = 17,
    LASER_SKILL = 18,
    GUN_PISTOL = 19,
    LIGHTNING_WAND = 20,
    LIGHTNING_WAND_SKILL = 21,
    POKER = 22,
    LOGO = 23,
    CONTINUE_COUNTDOWN = 24,
    DIAMOND = 25,
    FRUIT_INTO_CUP = 26,
    GATLING_GUN = 27,
    JUICES_DIAL = 28,
    JUICES_IN_BOX = 29,
    SHOTGUN_GUN = 30,
    WIN = 31,
    CHOUJIANG_GAIN = 32,
    CHOUJIANG_SLOW = 33,
    CHOUJIANG_STOP = 34,
    CHOUJIANG_TURN_LOOP = 35,
}
