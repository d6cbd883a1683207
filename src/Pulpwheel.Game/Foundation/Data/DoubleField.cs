namespace Pulpwheel.Game.Foundation.Data;

/// <summary>A named number cell of "game_config", kept in single precision.</summary>
public sealed class DoubleField
{
    public string desc = "";

    public float value;
}
