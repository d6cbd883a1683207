using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

public sealed partial class UiSystem
{
    private readonly List<CanvasScaler> _order = [];
    private Comparison<CanvasScaler>? _topFirst;

    /// <summary>The topmost raycast target at a viewport point, or null.</summary>
    public Node? Raycast(Vector2 viewport) => Raycast(ViewportToWorld(viewport), out _);

    /// <summary>
    /// Every raycast target at a viewport point, topmost first, into <paramref name="results"/> (cleared first),
    /// for checks such as "which tagged button is under the finger".
    /// </summary>
    public void RaycastAll(Vector2 viewport, List<Node> results)
    {
        results.Clear();
        var world = ViewportToWorld(viewport);
        SortCanvases();
        foreach (var canvas in _order)
            Walk(canvas.Node, world, results);
    }

    internal Node? Raycast(Vector2 world, out CanvasScaler? canvas)
    {
        SortCanvases();
        foreach (var c in _order)
        {
            var hit = Walk(c.Node, world, null);
            if (hit is not null)
            {
                canvas = c;
                return hit;
            }
        }
        canvas = null;
        return null;
    }

    // Reverse draw order: later siblings and children draw over their parent, so they are asked first.
    private static Node? Walk(Node node, Vector2 world, List<Node>? all)
    {
        if (!node.ActiveInHierarchy)
            return null;
        var components = node.Components;
        var childrenVisible = true;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case AlphaGroup { Enabled: true, BlocksPointer: false }:
                    return null;
                case IRaycastClip clip when components[i].IsActiveAndEnabled && !clip.ContainsWorld(world):
                    childrenVisible = false;
                    break;
            }
        }
        if (childrenVisible)
        {
            var children = node.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var hit = Walk(children[i], world, all);
                if (hit is not null && all is null)
                    return hit;
            }
        }
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (
                components[i] is IRaycastTarget { RaycastTarget: true } target
                && components[i].IsActiveAndEnabled
                && target.HitTest(world)
            )
            {
                if (all is null)
                    return node;
                all.Add(node);
                break;
            }
        }
        return null;
    }

    private void SortCanvases()
    {
        _order.Clear();
        _order.AddRange(_canvases);
        // Drawn last is on top: higher order first; on a tie the persistent scene draws after the active one.
        _order.Sort(_topFirst ??= TopFirst);
    }

    private int TopFirst(CanvasScaler a, CanvasScaler b)
    {
        var oa = a.Node.GetComponent<Canvas>()?.SortingOrder ?? 0;
        var ob = b.Node.GetComponent<Canvas>()?.SortingOrder ?? 0;
        if (oa != ob)
            return ob.CompareTo(oa);
        var pa = a.Node.Scene == _app.Scenes.Persistent ? 1 : 0;
        var pb = b.Node.Scene == _app.Scenes.Persistent ? 1 : 0;
        return pa != pb ? pb.CompareTo(pa) : RootIndex(b).CompareTo(RootIndex(a));
    }

    private static int RootIndex(CanvasScaler c)
    {
        var n = c.Node;
        while (n.Parent is not null)
            n = n.Parent;
        return n.SiblingIndex;
    }
}
