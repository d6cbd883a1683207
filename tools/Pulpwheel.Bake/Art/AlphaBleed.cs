namespace Pulpwheel.Bake.Art;

internal static class AlphaBleed
{
    /// <summary>How far colour bleeds into transparency: enough for filtering down to a quarter size.</summary>
    private const int BleedRings = 4;

    /// <summary>
    /// Gives fully transparent texels next to the drawing the colour of their visible neighbours (alpha stays 0).
    /// A renderer that filters straight alpha then blends towards the drawing's own colour at its edge instead of
    /// towards black, so outlines don't grow a dark fringe when scaled.
    /// </summary>
    public static byte[] Apply(byte[] rgba, int w, int h)
    {
        var known = new bool[w * h];
        for (var i = 0; i < known.Length; i++)
            known[i] = rgba[i * 4 + 3] != 0;
        var next = new List<int>();
        for (var ring = 0; ring < BleedRings; ring++)
        {
            next.Clear();
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < w; x++)
                {
                    if (known[y * w + x])
                        continue;
                    var (r, g, b, n) = (0, 0, 0, 0);
                    for (var dy = -1; dy <= 1; dy++)
                    {
                        for (var dx = -1; dx <= 1; dx++)
                        {
                            var (nx, ny) = (x + dx, y + dy);
                            if (nx < 0 || ny < 0 || nx >= w || ny >= h || !known[ny * w + nx])
                                continue;
                            var j = (ny * w + nx) * 4;
                            (r, g, b, n) = (r + rgba[j], g + rgba[j + 1], b + rgba[j + 2], n + 1);
                        }
                    }
                    if (n == 0)
                        continue;
                    var k = (y * w + x) * 4;
                    (rgba[k], rgba[k + 1], rgba[k + 2]) = ((byte)(r / n), (byte)(g / n), (byte)(b / n));
                    next.Add(y * w + x);
                }
            }
            if (next.Count == 0)
                break;
            foreach (var i in next)
                known[i] = true;
        }
        return rgba;
    }
}
