using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// Builders for the engine's UI elements, each a node ready to be placed with <see cref="UiNodeExtensions"/>.
/// Game widgets (dialogs, counters) are built from these.
/// </summary>
public static class Ui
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

    /// <summary>A button whose picture flips <see cref="UiToggle.IsOn"/>; the marks show the state.</summary>
    public static Node Toggle(
        Sprite? sprite,
        Node? onMark,
        Node? offMark,
        Action<bool>? onChange,
        string name = "Toggle"
    )
    {
        var node = Button(sprite, null, name).With(onMark, offMark);
        node.AddComponent(
            new UiToggle
            {
                OnMark = onMark,
                OffMark = offMark,
                OnChange = onChange,
            }
        );
        return node;
    }

    /// <summary>
    /// A horizontal slider: a track, a horizontal fill over it and a handle that follows the value.
    /// </summary>
    public static Node Slider(
        Sprite? track,
        Sprite? fill,
        Sprite? handle,
        float width,
        float height,
        Action<float>? onChange
    )
    {
        var fillNode = Filled(fill, FillMethod.Horizontal, 0, "Fill").Stretch();
        var handleNode = Image(handle, "Handle").Rect(Anchor.Left);
        var node = Image(track, width, height, "Slider").With(fillNode, handleNode);
        node.Get<UiImage>().RaycastTarget = true;
        var slider = node.AddComponent(
            new UiSlider
            {
                Fill = fillNode.Get<UiImage>(),
                Handle = handleNode.UiRect(),
                OnChange = onChange,
            }
        );
        handleNode.UiRect().Pivot = new Vector2(0.5f, 0.5f);
        slider.SetValueQuietly(0);
        return node;
    }

    /// <summary>
    /// A clipped scroll view of a given size with its content node, which starts at the top (or the left, for a
    /// horizontal one) and is as wide (or as tall) as the view. Give the content a layout group that fits it.
    /// </summary>
    public static Node ScrollView(
        float width,
        float height,
        bool horizontal,
        out Node content,
        string name = "ScrollView"
    )
    {
        content = new Node("Content");
        var c = content.UiRect();
        c.SetAnchor(horizontal ? Anchor.StretchLeft : Anchor.StretchTop);
        c.SizeDelta = Vector2.Zero;
        var node = new Node(name).Rect(Anchor.Center, width, height).With(content);
        node.AddComponent(
            new UiScrollView
            {
                Content = c,
                Horizontal = horizontal,
                Vertical = !horizontal,
            }
        );
        return node;
    }

    /// <summary>A grid of equal cells that grows to hold them (a scroll view's content, a page of cells).</summary>
    public static UiGrid Grid(this Node node, Vector2 cellSize, Vector2 spacing, int columns, bool fit = false)
    {
        var g = node.GetComponent<UiGrid>() ?? node.AddComponent<UiGrid>();
        g.CellSize = cellSize;
        g.Spacing = spacing;
        g.Columns = columns;
        g.FitToContent = fit;
        return g;
    }

    /// <summary>Stacks the node's children top to bottom (or left to right) with spacing between.</summary>
    public static UiStack Stack(this Node node, float spacing, bool vertical = true, bool fit = false)
    {
        var s = node.GetComponent<UiStack>() ?? node.AddComponent<UiStack>();
        s.Spacing = spacing;
        s.Vertical = vertical;
        s.FitToContent = fit;
        return s;
    }

    /// <summary>A one-line text field with its label, placeholder and caret.</summary>
    public static Node TextField(
        Sprite? background,
        float width,
        float height,
        float textSize,
        Color color,
        string placeholder
    )
    {
        var label = Text("", textSize, color, "Text").Stretch(20, 0, 20, 0);
        var hint = Text(placeholder, textSize, color with { A = color.A * 0.5f }, "Placeholder").Stretch(20, 0, 20, 0);
        var caret = Image(null, CaretWidth, textSize, "Caret").Tint(color).Hidden();
        label.Get<UiText>().Alignment = Align.Left;
        label.Get<UiText>().Wrap = false;
        hint.Get<UiText>().Alignment = Align.Left;
        hint.Get<UiText>().Wrap = false;
        var node = Image(background, width, height, "TextField").With(hint, label, caret);
        node.Get<UiImage>().RaycastTarget = true;
        node.AddComponent(
            new UiTextField
            {
                Label = label.Get<UiText>(),
                Placeholder = hint.Get<UiText>(),
                Caret = caret.Get<UiImage>(),
            }
        );
        return node;
    }

    private const float DefaultTextWidth = 900f;
    private const float DefaultLineRoom = 1.5f;
    private const float CaretWidth = 5f;
}
