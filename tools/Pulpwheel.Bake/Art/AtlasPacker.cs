namespace Pulpwheel.Bake.Art;

/// <summary>
/// Packs rectangles into as few pages as it can (max-rects, best short side fit). Each rectangle is grown by
/// <see cref="Extrude"/> texels on every side for its extruded edge, so neighbours never bleed into each other
/// when the page is filtered at half size. Pages are packed <see cref="MaxPage"/> square; the last one into the
/// smallest size in steps of <see cref="SizeStep"/> that still holds what is left; then every page is cut down
/// to what it holds, rounded up to <see cref="EdgeAlign"/> texels. Texture memory is what the pages cover, so
/// no page keeps an empty margin.
/// </summary>
internal static class AtlasPacker
{
    public const int MaxPage = 2048;
    public const int Extrude = 2;
    public const int SizeStep = 64;
    public const int EdgeAlign = 4;

    /// <summary>Packs the sizes, returning each one's place and the size of every page used.</summary>
    public static (List<PackedRect> Rects, List<(int W, int H)> Pages) Pack(IReadOnlyList<(int W, int H)> sizes)
    {
        var pending = Enumerable
            .Range(0, sizes.Count)
            .OrderByDescending(i => Math.Max(sizes[i].W, sizes[i].H))
            .ThenByDescending(i => sizes[i].W * sizes[i].H)
            .ThenBy(i => i)
            .ToList();
        var rects = new List<PackedRect>();
        var pages = new List<(int, int)>();
        while (pending.Count > 0)
        {
            var (placed, rest) = Fill(MaxPage, MaxPage, pending, sizes);
            if (placed.Count == 0)
                throw new InvalidOperationException("A sprite is larger than an atlas page.");
            var (w, h) = (MaxPage, MaxPage);
            if (rest.Count == 0)
                (w, h, placed) = Shrink(pending, sizes, placed);
            rects.AddRange(placed.Select(r => r with { Page = pages.Count }));
            pages.Add(Trim(placed, w, h));
            pending = rest;
        }
        rects.Sort((a, b) => a.Index.CompareTo(b.Index));
        return (rects, pages);
    }

    private static (int, int, List<PackedRect>) Shrink(
        List<int> items,
        IReadOnlyList<(int W, int H)> sizes,
        List<PackedRect> atMax
    )
    {
        var needed = items.Sum(i => (long)(sizes[i].W + 2 * Extrude) * (sizes[i].H + 2 * Extrude));
        var candidates =
            from w in Steps()
            from h in Steps()
            where (long)w * h >= needed && (long)w * h < (long)MaxPage * MaxPage
            orderby (long)w * h, Math.Abs(w - h)
            select (w, h);
        foreach (var (w, h) in candidates)
        {
            var (placed, rest) = Fill(w, h, items, sizes);
            if (rest.Count == 0)
                return (w, h, placed);
        }
        return (MaxPage, MaxPage, atMax);
    }

    private static IEnumerable<int> Steps()
    {
        for (var s = SizeStep; s <= MaxPage; s += SizeStep)
            yield return s;
    }

    /// <summary>The page's size cut down to the placed rectangles and their extruded edges.</summary>
    private static (int W, int H) Trim(List<PackedRect> placed, int w, int h)
    {
        var right = placed.Max(r => r.X + r.W + Extrude);
        var bottom = placed.Max(r => r.Y + r.H + Extrude);
        return (Math.Min(w, Align(right)), Math.Min(h, Align(bottom)));
    }

    private static int Align(int size) => (size + EdgeAlign - 1) / EdgeAlign * EdgeAlign;

    private static (List<PackedRect> Placed, List<int> Left) Fill(
        int pageW,
        int pageH,
        List<int> items,
        IReadOnlyList<(int W, int H)> sizes
    )
    {
        var free = new List<(int X, int Y, int W, int H)> { (0, 0, pageW, pageH) };
        var placed = new List<PackedRect>();
        var rest = new List<int>();
        foreach (var i in items)
        {
            var w = sizes[i].W + 2 * Extrude;
            var h = sizes[i].H + 2 * Extrude;
            var spot = BestSpot(free, w, h);
            if (spot is not { } at)
            {
                rest.Add(i);
                continue;
            }
            placed.Add(new PackedRect(i, 0, at.X + Extrude, at.Y + Extrude, sizes[i].W, sizes[i].H));
            Split(free, (at.X, at.Y, w, h));
        }
        return (placed, rest);
    }

    private static (int X, int Y)? BestSpot(List<(int X, int Y, int W, int H)> free, int w, int h)
    {
        (int X, int Y)? best = null;
        var bestShort = int.MaxValue;
        var bestLong = int.MaxValue;
        foreach (var f in free)
        {
            if (f.W < w || f.H < h)
                continue;
            var dx = f.W - w;
            var dy = f.H - h;
            var shortSide = Math.Min(dx, dy);
            var longSide = Math.Max(dx, dy);
            if (shortSide < bestShort || (shortSide == bestShort && longSide < bestLong))
            {
                best = (f.X, f.Y);
                bestShort = shortSide;
                bestLong = longSide;
            }
        }
        return best;
    }

    /// <summary>Cuts the used rectangle out of every free rectangle it touches, then drops free ones contained in others.</summary>
    private static void Split(List<(int X, int Y, int W, int H)> free, (int X, int Y, int W, int H) used)
    {
        var next = new List<(int X, int Y, int W, int H)>(free.Count + 4);
        foreach (var f in free)
        {
            var overlaps = used.X < f.X + f.W && used.X + used.W > f.X && used.Y < f.Y + f.H && used.Y + used.H > f.Y;
            if (!overlaps)
            {
                next.Add(f);
                continue;
            }
            if (used.X > f.X)
                next.Add((f.X, f.Y, used.X - f.X, f.H));
            if (used.X + used.W < f.X + f.W)
                next.Add((used.X + used.W, f.Y, f.X + f.W - used.X - used.W, f.H));
            if (used.Y > f.Y)
                next.Add((f.X, f.Y, f.W, used.Y - f.Y));
            if (used.Y + used.H < f.Y + f.H)
                next.Add((f.X, used.Y + used.H, f.W, f.Y + f.H - used.Y - used.H));
        }
        free.Clear();
        for (var i = 0; i < next.Count; i++)
        {
            var a = next[i];
            var contained = false;
            for (var j = 0; j < next.Count && !contained; j++)
            {
                if (i == j)
                    continue;
                var b = next[j];
                var inside = a.X >= b.X && a.Y >= b.Y && a.X + a.W <= b.X + b.W && a.Y + a.H <= b.Y + b.H;
                // Of two equal rectangles keep the first.
                contained = inside && (a != b || j < i);
            }
            if (!contained)
                free.Add(a);
        }
    }
}
