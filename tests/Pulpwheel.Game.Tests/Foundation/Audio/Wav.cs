/*
 * Builds a complete WAV file in memory: a 44-byte header, then mono 16-bit PCM samples of a 440 Hz
 * sine. The size fields must agree with the samples written, so a change of sample width or
 * channel count touches the header as well as the loop.
 */
using System.Buffers.Binary;

namespace Pulpwheel.Game.Tests.Foundation.Audio;

/// <summary>Small WAV files for sound tests.</summary>
internal static class Wav
{
    public static byte[] Tone(float seconds)
    {
        const int rate = 44100;
        // 0.1 seconds gives 4410 frames, so 8820 data bytes and 8864 in all; a part frame is cut
        // off.
        var frames = (int)(rate * seconds);
        var bytes = new byte[44 + frames * 2];
        "RIFF"u8.CopyTo(bytes);
        // The RIFF size leaves out its own 8-byte tag and length, hence 36 rather than 44.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), 36 + frames * 2);
        "WAVEfmt "u8.CopyTo(bytes.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), rate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), 16);
        "data"u8.CopyTo(bytes.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), frames * 2);
        for (var i = 0; i < frames; i++)
        {
            // The peak of 8000 is about a quarter of the 16-bit range, so the cast can't overflow.
            var s = (short)(8000 * MathF.Sin(i * 2 * MathF.PI * 440 / rate));
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(44 + i * 2), s);
        }
        return bytes;
    }
}
