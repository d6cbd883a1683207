using System.Runtime.InteropServices;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Desktop.Rendering;

/// <summary>
/// The part of the game screen a frame changes: the bounds of every triangle that moved, took another colour or
/// texel, appeared or went, against the frame before. The renderer keeps the last frame as a picture and draws
/// again only that part of it, so a still menu with a blinking hint or a countdown costs a few hundred pixels
/// a frame, not the whole screen several times over.
/// </summary>
/// <remarks>
/// Batches are matched by their place in the list. Two at the same place that draw from the same texture
/// upload with the same clip and traits are compared triangle by triangle, in order, and the triangles one has
/// past the other's end count as changed; any other difference counts the whole of both. A pixel whose covering
/// triangles are the same, in the same order, in both frames is the same. A texture uploaded again (a glyph
/// page that gained glyphs) changes every batch that draws from it.
/// </remarks>
internal sealed class FrameDamage
{
    /// <summary>Past this share of the screen the frame is drawn whole: clipping would save nothing.</summary>
    public const float WholeShare = 0.6f;

    /// <summary>
    /// The most separate areas drawn again; each costs a pass over the list, so changes further apart than that
    /// share one.
    /// </summary>
    public const int MaxAreas = 4;

    /// <summary>Changes this close (in pixels) are drawn as one area: a line of glyphs, a ring's fruit.</summary>
    public const float Gap = 8;

    private readonly Box[] _boxes = new Box[MaxAreas];
    private readonly PixelRect[] _areas = new PixelRect[MaxAreas];
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private DrawBatch[] _batches = [];
    private long[] _stamps = [];
    private long[] _nowStamps = [];
    private int _batchCount;
    private int _boxCount;
    private int _areaCount;
    private ulong _frame;
    private bool _known;

    /// <summary>The areas to draw again, in viewport pixels on whole pixels, after <see cref="Next"/> said which.</summary>
    public ReadOnlySpan<PixelRect> Areas => _areas.AsSpan(0, _areaCount);

    /// <summary>
    /// Compares <paramref name="list"/> with the last frame's and remembers it. False when the frame is to be
    /// drawn whole: the first frame, another <paramref name="frame"/> (screen size, background), or changes over
    /// most of the screen; otherwise <see cref="Areas"/> holds what changed, nothing when nothing did.
    /// </summary>
    public bool Next(DrawList list, ulong frame, int width, int height, Func<TextureId, long> stamp)
    {
        var known = _known && frame == _frame;
        _boxCount = 0;
        _areaCount = 0;
        var batches = list.Batches;
        var vertices = list.Vertices;
        var indices = list.Indices;
        Fit(ref _nowStamps, batches.Length);
        for (var i = 0; i < batches.Length; i++)
            _nowStamps[i] = stamp(batches[i].Texture);
        if (known)
        {
            for (var i = 0; i < Math.Max(batches.Length, _batchCount); i++)
            {
                if (i >= batches.Length)
                    AddBatch(_batches[i], _vertices, _indices);
                else if (i >= _batchCount)
                    AddBatch(batches[i], vertices, indices);
                else
                    Compare(batches[i], vertices, indices, _nowStamps[i], i);
            }
        }
        Remember(list, frame);
        if (!known)
            return false;
        var area = 0f;
        for (var b = 0; b < _boxCount; b++)
        {
            // Out to whole pixels, and one more: a triangle's edge pixels are coloured by what covers their centre.
            var box = _boxes[b];
            var x0 = Math.Max(0, (int)MathF.Floor(box.X0) - 1);
            var y0 = Math.Max(0, (int)MathF.Floor(box.Y0) - 1);
            var x1 = Math.Min(width, (int)MathF.Ceiling(box.X1) + 1);
            var y1 = Math.Min(height, (int)MathF.Ceiling(box.Y1) + 1);
            if (x1 <= x0 || y1 <= y0)
                continue;
            _areas[_areaCount++] = new PixelRect(x0, y0, x1 - x0, y1 - y0);
            area += (float)(x1 - x0) * (y1 - y0);
        }
        if (area > WholeShare * width * height)
        {
            _areaCount = 0;
            return false;
        }
        return true;
    }

    /// <summary>The next frame is drawn whole, as after its picture was lost.</summary>
    public void Forget() => _known = false;

    private void Compare(in DrawBatch now, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, long stamp, int i)
    {
        ref readonly var was = ref _batches[i];
        if (now.Texture != was.Texture || stamp != _stamps[i] || now.Clip != was.Clip || now.Traits != was.Traits)
        {
            AddBatch(was, _vertices, _indices);
            AddBatch(now, vertices, indices);
            return;
        }
        var newWords = MemoryMarshal.Cast<Vertex, ulong>(vertices);
        var oldWords = MemoryMarshal.Cast<Vertex, ulong>(_vertices);
        var newIndices = indices.Slice(now.IndexStart, now.IndexCount);
        var oldIndices = _indices.AsSpan(was.IndexStart, was.IndexCount);
        var common = Math.Min(newIndices.Length, oldIndices.Length);
        for (var t = 0; t + 2 < common; t += 3)
        {
            if (
                SameVertex(newWords, newIndices[t], oldWords, oldIndices[t])
                && SameVertex(newWords, newIndices[t + 1], oldWords, oldIndices[t + 1])
                && SameVertex(newWords, newIndices[t + 2], oldWords, oldIndices[t + 2])
            )
                continue;
            AddTriangle(vertices, newIndices, t);
            AddTriangle(_vertices, oldIndices, t);
        }
        // Triangles one of the two has past the other's end: gone, or come.
        for (var t = common; t + 2 < newIndices.Length; t += 3)
            AddTriangle(vertices, newIndices, t);
        for (var t = common; t + 2 < oldIndices.Length; t += 3)
            AddTriangle(_vertices, oldIndices, t);
    }

    /// <summary>A vertex is four words: position, colour (two), texture coordinate.</summary>
    private static bool SameVertex(ReadOnlySpan<ulong> a, int i, ReadOnlySpan<ulong> b, int j) =>
        a[i * 4] == b[j * 4]
        && a[i * 4 + 1] == b[j * 4 + 1]
        && a[i * 4 + 2] == b[j * 4 + 2]
        && a[i * 4 + 3] == b[j * 4 + 3];

    private void AddBatch(in DrawBatch batch, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var own = indices.Slice(batch.IndexStart, batch.IndexCount);
        for (var t = 0; t + 2 < own.Length; t += 3)
            AddTriangle(vertices, own, t);
    }

    private void AddTriangle(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int t)
    {
        var a = vertices[indices[t]].Position;
        var b = vertices[indices[t + 1]].Position;
        var c = vertices[indices[t + 2]].Position;
        Add(
            new Box(
                MathF.Min(a.X, MathF.Min(b.X, c.X)),
                MathF.Min(a.Y, MathF.Min(b.Y, c.Y)),
                MathF.Max(a.X, MathF.Max(b.X, c.X)),
                MathF.Max(a.Y, MathF.Max(b.Y, c.Y))
            )
        );
    }

    /// <summary>
    /// Takes a changed triangle's box into the areas: into one it nearly meets, else as an area of its own, else
    /// into the one it grows least. An area that grew is merged with any other it now nearly meets.
    /// </summary>
    private void Add(Box box)
    {
        var into = -1;
        for (var i = 0; i < _boxCount && into < 0; i++)
        {
            if (_boxes[i].Near(box))
                into = i;
        }
        if (into < 0 && _boxCount < MaxAreas)
        {
            _boxes[_boxCount++] = box;
            return;
        }
        if (into < 0)
        {
            var least = float.MaxValue;
            for (var i = 0; i < _boxCount; i++)
            {
                var growth = _boxes[i].Union(box).Area - _boxes[i].Area;
                if (growth < least)
                    (least, into) = (growth, i);
            }
        }
        _boxes[into] = _boxes[into].Union(box);
        for (var i = 0; i < _boxCount; i++)
        {
            if (i == into || !_boxes[i].Near(_boxes[into]))
                continue;
            _boxes[into] = _boxes[into].Union(_boxes[i]);
            _boxes[i] = _boxes[--_boxCount];
            if (into == _boxCount)
                into = i;
            i = -1;
        }
    }

    private void Remember(DrawList list, ulong frame)
    {
        var batches = list.Batches;
        Fit(ref _vertices, list.Vertices.Length);
        Fit(ref _indices, list.Indices.Length);
        Fit(ref _batches, batches.Length);
        list.Vertices.CopyTo(_vertices);
        list.Indices.CopyTo(_indices);
        batches.CopyTo(_batches);
        (_stamps, _nowStamps) = (_nowStamps, _stamps);
        _batchCount = batches.Length;
        _frame = frame;
        _known = true;
    }

    private static void Fit<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            array = new T[Math.Max(length, array.Length * 2)];
    }

    private readonly record struct Box(float X0, float Y0, float X1, float Y1)
    {
        public float Area => (X1 - X0) * (Y1 - Y0);

        public bool Near(Box o) => o.X0 <= X1 + Gap && X0 <= o.X1 + Gap && o.Y0 <= Y1 + Gap && Y0 <= o.Y1 + Gap;

        public Box Union(Box o) =>
            new(MathF.Min(X0, o.X0), MathF.Min(Y0, o.Y0), MathF.Max(X1, o.X1), MathF.Max(Y1, o.Y1));
    }
}
