namespace Pulpwheel.Engine.Audio;

/// <summary>
/// The game's sound: clips by name from content "sounds/&lt;name&gt;.wav", and a mixer that renders exactly one
/// frame of sound per game frame (735 samples at 44.1 kHz), so that sound follows the game clock. The host drains
/// the mixed samples to its device; with no device they are dropped and the game runs silent.
/// </summary>
public sealed class AudioSystem
{
    public const int SamplesPerFrame = AudioClip.SampleRate / 60;
    private const int MaxVoices = 48;
    private const int MaxBuffered = SamplesPerFrame * 12;
    private const int KeptWhenFull = 2;

    private readonly GameApp _app;
    private readonly Dictionary<string, AudioClip?> _clips = new(StringComparer.Ordinal);
    private readonly Voice[] _voices = new Voice[MaxVoices];
    private readonly float[] _buffer = new float[MaxBuffered];
    private int _buffered;
    private int _nextId = 1;

    internal AudioSystem(GameApp app)
    {
        _app = app;
    }

    /// <summary>The listener's volume, 0 to 1: everything that plays is scaled by it.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>While paused, every voice holds its place and nothing is heard.</summary>
    public bool Paused { get; set; }

    public int PlayingCount
    {
        get
        {
            var n = 0;
            foreach (var v in _voices)
            {
                if (v.Clip is not null)
                    n++;
            }
            return n;
        }
    }

    /// <summary>The clip "sounds/&lt;name&gt;.wav", loaded once; null (and a warning) when it is missing.</summary>
    public AudioClip? Clip(string name)
    {
        if (_clips.TryGetValue(name, out var known))
            return known;
        AudioClip? clip = null;
        var bytes = _app.Content.Read($"sounds/{name}.wav");
        if (bytes is null)
            _app.Log.Warning($"No sound '{name}'.");
        else
            clip = AudioClip.FromWav(name, bytes);
        _clips[name] = clip;
        return clip;
    }

    /// <summary>Starts a voice; returns its handle, or 0 when nothing plays.</summary>
    public int Play(AudioClip? clip, float volume = 1f, bool loop = false, object? owner = null)
    {
        if (clip is null || clip.Samples.Length == 0)
            return 0;
        var slot = -1;
        for (var i = 0; i < MaxVoices; i++)
        {
            if (_voices[i].Clip is null)
            {
                slot = i;
                break;
            }
        }
        if (slot < 0)
        {
            // All voices busy: the one nearest its end gives way.
            var best = 0;
            for (var i = 1; i < MaxVoices; i++)
            {
                if (!_voices[i].Loop && Remaining(i) < Remaining(best))
                    best = i;
            }
            slot = best;
        }
        var id = _nextId++;
        _voices[slot] = new Voice(clip, 0, volume, loop, false, owner, id);
        return id;
    }

    public bool IsPlaying(int handle) => Find(handle) >= 0;

    public void Stop(int handle)
    {
        var i = Find(handle);
        if (i >= 0)
            _voices[i] = default;
    }

    public void SetPaused(int handle, bool paused)
    {
        var i = Find(handle);
        if (i >= 0)
            _voices[i].Paused = paused;
    }

    /// <summary>Stops every voice started for <paramref name="owner"/>.</summary>
    public void StopAll(object owner)
    {
        for (var i = 0; i < MaxVoices; i++)
        {
            if (_voices[i].Owner == owner)
                _voices[i] = default;
        }
    }

    /// <summary>Takes up to <paramref name="into"/>.Length mixed samples, oldest first; returns how many.</summary>
    public int Drain(Span<float> into)
    {
        var n = Math.Min(into.Length, _buffered);
        _buffer.AsSpan(0, n).CopyTo(into);
        _buffer.AsSpan(n, _buffered - n).CopyTo(_buffer);
        _buffered -= n;
        return n;
    }

    /// <summary>Mixes one frame of sound. Runs at the end of every game frame.</summary>
    internal void MixFrame()
    {
        if (_buffered + SamplesPerFrame > MaxBuffered)
        {
            // Nobody drains (no device): keep only the newest sound. Dropping most of it at once, rather than a
            // frame's worth every frame, spares moving the whole buffer on each frame of a silent run.
            var keep = SamplesPerFrame * KeptWhenFull;
            _buffer.AsSpan(_buffered - keep, keep).CopyTo(_buffer);
            _buffered = keep;
        }
        var output = _buffer.AsSpan(_buffered, SamplesPerFrame);
        output.Clear();
        _buffered += SamplesPerFrame;
        if (Paused)
            return;
        for (var i = 0; i < MaxVoices; i++)
        {
            ref var v = ref _voices[i];
            if (v.Clip is null || v.Paused)
                continue;
            var src = v.Clip.Samples;
            var gain = v.Volume * Volume;
            for (var s = 0; s < SamplesPerFrame; s++)
            {
                if (v.Position >= src.Length)
                {
                    if (!v.Loop)
                        break;
                    v.Position = 0;
                }
                output[s] += src[v.Position++] * gain;
            }
            if (!v.Loop && v.Position >= src.Length)
                v = default;
        }
        // Many voices at once must not wrap around: a soft knee above 0.8.
        for (var s = 0; s < output.Length; s++)
        {
            var x = output[s];
            var a = MathF.Abs(x);
            if (a > 0.8f)
                output[s] = MathF.Sign(x) * (0.8f + 0.2f * MathF.Tanh((a - 0.8f) / 0.2f));
        }
    }

    private int Remaining(int i) => _voices[i].Clip is { } c ? c.Samples.Length - _voices[i].Position : 0;

    private int Find(int handle)
    {
        if (handle == 0)
            return -1;
        for (var i = 0; i < MaxVoices; i++)
        {
            if (_voices[i].Id == handle && _voices[i].Clip is not null)
                return i;
        }
        return -1;
    }

    private record struct Voice(
        AudioClip? Clip,
        int Position,
        float Volume,
        bool Loop,
        bool Paused,
        object? Owner,
        int Id
    );
}
