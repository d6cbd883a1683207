using System.Numerics;
using Pulpwheel.Desktop.Cli;
using Pulpwheel.Desktop.Rendering;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Host;

/// <summary>
/// The game's window: opened to fit the display in the game's shape, resizable, drawn at its full pixel size
/// on dense displays, with the game screen letterboxed inside.
/// </summary>
public sealed unsafe class DesktopWindow : IDisposable
{
    public const string Title = "Pulpwheel";

    /// <summary>How much of the display's usable height a new window takes.</summary>
    public const float DisplayShare = 0.9f;

    private const int MinHeightPoints = 320;

    private DesktopWindow(SDL_Window* window, ScreenShape shape)
    {
        Handle = window;
        Shape = shape;
        Refresh();
    }

    public SDL_Window* Handle { get; }

    public ScreenShape Shape { get; }

    /// <summary>The drawable size in pixels.</summary>
    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    /// <summary>Drawable pixels per window point (2 on a typical dense display).</summary>
    public float PixelsPerPoint { get; private set; } = 1;

    public Letterbox Box { get; private set; }

    private const string IconSprite = "scene_window_icon";

    public static DesktopWindow Open(ScreenShape shape)
    {
        var (w, h) = InitialSize(shape);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Title, w, h, flags);
        if (window == null)
            throw new StartupException($"The window could not be opened: {SDL_GetError()}");
        var minH = Math.Min(MinHeightPoints, h);
        SDL_SetWindowMinimumSize(window, Math.Max(1, (int)(minH * shape.Aspect)), minH);
        return new DesktopWindow(window, shape);
    }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Gives the window the game's icon, cut from its atlas page; without the art the system's stays.</summary>
    public void SetIcon(SpriteLibrary sprites, IContentSource content)
    {
        if (sprites.TryGet(IconSprite) is not { } icon || content.Read(sprites.Pages[icon.Page].Path) is not { } png)
            return;
        var page = PixelImage.DecodePng(png, premultiply: false);
        var pixels = new byte[icon.TexWidth * icon.TexHeight * 4];
        for (var row = 0; row < icon.TexHeight; row++)
            Buffer.BlockCopy(
                page.Pixels,
                ((icon.Y + row) * page.Width + icon.X) * 4,
                pixels,
                row * icon.TexWidth * 4,
                icon.TexWidth * 4
            );
        fixed (byte* p = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.TexWidth,
                icon.TexHeight,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)p,
                icon.TexWidth * 4
            );
            if (surface == null)
                return;
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Reads the sizes again after the window changed size or moved to another display.</summary>
    public void Refresh()
    {
        int pw,
            ph,
            w,
            h;
        SDL_GetWindowSizeInPixels(Handle, &pw, &ph);
        SDL_GetWindowSize(Handle, &w, &h);
        PixelWidth = pw;
        PixelHeight = ph;
        PixelsPerPoint = w > 0 ? (float)pw / w : 1;
        Box = Letterbox.Fit(pw, ph, Shape.Aspect);
    }

    /// <summary>A mouse position in window points as drawable pixels.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * PixelsPerPoint;

    private static (int W, int H) InitialSize(ScreenShape shape)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.w <= 0 || usable.h <= 0)
            usable = new SDL_Rect { w = 1280, h = 800 };
        var h = usable.h * DisplayShare;
        var w = h * (float)shape.Aspect;
        if (w > usable.w * DisplayShare)
        {
            w = usable.w * DisplayShare;
            h = w / (float)shape.Aspect;
        }
        return (Math.Max(1, (int)w), Math.Max(1, (int)h));
    }

    public void Dispose() => SDL_DestroyWindow(Handle);
}
