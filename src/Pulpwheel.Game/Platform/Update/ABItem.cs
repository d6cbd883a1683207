namespace Pulpwheel.Game.Platform.Update;

/// <summary>One level file of the list: its name under "levels/" and its digest text.</summary>
public sealed class ABItem
{
    public string? file;
    public string? md5;
}
