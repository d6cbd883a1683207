/*
 * Lays out sprites and rings in labelled grids and renders them offscreen to PNG files. Write sets
 * up one app with a single scene and camera, filters the sorted sprite library by family and turns
 * each match into a function that builds its cell. Pages calls those functions a page at a time,
 * renders the canvas and destroys it, so the sheets share one scene in turn. The glyph source and
 * the scene must be in place before the first page is drawn.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Pulpwheel.Desktop.Rendering;
using Pulpwheel.Desktop.Text;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Playtest;

/// <summary>Contact sheets of the baked art and of the rings, a family to a sheet, each cell labelled with its name.</summary>
public static class ContactSheets
{
    /// <summary>
    /// A page holds 6 x 8 = 48 cells; with 40 added to each row for the label, the grid is 1020
    /// wide and 1680 high.
    /// </summary>
    private const int Columns = 6;
    private const int Rows = 8;
    private const float Cell = 170f;
    private const float Picture = 140f;

    /// <summary>Which sprites make each family's sheets.</summary>
    public static readonly (string Family, Func<string, bool> Takes)[] Families =
    [
        ("fruit", n => n.StartsWith("fruit/", StringComparison.Ordinal)),
        ("juice", n => n.StartsWith("juice/", StringComparison.Ordinal)),
        ("weapons", n => n.StartsWith("Knifies/", StringComparison.Ordinal)),
        ("weapons-large", n => n.StartsWith("KnifeLarge/", StringComparison.Ordinal)),
        (
            "weapons-small",
            n => n.StartsWith("dao_", StringComparison.Ordinal) && n.EndsWith("_s", StringComparison.Ordinal)
        ),
        ("skills", n => n.StartsWith("skills/", StringComparison.Ordinal)),
        ("medals", n => n.StartsWith("medals/", StringComparison.Ordinal)),
        ("praise", n => n.StartsWith("praise/", StringComparison.Ordinal)),
        ("ui", n => n.StartsWith("ui/", StringComparison.Ordinal)),
        (
            "scene",
            n => n.StartsWith("scene/", StringComparison.Ordinal) || n.StartsWith("fx/", StringComparison.Ordinal)
        ),
    ];

    /// <summary>Writes every sheet into <paramref name="dir"/>; returns the files written.</summary>
    public static List<string> Write(string dir)
    {
        Directory.CreateDirectory(dir);
        var app = new GameApp(
            new AppOptions
            {
                Clock = new FakeTimeProvider(Playthrough.DefaultNow),
                TimeZone = Playthrough.DefaultZone,
                Content = Playthrough.Content,
            }
        );
        // Disposed when the method returns; AddRange has by then run the lazy Pages to its end, so
        // no sheet still needs its text.
        using var glyphs = new SkiaGlyphSource(app.Content, app.Log);
        app.Graphics.Glyphs = glyphs;
        app.Scenes.Define(0, "Sheets", static _ => null);
        app.Scenes.Load(0);
        var camera = app.Scenes.Active.Add(new Node("Camera"));
        camera.AddComponent<Camera>().Background = Color.Hex("#2a3d55");

        var written = new List<string>();
        var library = app.Graphics.Sprites;
        var all = library.All.OrderBy(s => s.Name, NaturalOrder.Instance).ToList();
        foreach (var (family, takes) in Families)
        {
            var cells = all.Where(s => takes(s.Name)).Select(s => (Func<Node>)(() => PictureCell(s))).ToList();
            written.AddRange(Pages(app, dir, family, cells));
        }
        var rings = RingSheet
            .Cells(app.Content)
            .Select(r => (Func<Node>)(() => LabelledCell(r.Name, r.Build(library, Cell))))
            .ToList();
        written.AddRange(Pages(app, dir, "rings", rings));
        return written;
    }

    private static IEnumerable<string> Pages(GameApp app, string dir, string family, List<Func<Node>> cells)
    {
        // Stops before an empty page: 100 cells give pages starting at 0, 48 and 96, exactly 48
        // give one, and none give no file.
        for (var page = 0; page * Columns * Rows < cells.Count; page++)
        {
            var canvas = app.Scenes.Active.Add(Ui.Canvas());
            var grid = new Node("Grid").Rect(Anchor.Center, Columns * Cell, Rows * (Cell + 40));
            grid.Grid(new Vector2(Cell, Cell + 40), Vector2.Zero, Columns);
            canvas.With(Ui.Backdrop(Color.Hex("#2a3d55")), grid);
            foreach (var cell in cells.Skip(page * Columns * Rows).Take(Columns * Rows))
                grid.With(cell());
            app.Tick();
            app.Tick();
            var path = Path.Combine(dir, $"{family}-{page + 1}.png");
            File.WriteAllBytes(path, OffscreenRenderer.Render(app, 1080, 1920));
            // Goes before the next page is built, as the scene is shared and this grid would show
            // up in the next sheet.
            canvas.Destroy();
            app.Tick();
            yield return path;
        }
    }

    private static Node PictureCell(Sprite s)
    {
        // The longer side is fitted to 140 but never enlarged: 280 by 140 gives 0.5 and shows as
        // 140 by 70, while 70 by 50 gives 2, capped to 1.
        var fit = Picture / MathF.Max(s.Size.X, s.Size.Y);
        var size = s.Size * MathF.Min(1f, fit);
        // For a name without a slash LastIndexOf gives -1, so the slice starts at 0 and keeps it
        // whole.
        return LabelledCell(s.Name[(s.Name.LastIndexOf('/') + 1)..], Ui.Image(s, size.X, size.Y));
    }

    /// <summary>
    /// The picture's offset of 20 is half the 40 added to the cell's height, which leaves the
    /// bottom strip to the label.
    /// </summary>
    private static Node LabelledCell(string label, Node picture) =>
        new Node(label)
            .Rect(Anchor.Center, Cell, Cell + 40)
            .With(picture.At(0, 20), Ui.Text(label, 22, Color.White).Rect(Anchor.Bottom, Cell, 36));
}
