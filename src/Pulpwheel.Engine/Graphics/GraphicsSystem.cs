using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Engine.Graphics;

/// <summary>
/// Turns the scene into the frame's draw list: walks the active and persistent scenes, collects what draws
/// with its alpha and clip, orders it, and lets each renderable emit. Nothing is allocated per frame.
/// </summary>
public sealed class GraphicsSystem
{
    private readonly GameApp _app;
    private readonly DrawContext _ctx;
    private Entry[] _entries = new Entry[1024];

    // The draw modifiers met on the way down (pressed buttons), each with the index of the next one above it:
    // an element finds the chain that applies to it without walking up its ancestors again.
    private (IDrawModifier Modifier, int Above)[] _modifiers = new (IDrawModifier, int)[64];
    private int _modifierCount;
    private int _count;
    private int _sequence;

    internal GraphicsSystem(GameApp app)
    {
        _app = app;
        _ctx = new DrawContext(this);
        Sprites = SpriteLibrary.Load(app.Content);
    }

    public SpriteLibrary Sprites { get; }

    /// <summary>Glyphs for text; the host sets it (tests may use a simple one).</summary>
    public IGlyphSource? Glyphs { get; set; }

    public Camera? MainCamera { get; internal set; }

    /// <summary>Fills <paramref name="list"/> with the current frame as seen by the main camera.</summary>
    public void Build(DrawList list, Vector2 viewport)
    {
        list.Clear();
        list.ViewportSize = viewport;
        _count = 0;
        _modifierCount = 0;
        _sequence = 0;
        var cam = MainCamera;
        if (cam is null || viewport.X <= 0 || viewport.Y <= 0)
            return;
        _ctx.List = list;
        _ctx.WorldToPixel = cam.WorldToPixel(viewport);
        _ctx.PixelsPerUnit = viewport.Y / (2 * cam.OrthographicSize);
        _ctx.Clip = PixelRect.None;
        _ctx.Alpha = 1;

        CollectScene(_app.Scenes.Active);
        CollectScene(_app.Scenes.Persistent);

        // A cached comparison: Array.Sort with a comparer makes a delegate every frame.
        _entries.AsSpan(0, _count).Sort(EntryOrder.Comparison);
        for (var i = 0; i < _count; i++)
        {
            ref var e = ref _entries[i];
            _ctx.Alpha = e.Alpha;
            _ctx.Clip = e.Clip;
            _ctx.Modifiers = e.Modifiers;
            try
            {
                e.Renderable.Emit(_ctx);
            }
            catch (Exception ex)
            {
                _app.Log.Exception(ex, $"Drawing {e.Renderable.GetType().Name} on '{e.Renderable.Node.PathName}'");
            }
            e.Renderable = null!;
        }
        Array.Clear(_modifiers, 0, _modifierCount);
    }

    /// <summary>Lets the chain of modifiers from <paramref name="index"/> up change an element's matrix and tint.</summary>
    internal void ApplyModifiers(int index, ref Matrix3x2 world, ref Color tint)
    {
        for (var i = index; i >= 0; i = _modifiers[i].Above)
            _modifiers[i].Modifier.Modify(ref world, ref tint);
    }

    private void CollectScene(Scene scene)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            Collect(roots[i], 1f, PixelRect.None, null, -1);
    }

    private void Collect(Node node, float alpha, PixelRect clip, Canvas? canvas, int modifiers)
    {
        if (!node.ActiveInHierarchy)
            return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case AlphaGroup { Enabled: true } g:
                    alpha *= g.Alpha;
                    break;
                case Canvas { Enabled: true } c:
                    canvas = c;
                    break;
            }
        }
        if (alpha <= 0)
            return;
        // Pushed last to first, so that the chain applies them in component order, then those above.
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is IDrawModifier m && components[i].IsActiveAndEnabled)
            {
                m.Prepare();
                modifiers = PushModifier(m, modifiers);
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Renderable { IsActiveAndEnabled: true } r)
                Add(r, canvas?.SortingOrder ?? r.SortingOrder, alpha, clip, modifiers);
            // A clipper clips its children, not itself (a scroll view's own background is not cut).
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IClipper clipper && components[i].IsActiveAndEnabled)
            {
                _ctx.Alpha = alpha;
                clip = clip.Intersect(clipper.ClipRect(_ctx));
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i], alpha, clip, canvas, modifiers);
    }

    private int PushModifier(IDrawModifier modifier, int above)
    {
        if (_modifierCount == _modifiers.Length)
            Array.Resize(ref _modifiers, _modifiers.Length * 2);
        _modifiers[_modifierCount] = (modifier, above);
        return _modifierCount++;
    }

    private void Add(Renderable r, int order, float alpha, PixelRect clip, int modifiers)
    {
        if (_count == _entries.Length)
            Array.Resize(ref _entries, _entries.Length * 2);
        _entries[_count++] = new Entry
        {
            Renderable = r,
            Order = order,
            Sequence = _sequence++,
            Alpha = alpha,
            Clip = clip,
            Modifiers = modifiers,
        };
    }

    private struct Entry
    {
        public Renderable Renderable;
        public int Order;
        public int Sequence;
        public float Alpha;
        public PixelRect Clip;
        public int Modifiers;
    }

    private static class EntryOrder
    {
        public static readonly Comparison<Entry> Comparison = static (a, b) =>
            a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence);
    }
}
