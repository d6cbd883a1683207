/*
 * Parses atlas.json once, in the constructor, and then answers from memory, so a reader has to be
 * made after the bake it inspects and does not see a later one. Sprite members are looked up by
 * name, and an unknown name throws. Page images are decoded on the first Texel call for that page
 * and kept for later calls.
 */
using System.Text.Json;
using SkiaSharp;

namespace Pulpwheel.Bake.Tests;

/// <summary>Reads a baked atlas back the way the game would: the index, and page texels on demand.</summary>
public sealed class AtlasReader
{
    private readonly Dictionary<int, SKBitmap> _pages = [];
    private readonly string _dir;

    public AtlasReader(string outDir)
    {
        _dir = Path.Combine(outDir, "atlas");
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(_dir, "atlas.json")));
        Pages =
        [
            .. doc.RootElement.GetProperty("pages").EnumerateArray().Select(p => p.GetProperty("file").GetString()!),
        ];
        // Each element is cloned because doc is disposed when the constructor ends. ToDictionary
        // throws on a repeated name, so a duplicate sprite fails here.
        Sprites = doc
            .RootElement.GetProperty("sprites")
            .EnumerateArray()
            .ToDictionary(s => s.GetProperty("name").GetString()!, s => s.Clone());
    }

    public List<string> Pages { get; }

    public Dictionary<string, JsonElement> Sprites { get; }

    public double Number(string sprite, string member) => Sprites[sprite].GetProperty(member).GetDouble();

    public double[] Border(string sprite) =>
        [.. Sprites[sprite].GetProperty("border").EnumerateArray().Select(b => b.GetDouble())];

    public SKColor Texel(int page, int x, int y)
    {
        if (!_pages.TryGetValue(page, out var bitmap))
        {
            // Decoded as stored: straight alpha, so transparent texels keep their colour.
            using var codec = SKCodec.Create(Path.Combine(_dir, Pages[page]));
            var info = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
            _pages[page] = bitmap = SKBitmap.Decode(codec, info);
        }
        return bitmap.GetPixel(x, y);
    }
}
