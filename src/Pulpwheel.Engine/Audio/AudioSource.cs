using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Audio;

/// <summary>
/// Plays sound for a node: one main clip (play, pause, loop) and any number of overlapping one-shots.
/// Everything it plays stops when it is switched off or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    private int _main;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1f;

    public bool IsPlaying => _main != 0 && App.Audio.IsPlaying(_main);

    public void Play()
    {
        Stop();
        if (!Mute)
            _main = App.Audio.Play(Clip, Volume, Loop, this);
    }

    public void Stop()
    {
        App.Audio.Stop(_main);
        _main = 0;
    }

    public void Pause() => App.Audio.SetPaused(_main, true);

    public void UnPause() => App.Audio.SetPaused(_main, false);

    /// <summary>Plays a clip over whatever else this source plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!Mute)
            App.Audio.Play(clip, Volume * volumeScale, loop: false, owner: this);
    }

    protected internal override void OnDisabled()
    {
        App.Audio.StopAll(this);
        _main = 0;
    }
}
