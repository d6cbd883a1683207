namespace Pulpwheel.Game.Foundation.Data;

/// <summary>A named integer cell of "game_config".</summary>
public sealed class IntField
{
    public string desc = "";

    public int value;
}
