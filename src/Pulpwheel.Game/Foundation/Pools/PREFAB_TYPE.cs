namespace Pulpwheel.Game.Foundation.Pools;

/// <summary>The kinds of pooled object; each kind's templates live in a folder of its own.</summary>
public enum PREFAB_TYPE
{
    KNIFE = 0,
    ANIMATION = 1,
    FRUIT = 2,
    EFFECT = 3,
    SPRITE = 4,
    AUDIO = 5,

    /// <summary>The count of kinds, not a pool.</summary>
    NUMBER = 6,
}
