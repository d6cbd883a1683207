namespace Pulpwheel.Desktop.Text;

/// <summary>
/// One texture page of the glyph cache: white masks as premultiplied RGBA, packed in shelves. The renderer
/// uploads a page again when its <see cref="Version"/> moves.
/// </summary>
public sealed class GlyphPage
{
    public const int Size = 1024;

    /// <summary>Empty texels kept between masks so that filtering never bleeds a neighbour in.</summary>
    public const int Gap = 1;

    private readonly List<Shelf> _shelves = [];
    private int _nextShelfY = Gap;

    public byte[] Pixels { get; } = new byte[Size * Size * 4];

    public int Version { get; private set; }

    /// <summary>
    /// The rows written since the page was last marked clean, as a half-open range (empty when Top is not below
    /// Bottom), and the version it was clean at: a copy of the page taken at that version needs only these rows.
    /// </summary>
    public (int Top, int Bottom, int Since) Written => (_writtenTop, _writtenBottom, _cleanVersion);

    private int _writtenTop = Size;
    private int _writtenBottom;
    private int _cleanVersion;

    /// <summary>Starts counting written rows afresh, from the current version.</summary>
    public void MarkClean()
    {
        _cleanVersion = Version;
        _writtenTop = Size;
        _writtenBottom = 0;
    }

    /// <summary>Finds room for a w x h mask; false when the page is full.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w + 2 * Gap > Size || h + 2 * Gap > Size)
            return false;
        foreach (var s in _shelves)
        {
            // Only shelves not much taller than the mask, or small glyphs would waste big rows.
            if (h <= s.Height && h * 4 >= s.Height * 3 && s.NextX + w + Gap <= Size)
            {
                x = s.NextX;
                y = s.Y;
                s.NextX += w + Gap;
                return true;
            }
        }
        if (_nextShelfY + h + Gap > Size)
            return false;
        var shelf = new Shelf
        {
            Y = _nextShelfY,
            Height = h,
            NextX = Gap + w + Gap,
        };
        _shelves.Add(shelf);
        _nextShelfY += h + Gap;
        x = Gap;
        y = shelf.Y;
        return true;
    }

    /// <summary>Copies an 8-bit coverage mask in at (x, y) as white with that alpha.</summary>
    public void Write(int x, int y, int w, int h, ReadOnlySpan<byte> mask, int maskPitch)
    {
        for (var row = 0; row < h; row++)
        {
            var src = mask.Slice(row * maskPitch, w);
            var dst = Pixels.AsSpan(((y + row) * Size + x) * 4, w * 4);
            for (var i = 0; i < w; i++)
            {
                var a = src[i];
                dst[i * 4] = a;
                dst[i * 4 + 1] = a;
                dst[i * 4 + 2] = a;
                dst[i * 4 + 3] = a;
            }
        }
        _writtenTop = Math.Min(_writtenTop, y);
        _writtenBottom = Math.Max(_writtenBottom, y + h);
        Version++;
    }

    private sealed class Shelf
    {
        public int Y;
        public int Height;
        public int NextX;
    }
}
