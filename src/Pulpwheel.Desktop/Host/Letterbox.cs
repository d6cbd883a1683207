using System.Numerics;

namespace Pulpwheel.Desktop.Host;

/// <summary>
/// Where the game screen sits in the window: as large as fits, centred, its shape kept, the rest dark bars.
/// Everything here is in drawable pixels, which on a dense display are more than the window's points.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Fits a screen of <paramref name="aspect"/> (width over height) into a drawable area.</summary>
    public static Letterbox Fit(int areaWidth, int areaHeight, double aspect)
    {
        if (areaWidth <= 0 || areaHeight <= 0)
            return new Letterbox(0, 0, 0, 0);
        int w,
            h;
        if ((double)areaWidth / areaHeight > aspect)
        {
            h = areaHeight;
            w = Math.Clamp((int)Math.Round(areaHeight * aspect), 1, areaWidth);
        }
        else
        {
            w = areaWidth;
            h = Math.Clamp((int)Math.Round(areaWidth / aspect), 1, areaHeight);
        }
        return new Letterbox((areaWidth - w) / 2, (areaHeight - h) / 2, w, h);
    }

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public Vector2 Size => new(Width, Height);

    /// <summary>A drawable pixel as a viewport point: (0, 0) bottom-left to (1, 1) top-right of the game screen.</summary>
    public Vector2 ToViewport(Vector2 pixel) =>
        IsEmpty ? Vector2.Zero : new Vector2((pixel.X - X) / Width, 1f - (pixel.Y - Y) / Height);

    public bool Contains(Vector2 pixel) => pixel.X >= X && pixel.X < X + Width && pixel.Y >= Y && pixel.Y < Y + Height;
}
