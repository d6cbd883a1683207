using System.Numerics;
using Pulpwheel.Engine.Scenes;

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

    /// <summary>How many renderables the last frame drew.</summary>
    public int LastDrawnCount => _count;

    /// <summary>Fills <paramref name="list"/> with the current frame as seen by the main camera.</summary>
    public void Build(DrawList list, Vector2 viewport)
    {
        list.Clear();
        list.ViewportSize = viewport;
        _count = 0;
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
    }

    private void CollectScene(Scene scene)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            Collect(roots[i], 1f, PixelRect.None, null);
    }

    private void Collect(Node node, float alpha, PixelRect clip, Canvas? canvas)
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
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Renderable { IsActiveAndEnabled: true } r)
                Add(r, canvas?.SortingOrder ?? r.SortingOrder, alpha, clip);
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
            Collect(children[i], alpha, clip, canvas);
    }

    private void Add(Renderable r, int order, float alpha, PixelRect clip)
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
        };
    }

    private struct Entry
    {
        public Renderable Renderable;
        public int Order;
        public int Sequence;
        public float Alpha;
        public PixelRect Clip;
    }

    private static class EntryOrder
    {
        public static readonly Comparison<Entry> Comparison = static (a, b) =>
            a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence);
    }
}
