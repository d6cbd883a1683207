namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "juice_list" table. The juices a ring can make.</summary>
public sealed class JuiceJson
{
    public int[] id = [];

    public string[] image = [];

    public int[] ingame = [];
}
