using Pulpwheel.Desktop.Text;
using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Rendering;

/// <summary>
/// The renderer's textures: one per atlas page, uploaded the first time a frame draws from it, and one per
/// glyph-cache page, uploaded again whenever the page gained glyphs. With <c>straight</c> they hold straight
/// alpha (see <see cref="SdlRenderer"/>).
/// </summary>
/// <remarks>
/// Pages are many and most screens draw from a few: waiting for a page until it is needed shortens the start
/// and keeps the pages of screens the player never opens out of memory.
/// </remarks>
internal sealed unsafe class TextureSet(SDL_Renderer* renderer, bool straight) : IDisposable
{
    private readonly List<nint> _atlas = [];
    private readonly List<PageState> _states = [];
    private readonly List<int> _wanted = [];
    private readonly List<GlyphTexture> _glyphs = [];
    private byte[] _straightPage = [];
    private (SpriteLibrary Sprites, IContentSource Content, Log Log)? _source;

    private enum PageState : byte
    {
        Waiting,
        Loaded,
        Failed,
    }

    /// <summary>
    /// Pages decoded at once, on other threads, while the main thread uploads them in order. Each decoded page
    /// is held beside the textures until it is up, so more at once would start a level sooner but raise the
    /// peak the process needs.
    /// </summary>
    public const int DecodeAhead = 3;

    /// <summary>Takes note of the atlas; its pages are read when a frame first draws from them.</summary>
    public void LoadAtlas(SpriteLibrary sprites, IContentSource content, Log log)
    {
        _source = (sprites, content, log);
        _atlas.Clear();
        _states.Clear();
        for (var i = 0; i < sprites.Pages.Count; i++)
        {
            _atlas.Add(0);
            _states.Add(PageState.Waiting);
        }
    }

    /// <summary>Uploads every atlas page the batches draw from that is not up yet, all decoded together.</summary>
    public void Prepare(ReadOnlySpan<DrawBatch> batches)
    {
        foreach (var batch in batches)
        {
            var id = batch.Texture;
            if (!id.IsGlyphPage && !id.IsSolid && id.Page < _states.Count && _states[id.Page] == PageState.Waiting)
            {
                if (!_wanted.Contains(id.Page))
                    _wanted.Add(id.Page);
            }
        }
        if (_wanted.Count == 0 || _source is not var (sprites, content, log))
            return;
        var pages = sprites.Pages;
        var decoding = new Task<DecodedPage>[_wanted.Count];
        for (var i = 0; i < Math.Min(DecodeAhead, _wanted.Count); i++)
            decoding[i] = Decode(pages[_wanted[i]].Path, content);
        for (var i = 0; i < _wanted.Count; i++)
        {
            var n = _wanted[i];
            var page = decoding[i].Result;
            if (page.Pixels is { } pixels)
            {
                // The pixels leave the process as soon as the texture holds them.
                using (pixels)
                    _atlas[n] = (nint)Upload(pixels);
                _states[n] = PageState.Loaded;
            }
            else
            {
                log.Error($"Atlas page {pages[n].Path}{page.Problem}");
                _states[n] = PageState.Failed;
            }
            if (i + DecodeAhead < _wanted.Count)
                decoding[i + DecodeAhead] = Decode(pages[_wanted[i + DecodeAhead]].Path, content);
        }
        _wanted.Clear();
    }

    private Task<DecodedPage> Decode(string path, IContentSource content) =>
        Task.Run(() =>
        {
            using var file = content.Open(path);
            if (file is null)
                return new DecodedPage(null, " is missing.");
            try
            {
                return new DecodedPage(PixelImage.DecodePngNative(file, premultiply: !straight), null);
            }
            catch (InvalidDataException e)
            {
                return new DecodedPage(null, ": " + e.Message);
            }
        });

    private readonly record struct DecodedPage(NativePixels? Pixels, string? Problem);

    /// <summary>The texture a batch samples, or null when there is none (plain colour, a page that failed to load).</summary>
    public SDL_Texture* For(TextureId id)
    {
        if (id.IsSolid)
            return null;
        if (id.IsGlyphPage)
            return id.Page < _glyphs.Count ? (SDL_Texture*)_glyphs[id.Page].Texture : null;
        return id.Page < _atlas.Count ? (SDL_Texture*)_atlas[id.Page] : null;
    }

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
            var pixels = straight ? Straighten(page.Pixels) : page.Pixels;
            fixed (byte* p = pixels)
                SDL_UpdateTexture((SDL_Texture*)slot.Texture, null, (nint)p, GlyphPage.Size * 4);
            slot.Page = page;
            slot.Version = page.Version;
        }
    }

    /// <summary>White masks with straight alpha: every texel white, only its alpha varies.</summary>
    private byte[] Straighten(byte[] premultiplied)
    {
        if (_straightPage.Length != premultiplied.Length)
            _straightPage = new byte[premultiplied.Length];
        for (var t = 0; t < premultiplied.Length; t += 4)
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
        foreach (var t in _atlas)
        {
            if (t != 0)
                SDL_DestroyTexture((SDL_Texture*)t);
        }
        foreach (var g in _glyphs)
            SDL_DestroyTexture((SDL_Texture*)g.Texture);
        _atlas.Clear();
        _states.Clear();
        _glyphs.Clear();
    }

    private sealed class GlyphTexture
    {
        public nint Texture;
        public GlyphPage? Page;
        public int Version;
    }
}
