namespace Pulpwheel.Game.Platform.Update;

/// <summary>The list of level files, as stored beside them and on the update server.</summary>
public sealed class ABFileListJson
{
    public string? version;
    public List<ABItem>? items;
}
