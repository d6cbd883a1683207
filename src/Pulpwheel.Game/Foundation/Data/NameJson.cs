namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "names" table. Names for the simulated rivals of the season top list.</summary>
public sealed class NameJson
{
    public string[] names = [];
}
