using System.Numerics;
using Pulpwheel.Desktop.Text;
using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Rendering;

/// <summary>
/// The renderer's textures: one per atlas page, uploaded the first time a frame draws from it (or, at half size,
/// read ahead between frames once the screens have settled), and one per glyph-cache page, uploaded again
/// whenever the page gained glyphs. With <c>straight</c> they hold straight
/// alpha (see <see cref="SdlRenderer"/>).
/// </summary>
/// <remarks>
/// Pages are many and most screens draw from a few: waiting for a page until it is needed shortens the start
/// and keeps the pages of screens the player never opens out of memory.
/// <para>
/// The art is baked for a screen of <see cref="ArtScreen"/> pixels. On a game screen about half that size or
/// less every picture would be drawn at half size or less, reading four texels or more for each pixel: there a
/// GPU renderer's pages are uploaded at half size instead (<see cref="PixelImage.HalveNative"/>), which gives
/// the same picture from a quarter of the texels, and at full size again when the screen grows. Texture
/// coordinates are fractions of the page, so they hold at either size; the two extruded texels around every
/// sprite keep one texel of its own edge at half size, so no picture reaches its neighbour on the page.
/// </para>
/// </remarks>
internal sealed unsafe class TextureSet(SDL_Renderer* renderer, bool straight) : IDisposable
{
    private AtlasTexture[] _atlas = [];
    private readonly List<int> _wanted = [];
    private readonly List<GlyphTexture> _glyphs = [];
    private byte[] _straightPage = [];
    private (SpriteLibrary Sprites, IContentSource Content, Log Log)? _source;
    private bool _half;
    private Task<DecodedPage>? _ahead;
    private int _aheadPage = -1;
    private bool _aheadHalf;
    private int _quietFrames;
    private long _uploads;

    private enum PageState : byte
    {
        Waiting,
        Loaded,
        Failed,
    }

    /// <summary>An atlas page's texture (0 while it is not up), whether it is up at half size, and its upload.</summary>
    private struct AtlasTexture
    {
        public nint Texture;
        public PageState State;
        public bool Halved;
        public long Stamp;
    }

    /// <summary>
    /// Pages decoded at once, on other threads, while the main thread uploads them in order. Each decoded page
    /// is held beside the textures until it is up, so more at once would start a level sooner but raise the
    /// peak the process needs.
    /// </summary>
    public const int DecodeAhead = 3;

    /// <summary>Frames without a page loaded for a frame's own needs before the rest are read ahead.</summary>
    public const int ReadAheadAfter = 30;

    /// <summary>
    /// The largest scale of the art, against <see cref="ArtScreen"/>, drawn from half-size pages: a little over
    /// half, as a window a few pixels larger than half (its frame, a dense display's rounding) gains nothing from
    /// the full pages but costs their four texel reads a pixel. Half-size texels drawn up to 6% larger look as
    /// sharp as full ones filtered down almost 2:1.
    /// </summary>
    public const float HalfSizeUpTo = 0.53f;

    /// <summary>The screen the art is baked for; zero (as by default) keeps every page at full size.</summary>
    public Vector2 ArtScreen { get; set; }

    /// <summary>Whether the atlas pages are up, or will go up, at half size.</summary>
    public bool HalfSize => _half;

    /// <summary>
    /// Chooses the pages' size for a game screen of <paramref name="width"/> by <paramref name="height"/>
    /// pixels. The art fits the screen by its tighter side, as the canvas does; pages already up at the other
    /// size are let go and read again as frames draw from them.
    /// </summary>
    public void FitScreen(int width, int height)
    {
        // SDL's software rasteriser leaves out some pictures drawn from half-size pages (seen on the weapon
        // shop's tiles), so it always draws from full ones.
        var half = !straight && HalfSizeFor(ArtScreen, width, height);
        if (half == _half)
            return;
        _half = half;
        _source?.Log.Info($"Atlas pages at {(half ? "half" : "full")} size for a {width}x{height} screen.");
        foreach (ref var page in _atlas.AsSpan())
        {
            if (page.Texture != 0)
                SDL_DestroyTexture((SDL_Texture*)page.Texture);
            page = new AtlasTexture { State = page.State == PageState.Loaded ? PageState.Waiting : page.State };
        }
    }

    /// <summary>
    /// Whether art baked for <paramref name="artScreen"/> is drawn from half-size pages on a game screen of
    /// <paramref name="width"/> by <paramref name="height"/> pixels: the art fits the screen by its tighter
    /// side, as the canvas does. Never for a zero art screen.
    /// </summary>
    internal static bool HalfSizeFor(Vector2 artScreen, int width, int height) =>
        artScreen.X > 0 && artScreen.Y > 0 && MathF.Min(width / artScreen.X, height / artScreen.Y) <= HalfSizeUpTo;

    /// <summary>Takes note of the atlas; its pages are read when a frame first draws from them.</summary>
    public void LoadAtlas(SpriteLibrary sprites, IContentSource content, Log log)
    {
        _source = (sprites, content, log);
        _atlas = new AtlasTexture[sprites.Pages.Count];
    }

    /// <summary>Uploads every atlas page the batches draw from that is not up yet, all decoded together.</summary>
    public void Prepare(ReadOnlySpan<DrawBatch> batches)
    {
        foreach (var batch in batches)
        {
            var id = batch.Texture;
            if (!id.IsGlyphPage && !id.IsSolid && id.Page < _atlas.Length && _atlas[id.Page].State == PageState.Waiting)
            {
                if (!_wanted.Contains(id.Page))
                    _wanted.Add(id.Page);
            }
        }
        if (_wanted.Count == 0 || _source is not var (sprites, content, log))
            return;
        _quietFrames = 0;
        var pages = sprites.Pages;
        var half = _half;
        // A page already being read ahead is waited for rather than read twice.
        if (_ahead is { } ahead && _wanted.Remove(_aheadPage))
        {
            TakeAhead(ahead.Result, log, pages);
            if (_wanted.Count == 0)
                return;
        }
        var decoding = new Task<DecodedPage>[_wanted.Count];
        for (var i = 0; i < Math.Min(DecodeAhead, _wanted.Count); i++)
            decoding[i] = Decode(pages[_wanted[i]], content, half);
        for (var i = 0; i < _wanted.Count; i++)
        {
            Store(_wanted[i], decoding[i].Result, log, pages);
            if (i + DecodeAhead < _wanted.Count)
                decoding[i + DecodeAhead] = Decode(pages[_wanted[i + DecodeAhead]], content, half);
        }
        _wanted.Clear();
    }

    private void Store(int n, DecodedPage page, Log log, IReadOnlyList<AtlasPage> pages)
    {
        if (page.Pixels is { } pixels)
        {
            // The pixels leave the process as soon as the texture holds them.
            using (pixels)
            {
                _atlas[n] = new AtlasTexture
                {
                    Texture = (nint)Upload(pixels),
                    State = PageState.Loaded,
                    Halved = page.Half,
                    Stamp = ++_uploads,
                };
            }
        }
        else
        {
            log.Error($"Atlas page {pages[n].Path}{page.Problem}");
            _atlas[n].State = PageState.Failed;
        }
    }

    /// <summary>Stores the page read ahead, unless the pages changed size while it was read.</summary>
    private void TakeAhead(DecodedPage page, Log log, IReadOnlyList<AtlasPage> pages)
    {
        var n = _aheadPage;
        var fits = _aheadHalf == _half && n < _atlas.Length && _atlas[n].State == PageState.Waiting;
        _ahead = null;
        _aheadPage = -1;
        if (fits)
            Store(n, page, log, pages);
        else
            page.Pixels?.Dispose();
    }

    /// <summary>
    /// Called once a frame after <see cref="Prepare"/>: once the screens have drawn what they need for a moment,
    /// the pages no frame has drawn from yet are read one at a time on another thread and put up between frames,
    /// so that opening the first level or a screen later reads nothing. Only half-size pages are read ahead;
    /// at full size the unused pages would cost more memory than their wait costs time.
    /// </summary>
    public void ReadAhead()
    {
        if (_source is not var (sprites, content, log))
            return;
        if (_ahead is { } ahead)
        {
            if (ahead.IsCompleted)
                TakeAhead(ahead.Result, log, sprites.Pages);
            return;
        }
        if (!_half || ++_quietFrames < ReadAheadAfter)
            return;
        var next = Array.FindIndex(_atlas, page => page.State == PageState.Waiting);
        if (next < 0)
            return;
        _aheadPage = next;
        _aheadHalf = _half;
        _ahead = Decode(sprites.Pages[next], content, _half);
    }

    /// <summary>
    /// Reads a page on another thread: at half size from its baked copy, which holds the texels halving would
    /// give, or else by halving it here.
    /// </summary>
    private Task<DecodedPage> Decode(AtlasPage page, IContentSource content, bool half) =>
        Task.Run(() =>
        {
            if (half && page.HalfPath is { } halfPath && content.Open(halfPath) is { } halfFile)
            {
                using (halfFile)
                {
                    try
                    {
                        // Premultiplied as it is stored.
                        return new DecodedPage(
                            PixelImage.DecodePngNative(halfFile, premultiply: false),
                            null,
                            Half: true
                        );
                    }
                    catch (InvalidDataException)
                    {
                        // The full page is still there to halve.
                    }
                }
            }
            using var file = content.Open(page.Path);
            if (file is null)
                return new DecodedPage(null, " is missing.");
            try
            {
                var full = PixelImage.DecodePngNative(file, premultiply: !straight);
                // Halved, an odd side would move every texture coordinate: such a page stays as it is.
                if (!half || full.Width % 2 != 0 || full.Height % 2 != 0)
                    return new DecodedPage(full, null);
                using (full)
                    return new DecodedPage(PixelImage.HalveNative(full), null, Half: true);
            }
            catch (InvalidDataException e)
            {
                return new DecodedPage(null, ": " + e.Message);
            }
        });

    private readonly record struct DecodedPage(NativePixels? Pixels, string? Problem, bool Half = false);

    /// <summary>The texture a batch samples, or null when there is none (plain colour, a page that failed to load).</summary>
    public SDL_Texture* For(TextureId id)
    {
        if (id.IsSolid)
            return null;
        if (id.IsGlyphPage)
            return id.Page < _glyphs.Count ? (SDL_Texture*)_glyphs[id.Page].Texture : null;
        return id.Page < _atlas.Length ? (SDL_Texture*)_atlas[id.Page].Texture : null;
    }

    /// <summary>
    /// Which upload of its texture a batch draws from: a number that changes whenever the texels behind the id
    /// do (a glyph page that gained glyphs, a page read again), zero for plain colour or a texture not up.
    /// </summary>
    public long Stamp(TextureId id)
    {
        if (id.IsSolid)
            return 0;
        if (id.IsGlyphPage)
            return id.Page < _glyphs.Count ? _glyphs[id.Page].Stamp : 0;
        return id.Page < _atlas.Length ? _atlas[id.Page].Stamp : 0;
    }

    /// <summary>Whether the texture is up at half size, one of its texels to two of the page's.</summary>
    public bool IsHalved(TextureId id) =>
        !id.IsSolid && !id.IsGlyphPage && id.Page < _atlas.Length && _atlas[id.Page].Halved;

    public void SyncGlyphPages(SkiaGlyphSource glyphs)
    {
        var pages = glyphs.Pages;
        for (var i = 0; i < pages.Count; i++)
        {
            var page = pages[i];
            if (i == _glyphs.Count)
                _glyphs.Add(new GlyphTexture { Texture = (nint)Create(GlyphPage.Size, GlyphPage.Size) });
            var slot = _glyphs[i];
            // A page object of its own, as the cache may start again with new pages under the same numbers.
            if (ReferenceEquals(slot.Page, page) && slot.Version == page.Version)
                continue;
            // Only the rows written since this copy was taken, when it was taken at the page's last clean point.
            var (top, bottom, since) = page.Written;
            if (!ReferenceEquals(slot.Page, page) || slot.Version != since || top >= bottom)
                (top, bottom) = (0, GlyphPage.Size);
            const int pitch = GlyphPage.Size * 4;
            var pixels = straight ? Straighten(page.Pixels, top * pitch, bottom * pitch) : page.Pixels;
            var rows = new SDL_Rect
            {
                x = 0,
                y = top,
                w = GlyphPage.Size,
                h = bottom - top,
            };
            fixed (byte* p = pixels)
                SDL_UpdateTexture((SDL_Texture*)slot.Texture, &rows, (nint)(p + top * pitch), pitch);
            page.MarkClean();
            slot.Page = page;
            slot.Version = page.Version;
            slot.Stamp = ++_uploads;
        }
    }

    /// <summary>
    /// White masks with straight alpha, from byte <paramref name="from"/> to <paramref name="to"/>: every texel
    /// white, only its alpha varies.
    /// </summary>
    private byte[] Straighten(byte[] premultiplied, int from, int to)
    {
        if (_straightPage.Length != premultiplied.Length)
            _straightPage = new byte[premultiplied.Length];
        for (var t = from; t < to; t += 4)
        {
            _straightPage[t] = _straightPage[t + 1] = _straightPage[t + 2] = 255;
            _straightPage[t + 3] = premultiplied[t + 3];
        }
        return _straightPage;
    }

    private SDL_Texture* Upload(NativePixels pixels)
    {
        var texture = Create(pixels.Width, pixels.Height);
        SDL_UpdateTexture(texture, null, pixels.Address, pixels.Pitch);
        return texture;
    }

    private SDL_Texture* Create(int w, int h)
    {
        var t = SDL_CreateTexture(
            renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            w,
            h
        );
        if (t == null)
            throw new InvalidOperationException($"A {w}x{h} texture could not be made: {SDL_GetError()}");
        SDL_SetTextureBlendMode(
            t,
            straight ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED
        );
        SDL_SetTextureScaleMode(t, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return t;
    }

    /// <summary>
    /// Makes every texture again after the GPU device was reset (a driver update, a lost device), which takes
    /// all textures with it: atlas pages as frames draw from them again, glyph pages at the next frame.
    /// </summary>
    public void Recreate()
    {
        Dispose();
        if (_source is var (sprites, content, log))
            LoadAtlas(sprites, content, log);
    }

    public void Dispose()
    {
        if (_ahead is { } ahead)
        {
            ahead.Result.Pixels?.Dispose();
            _ahead = null;
            _aheadPage = -1;
        }
        foreach (var page in _atlas)
        {
            if (page.Texture != 0)
                SDL_DestroyTexture((SDL_Texture*)page.Texture);
        }
        foreach (var g in _glyphs)
            SDL_DestroyTexture((SDL_Texture*)g.Texture);
        _atlas = [];
        _glyphs.Clear();
    }

    private sealed class GlyphTexture
    {
        public nint Texture;
        public GlyphPage? Page;
        public int Version;
        public long Stamp;
    }
}
