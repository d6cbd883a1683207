namespace Pulpwheel.Game.Foundation.Audio;

/// <summary>One sound of "audio_list": its id, its file under "Audio/" and its volume, 0 to 1.</summary>
public sealed record AudioConfigItem(int id, string file, float volume);
