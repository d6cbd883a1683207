/*
 * Checks collider geometry in three ways: a table of points near the edges of each shape, a
 * layer-filtered query on a parented shape, and a random comparison of Sweep.Gap with a
 * brute-force answer. Make builds the same four shapes for the table and the random test. In the
 * random test, Pairs draws two kinds with their placements, Place puts them in a fresh app, and
 * Outline samples their edges, so that the distance between samples can be held against the
 * computed gap.
 */
using System.Numerics;
using CsCheck;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Tests.Physics;

public sealed class ShapeTests
{
    /// <summary>
    /// The sizes here are what the point table is worked out from, so changing one shifts the edges
    /// that the rows straddle.
    /// </summary>
    private static Collider Make(string kind) =>
        kind switch
        {
            "circle" => new CircleCollider { Radius = 0.5f },
            "ellipse" => new EllipseCollider { Radii = new(1, 0.5f) },
            "box" => new BoxCollider { Size = new(0.2f, 2) },
            "capsule" => new CapsuleCollider { Radius = 0.1f, Height = 1 },
            _ => throw new ArgumentException(kind),
        };

    /// <summary>
    /// Rows mostly come in pairs just inside and just outside an edge, such as x = 1.49 and 1.51
    /// for a circle of radius 0.5 centred at x = 1. For the capsule the round end is centred at y =
    /// 0.4, so (0.1, 0.45) lies about 0.112 from it, beyond the radius of 0.1.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float, float, float, bool> Points =>
        new()
        {
            // shape, node x, y, rotation, scale x, scale y, point x, y, inside
            { "circle", 1, 2, 0, 1, 1, 1.49f, 2, true },
            { "circle", 1, 2, 0, 1, 1, 1.51f, 2, false },
            { "circle", 0, 0, 0, 2, 1, 0.99f, 0, true }, // stretched into an ellipse
            { "circle", 0, 0, 0, 2, 1, 0, 0.51f, false },
            { "circle", 0, 0, 0, 0, 0, 0, 0, true }, // scaled to nothing, as a weapon is before it grows
            { "ellipse", 0, 0, 90, 1, 1, 0, 0.99f, true },
            { "ellipse", 0, 0, 90, 1, 1, 0.6f, 0, false },
            { "ellipse", 0, 0, 0, 1, 1, 0.7f, 0.35f, true }, // 0.49 + 0.49 of the way out
            { "ellipse", 0, 0, 0, 1, 1, 0.72f, 0.36f, false },
            { "box", 0, 0, 45, 1, 1, -0.6f, 0.6f, true }, // along the turned long side
            { "box", 0, 0, 45, 1, 1, 0.6f, 0.6f, false },
            { "capsule", 0, 0, 0, 1, 1, 0, 0.49f, true },
            { "capsule", 0, 0, 0, 1, 1, 0.09f, 0.4f, true },
            { "capsule", 0, 0, 0, 1, 1, 0.1f, 0.45f, false }, // just off the round end
            { "capsule", 0, 0, 0, 2, 2, 0, 0.99f, true },
        };

    [Theory]
    [MemberData(nameof(Points))]
    public void A_point_is_inside_a_shape_as_its_node_places_turns_and_scales_it(
        string kind,
        float x,
        float y,
        float rotation,
        float sx,
        float sy,
        float px,
        float py,
        bool inside
    )
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        node.Position = new(x, y);
        node.Rotation = rotation;
        node.LocalScale = new(sx, sy);
        var collider = node.AddComponent(Make(kind));

        Assert.Equal(inside, collider.OverlapPoint(new(px, py)));
    }

    [Fact]
    public void An_offset_shape_on_a_child_follows_the_parents_turn_and_the_world_query_honours_layers()
    {
        var app = TestApp.Create();
        var ring = app.Spawn("ring");
        ring.Position = new(0, 3);
        ring.Rotation = -90;
        var child = ring.AddChild(new Node("fruit"));
        child.LocalPosition = new(0, 1);
        var fruit = child.AddComponent(
            new CircleCollider
            {
                Radius = 0.2f,
                Offset = new(0, 1),
                Layer = 2,
            }
        );
        var other = app.Spawn("other").AddComponent(new BoxCollider { Size = new(10, 10), Layer = 4 });

        // Turned a quarter clockwise, the child's up points along +x: two units out from the ring's centre.
        Assert.Same(fruit, app.Physics.OverlapPoint(new(2, 3), 1u << 2));
        // The fruit would be at (0, 5) if the parent's turn were ignored. The box does cover this
        // point, but its layer 4 is not in the mask, even though the mask's value happens to be 4.
        Assert.Null(app.Physics.OverlapPoint(new(0, 5), 1u << 2));
        Assert.Same(other, app.Physics.OverlapPoint(new(0, 5)));
        var all = new List<Collider>();
        Assert.Equal(2, app.Physics.OverlapPointAll(new(2, 3), all));
        // The order of the hits is checked too: the fruit comes before the box.
        Assert.Equal([fruit, other], all);
    }

    /// <summary>
    /// Must stay above Kind, and Kind above Pairs: static fields are initialised in the order they
    /// are written, and each of these reads the one before.
    /// </summary>
    private static readonly string[] Kinds = ["circle", "ellipse", "box", "capsule"];

    private static readonly Gen<string> Kind = Gen.Int[0, Kinds.Length - 1].Select(i => Kinds[i]);

    // Any two shapes, turned and stretched, apart or overlapping.
    private static readonly Gen<(string, string, Vector2, float, Vector2, float, Vector2)> Pairs = Gen.Select(
        Kind,
        Kind,
        Gen.Select(Gen.Float[0.5f, 2f], Gen.Float[0.5f, 2f], (a, b) => new Vector2(a, b)),
        Gen.Float[-180, 180],
        Gen.Select(Gen.Float[0.5f, 2f], Gen.Float[0.5f, 2f], (a, b) => new Vector2(a, b)),
        Gen.Float[-180, 180],
        Gen.Select(Gen.Float[-5, 5], Gen.Float[-5, 5], (a, b) => new Vector2(a, b))
    );

    [Fact]
    public void The_gap_between_two_shapes_matches_the_gap_between_their_outlines()
    {
        Pairs.Sample(
            p =>
            {
                var (kindA, kindB, scaleA, turnA, scaleB, turnB, at) = p;
                var app = TestApp.Create();
                var a = Place(app, kindA, Vector2.Zero, turnA, scaleA);
                var b = Place(app, kindB, at, turnB, scaleB);
                var sa = a.WorldShape();
                var sb = b.WorldShape();
                // The gap is computed from the two world shapes alone; the outlines below never
                // enter into it, so the two answers are independent.
                var gap = Sweep.Gap(sa, sb, out _);

                var outlineA = Outline(a);
                var outlineB = Outline(b);
                var nearest = float.MaxValue;
                foreach (var pa in outlineA)
                {
                    foreach (var pb in outlineB)
                        nearest = MathF.Min(nearest, Vector2.Distance(pa, pb));
                }
                // Samples of one edge inside the other shape mean overlap. Both directions are
                // needed, because a small shape wholly inside a large one contains none of the
                // large one's edge.
                var overlapping = outlineA.Exists(b.OverlapPoint) || outlineB.Exists(a.OverlapPoint);
                // Samples lie on the edges, so their nearest distance can be too long but not too
                // short, apart from rounding. The gap may therefore exceed it by only 1e-3, yet
                // fall short by 0.02 to allow for the space between samples.
                var ok = overlapping ? gap <= 0.01f : gap <= nearest + 1e-3f && gap >= nearest - 0.02f;
                if (!ok)
                    throw new InvalidOperationException($"{p} gap {gap} nearest {nearest} overlapping {overlapping}");
                return ok;
            },
            iter: 300
        );
    }

    private static Collider Place(GameApp app, string kind, Vector2 at, float turn, Vector2 scale)
    {
        var node = app.Spawn(kind);
        node.Position = at;
        node.Rotation = turn;
        // A capsule keeps its roundness only under an even scale (under an uneven one it is drawn fatter).
        node.LocalScale = kind == "capsule" ? new Vector2(scale.X) : scale;
        return node.AddComponent(Make(kind));
    }

    // Points round the edge of a shape: its local outline through the node's transform.
    private static List<Vector2> Outline(Collider c)
    {
        var m = c.Node.WorldMatrix;
        var local = new List<Vector2>();
        const int N = 400;
        for (var i = 0; i < N; i++)
        {
            var t = i * MathF.Tau / N;
            var (sin, cos) = MathF.SinCos(t);
            switch (c)
            {
                case CircleCollider circle:
                    local.Add(new Vector2(cos, sin) * circle.Radius);
                    break;
                case EllipseCollider e:
                    local.Add(new Vector2(cos * e.Radii.X, sin * e.Radii.Y));
                    break;
                case BoxCollider box:
                {
                    var h = box.Size / 2;
                    var s = (float)i / N * 4;
                    // The whole part of s picks the side and the fraction the place along it. For
                    // i = 150, s is 1.5: halfway up the right side, at (h.X, 0). The modulo below
                    // joins the last side to the first corner.
                    var k = (int)s;
                    var f = s - k;
                    Vector2[] corners = [new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)];
                    local.Add(Vector2.Lerp(corners[k], corners[(k + 1) % 4], f));
                    break;
                }
                case CapsuleCollider cap:
                {
                    // Two half circles at the ends of the core, joined by the sides.
                    var half = cap.Height / 2 - cap.Radius;
                    var end = sin >= 0 ? new Vector2(0, half) : new Vector2(0, -half);
                    local.Add(end + new Vector2(cos, sin) * cap.Radius);
                    // Every fourth step adds a point on a straight side, as the arcs alone would
                    // leave the sides bare. The height runs from -half up to 0.92 * half within
                    // each quarter turn, and the sign of the cosine picks the side.
                    if (i % 4 == 0)
                        local.Add(new Vector2(cos >= 0 ? cap.Radius : -cap.Radius, half * (2f * (i % 100) / 100 - 1)));
                    break;
                }
            }
        }
        // The offset is added before the transform, so it turns and scales with the node.
        return local.ConvertAll(p => Vector2.Transform(p + c.Offset, m));
    }
}
