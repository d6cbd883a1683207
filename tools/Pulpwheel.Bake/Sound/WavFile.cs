/*
 * Packs samples into a complete WAV byte array and unpacks such an array again. Read skips the
 * header without looking at it, so it depends on the exact 44-byte layout that Write lays down.
 */
using System.Buffers.Binary;

namespace Pulpwheel.Bake.Sound;

/// <summary>16-bit PCM mono WAV, the format the game's sound output streams.</summary>
internal static class WavFile
{
    public static byte[] Write(double[] samples, int sampleRate)
    {
        const int HeaderSize = 44;
        var dataSize = samples.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own first 8 bytes, hence 36 rather than 44: 100 samples
        // give 200 data bytes, 236 here and an array of 244.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataSize);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataSize);
        for (var i = 0; i < samples.Length; i++)
        {
            // The clamp comes before the cast so that a sample beyond full scale flattens instead
            // of wrapping: 1.5 scales to about 49150 and is stored as 32767.
            var v = (short)Math.Clamp(Math.Round(samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(s[(HeaderSize + 2 * i)..], v);
        }
        return bytes;
    }

    /// <summary>Reads back what <see cref="Write"/> made, as samples in -1..1.</summary>
    public static double[] Read(byte[] bytes)
    {
        // An array shorter than 44 bytes throws here, and an odd last byte is dropped by the
        // division below.
        var data = bytes.AsSpan(44);
        var samples = new double[data.Length / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(2 * i)..]) / (double)short.MaxValue;
        return samples;
    }
}
