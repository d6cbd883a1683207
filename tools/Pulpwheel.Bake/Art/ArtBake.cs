namespace Pulpwheel.Bake.Art;

/// <summary>
/// content/art -> atlas/page&lt;N&gt;.png, their half-size copies atlas/half/page&lt;N&gt;.png and atlas/atlas.json.
/// Every drawing is rasterised once per variant, each page group is packed on its own pages (so one screen needs
/// few), and the built-in "white" sprite is added.
/// </summary>
internal static class ArtBake
{
    public const string AtlasFolder = "atlas";
    public const string IndexFile = "atlas.json";

    /// <summary>The files whose bytes decide the atlas: every drawing and the rules file.</summary>
    public static IEnumerable<string> Inputs(string artDir)
    {
        if (!Directory.Exists(artDir))
            return [];
        return Directory
            .EnumerateFiles(artDir, "*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".svg", StringComparison.Ordinal) || Path.GetFileName(f) == ArtRules.FileName)
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Bakes the atlas into outDir/atlas; returns the number of sprites and pages written.</summary>
    public static (int Sprites, int Pages) Run(string artDir, string outDir)
    {
        var rulesFile = Path.Combine(artDir, ArtRules.FileName);
        var rules = File.Exists(rulesFile) ? ArtRules.Parse(rulesFile, File.ReadAllText(rulesFile)) : ArtRules.Empty;

        var drawings = Inputs(artDir)
            .Where(f => f.EndsWith(".svg", StringComparison.Ordinal))
            .Select(f => SvgDrawing.Read(f, SpritePathOf(artDir, f)))
            .ToList();
        var jobs = drawings
            .SelectMany(d => rules.For(d.SpritePath).Variants.Select(v => (Drawing: d, Variant: v)))
            .ToList();
        var sprites = new SpriteImage[jobs.Count];
        Parallel.For(
            0,
            jobs.Count,
            i => sprites[i] = Rasteriser.Draw(jobs[i].Drawing, jobs[i].Variant, rules.For(jobs[i].Drawing.SpritePath))
        );
        var all = sprites.Append(SpriteImage.White(rules.WhiteGroup)).ToList();
        CheckNames(all);

        // Groups pack and encode independently; pages are numbered in group order so the output never varies.
        var groups = all.GroupBy(s => s.Group).OrderBy(g => g.Key, StringComparer.Ordinal).ToList();
        var baked = new (
            List<SpriteImage> Members,
            List<PackedRect> Rects,
            List<AtlasPage> Images,
            (byte[] Full, byte[]? Half)[] Pngs
        )[groups.Count];
        Parallel.For(
            0,
            groups.Count,
            g =>
            {
                var members = groups[g].OrderBy(s => s.Name, StringComparer.Ordinal).ToList();
                var (rects, sizes) = AtlasPacker.Pack([.. members.Select(s => (s.TexWidth, s.TexHeight))]);
                var images = sizes.Select(p => new AtlasPage(p.W, p.H)).ToList();
                foreach (var r in rects)
                    images[r.Page].Put(members[r.Index], r.X, r.Y);
                baked[g] = (
                    members,
                    rects,
                    images,
                    [
                        .. images
                            .AsParallel()
                            .AsOrdered()
                            .Select(i => i.ToPng())
                            .Select(png => (png, HalfPageFile.From(png))),
                    ]
                );
            }
        );

        var pages = new List<(string File, string? Half, int W, int H)>();
        var placed = new List<(SpriteImage, PackedRect)>();
        var pngs = new List<(byte[] Full, byte[]? Half)>();
        foreach (var (members, rects, images, encoded) in baked)
        {
            placed.AddRange(rects.Select(r => (members[r.Index], r with { Page = pages.Count + r.Page })));
            for (var i = 0; i < images.Count; i++)
            {
                var file = $"page{pages.Count}.png";
                var half = encoded[i].Half is null ? null : $"{HalfPageFile.Folder}/{file}";
                pages.Add((file, half, images[i].Width, images[i].Height));
            }
            pngs.AddRange(encoded);
        }

        var atlasDir = Path.Combine(outDir, AtlasFolder);
        var halfDir = Path.Combine(atlasDir, HalfPageFile.Folder);
        for (var i = 0; i < pngs.Count; i++)
        {
            OutputFiles.Write(Path.Combine(atlasDir, pages[i].File), pngs[i].Full);
            if (pngs[i].Half is { } half)
                OutputFiles.Write(Path.Combine(halfDir, pages[i].File), half);
        }
        RemoveStalePages(atlasDir, pages.Count, _ => false);
        RemoveStalePages(halfDir, pages.Count, n => pngs[n].Half is null);
        // The index goes last: whoever reads it finds every page it names.
        OutputFiles.Write(Path.Combine(atlasDir, IndexFile), AtlasIndexWriter.Write(pages, placed));
        return (all.Count, pages.Count);
    }

    public static string SpritePathOf(string artDir, string file) =>
        Path.GetRelativePath(artDir, file).Replace('\\', '/')[..^".svg".Length];

    /// <summary>
    /// Names must be unique, and so must their last segments, because the game may look a sprite up by that alone.
    /// </summary>
    private static void CheckNames(List<SpriteImage> sprites)
    {
        var byName = new Dictionary<string, SpriteImage>(StringComparer.Ordinal);
        var byShort = new Dictionary<string, SpriteImage>(StringComparer.Ordinal);
        foreach (var s in sprites)
        {
            if (byName.TryGetValue(s.Name, out var other))
                throw Clash(s, other, $"sprite \"{s.Name}\" is also baked from {Describe(other)}.");
            byName[s.Name] = s;
            var shortName = s.Name[(s.Name.LastIndexOf('/') + 1)..];
            if (byShort.TryGetValue(shortName, out other))
                throw Clash(
                    s,
                    other,
                    $"sprite \"{s.Name}\" ends in \"{shortName}\" like \"{other.Name}\" from {Describe(other)}; a look-up by that name would be ambiguous."
                );
            byShort[shortName] = s;
        }
    }

    private static BakeException Clash(SpriteImage s, SpriteImage other, string message) =>
        new(s.Source.Length > 0 ? s.Source : other.Source, message);

    private static string Describe(SpriteImage s) => s.Source.Length > 0 ? s.Source : "the built-in sprites";

    /// <summary>Deletes the pages of an earlier bake that this one has not written again.</summary>
    private static void RemoveStalePages(string dir, int pageCount, Func<int, bool> unwritten)
    {
        if (!Directory.Exists(dir))
            return;
        foreach (var f in Directory.EnumerateFiles(dir, "page*.png"))
        {
            var stem = Path.GetFileNameWithoutExtension(f)["page".Length..];
            if (!int.TryParse(stem, out var n) || n >= pageCount || unwritten(n))
                File.Delete(f);
        }
    }
}
