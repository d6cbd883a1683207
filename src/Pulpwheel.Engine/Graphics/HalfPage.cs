namespace Pulpwheel.Engine.Graphics;

/// <summary>
/// An atlas page at half size: each texel the mean of a 2x2 block of premultiplied RGBA texels, rounded half up,
/// so that a transparent texel's colour, zero when premultiplied, counts for nothing. The bake writes the
/// half-size copies with it and the renderer halves a page that has none with it, so both give the same texels.
/// </summary>
public static class HalfPage
{
    /// <summary>
    /// Halves <paramref name="full"/>, <paramref name="width"/> by <paramref name="height"/> texels four bytes
    /// each, row after row, into <paramref name="half"/>. Both sides must be even.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> full, int width, int height, Span<byte> half)
    {
        if (width % 2 != 0 || height % 2 != 0)
            throw new ArgumentException($"A {width}x{height} image has an odd side.", nameof(full));
        var pitch = width * 4;
        var halfPitch = pitch / 2;
        if (full.Length < pitch * height || half.Length < halfPitch * (height / 2))
            throw new ArgumentException("The images are smaller than their sides say.", nameof(half));
        for (var y = 0; y < height / 2; y++)
        {
            var top = full.Slice(2 * y * pitch, pitch);
            var bottom = full.Slice((2 * y + 1) * pitch, pitch);
            var row = half.Slice(y * halfPitch, halfPitch);
            for (var o = 0; o < halfPitch; o++)
            {
                // Byte o of the half row is channel o % 4 of texel o / 4, from texels 2(o / 4) and 2(o / 4) + 1.
                var i = (o & ~3) * 2 + (o & 3);
                row[o] = (byte)((top[i] + top[i + 4] + bottom[i] + bottom[i + 4] + 2) >> 2);
            }
        }
    }
}
