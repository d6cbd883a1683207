using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Pulpwheel.Desktop.Rendering;
using Pulpwheel.Desktop.Text;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Playtest;

/// <summary>Contact sheets of the baked art, a family to a sheet, each picture labelled with its name.</summary>
public static class ContactSheets
{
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
        using var glyphs = new SkiaGlyphSource(app.Content, app.Log);
        app.Graphics.Glyphs = glyphs;
        app.Scenes.Define(0, "Sheets", static _ => null);
        app.Scenes.Load(0);
        var camera = app.Scenes.Active.Add(new Node("Camera"));
        camera.AddComponent<Camera>().Background = Color.Hex("#2a3d55");

        var written = new List<string>();
        var all = app.Graphics.Sprites.All.OrderBy(s => s.Name, StringComparer.Ordinal).ToList();
        foreach (var (family, takes) in Families)
        {
            var sprites = all.Where(s => takes(s.Name)).ToList();
            for (var page = 0; page * Columns * Rows < sprites.Count; page++)
            {
                var canvas = app.Scenes.Active.Add(Ui.Canvas());
                var grid = new Node("Grid").Rect(Anchor.Center, Columns * Cell, Rows * (Cell + 40));
                grid.Grid(new Vector2(Cell, Cell + 40), Vector2.Zero, Columns);
                canvas.With(Ui.Backdrop(Color.Hex("#2a3d55")), grid);
                foreach (var s in sprites.Skip(page * Columns * Rows).Take(Columns * Rows))
                    grid.With(Cell_(s));
                app.Tick();
                app.Tick();
                var path = Path.Combine(dir, $"{family}-{page + 1}.png");
                File.WriteAllBytes(path, OffscreenRenderer.Render(app, 1080, 1920));
                written.Add(path);
                canvas.Destroy();
                app.Tick();
            }
        }
        return written;
    }

    private static Node Cell_(Sprite s)
    {
        var fit = Picture / MathF.Max(s.Size.X, s.Size.Y);
        var size = s.Size * MathF.Min(1f, fit);
        var shortName = s.Name[(s.Name.LastIndexOf('/') + 1)..];
        return new Node(shortName)
            .Rect(Anchor.Center, Cell, Cell + 40)
            .With(
                Ui.Image(s, size.X, size.Y).At(0, 20),
                Ui.Text(shortName, 22, Color.White).Rect(Anchor.Bottom, Cell, 36)
            );
    }
}
