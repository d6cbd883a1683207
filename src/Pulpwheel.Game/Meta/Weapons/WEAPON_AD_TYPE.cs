namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>What a rewarded video in the shop pays.</summary>
public enum WEAPON_AD_TYPE
{
    COIN = 1,
    DIAMOND = 2,

    /// <summary>One view towards a video weapon.</summary>
    KNIFE = 3,
}
