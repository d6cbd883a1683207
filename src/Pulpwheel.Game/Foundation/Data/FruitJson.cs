namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "fruit_list" table. Fruit kinds: templates, effects, boss splits and pooling.</summary>
public sealed class FruitJson
{
    public int[] id = [];

    public string[] name = [];

    public int[] isboss = [];

    public string[] bosscreate = [];

    public string[] effect = [];

    public int[] preload = [];

    public int[] audio = [];

    public float[] scale = [];

    public string[] juice = [];
}
