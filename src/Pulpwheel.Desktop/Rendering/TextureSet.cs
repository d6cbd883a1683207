using Pulpwheel.Desktop.Text;
using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Rendering;

/// <summary>
/// The renderer's textures: one per atlas page, uploaded once, and one per glyph-cache page, uploaded again
/// whenever the page gained glyphs. With <c>straight</c> they hold straight alpha (see <see cref="SdlRenderer"/>).
/// </summary>
internal sealed unsafe class TextureSet(SDL_Renderer* renderer, bool straight) : IDisposable
{
    private readonly List<nint> _atlas = [];
    private readonly List<GlyphTexture> _glyphs = [];
    private byte[] _straightPage = [];
    private (SpriteLibrary Sprites, IContentSource Content, Log Log)? _source;

    /// <summary>
    /// Pages decoded at once, on other threads, while the main thread uploads them in order: decoding is most of
    /// the start-up, and a few buffers in turn keep the memory it needs small.
    /// </summary>
    public const int DecodeAhead = 4;

    public void LoadAtlas(SpriteLibrary sprites, IContentSource content, Log log)
    {
        _source = (sprites, content, log);
        var pages = sprites.Pages;
        var decoding = new Task<DecodedPage>[pages.Count];
        var buffers = new System.Collections.Concurrent.ConcurrentBag<byte[]>();
        for (var i = 0; i < Math.Min(DecodeAhead, pages.Count); i++)
            decoding[i] = Decode(pages[i].Path, content, buffers);
        for (var i = 0; i < pages.Count; i++)
        {
            var page = decoding[i].Result;
            nint texture = 0;
            if (page.Problem is { } problem)
                log.Error($"Atlas page {pages[i].Path}{problem}");
            else
                texture = (nint)Upload(page.Pixels!, page.Width, page.Height);
            if (page.Pixels is not null)
                buffers.Add(page.Pixels);
            _atlas.Add(texture);
            // The next page starts only once this one's buffer is free again.
            if (i + DecodeAhead < pages.Count)
                decoding[i + DecodeAhead] = Decode(pages[i + DecodeAhead].Path, content, buffers);
        }
    }

    private Task<DecodedPage> Decode(
        string path,
        IContentSource content,
        System.Collections.Concurrent.ConcurrentBag<byte[]> buffers
    ) =>
        Task.Run(() =>
        {
            var bytes = content.Read(path);
            if (bytes is null)
                return new DecodedPage(null, 0, 0, " is missing.");
            var pixels = buffers.TryTake(out var free) ? free : [];
            try
            {
                var (w, h) = PixelImage.DecodePngInto(bytes, premultiply: !straight, ref pixels);
                return new DecodedPage(pixels, w, h, null);
            }
            catch (InvalidDataException e)
            {
                return new DecodedPage(pixels, 0, 0, ": " + e.Message);
            }
        });

    private readonly record struct DecodedPage(byte[]? Pixels, int Width, int Height, string? Problem);

    /// <summary>The texture a batch samples, or null when there is none (a page that failed to load).</summary>
    public SDL_Texture* For(TextureId id)
    {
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

    private SDL_Texture* Upload(byte[] pixels, int width, int height)
    {
        var texture = Create(width, height);
        fixed (byte* p = pixels)
            SDL_UpdateTexture(texture, null, (nint)p, width * 4);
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
    /// all textures with it. Glyph pages are uploaded again at the next frame.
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
        _glyphs.Clear();
    }

    private sealed class GlyphTexture
    {
        public nint Texture;
        public GlyphPage? Page;
        public int Version;
    }
}
