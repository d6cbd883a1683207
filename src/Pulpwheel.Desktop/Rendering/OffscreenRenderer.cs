using Pulpwheel.Desktop.Host;
using Pulpwheel.Desktop.Text;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Rendering;

/// <summary>
/// Frames of a running game as PNG, with no window and no display: SDL's software renderer drawing into a
/// surface. The headless driver, the screen gallery and the tests take their pictures through this.
/// Keep one for a series of frames: the atlas is uploaded once.
/// </summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    private readonly GameApp _app;
    private readonly SDL_Surface* _surface;
    private readonly SdlRenderer _renderer;
    private readonly DrawList _list = new();

    public OffscreenRenderer(GameApp app, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        _app = app;
        Width = width;
        Height = height;
        _surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        if (_surface == null)
            throw new InvalidOperationException($"No {width}x{height} surface: {SDL_GetError()}");
        _renderer = SdlRenderer.ForSurface(_surface);
        _renderer.LoadAtlas(app.Graphics.Sprites, app.Content, app.Log);
        app.Graphics.Glyphs ??= new SkiaGlyphSource(app.Content, app.Log);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The renderer drawing into the surface, for tests that set it up or ask what it did.</summary>
    internal SdlRenderer Renderer => _renderer;

    /// <summary>Draws the game's current frame (no tick is run) and returns it as PNG bytes.</summary>
    public byte[] RenderPng() => RenderImage().EncodePng();

    /// <summary>Draws the game's current frame and returns its pixels, for tests that look at them.</summary>
    public PixelImage RenderImage()
    {
        DrawFrame();
        return SdlRenderer.CopySurface(_surface);
    }

    /// <summary>Builds and draws the frame into the surface, allocating nothing once warm.</summary>
    internal void DrawFrame()
    {
        var glyphs = _app.Graphics.Glyphs as SkiaGlyphSource;
        glyphs?.TrimIfFull();
        _app.ScreenSize = new(Width, Height);
        _app.Graphics.Build(_list, _app.ScreenSize);
        var background = _app.Graphics.MainCamera?.Background ?? SdlRenderer.BarColor;
        _renderer.Draw(_list, new Letterbox(0, 0, Width, Height), background, glyphs);
        _renderer.Present();
    }

    /// <summary>One frame of <paramref name="app"/> at that size, as PNG bytes.</summary>
    public static byte[] Render(GameApp app, int width, int height)
    {
        using var offscreen = new OffscreenRenderer(app, width, height);
        return offscreen.RenderPng();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_DestroySurface(_surface);
    }
}
