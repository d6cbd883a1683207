using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// The fluent side of building screens, so that a layout reads like the screen:
/// <c>new Node("Bar").Rect(Anchor.Top, 1080, 140).At(0, -40).With(coins, diamonds)</c>.
/// </summary>
public static class UiNodeExtensions
{
    /// <summary>The node's rectangle, added when it has none.</summary>
    public static UiRect UiRect(this Node node) => node.GetComponent<UiRect>() ?? node.AddComponent<UiRect>();

    /// <summary>
    /// Anchors the node at a preset (pivot on the same point) with a size in canvas units. Along an axis that the
    /// preset stretches the node spans its parent and that length is ignored: <c>Rect(Anchor.StretchTop, 0, 140)</c>.
    /// </summary>
    public static Node Rect(this Node node, Anchor anchor, float width, float height)
    {
        var r = node.UiRect().SetAnchor(anchor);
        var stretched = r.AnchorMax - r.AnchorMin;
        r.SizeDelta = new Vector2(stretched.X == 0 ? width : 0, stretched.Y == 0 ? height : 0);
        return node;
    }

    /// <summary>Anchors the node at a preset, keeping its size (stretched axes follow the parent).</summary>
    public static Node Rect(this Node node, Anchor anchor)
    {
        node.UiRect().SetAnchor(anchor);
        return node;
    }

    /// <summary>Sets the size in canvas units, whatever the anchors.</summary>
    public static Node Size(this Node node, float width, float height)
    {
        node.UiRect().SetSize(new Vector2(width, height));
        return node;
    }

    /// <summary>Moves the pivot from its anchor, in canvas units (y up).</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.UiRect().AnchoredPosition = new Vector2(x, y);
        return node;
    }

    public static Node Pivot(this Node node, float x, float y)
    {
        node.UiRect().Pivot = new Vector2(x, y);
        return node;
    }

    /// <summary>Fills the parent, less the insets.</summary>
    public static Node Stretch(this Node node, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        node.UiRect().Stretch(new Insets(left, bottom, right, top));
        return node;
    }

    /// <summary>Adds children in order (later ones draw on top) and lays the subtree out when it is live.</summary>
    public static Node With(this Node node, params ReadOnlySpan<Node?> children)
    {
        foreach (var child in children)
        {
            if (child is not null)
                node.AddChild(child);
        }
        UiLayout.Run(node);
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    /// <summary>Starts switched off (a mark shown later, a pop-up).</summary>
    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    public static Node Scale(this Node node, float scale)
    {
        node.LocalScale = new Vector2(scale);
        return node;
    }

    /// <summary>Hands the node out to a field while the expression goes on building.</summary>
    public static Node Keep(this Node node, out Node kept)
    {
        kept = node;
        return node;
    }

    /// <summary>Hands out a component of the node (its image, text, button) while the expression goes on.</summary>
    public static Node Keep<T>(this Node node, out T component)
        where T : Component
    {
        component =
            node.GetComponent<T>() ?? throw new InvalidOperationException($"'{node.Name}' has no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Tints the node's image or text.</summary>
    public static Node Tint(this Node node, Color color)
    {
        if (node.GetComponent<UiGraphic>() is { } g)
            g.Color = color;
        return node;
    }

    /// <summary>Makes the node's picture or text take presses (and block them from what lies below).</summary>
    public static Node Blocking(this Node node)
    {
        if (node.GetComponent<UiGraphic>() is { } g)
            g.RaycastTarget = true;
        else
            node.AddComponent<UiHitArea>();
        return node;
    }

    /// <summary>Adds an alpha group, so that the subtree fades as one.</summary>
    public static Node Fading(this Node node, float alpha = 1f)
    {
        var g = node.GetComponent<AlphaGroup>() ?? node.AddComponent<AlphaGroup>();
        g.Alpha = alpha;
        return node;
    }

    /// <summary>Adds a component and lets the caller set it up in place.</summary>
    public static Node Add<T>(this Node node, Action<T>? setup = null)
        where T : Component, new()
    {
        var c = node.AddComponent<T>();
        setup?.Invoke(c);
        return node;
    }
}
