using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// Builders for the engine's UI elements, each a node ready to be placed with <see cref="UiNodeExtensions"/>.
/// Game widgets (dialogs, counters) are built from these.
/// </summary>
public static partial class Ui
{
    /// <summary>The root of a UI tree, sized to the screen by its <see cref="CanvasScaler"/>.</summary>
    public static Node Canvas(string name = "Canvas", int sortingOrder = 100, float match = 0)
    {
        var node = new Node(name);
        node.AddComponent<UiRect>();
        node.AddComponent(new Graphics.Canvas { SortingOrder = sortingOrder });
        node.AddComponent(new CanvasScaler { Match = match });
        return node;
    }

    /// <summary>An empty rectangle that fills its parent: a screen, a group of parts.</summary>
    public static Node Panel(string name = "Panel") => new Node(name).Stretch();

    /// <summary>An empty rectangle of a given size, centred.</summary>
    public static Node Box(string name, float width, float height) => new Node(name).Rect(Anchor.Center, width, height);

    /// <summary>A picture at its own size; nine-slice when the sprite has borders.</summary>
    public static Node Image(Sprite? sprite, string name = "Image")
    {
        var node = new Node(name);
        var image = node.AddComponent(
            new UiImage { Sprite = sprite, Kind = sprite?.IsSliced == true ? ImageKind.Sliced : ImageKind.Simple }
        );
        image.Rect.SizeDelta = sprite?.Size ?? new Vector2(100, 100);
        return node;
    }

    /// <summary>A picture stretched to a size; nine-slice when the sprite has borders.</summary>
    public static Node Image(Sprite? sprite, float width, float height, string name = "Image") =>
        Image(sprite, name).Size(width, height);

    /// <summary>A bar or radial timer that shows <paramref name="amount"/> of its picture.</summary>
    public static Node Filled(Sprite? sprite, FillMethod method, float amount = 1f, string name = "Fill")
    {
        var node = Image(sprite, name);
        var image = node.Get<UiImage>();
        image.Kind = ImageKind.Filled;
        image.FillMethod = method;
        image.FillAmount = amount;
        return node;
    }

    /// <summary>A full-screen plain colour that takes every press: the dimmed backdrop behind a pop-up.</summary>
    public static Node Backdrop(Color color, string name = "Backdrop")
    {
        var node = new Node(name).Stretch();
        node.AddComponent(new UiImage { Color = color, RaycastTarget = true });
        return node;
    }

    /// <summary>Text in a box as wide as most lines need; set its size with <c>Size</c> to wrap elsewhere.</summary>
    public static Node Text(string text, float size, Color color, string name = "Text")
    {
        var node = new Node(name);
        var t = node.AddComponent(
            new UiText
            {
                Text = text,
                FontSize = size,
                Color = color,
            }
        );
        t.Rect.SizeDelta = new Vector2(DefaultTextWidth, size * DefaultLineRoom);
        return node;
    }

    /// <summary>Bold outlined text, as most of the game's labels are.</summary>
    public static Node Text(
        string text,
        float size,
        Color color,
        Color outline,
        float outlineWidth,
        string name = "Text"
    )
    {
        var node = Text(text, size, color, name);
        var t = node.Get<UiText>();
        t.OutlineColor = outline;
        t.OutlineWidth = outlineWidth;
        return node;
    }

    /// <summary>Text looked up by key in the current language, and again when the language changes.</summary>
    public static Node Label(string key, float size, Color color, string name = "Text")
    {
        var node = Text("", size, color, name);
        node.Get<UiText>().Key = key;
        return node;
    }

    /// <summary>A button with a picture (its own size) that calls <paramref name="onClick"/> when clicked.</summary>
    public static Node Button(Sprite? sprite, Action? onClick, string name = "Button")
    {
        var node = Image(sprite, name);
        node.Get<UiImage>().RaycastTarget = true;
        node.AddComponent(new UiButton { OnClick = onClick });
        return node;
    }

    private const float DefaultTextWidth = 900f;
    private const float DefaultLineRoom = 1.5f;
}
