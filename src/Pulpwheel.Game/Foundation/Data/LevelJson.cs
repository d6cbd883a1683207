namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "level_list" table. The level list: one row per ring, with the code that says where a level ends.</summary>
public sealed class LevelJson
{
    public int[] id = [];

    public string[] pieces = [];

    public int[] levelend = [];
}
