namespace Pulpwheel.Engine.Audio;

/// <summary>
/// Where the mixer sends its sound: interleaved float samples at <see cref="SampleRate"/>, queued and played in
/// order. The mixer keeps the queue a little ahead of playback, so that a slow frame does not click.
/// </summary>
public interface IAudioOutput
{
    int SampleRate { get; }

    int Channels { get; }

    /// <summary>Samples (per channel, so frames) queued and not yet played.</summary>
    int QueuedSamples { get; }

    /// <summary>Queues interleaved samples, each -1 to 1.</summary>
    void Submit(ReadOnlySpan<float> samples);
}

/// <summary>No sound device: samples are taken and dropped, and nothing ever waits in the queue.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public static readonly SilentAudioOutput Instance = new();

    public int SampleRate => 44100;

    public int Channels => 2;

    public int QueuedSamples => 0;

    public void Submit(ReadOnlySpan<float> samples) { }
}
