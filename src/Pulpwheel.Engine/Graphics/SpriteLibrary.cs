using System.Numerics;
using System.Text.Json;
using Pulpwheel.Engine.Storage;

namespace Pulpwheel.Engine.Graphics;

/// <summary>
/// Every baked sprite by name ("fruit/apple"). A sprite can also be found by the last segment of its name
/// alone ("apple"), which is how atlas look-ups by atlas and sprite name resolve.
/// </summary>
public sealed class SpriteLibrary
{
    public const string IndexPath = "atlas/atlas.json";

    private readonly Dictionary<string, Sprite> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> _byShortName = new(StringComparer.Ordinal);
    private readonly List<AtlasPage> _pages = [];

    public IReadOnlyList<AtlasPage> Pages => _pages;

    public int Count => _byName.Count;

    public IEnumerable<Sprite> All => _byName.Values;

    /// <summary>The built-in solid white sprite, for plain fills; null before anything is loaded.</summary>
    public Sprite? White => _byName.GetValueOrDefault("white");

    /// <summary>Loads the baked atlas index; an absent index leaves the library empty (a game without art).</summary>
    public static SpriteLibrary Load(IContentSource content)
    {
        var lib = new SpriteLibrary();
        var bytes = content.Read(IndexPath);
        if (bytes is null)
            return lib;
        var index =
            JsonSerializer.Deserialize(bytes, AtlasIndexJsonContext.Default.AtlasIndex)
            ?? throw new InvalidDataException($"{IndexPath} is empty.");
        foreach (var p in index.Pages)
            lib._pages.Add(
                new AtlasPage("atlas/" + p.File, p.Width, p.Height, p.Half is null ? null : "atlas/" + p.Half)
            );
        foreach (var s in index.Sprites)
        {
            var page = lib._pages[s.Page];
            var border = s.Border is { Length: 4 } b ? new Vector4(b[0], b[1], b[2], b[3]) : Vector4.Zero;
            lib.Add(
                new Sprite
                {
                    Name = s.Name,
                    Page = s.Page,
                    X = s.X,
                    Y = s.Y,
                    TexWidth = s.W,
                    TexHeight = s.H,
                    Size = new Vector2(s.Width, s.Height),
                    Pivot = new Vector2(s.PivotX, s.PivotY),
                    Border = border,
                    Opaque = s.Opaque,
                    PageSize = new Vector2(page.Width, page.Height),
                }
            );
        }
        return lib;
    }

    public void Add(Sprite sprite)
    {
        _byName[sprite.Name] = sprite;
        var slash = sprite.Name.LastIndexOf('/');
        _byShortName[slash < 0 ? sprite.Name : sprite.Name[(slash + 1)..]] = sprite;
    }

    public bool Exists(string name) => TryGet(name) is not null;

    /// <summary>The sprite of that full name, else of that last segment, else null.</summary>
    public Sprite? TryGet(string name)
    {
        if (_byName.TryGetValue(name, out var s))
            return s;
        var slash = name.LastIndexOf('/');
        return _byShortName.GetValueOrDefault(slash < 0 ? name : name[(slash + 1)..]);
    }

    public Sprite Get(string name) => TryGet(name) ?? throw new KeyNotFoundException($"No sprite '{name}'.");
}

/// <summary>
/// One atlas page image, by content path and size in texels, and the path of its copy at half size (each texel
/// the premultiplied mean of a 2x2 block, stored premultiplied) when it has one.
/// </summary>
public sealed record AtlasPage(string Path, int Width, int Height, string? HalfPath = null);
