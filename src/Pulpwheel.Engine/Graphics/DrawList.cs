using System.Numerics;
using System.Runtime.InteropServices;

namespace Pulpwheel.Engine.Graphics;

/// <summary>A vertex as the renderer takes it: pixel position, premultiplied colour, texture coordinate.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector2 position, Vector4 color, Vector2 uv)
{
    public Vector2 Position = position;
    public Vector4 Color = color;
    public Vector2 Uv = uv;
}

/// <summary>Which texture a batch samples: an atlas page, a page of the glyph cache, or none (plain colour).</summary>
public readonly record struct TextureId(int Value)
{
    private const int GlyphBase = 1 << 16;

    /// <summary>No texture: the vertices' colour alone, as for a large plain fill that needs no texel.</summary>
    public static readonly TextureId Solid = new(-1);

    public static TextureId Atlas(int page) => new(page);

    public static TextureId Glyphs(int page) => new(GlyphBase + page);

    public bool IsGlyphPage => Value >= GlyphBase;

    public bool IsSolid => Value < 0;

    public int Page => IsGlyphPage ? Value - GlyphBase : Value;
}

/// <summary>A clip rectangle in viewport pixels (x, y from the top-left).</summary>
public readonly record struct PixelRect(float X, float Y, float Width, float Height)
{
    public static readonly PixelRect None = new(0, 0, -1, -1);

    public bool IsNone => Width < 0;

    /// <summary>A clip with no room inside: nothing drawn under it shows.</summary>
    public bool IsEmpty => !IsNone && (Width <= 0 || Height <= 0);

    public PixelRect Intersect(PixelRect other)
    {
        if (IsNone)
            return other;
        if (other.IsNone)
            return this;
        var x0 = MathF.Max(X, other.X);
        var y0 = MathF.Max(Y, other.Y);
        var x1 = MathF.Min(X + Width, other.X + other.Width);
        var y1 = MathF.Min(Y + Height, other.Y + other.Height);
        return new PixelRect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}

/// <summary>What a quad's own texels and placement allow the renderer to leave out.</summary>
[Flags]
public enum QuadTraits
{
    None = 0,

    /// <summary>Every texel opaque and the quad at full alpha: it needs no blending and hides what it covers.</summary>
    Opaque = 1,

    /// <summary>
    /// Upright on whole pixels, one texel to a pixel, so that every pixel's centre falls on a texel's centre:
    /// the nearest texel is then exactly what filtering would give.
    /// </summary>
    TexelForPixel = 2,
}

/// <summary>
/// A run of triangles with one texture and one clip; <see cref="Traits"/> are those every quad in it has.
/// </summary>
public record struct DrawBatch(
    TextureId Texture,
    PixelRect Clip,
    int IndexStart,
    int IndexCount,
    QuadTraits Traits = QuadTraits.None
);

/// <summary>
/// The frame's triangles in viewport pixels, reused from frame to frame. A quad joins a batch of the same
/// texture and clip: the last one, or an earlier one when nothing drawn since overlaps it, so that the labels of
/// a grid of buttons share one batch and their plates another while everything that overlaps keeps its order.
/// The renderer makes one call per batch. An opaque quad over the whole viewport hides everything before it, which
/// is then dropped: a menu drawn over the level it was opened from costs only itself.
/// </summary>
public sealed class DrawList
{
    /// <summary>How many batches back a quad may look for its own; enough for a row of labelled buttons.</summary>
    public const int SearchDepth = 16;

    /// <summary>
    /// How many of a batch's pieces are looked at one by one when its outline meets a quad; past that the batch
    /// is taken to overlap it.
    /// </summary>
    public const int PieceDepth = 64;

    private Vertex[] _vertices = new Vertex[4096];
    private int[] _indices = new int[6144];
    private int[] _ordered = new int[6144];
    private DrawBatch[] _batches = new DrawBatch[64];
    private Bounds[] _bounds = new Bounds[64];
    private int[] _lastChunk = new int[64];

    // Each quad or mesh is a chunk of indices in the order it came, with the batch it joined; the indices are
    // put in batch order once, when they are first read.
    private Chunk[] _chunks = new Chunk[1024];
    private int _chunkCount;
    private bool _reordered;
    private bool _ordering;

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public int BatchCount { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, VertexCount);

    public ReadOnlySpan<int> Indices
    {
        get
        {
            Order();
            return _indices.AsSpan(0, IndexCount);
        }
    }

    public ReadOnlySpan<DrawBatch> Batches
    {
        get
        {
            Order();
            return _batches.AsSpan(0, BatchCount);
        }
    }

    /// <summary>The viewport's size in pixels for this frame.</summary>
    public Vector2 ViewportSize { get; set; }

    /// <summary>Whether an opaque quad covers the whole viewport, so that no background shows anywhere.</summary>
    public bool Covered { get; private set; }

    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
        BatchCount = 0;
        _chunkCount = 0;
        _reordered = false;
        _ordering = false;
        Covered = false;
    }

    /// <summary>
    /// Adds a quad: corners in order top-left, top-right, bottom-right, bottom-left. <paramref name="traits"/> are
    /// what its texture and placement allow (<see cref="QuadTraits.Opaque"/> counts only at full alpha).
    /// </summary>
    public void AddQuad(
        TextureId texture,
        PixelRect clip,
        in Vertex a,
        in Vertex b,
        in Vertex c,
        in Vertex d,
        QuadTraits traits = QuadTraits.None
    )
    {
        if (a.Color.W <= 0 && b.Color.W <= 0 && c.Color.W <= 0 && d.Color.W <= 0)
            return;
        var area = Bounds.Of([a, b, c, d]);
        if (!Shows(area, clip))
            return;
        if (a.Color.W < 1 || b.Color.W < 1 || c.Color.W < 1 || d.Color.W < 1)
            traits &= ~QuadTraits.Opaque;
        if ((traits & QuadTraits.Opaque) != 0 && CoversViewport(clip, a, b, c, d))
            DropAll();
        Reserve(4, 6);
        var v = VertexCount;
        _vertices[v] = a;
        _vertices[v + 1] = b;
        _vertices[v + 2] = c;
        _vertices[v + 3] = d;
        VertexCount += 4;
        var i = IndexCount;
        _indices[i] = v;
        _indices[i + 1] = v + 1;
        _indices[i + 2] = v + 2;
        _indices[i + 3] = v;
        _indices[i + 4] = v + 2;
        _indices[i + 5] = v + 3;
        IndexCount += 6;
        Extend(texture, clip, area, 6, traits);
    }

    /// <summary>Adds a triangle fan or strip already indexed locally (indices relative to the first vertex).</summary>
    public void AddMesh(TextureId texture, PixelRect clip, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var area = Bounds.Of(vertices);
        if (!Shows(area, clip))
            return;
        Reserve(vertices.Length, indices.Length);
        var v = VertexCount;
        vertices.CopyTo(_vertices.AsSpan(v));
        VertexCount += vertices.Length;
        for (var k = 0; k < indices.Length; k++)
            _indices[IndexCount + k] = v + indices[k];
        IndexCount += indices.Length;
        Extend(texture, clip, area, indices.Length, QuadTraits.None);
    }

    /// <summary>
    /// Whether any pixel of the box can show: not flat (a picture scaled to nothing), not wholly outside its clip
    /// (the other pages of a paged list) nor outside the viewport. What cannot show costs no batch.
    /// </summary>
    private bool Shows(Bounds area, PixelRect clip)
    {
        if (area.MaxX <= area.MinX || area.MaxY <= area.MinY)
            return false;
        if (!clip.IsNone && !area.Meets(clip.X, clip.Y, clip.X + clip.Width, clip.Y + clip.Height))
            return false;
        return ViewportSize.X <= 0 || area.Meets(0, 0, ViewportSize.X, ViewportSize.Y);
    }

    /// <summary>
    /// Whether the quad, unclipped, holds the centre of every pixel of the viewport: those are the points a
    /// rasteriser fills, so a quad a hair short of an edge still counts.
    /// </summary>
    private bool CoversViewport(PixelRect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (!clip.IsNone || ViewportSize.X <= 0 || ViewportSize.Y <= 0)
            return false;
        var far = ViewportSize - new Vector2(0.5f);
        ReadOnlySpan<Vector2> corners = [new(0.5f), new(far.X, 0.5f), far, new(0.5f, far.Y)];
        foreach (var p in corners)
        {
            if (!Inside(p, a.Position, b.Position, c.Position, d.Position))
                return false;
        }
        return true;
    }

    /// <summary>Whether <paramref name="p"/> lies in the convex quad a-b-c-d, whichever way it winds.</summary>
    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var ab = Cross(b - a, p - a);
        var bc = Cross(c - b, p - b);
        var cd = Cross(d - c, p - c);
        var da = Cross(a - d, p - d);
        return (ab >= 0 && bc >= 0 && cd >= 0 && da >= 0) || (ab <= 0 && bc <= 0 && cd <= 0 && da <= 0);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    /// <summary>Forgets everything added so far, which the quad about to be added hides.</summary>
    private void DropAll()
    {
        if (_ordering)
            throw new InvalidOperationException("The draw list was read; clear it before adding more.");
        Clear();
        Covered = true;
    }

    private void Extend(TextureId texture, PixelRect clip, Bounds area, int indexCount, QuadTraits traits)
    {
        if (_ordering)
            throw new InvalidOperationException("The draw list was read; clear it before adding more.");
        var batch = -1;
        var stop = Math.Max(0, BatchCount - SearchDepth);
        for (var k = BatchCount - 1; k >= stop; k--)
        {
            ref var candidate = ref _batches[k];
            if (candidate.Texture == texture && candidate.Clip == clip)
            {
                batch = k;
                break;
            }
            // Drawn after any earlier batch, this one would cover the quad or be covered by it: no further back.
            if (Overlaps(k, area))
                break;
        }
        if (batch < 0)
        {
            if (BatchCount == _batches.Length)
            {
                Array.Resize(ref _batches, _batches.Length * 2);
                Array.Resize(ref _bounds, _bounds.Length * 2);
                Array.Resize(ref _lastChunk, _lastChunk.Length * 2);
            }
            batch = BatchCount++;
            _batches[batch] = new DrawBatch(texture, clip, 0, 0, traits);
            _bounds[batch] = area;
            _lastChunk[batch] = -1;
        }
        else
        {
            _bounds[batch] = _bounds[batch].Union(area);
            _batches[batch].Traits &= traits;
            _reordered |= batch != BatchCount - 1;
        }
        _batches[batch].IndexCount += indexCount;
        if (_chunkCount == _chunks.Length)
            Array.Resize(ref _chunks, _chunks.Length * 2);
        _chunks[_chunkCount] = new Chunk(IndexCount - indexCount, indexCount, batch, area, _lastChunk[batch]);
        _lastChunk[batch] = _chunkCount++;
    }

    /// <summary>
    /// Whether anything in batch <paramref name="k"/> overlaps the box. Its outline first, then, as the outline
    /// of a batch that spans several rows of a list also covers the gaps between them, its pieces one by one.
    /// </summary>
    private bool Overlaps(int k, Bounds area)
    {
        if (!_bounds[k].Overlaps(area))
            return false;
        var looked = 0;
        for (var c = _lastChunk[k]; c >= 0; c = _chunks[c].Previous)
        {
            if (++looked > PieceDepth || _chunks[c].Area.Overlaps(area))
                return true;
        }
        return false;
    }

    /// <summary>Puts the indices in batch order and gives each batch its range; once per frame.</summary>
    private void Order()
    {
        if (_ordering)
            return;
        _ordering = true;
        var start = 0;
        for (var b = 0; b < BatchCount; b++)
        {
            _batches[b].IndexStart = start;
            start += _batches[b].IndexCount;
        }
        if (!_reordered)
            return;
        if (_ordered.Length < _indices.Length)
            _ordered = new int[_indices.Length];
        // The batches' starts serve as write cursors, then are set again.
        for (var c = 0; c < _chunkCount; c++)
        {
            ref var chunk = ref _chunks[c];
            ref var batch = ref _batches[chunk.Batch];
            _indices.AsSpan(chunk.Start, chunk.Count).CopyTo(_ordered.AsSpan(batch.IndexStart));
            batch.IndexStart += chunk.Count;
        }
        for (var b = 0; b < BatchCount; b++)
            _batches[b].IndexStart -= _batches[b].IndexCount;
        (_indices, _ordered) = (_ordered, _indices);
    }

    private void Reserve(int vertices, int indices)
    {
        if (VertexCount + vertices > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, VertexCount + vertices));
        if (IndexCount + indices > _indices.Length)
            Array.Resize(ref _indices, Math.Max(_indices.Length * 2, IndexCount + indices));
    }

    /// <summary>A quad or mesh as added: its indices, its batch, its box and the batch's piece before it.</summary>
    private readonly record struct Chunk(int Start, int Count, int Batch, Bounds Area, int Previous);

    /// <summary>An axis-aligned box around what a batch draws.</summary>
    private readonly record struct Bounds(float MinX, float MinY, float MaxX, float MaxY)
    {
        public static Bounds Of(ReadOnlySpan<Vertex> vertices)
        {
            float minX = float.MaxValue,
                minY = float.MaxValue,
                maxX = float.MinValue,
                maxY = float.MinValue;
            foreach (var v in vertices)
            {
                minX = MathF.Min(minX, v.Position.X);
                minY = MathF.Min(minY, v.Position.Y);
                maxX = MathF.Max(maxX, v.Position.X);
                maxY = MathF.Max(maxY, v.Position.Y);
            }
            return new Bounds(minX, minY, maxX, maxY);
        }

        public Bounds Union(Bounds o) =>
            new(MathF.Min(MinX, o.MinX), MathF.Min(MinY, o.MinY), MathF.Max(MaxX, o.MaxX), MathF.Max(MaxY, o.MaxY));

        // Touching edges count as overlapping: a shared edge's pixels may be drawn by both.
        public bool Overlaps(Bounds o) => MinX <= o.MaxX && o.MinX <= MaxX && MinY <= o.MaxY && o.MinY <= MaxY;

        /// <summary>Whether the box covers some of the area from (x0, y0) to (x1, y1); an edge alone covers nothing.</summary>
        public bool Meets(float x0, float y0, float x1, float y1) => MinX < x1 && MaxX > x0 && MinY < y1 && MaxY > y0;
    }
}
