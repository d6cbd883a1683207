namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "audio_list" table. Sound effects by id, with their file and volume.</summary>
public sealed class AudioJson
{
    public int[] id = [];

    public string[] file = [];

    public float[] volume = [];
}
