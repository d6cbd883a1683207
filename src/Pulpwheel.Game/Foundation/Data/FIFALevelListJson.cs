namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "fifa_level_list" table. The football event's level list.</summary>
public sealed class FIFALevelListJson
{
    public int[] id = [];

    public int[] repeat = [];

    public string[] pieces = [];
}
