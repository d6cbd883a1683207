using System.Numerics;
using System.Runtime.CompilerServices;
using Pulpwheel.Desktop.Host;
using Pulpwheel.Desktop.Text;
using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Rendering;

/// <summary>
/// Draws the engine's draw list with SDL: one geometry call per batch, premultiplied alpha, linear filtering,
/// the game screen letterboxed between dark bars. Works the same on a GPU renderer, the software renderer and
/// an offscreen surface.
/// </summary>
/// <remarks>
/// SDL's software triangles do not blend premultiplied colour: they copy it, transparent texels and all. On the
/// software renderer textures and vertex colours are therefore handed over with straight alpha and blended
/// the classic way, which on an opaque frame gives the same picture. That renderer also truncates positions and
/// texture coordinates and drops very large triangles, so it is handed geometry made ready for it
/// (<see cref="SoftwareGeometry"/>); a GPU renderer gets the engine's triangles as they are.
/// </remarks>
public sealed unsafe class SdlRenderer : IDisposable
{
    /// <summary>The bars beside or above the game screen: dark, so that they read as the frame, not the game.</summary>
    public static readonly Color BarColor = Color.Hex("#0a0a0f");

    private readonly SDL_Renderer* _renderer;
    private readonly TextureSet _textures;
    private readonly SoftwareGeometry? _software;
    private readonly FrameDamage _damage = new();
    private readonly Func<TextureId, long> _stamp;
    private (int Start, int Count)[] _ranges = [];
    private SDL_Texture* _frame;
    private bool _frameKept;
    private int _frameWidth;
    private int _frameHeight;
    private int _redrawn = -1;
    private PixelRect _area = PixelRect.None;

    private SdlRenderer(SDL_Renderer* renderer)
    {
        _renderer = renderer;
        Name = SDL_GetRendererName(renderer) ?? "unknown";
        if (IsSoftware)
            _software = new SoftwareGeometry();
        _textures = new TextureSet(renderer, straight: IsSoftware);
        _stamp = _textures.Stamp;
    }

    public string Name { get; }

    public bool IsSoftware => Name == "software";

    /// <summary>How textures and plain colour blend: straight on the software renderer (see above), else premultiplied.</summary>
    private SDL_BlendMode Blend =>
        IsSoftware ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    /// <summary>
    /// Whether the last frame is kept as a picture and only what changed is drawn again (see
    /// <see cref="FrameDamage"/>). On by default for a GPU renderer, where every pixel drawn costs its share of
    /// the frame; SDL's software renderer clips its scaled blits on whole texels, so it draws every frame whole.
    /// </summary>
    public bool KeepsFrame { get; set; }

    /// <summary>How many separate areas the last frame drew again; -1 when it drew the whole screen.</summary>
    internal int Redrawn => _redrawn;

    internal SDL_Renderer* Handle => _renderer;

    /// <summary>A renderer for the window: the system's best, else the software one.</summary>
    public static SdlRenderer ForWindow(SDL_Window* window, Log log)
    {
        var r = SDL_CreateRenderer(window, (byte*)null);
        if (r == null)
        {
            log.Warning($"No GPU renderer ({SDL_GetError()}); drawing in software.");
            r = SDL_CreateRenderer(window, "software");
        }
        if (r == null)
            throw new StartupException($"No renderer works on this display: {SDL_GetError()}");
        var renderer = new SdlRenderer(r);
        renderer.KeepsFrame = !renderer.IsSoftware;
        if (!SDL_SetRenderVSync(r, 1))
            log.Info($"Vertical sync is not available on the {renderer.Name} renderer; frames are paced by the clock.");
        return renderer;
    }

    /// <summary>A software renderer drawing into a surface (offscreen frames).</summary>
    public static SdlRenderer ForSurface(SDL_Surface* surface)
    {
        var r = SDL_CreateSoftwareRenderer(surface);
        if (r == null)
            throw new InvalidOperationException($"No software renderer: {SDL_GetError()}");
        return new SdlRenderer(r);
    }

    /// <summary>
    /// Takes the atlas; each page is uploaded when a frame first draws from it, and one that is missing or
    /// unreadable is logged and drawn as nothing.
    /// </summary>
    public void LoadAtlas(SpriteLibrary sprites, IContentSource content, Log log) =>
        _textures.LoadAtlas(sprites, content, log);

    /// <summary>
    /// The screen, in pixels, the atlas is baked for. On a game screen about half as large or less a GPU
    /// renderer uploads the pages at half size; zero, as by default, keeps them at full size.
    /// </summary>
    public Vector2 ArtScreen
    {
        get => _textures.ArtScreen;
        set => _textures.ArtScreen = value;
    }

    /// <summary>Whether the atlas pages are drawn from at half size, for the screen last drawn.</summary>
    internal bool AtlasAtHalfSize => _textures.HalfSize;

    /// <summary>After a device reset: every texture is made again from its source.</summary>
    public void RecreateTextures()
    {
        _textures.Recreate();
        ForgetFrame();
    }

    /// <summary>
    /// The kept frame is let go, as after the render targets were reset (some systems do so on a resize or a
    /// lost device): the next frame is drawn whole.
    /// </summary>
    public void ForgetFrame()
    {
        _damage.Forget();
        if (_frame != null)
            SDL_DestroyTexture(_frame);
        _frame = null;
        _frameKept = false;
        _frameWidth = _frameHeight = 0;
    }

    /// <summary>Clears to the bars, fills the game screen with <paramref name="background"/> and draws the list.</summary>
    public void Draw(DrawList list, Letterbox box, Color background, SkiaGlyphSource? glyphs)
    {
        SDL_SetRenderViewport(_renderer, null);
        SDL_SetRenderClipRect(_renderer, null);
        SetDrawColor(BarColor);
        SDL_RenderClear(_renderer);
        if (box.IsEmpty)
            return;

        var viewport = new SDL_Rect
        {
            x = box.X,
            y = box.Y,
            w = box.Width,
            h = box.Height,
        };
        SDL_SetRenderViewport(_renderer, &viewport);
        if (glyphs is not null)
            _textures.SyncGlyphPages(glyphs);
        _textures.FitScreen(box.Width, box.Height);
        _textures.Prepare(list.Batches);
        _textures.ReadAhead();
        if (_software is not null)
            PrepareSoftware(list, _software, new Vector2(box.Width, box.Height));

        if (!KeepsFrame || !FitFrame(box.Width, box.Height))
        {
            _redrawn = -1;
            DrawWhole(list, background, PixelRect.None);
            return;
        }
        var partly = _damage.Next(list, FrameKey(box, background, list.Covered), box.Width, box.Height, _stamp);
        _redrawn = partly && _frameKept ? _damage.Areas.Length : -1;
        if (!partly)
        {
            // A frame that changes most of the screen goes straight to the window, without the copy; the kept
            // picture is then out of date, and the next frame that changes less draws it whole again.
            _frameKept = false;
            DrawWhole(list, background, PixelRect.None);
            return;
        }
        if (!_frameKept || _redrawn > 0)
        {
            SDL_SetRenderTarget(_renderer, _frame);
            SDL_SetRenderViewport(_renderer, null);
            if (!_frameKept)
                DrawWhole(list, background, PixelRect.None);
            else
            {
                foreach (var area in _damage.Areas)
                    DrawWhole(list, background, area);
            }
            _frameKept = true;
            SDL_SetRenderTarget(_renderer, null);
            SDL_SetRenderViewport(_renderer, &viewport);
        }
        var whole = new SDL_FRect
        {
            x = 0,
            y = 0,
            w = _frameWidth,
            h = _frameHeight,
        };
        SDL_RenderTexture(_renderer, _frame, null, &whole);
    }

    /// <summary>
    /// The background and every batch, within <paramref name="area"/> (<see cref="PixelRect.None"/>: everywhere).
    /// Under a picture that covers the whole screen the background would never show.
    /// </summary>
    private void DrawWhole(DrawList list, Color background, PixelRect area)
    {
        _area = area;
        SetClip(area);
        if (!list.Covered)
        {
            SDL_SetRenderDrawBlendMode(_renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SetDrawColor(background);
            SDL_RenderFillRect(_renderer, null);
        }
        // Plain-colour batches blend as textures do.
        SDL_SetRenderDrawBlendMode(_renderer, Blend);
        if (_software is null)
            DrawExact(list);
        else
            DrawOnSoftware(list, _software);
        SDL_SetRenderClipRect(_renderer, null);
    }

    /// <summary>The kept frame, a texture the size of the game screen; false when the renderer cannot draw into one.</summary>
    private bool FitFrame(int width, int height)
    {
        if (_frame != null && _frameWidth == width && _frameHeight == height)
            return true;
        ForgetFrame();
        _frame = SDL_CreateTexture(
            _renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET,
            width,
            height
        );
        if (_frame == null)
        {
            KeepsFrame = false;
            return false;
        }
        _frameWidth = width;
        _frameHeight = height;
        // One texel a pixel, every one opaque: copied as it is.
        SDL_SetTextureBlendMode(_frame, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(_frame, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return true;
    }

    private static ulong FrameKey(Letterbox box, Color background, bool covered) =>
        (uint)box.Width & 0x7fff
        | ((ulong)((uint)box.Height & 0x7fff) << 15)
        | (covered ? 1UL << 30 : 0)
        | ((ulong)ToByte(background.R) << 32)
        | ((ulong)ToByte(background.G) << 40)
        | ((ulong)ToByte(background.B) << 48)
        | ((ulong)ToByte(background.A) << 56);

    public void Present() => SDL_RenderPresent(_renderer);

    /// <summary>The pixels drawn so far this frame, before they are presented.</summary>
    public PixelImage ReadPixels()
    {
        SDL_SetRenderViewport(_renderer, null);
        var surface = SDL_RenderReadPixels(_renderer, null);
        if (surface == null)
            throw new InvalidOperationException($"The frame could not be read: {SDL_GetError()}");
        try
        {
            return CopySurface(surface);
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }

    internal static PixelImage CopySurface(SDL_Surface* surface)
    {
        var rgba = SDL_ConvertSurface(surface, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        if (rgba == null)
            throw new InvalidOperationException($"The frame could not be converted: {SDL_GetError()}");
        try
        {
            var w = rgba->w;
            var h = rgba->h;
            var pixels = new byte[w * h * 4];
            for (var y = 0; y < h; y++)
                new ReadOnlySpan<byte>((byte*)rgba->pixels + y * rgba->pitch, w * 4).CopyTo(pixels.AsSpan(y * w * 4));
            return new PixelImage(w, h, pixels);
        }
        finally
        {
            SDL_DestroySurface(rgba);
        }
    }

    /// <summary>A GPU renderer takes the engine's triangles as they are.</summary>
    private void DrawExact(DrawList list)
    {
        var vertices = list.Vertices;
        var clip = _area;
        fixed (Vertex* v = vertices)
        fixed (int* idx = list.Indices)
        {
            // The engine's vertex is laid out exactly as SDL's: position, float colour, texture coordinate.
            foreach (var batch in list.Batches)
            {
                if (!Visible(batch, out var texture) || !Clip(batch, ref clip))
                    continue;
                Simplify(batch, texture, true);
                SDL_RenderGeometry(
                    _renderer,
                    texture,
                    (SDL_Vertex*)v,
                    vertices.Length,
                    idx + batch.IndexStart,
                    batch.IndexCount
                );
                Simplify(batch, texture, false);
            }
        }
    }

    /// <summary>The software rasteriser gets geometry it can draw exactly (see <see cref="SoftwareGeometry"/>).</summary>
    private void PrepareSoftware(DrawList list, SoftwareGeometry geometry, Vector2 viewport)
    {
        var batches = list.Batches;
        if (_ranges.Length < batches.Length)
            _ranges = new (int, int)[Math.Max(batches.Length, _ranges.Length * 2)];
        geometry.Begin(list.Vertices, viewport);
        var indices = list.Indices;
        for (var i = 0; i < batches.Length; i++)
        {
            var batch = batches[i];
            if (!Visible(batch, out var texture))
            {
                _ranges[i] = default;
                continue;
            }
            float w = 1,
                h = 1;
            if (texture != null)
                SDL_GetTextureSize(texture, &w, &h);
            _ranges[i] = geometry.AddBatch(indices.Slice(batch.IndexStart, batch.IndexCount), (int)w, (int)h);
        }
    }

    private void DrawOnSoftware(DrawList list, SoftwareGeometry geometry)
    {
        var batches = list.Batches;
        // Taken only now that every batch is in, as splitting may have moved the buffers.
        var vertices = (SDL_Vertex*)geometry.Vertices;
        var idx = geometry.Indices;
        var clip = _area;
        for (var i = 0; i < batches.Length; i++)
        {
            if (_ranges[i].Count == 0 || !Visible(batches[i], out var texture) || !Clip(batches[i], ref clip))
                continue;
            Simplify(batches[i], texture, true);
            SDL_RenderGeometry(
                _renderer,
                texture,
                vertices,
                geometry.VertexCount,
                idx + _ranges[i].Start,
                _ranges[i].Count
            );
            Simplify(batches[i], texture, false);
        }
    }

    /// <summary>
    /// Whether a batch draws, and with what texture (null for plain colour): not when it is clipped away entirely
    /// or its page could not be loaded.
    /// </summary>
    private bool Visible(in DrawBatch batch, out SDL_Texture* texture)
    {
        texture = null;
        if (batch.Clip.IsEmpty)
            return false;
        if (batch.Texture.IsSolid)
            return true;
        texture = _textures.For(batch.Texture);
        return texture != null;
    }

    /// <summary>
    /// Leaves out what a batch does not need, which gives the same pixels for less work: blending under an opaque
    /// one, filtering under one drawn texel for pixel. The texture's modes are switched for the call (SDL takes
    /// them as the call is made) and back after.
    /// </summary>
    private void Simplify(in DrawBatch batch, SDL_Texture* texture, bool on)
    {
        if (texture == null)
            return;
        if ((batch.Traits & QuadTraits.Opaque) != 0)
        {
            SDL_SetTextureBlendMode(texture, on ? SDL_BlendMode.SDL_BLENDMODE_NONE : Blend);
        }
        // One texel of the page to a pixel is two pixels to a texel of a page at half size, which wants filtering.
        if ((batch.Traits & QuadTraits.TexelForPixel) != 0 && !_textures.IsHalved(batch.Texture))
        {
            SDL_SetTextureScaleMode(
                texture,
                on ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR
            );
        }
    }

    /// <summary>Clips to the batch's own clip within the area being drawn; false when none of the batch can show.</summary>
    private bool Clip(in DrawBatch batch, ref PixelRect current)
    {
        var clip = batch.Clip.Intersect(_area);
        if (clip.IsEmpty)
            return false;
        if (clip != current)
        {
            current = clip;
            SetClip(clip);
        }
        return true;
    }

    private void SetClip(PixelRect clip)
    {
        if (clip.IsNone)
        {
            SDL_SetRenderClipRect(_renderer, null);
            return;
        }
        var x0 = (int)MathF.Floor(clip.X);
        var y0 = (int)MathF.Floor(clip.Y);
        var rect = new SDL_Rect
        {
            x = x0,
            y = y0,
            w = Math.Max(0, (int)MathF.Ceiling(clip.X + clip.Width) - x0),
            h = Math.Max(0, (int)MathF.Ceiling(clip.Y + clip.Height) - y0),
        };
        SDL_SetRenderClipRect(_renderer, &rect);
    }

    private void SetDrawColor(Color c) =>
        SDL_SetRenderDrawColor(_renderer, ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public void Dispose()
    {
        ForgetFrame();
        _textures.Dispose();
        SDL_DestroyRenderer(_renderer);
    }
}
