using Pulpwheel.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Audio;

/// <summary>
/// Sound out through an SDL audio stream on the default device: 44.1 kHz, float, stereo. SDL converts to
/// whatever the device wants and plays from its own thread; the game only keeps the queue topped up.
/// </summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    public const int Rate = 44100;
    public const int ChannelCount = 2;

    private SDL_AudioStream* _stream;

    private SdlAudioOutput(SDL_AudioStream* stream)
    {
        _stream = stream;
    }

    public int SampleRate => Rate;

    public int Channels => ChannelCount;

    public int QueuedSamples
    {
        get
        {
            var bytes = SDL_GetAudioStreamQueued(_stream);
            return bytes <= 0 ? 0 : bytes / (sizeof(float) * ChannelCount);
        }
    }

    /// <summary>
    /// Opens the default device; with none (or no audio system at all) the game runs silent.
    /// <paramref name="report"/> says which, for the log, once.
    /// </summary>
    public static IAudioOutput Open(out string report)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            report = $"No sound: {SDL_GetError()}. The game runs silent.";
            return SilentAudioOutput.Instance;
        }
        var wanted = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = ChannelCount,
            freq = Rate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, null, 0);
        if (stream == null)
        {
            report = $"No sound device: {SDL_GetError()}. The game runs silent.";
            return SilentAudioOutput.Instance;
        }
        // Streams open paused, so that nothing plays before the first samples are queued.
        SDL_ResumeAudioStreamDevice(stream);
        report = $"Sound: {SDL_GetCurrentAudioDriver()}, {Rate} Hz, {ChannelCount} channels.";
        return new SdlAudioOutput(stream);
    }

    public void Submit(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty || _stream == null)
            return;
        fixed (float* p = samples)
            SDL_PutAudioStreamData(_stream, (nint)p, samples.Length * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream == null)
            return;
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }
}
