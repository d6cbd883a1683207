using System.Numerics;

namespace Pulpwheel.Engine.Graphics.Effects;

/// <summary>
/// A ribbon left behind by a moving node (a thrown weapon's trail): the node's recent world positions, each kept for
/// <see cref="Duration"/> seconds, drawn as a strip that narrows and fades towards its tail. The strip's sprite runs
/// along its length, head at the top of the picture.
/// </summary>
public sealed class TrailRenderer : Renderable
{
    private const int MaxPoints = 64;
    private readonly Point[] _points = new Point[MaxPoints];
    private readonly Vertex[] _vertices = new Vertex[MaxPoints * 2];
    private readonly int[] _indices = new int[(MaxPoints - 1) * 6];
    private int _count;
    private double _now;

    public Sprite? Sprite { get; set; }

    /// <summary>Seconds a point stays in the trail.</summary>
    public float Duration { get; set; } = 0.18f;

    /// <summary>Width at the head and at the tail, world units.</summary>
    public float StartWidth { get; set; } = 0.35f;

    public float EndWidth { get; set; }

    /// <summary>A new point is kept once the node has moved this far, world units.</summary>
    public float MinDistance { get; set; } = 0.05f;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Forget the trail, as when a pooled weapon is thrown again from elsewhere.</summary>
    public void Clear() => _count = 0;

    protected internal override void OnEnabled() => Clear();

    protected internal override void AfterFrame()
    {
        _now += App.Clock.DeltaTime;
        // Drop points older than the trail's duration from the tail.
        var keep = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_now - _points[i].Time <= Duration)
                _points[keep++] = _points[i];
        }
        _count = keep;
        var head = Node.Position;
        if (_count > 0 && Vector2.Distance(_points[_count - 1].Position, head) < MinDistance)
        {
            _points[_count - 1].Position = head;
            return;
        }
        if (_count == MaxPoints)
        {
            Array.Copy(_points, 1, _points, 0, MaxPoints - 1);
            _count--;
        }
        _points[_count++] = new Point(head, _now);
    }

    protected internal override void Emit(DrawContext ctx)
    {
        if (Sprite is null || _count < 2)
            return;
        var uv0 = Sprite.Uv0;
        var uv1 = Sprite.Uv1;
        for (var i = 0; i < _count; i++)
        {
            // i = 0 is the tail, _count - 1 the head.
            var t = (float)i / (_count - 1);
            var p = _points[i].Position;
            var prev = _points[Math.Max(0, i - 1)].Position;
            var next = _points[Math.Min(_count - 1, i + 1)].Position;
            var along = next - prev;
            var normal =
                along.LengthSquared() > 1e-8f ? Vector2.Normalize(new Vector2(-along.Y, along.X)) : Vector2.UnitX;
            var half = (EndWidth + (StartWidth - EndWidth) * t) * 0.5f;
            var c = (
                Color.Lerp(EndColor, Color, t) with
                {
                    A = Color.Lerp(EndColor, Color, t).A * ctx.Alpha,
                }
            ).Premultiplied;
            var v = uv1.Y + (uv0.Y - uv1.Y) * t;
            _vertices[i * 2] = new Vertex(ctx.ToPixel(p + normal * half), c, new Vector2(uv0.X, v));
            _vertices[i * 2 + 1] = new Vertex(ctx.ToPixel(p - normal * half), c, new Vector2(uv1.X, v));
        }
        var k = 0;
        for (var i = 0; i < _count - 1; i++)
        {
            var a = i * 2;
            _indices[k++] = a;
            _indices[k++] = a + 1;
            _indices[k++] = a + 3;
            _indices[k++] = a;
            _indices[k++] = a + 3;
            _indices[k++] = a + 2;
        }
        ctx.List.AddMesh(
            TextureId.Atlas(Sprite.Page),
            ctx.Clip,
            _vertices.AsSpan(0, _count * 2),
            _indices.AsSpan(0, k)
        );
    }

    private record struct Point(Vector2 Position, double Time);
}
