using System.Numerics;
using System.Runtime.CompilerServices;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Desktop.Rendering;

/// <summary>
/// The frame's triangles made ready for SDL's software rasteriser, in buffers kept from frame to frame.
/// </summary>
/// <remarks>
/// That rasteriser works in whole pixels and whole texels and truncates what it is given, so the engine's exact
/// geometry has to be handed over already exact:
/// <list type="bullet">
/// <item>Positions are rounded to whole pixels. Truncated, an edge at 54.99998 and a width of 51.99998 lose a
/// column, and two nine-slice patches that meet at a shared edge leave a hairline between them.</item>
/// <item>Texture coordinates that lie on a texel edge are put exactly on it, or truncation samples the padding
/// texel next to the sprite.</item>
/// <item>Large textured triangles are cut down: its texture interpolation overflows once a triangle's area times
/// its texel coordinates grows past a limit, and such a triangle is then dropped, whole or in part. Upright
/// rectangles stay whole, as SDL blits those, at any size.</item>
/// <item>Two triangles with an edge in common that SDL could take for an upright rectangle, and are not one, get
/// a vertex of their own each.</item>
/// <item>Colour is straight, as it blends straight (see <see cref="SdlRenderer"/>).</item>
/// </list>
/// </remarks>
internal sealed class SoftwareGeometry
{
    /// <summary>
    /// Twice a triangle's area in pixels times its largest texel coordinate stays under this: a quarter of where
    /// the rasteriser was seen to start dropping triangles (2^31 / 8).
    /// </summary>
    internal const float SafeAreaTexels = 1 << 26;

    /// <summary>No edge longer than this even on a small page, where the limit above would allow huge triangles.</summary>
    internal const float MaxEdge = 256f;

    /// <summary>How close to a texel edge a coordinate must be to be taken as lying on it.</summary>
    private const float TexelSnap = 1f / 256;

    private Vertex[] _vertices = GC.AllocateArray<Vertex>(4096, pinned: true);
    private int[] _indices = GC.AllocateArray<int>(6144, pinned: true);
    private (int A, int B, int C)[] _pending = new (int, int, int)[64];
    private Vector2 _viewport;
    private (int A, int B, int C) _last = (-1, -1, -1);

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>The buffers are pinned, so SDL can be handed their addresses.</summary>
    public unsafe Vertex* Vertices => (Vertex*)Unsafe.AsPointer(ref _vertices[0]);

    public unsafe int* Indices => (int*)Unsafe.AsPointer(ref _indices[0]);

    /// <summary>Starts a frame: the engine's vertices, straightened and put on whole pixels.</summary>
    public void Begin(ReadOnlySpan<Vertex> vertices, Vector2 viewport)
    {
        _viewport = viewport;
        VertexCount = 0;
        IndexCount = 0;
        Reserve(vertices.Length, 0);
        for (var i = 0; i < vertices.Length; i++)
        {
            var v = vertices[i];
            var a = v.Color.W;
            if (a > 0)
                v.Color = new Vector4(v.Color.X / a, v.Color.Y / a, v.Color.Z / a, a);
            v.Position = new Vector2(MathF.Round(v.Position.X), MathF.Round(v.Position.Y));
            _vertices[i] = v;
        }
        VertexCount = vertices.Length;
    }

    /// <summary>
    /// Adds one batch's triangles for a texture of <paramref name="textureWidth"/> by
    /// <paramref name="textureHeight"/> texels; returns where its indices start and how many there are.
    /// </summary>
    public (int Start, int Count) AddBatch(ReadOnlySpan<int> indices, int textureWidth, int textureHeight)
    {
        var start = IndexCount;
        _last = (-1, -1, -1);
        var w = (float)textureWidth;
        var h = (float)textureHeight;
        var texels = MathF.Max(1f, MathF.Max(w, h));
        var maxEdge = MathF.Min(MaxEdge, MathF.Sqrt(SafeAreaTexels / texels));
        for (var k = 0; k + 2 < indices.Length; k += 3)
        {
            int a = indices[k],
                b = indices[k + 1],
                c = indices[k + 2];
            SnapUv(a, w, h);
            SnapUv(b, w, h);
            SnapUv(c, w, h);
            if (k + 5 < indices.Length && UprightRectWithNext(indices.Slice(k, 6), w, h))
            {
                // Blitted whole by SDL, which has no limit on size and filters smoothly: kept as it is.
                if (!OffScreen(a, b, c) || !OffScreen(indices[k + 3], indices[k + 4], indices[k + 5]))
                {
                    Emit(a, b, c);
                    Emit(indices[k + 3], indices[k + 4], indices[k + 5]);
                }
                k += 3;
                continue;
            }
            if (OffScreen(a, b, c))
                continue;
            if (SameTexel(a, b, c, w, h))
                Emit(a, b, c);
            else
                Split(a, b, c, maxEdge * maxEdge);
        }
        return (start, IndexCount - start);
    }

    /// <summary>
    /// Halves the longest edge until no edge is longer than the limit. Whether an edge is halved depends on that
    /// edge alone, and its midpoint comes out the same from either end, so two triangles that share an edge cut
    /// it at the same points and no crack opens between them.
    /// </summary>
    private void Split(int a, int b, int c, float maxSquared)
    {
        var top = 0;
        _pending[top++] = (a, b, c);
        while (top > 0)
        {
            var (p, q, r) = _pending[--top];
            var pq = Vector2.DistanceSquared(_vertices[p].Position, _vertices[q].Position);
            var qr = Vector2.DistanceSquared(_vertices[q].Position, _vertices[r].Position);
            var rp = Vector2.DistanceSquared(_vertices[r].Position, _vertices[p].Position);
            if (pq <= maxSquared && qr <= maxSquared && rp <= maxSquared)
            {
                Emit(p, q, r);
                continue;
            }
            // Rotate so that p-q is the longest edge; the winding is kept.
            if (qr >= pq && qr >= rp)
                (p, q, r) = (q, r, p);
            else if (rp >= pq && rp >= qr)
                (p, q, r) = (r, p, q);
            var m = Midpoint(p, q);
            if (top + 2 > _pending.Length)
                Array.Resize(ref _pending, _pending.Length * 2);
            _pending[top++] = (p, m, r);
            _pending[top++] = (m, q, r);
        }
    }

    private int Midpoint(int p, int q)
    {
        Reserve(1, 0);
        ref readonly var a = ref _vertices[p];
        ref readonly var b = ref _vertices[q];
        // Sums are the same either way round, so both neighbours of an edge make the very same vertex.
        var position = (a.Position + b.Position) * 0.5f;
        _vertices[VertexCount] = new Vertex(
            new Vector2(MathF.Round(position.X), MathF.Round(position.Y)),
            (a.Color + b.Color) * 0.5f,
            (a.Uv + b.Uv) * 0.5f
        );
        return VertexCount++;
    }

    private void Emit(int a, int b, int c)
    {
        if (SharesEdgeWithLast(a, b, c, out var shared) && !UprightRect.Forms(_vertices, _last, a, b, c))
        {
            // SDL would take this pair for an upright rectangle and draw it as one; a copy keeps them apart.
            var copy = Copy(shared);
            if (a == shared)
                a = copy;
            else if (b == shared)
                b = copy;
            else
                c = copy;
        }
        _last = (a, b, c);
        Reserve(0, 3);
        _indices[IndexCount] = a;
        _indices[IndexCount + 1] = b;
        _indices[IndexCount + 2] = c;
        IndexCount += 3;
    }

    /// <summary>Whether the first triangle of the six indices and the second make an upright rectangle.</summary>
    private bool UprightRectWithNext(ReadOnlySpan<int> six, float w, float h)
    {
        int shared = 0;
        for (var i = 3; i < 6; i++)
            shared += six[i] == six[0] || six[i] == six[1] || six[i] == six[2] ? 1 : 0;
        if (shared != 2)
            return false;
        SnapUv(six[3], w, h);
        SnapUv(six[4], w, h);
        SnapUv(six[5], w, h);
        return UprightRect.Forms(_vertices, (six[0], six[1], six[2]), six[3], six[4], six[5]);
    }

    /// <summary>Whether the triangle has two corners of the one before; <paramref name="shared"/> is one.</summary>
    private bool SharesEdgeWithLast(int a, int b, int c, out int shared)
    {
        var (x, y, z) = _last;
        var count = 0;
        shared = -1;
        foreach (var i in (ReadOnlySpan<int>)[a, b, c])
        {
            if (i == x || i == y || i == z)
            {
                count++;
                shared = i;
            }
        }
        return count >= 2;
    }

    private int Copy(int i)
    {
        Reserve(1, 0);
        _vertices[VertexCount] = _vertices[i];
        return VertexCount++;
    }

    private void SnapUv(int i, float w, float h)
    {
        ref var uv = ref _vertices[i].Uv;
        uv = new Vector2(SnapTexel(uv.X, w), SnapTexel(uv.Y, h));
    }

    /// <summary>A coordinate within a hair of a texel edge, moved onto it so that truncation lands inside.</summary>
    private static float SnapTexel(float u, float size)
    {
        var t = u * size;
        var edge = MathF.Round(t);
        if (MathF.Abs(t - edge) > TexelSnap)
            return u;
        // Just inside the texel, so the product with the size truncates to it on any page size.
        return (edge + TexelSnap / 4) / size;
    }

    /// <summary>A triangle that samples one texel throughout is filled by SDL without interpolating.</summary>
    private bool SameTexel(int a, int b, int c, float w, float h)
    {
        var ua = _vertices[a].Uv;
        var ub = _vertices[b].Uv;
        var uc = _vertices[c].Uv;
        var ta = (MathF.Floor(ua.X * w), MathF.Floor(ua.Y * h));
        return ta == (MathF.Floor(ub.X * w), MathF.Floor(ub.Y * h))
            && ta == (MathF.Floor(uc.X * w), MathF.Floor(uc.Y * h));
    }

    private bool OffScreen(int a, int b, int c)
    {
        var pa = _vertices[a].Position;
        var pb = _vertices[b].Position;
        var pc = _vertices[c].Position;
        var min = Vector2.Min(pa, Vector2.Min(pb, pc));
        var max = Vector2.Max(pa, Vector2.Max(pb, pc));
        return max.X <= 0 || max.Y <= 0 || min.X >= _viewport.X || min.Y >= _viewport.Y;
    }

    private void Reserve(int vertices, int indices)
    {
        if (VertexCount + vertices > _vertices.Length)
            _vertices = Grow(_vertices, VertexCount + vertices);
        if (IndexCount + indices > _indices.Length)
            _indices = Grow(_indices, IndexCount + indices);
    }

    private static T[] Grow<T>(T[] old, int needed)
    {
        var grown = GC.AllocateArray<T>(Math.Max(needed, old.Length * 2), pinned: true);
        old.CopyTo(grown, 0);
        return grown;
    }
}
