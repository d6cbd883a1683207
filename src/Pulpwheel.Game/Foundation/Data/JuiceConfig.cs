namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One row of the "juice_list" table.</summary>
public sealed class JuiceConfig
{
    public int id;

    public string image = "";

    public int ingame;
}
