using System.Globalization;

namespace Pulpwheel.Desktop.Cli;

/// <summary>
/// The game screen's shape in pixels. Portrait only, from 3:4 (a tablet) to 9:21 (a tall phone): the layout is
/// made for that range, and anything wider or taller would cut the game or leave it floating.
/// </summary>
public readonly record struct ScreenShape(int Width, int Height)
{
    public static readonly ScreenShape Phone = new(1080, 1920);

    /// <summary>Width over height at the wide end (3:4) and the tall end (9:21).</summary>
    public const double WidestAspect = 3.0 / 4.0;
    public const double TallestAspect = 9.0 / 21.0;

    /// <summary>The largest side accepted; beyond it textures and targets stop fitting common GPUs.</summary>
    public const int MaxSide = 8192;

    public double Aspect => (double)Width / Height;

    /// <summary>Reads "WxH", for instance "1080x1920"; on failure <paramref name="error"/> says why.</summary>
    public static bool TryParse(string text, out ScreenShape shape, out string error)
    {
        shape = default;
        var parts = text.Trim().Split('x', 'X');
        if (
            parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || w <= 0
            || h <= 0
        )
        {
            error = $"--size '{text}' is not WIDTHxHEIGHT in pixels, for instance 1080x1920.";
            return false;
        }
        if (w > MaxSide || h > MaxSide)
        {
            error = $"--size {w}x{h} is too large: at most {MaxSide} pixels a side.";
            return false;
        }
        // A hair of tolerance, so that the exact ends (3:4, 9:21) are not lost to rounding.
        var aspect = (double)w / h;
        if (aspect > WidestAspect + 1e-6 || aspect < TallestAspect - 1e-6)
        {
            error = $"--size {w}x{h} is not a portrait shape from 3:4 to 9:21.";
            return false;
        }
        shape = new ScreenShape(w, h);
        error = "";
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";
}
