using System.Globalization;
using System.Numerics;

namespace Pulpwheel.Engine.Graphics;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var s = hex.AsSpan().TrimStart('#');
        if (s.Length is not (6 or 8))
            throw new FormatException($"Not a colour: '{hex}'.");
        var v = uint.Parse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        if (s.Length == 6)
            v = (v << 8) | 0xFF;
        return new Color((v >> 24) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
    }

    public Color WithAlpha(float a) => this with { A = a };

    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Premultiplied RGBA, as the renderer takes it.</summary>
    public Vector4 Premultiplied => new(R * A, G * A, B * A, A);
}

/// <summary>Something with a tint that tweens can fade.</summary>
public interface IHasColor
{
    Color Color { get; set; }
}

/// <summary>Something filled from 0 to 1 (a bar, a radial timer) that tweens can fill.</summary>
public interface IHasFill
{
    float FillAmount { get; set; }
}

/// <summary>Something with an opacity for itself and its subtree (a panel's group alpha).</summary>
public interface IHasAlpha
{
    float Alpha { get; set; }
}
