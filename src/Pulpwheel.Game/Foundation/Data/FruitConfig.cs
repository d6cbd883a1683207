/*
 * Describes one fruit kind in plain mutable fields; until they are set, numbers are 0 and texts
 * "", not null.
 */
namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One row of the "fruit_list" table.</summary>
public sealed class FruitConfig
{
    public int id;

    public string name = "";

    public int isboss;

    public string bosscreate = "";

    public string effect = "";

    public int preload;

    public int audio;

    public float scale;

    public string juice = "";
}
