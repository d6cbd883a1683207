namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The tuning cells of "game_config", each written in the file as {"desc": ..., "value": ...}.</summary>
public sealed class GameConfig
{
    /// <summary>Seconds before a new knife is made after a throw.</summary>
    public DoubleField knife_create_delay = new();

    public IntField boss_split_min = new();

    public IntField boss_split_max = new();

    public IntField pigbank_default = new();

    /// <summary>1: ring templates may come from downloaded level files.</summary>
    public IntField ab_hotfix = new();

    public IntField video_coin = new();

    public IntField video_diamond = new();

    public IntField defeat_coin = new();

    public IntField defeat_diamond = new();
}
