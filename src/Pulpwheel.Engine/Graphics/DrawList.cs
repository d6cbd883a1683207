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

/// <summary>Which texture a batch samples: an atlas page or a page of the glyph cache.</summary>
public readonly record struct TextureId(int Value)
{
    private const int GlyphBase = 1 << 16;

    public static TextureId Atlas(int page) => new(page);

    public static TextureId Glyphs(int page) => new(GlyphBase + page);

    public bool IsGlyphPage => Value >= GlyphBase;

    public int Page => IsGlyphPage ? Value - GlyphBase : Value;
}

/// <summary>A clip rectangle in viewport pixels (x, y from the top-left).</summary>
public readonly record struct PixelRect(float X, float Y, float Width, float Height)
{
    public static readonly PixelRect None = new(0, 0, -1, -1);

    public bool IsNone => Width < 0;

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

/// <summary>A run of triangles with one texture and one clip.</summary>
public record struct DrawBatch(TextureId Texture, PixelRect Clip, int IndexStart, int IndexCount);

/// <summary>
/// The frame's triangles in viewport pixels, reused from frame to frame. Consecutive quads with the same
/// texture and clip join one batch, so the draw order is kept and the renderer makes few calls.
/// </summary>
public sealed class DrawList
{
    private Vertex[] _vertices = new Vertex[4096];
    private int[] _indices = new int[6144];
    private DrawBatch[] _batches = new DrawBatch[64];

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public int BatchCount { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, VertexCount);

    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, IndexCount);

    public ReadOnlySpan<DrawBatch> Batches => _batches.AsSpan(0, BatchCount);

    /// <summary>The viewport's size in pixels for this frame.</summary>
    public Vector2 ViewportSize { get; set; }

    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
        BatchCount = 0;
    }

    /// <summary>Adds a quad: corners in order top-left, top-right, bottom-right, bottom-left.</summary>
    public void AddQuad(TextureId texture, PixelRect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (a.Color.W <= 0 && b.Color.W <= 0 && c.Color.W <= 0 && d.Color.W <= 0)
            return;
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
        Extend(texture, clip, 6);
    }

    /// <summary>Adds a triangle fan or strip already indexed locally (indices relative to the first vertex).</summary>
    public void AddMesh(TextureId texture, PixelRect clip, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Reserve(vertices.Length, indices.Length);
        var v = VertexCount;
        vertices.CopyTo(_vertices.AsSpan(v));
        VertexCount += vertices.Length;
        for (var k = 0; k < indices.Length; k++)
            _indices[IndexCount + k] = v + indices[k];
        IndexCount += indices.Length;
        Extend(texture, clip, indices.Length);
    }

    private void Extend(TextureId texture, PixelRect clip, int indexCount)
    {
        if (BatchCount > 0)
        {
            ref var last = ref _batches[BatchCount - 1];
            if (last.Texture == texture && last.Clip == clip)
            {
                last.IndexCount += indexCount;
                return;
            }
        }
        if (BatchCount == _batches.Length)
            Array.Resize(ref _batches, _batches.Length * 2);
        _batches[BatchCount++] = new DrawBatch(texture, clip, IndexCount - indexCount, indexCount);
    }

    private void Reserve(int vertices, int indices)
    {
        if (VertexCount + vertices > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, VertexCount + vertices));
        if (IndexCount + indices > _indices.Length)
            Array.Resize(ref _indices, Math.Max(_indices.Length * 2, IndexCount + indices));
    }
}
