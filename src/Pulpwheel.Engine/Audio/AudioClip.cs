/*
 * Holds a sound decoded to mono floats and builds one from WAV bytes. FromWav walks the chunks
 * after the 12-byte header, remembers the format from "fmt " and returns once it has decoded
 * "data". The mixer in AudioSystem steps through Samples one element per output sample without
 * resampling, which is why other rates are refused.
 */
using System.Buffers.Binary;

namespace Pulpwheel.Engine.Audio;

/// <summary>A sound in memory: mono samples at <see cref="AudioClip.SampleRate"/>, -1 to 1.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    public AudioClip(string name, float[] samples)
    {
        Name = name;
        Samples = samples;
    }

    public string Name { get; }

    public float[] Samples { get; }

    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Reads a 16-bit PCM WAV file (mono or stereo, folded to mono) at 44.1 kHz.</summary>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> wav)
    {
        if (wav.Length < 12 || !wav[..4].SequenceEqual("RIFF"u8) || !wav.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"Sound '{name}' is not a WAV file.");
        int channels = 0,
            bits = 0,
            rate = 0;
        var pos = 12;
        while (pos + 8 <= wav.Length)
        {
            var id = wav.Slice(pos, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(wav.Slice(pos + 4, 4));
            // Clamped to the bytes present, so a chunk that claims more than the file holds yields
            // what is there.
            var body = wav.Slice(pos + 8, Math.Min(size, wav.Length - pos - 8));
            if (id.SequenceEqual("fmt "u8))
            {
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // These are still 0 if "data" comes before "fmt ", so that order is refused too.
                if (bits != 16 || channels is < 1 or > 2 || rate != SampleRate)
                    throw new InvalidDataException($"Sound '{name}' must be 16-bit PCM at {SampleRate} Hz.");
                var frames = body.Length / (2 * channels);
                var samples = new float[frames];
                for (var i = 0; i < frames; i++)
                {
                    var sum = 0f;
                    for (var c = 0; c < channels; c++)
                        sum += BinaryPrimitives.ReadInt16LittleEndian(body[((i * channels + c) * 2)..]) / 32768f;
                    // Averaging keeps stereo within range: 16384 and -8192 give (0.5 - 0.25) / 2 =
                    // 0.125.
                    samples[i] = sum / channels;
                }
                return new AudioClip(name, samples);
            }
            // Chunks are padded to even length: size 5 advances 8 + 5 + 1 = 14 bytes.
            pos += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"Sound '{name}' has no data.");
    }
}
