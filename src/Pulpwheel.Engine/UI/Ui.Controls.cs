using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

// Controls: toggles, sliders, scroll views and their layouts, the text field.
public static partial class Ui
{
    private const float CaretWidth = 5f;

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
}
