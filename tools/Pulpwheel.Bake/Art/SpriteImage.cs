namespace Pulpwheel.Bake.Art;

/// <summary>One sprite ready to pack: straight-alpha RGBA texels plus what atlas.json says about it.</summary>
internal sealed class SpriteImage
{
    public required string Name { get; init; }

    public required string Group { get; init; }

    /// <summary>The drawing it came from, for messages; empty for built-in sprites.</summary>
    public required string Source { get; init; }

    public required int TexWidth { get; init; }

    public required int TexHeight { get; init; }

    /// <summary>Row-major RGBA, straight alpha, TexWidth * TexHeight * 4 bytes.</summary>
    public required byte[] Pixels { get; init; }

    public required double Width { get; init; }

    public required double Height { get; init; }

    public (double X, double Y) Pivot { get; init; } = (0.5, 0.5);

    public double[] Border { get; init; } = [0, 0, 0, 0];

    /// <summary>Whether every texel is fully opaque, so that the sprite hides whatever it is drawn over.</summary>
    public bool IsOpaque
    {
        get
        {
            for (var a = 3; a < Pixels.Length; a += 4)
            {
                if (Pixels[a] != 255)
                    return false;
            }
            return true;
        }
    }

    /// <summary>A solid white square for plain fills and tinted shapes.</summary>
    public static SpriteImage White(string group)
    {
        const int Size = 8;
        return new SpriteImage
        {
            Name = "white",
            Group = group,
            Source = "",
            TexWidth = Size,
            TexHeight = Size,
            Pixels = Enumerable.Repeat((byte)255, Size * Size * 4).ToArray(),
            Width = Size,
            Height = Size,
        };
    }
}
