/*
 * Turns ring templates into named cells for a contact sheet. Cells loads the fruit table once,
 * reads each template, and returns a function per ring; no nodes exist until the caller invokes
 * one with a sprite library and a cell size. Draw then scales the template's world positions to
 * that size. The picture table is shared by the cells and only read.
 */
using System.Numerics;
using System.Text.Json;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Playtest;

/// <summary>Cells of the rings sheet: every shipped ring template drawn with its fruit pictures at rest.</summary>
internal static class RingSheet
{
    /// <summary>The widest ring fits a cell: 5.4 world units each side of its centre.</summary>
    private const float HalfField = 5.4f;

    public static List<(string Name, Func<SpriteLibrary, float, Node> Build)> Cells(IContentSource content)
    {
        var pictures = FruitPictures(content);
        var cells = new List<(string, Func<SpriteLibrary, float, Node>)>();
        foreach (var name in RingNames())
        {
            var bytes = content.Read($"rings/{name}.json");
            // Names come from the folder on disk but bytes from the content source, so a name may
            // have no content here; that ring gets no cell.
            if (bytes is null)
                continue;
            using var doc = JsonDocument.Parse(bytes);
            // The list must be built now: the document is disposed at the end of this pass, while
            // Draw runs later.
            var children = doc.RootElement.GetProperty("children").EnumerateArray().Select(Child).ToList();
            cells.Add((name, (sprites, size) => Draw(name, children, pictures, sprites, size)));
        }
        return cells;
    }

    /// <summary>
    /// Ordinal order keeps the cells in the same sequence whatever the file system or culture; a
    /// missing folder gives no cells.
    /// </summary>
    private static IEnumerable<string> RingNames() =>
        Directory.Exists(Path.Combine(AppContext.BaseDirectory, "content", "rings"))
            ? Directory
                .EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "content", "rings"), "*.json")
                .Select(Path.GetFileNameWithoutExtension)
                .OrderBy(n => n, StringComparer.Ordinal)!
            : [];

    /// <summary>
    /// Kind, x and y are required and throw when absent; a child without a type gets -1.
    /// </summary>
    private static (string Kind, int Type, Vector2 At) Child(JsonElement c) =>
        (
            c.GetProperty("kind").GetString()!,
            c.TryGetProperty("type", out var t) ? t.GetInt32() : -1,
            new Vector2(c.GetProperty("x").GetSingle(), c.GetProperty("y").GetSingle())
        );

    /// <summary>Fruit id to (picture, scale), from the fruit table: the picture of fruit "x" is "fruit_x".</summary>
    private static Dictionary<int, (string Sprite, float Scale)> FruitPictures(IContentSource content)
    {
        using var doc = JsonDocument.Parse(content.Read("config/fruit_list.json")!);
        var root = doc.RootElement;
        var ids = root.GetProperty("id").EnumerateArray().Select(e => e.GetInt32()).ToList();
        var names = root.GetProperty("name").EnumerateArray().Select(e => e.GetString()!).ToList();
        var scales = root.GetProperty("scale").EnumerateArray().Select(e => e.GetSingle()).ToList();
        // The columns are joined by position: with ids 3, 7 and names a, b, fruit 7 gets "fruit_b"
        // and the second scale. A repeated id throws.
        return ids.Select((id, i) => (id, i)).ToDictionary(p => p.id, p => ("fruit_" + names[p.i], scales[p.i]));
    }

    private static Node Draw(
        string name,
        List<(string Kind, int Type, Vector2 At)> children,
        Dictionary<int, (string Sprite, float Scale)> pictures,
        SpriteLibrary sprites,
        float size
    )
    {
        // Canvas units per world unit inside the cell.
        var k = size / (2 * HalfField);
        var cell = new Node(name).Rect(Anchor.Center, size, size);
        cell.With(Ui.Image(sprites.TryGet("ui_panel_inset"), size - 6, size - 6));
        foreach (var (kind, type, at) in children)
        {
            if (kind == "slot")
            {
                cell.With(Ui.Image(sprites.TryGet("ui_dot_page_off"), 0.5f * k, 0.5f * k).At(at.X * k, at.Y * k));
                continue;
            }
            // A fruit with an unknown id or no loaded picture is left out, and the rest of the
            // ring is still drawn.
            if (!pictures.TryGetValue(type, out var picture) || sprites.TryGet(picture.Sprite) is not { } sprite)
                continue;
            // Dividing by 100 gives world units: at size 216, k is 20, so a sprite 120 wide with
            // scale 0.5 spans 12 canvas units.
            var across = sprite.Size / 100f * picture.Scale * k;
            cell.With(Ui.Image(sprite, across.X, across.Y).At(at.X * k, at.Y * k));
        }
        return cell;
    }
}
