using System.Numerics;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Time;

namespace Pulpwheel.Engine.Tests.Physics;

public sealed class ContactTests
{
    [Fact]
    public void A_braked_throw_touches_every_circle_on_its_way_once_in_order()
    {
        var app = Bodies.World();
        // Fruit-sized circles on x = 0, two or three to a step, added out of order so that only the time of impact
        // can put the reports in order. The last one lies beyond the end point.
        var ys = new List<float>();
        for (var y = -4.5f; y < 11.6f; y += 0.9f)
            ys.Add(y);
        ys.Add(12.8f);
        foreach (var i in Enumerable.Range(0, ys.Count).OrderBy(i => (i * 7) % ys.Count))
            app.Circle($"fruit{i}", 0, ys[i], 0.35f);

        var blade = app.Blade(0, -6);
        var heard = blade.Node.AddComponent<Touches>();
        blade.Velocity = new(0, 120); // 36 / 0.3 s: two units a step
        for (var step = 0; step < 18; step++)
        {
            blade.AddForce(new(0, -400));
            app.Tick();
        }

        Assert.InRange(blade.Position.Y, 12 - 0.01f, 12 + 0.01f);
        var expected = Enumerable.Range(0, ys.Count - 1).Select(i => $"fruit{i}").ToList();
        Assert.Equal(expected, heard.Names);
        app.Run(5);
        Assert.Equal(expected, heard.Names);
    }

    public static TheoryData<string, float, float, float, float, bool> FastBlades =>
        new()
        {
            // collider, direction (degrees from +x), blade angle, circle along the path, sideways offset, touches
            { "box", 90, 0, 1.0f, 0, true },
            { "box", 0, 0, 1.0f, 0, true }, // broadside on
            { "box", 0, 90, 1.0f, 0, true }, // lying along its path
            { "box", 45, 30, 1.1f, 0.01f, true },
            { "capsule", 90, 0, 3.0f, 0, true },
            { "child", 90, 0, 1.0f, 0, true }, // riding on its parent's body
            { "box", 90, 0, 1.0f, 0.08f, false }, // passes a hair beside it
        };

    [Theory]
    [MemberData(nameof(FastBlades))]
    public void A_thin_fast_blade_does_not_tunnel_through_a_small_circle(
        string collider,
        float direction,
        float bladeAngle,
        float along,
        float aside,
        bool touches
    )
    {
        var app = Bodies.World();
        var node = app.Spawn("blade");
        node.Rotation = bladeAngle;
        var shapeNode = collider == "child" ? node.AddChild(new Node("tip")) : node;
        if (collider == "capsule")
            shapeNode.AddComponent(
                new CapsuleCollider
                {
                    Radius = 0.02f,
                    Height = 0.6f,
                    Layer = Bodies.Weapon,
                }
            );
        else
            shapeNode.AddComponent(new BoxCollider { Size = new(0.04f, 0.6f), Layer = Bodies.Weapon });
        var dir = new Vector2(MathF.Cos(direction * MathF.PI / 180), MathF.Sin(direction * MathF.PI / 180));
        var body = node.AddComponent(new RigidBody { GravityScale = 0, Velocity = dir * 120 });
        var side = new Vector2(-dir.Y, dir.X);
        // Steps sample the path at 0, 2, 4 ...; the circle sits between two samples.
        var at = dir * along + side * aside;
        var fruit = app.Circle("fruit", at.X, at.Y, 0.05f);
        var heard = fruit.AddComponent<Touches>();

        app.Run(3);

        Assert.Equal(touches ? 1 : 0, heard.Count);
        Assert.InRange(Vector2.Distance(body.Position, dir * 6), 0, 1e-3f);
    }

    [Fact]
    public void A_spinning_blade_sweeps_what_lies_between_its_turns()
    {
        var app = Bodies.World();
        var blade = app.Blade(0, 0, length: 1.2f);
        blade.AngularVelocity = 3000; // 50 degrees a step, turning in place
        // Half a step's turn round from the blade, half a unit out: neither the start nor the end of the step
        // comes near it.
        var at = 0.5f * new Vector2(-MathF.Sin(25 * MathF.PI / 180), MathF.Cos(25 * MathF.PI / 180));
        var heard = app.Circle("fruit", at.X, at.Y, 0.05f).AddComponent<Touches>();

        app.Tick();

        Assert.Equal(1, heard.Count);
        Assert.Equal(50, blade.Node.Rotation, 3);
    }

    [Fact]
    public void Only_layers_that_meet_report_and_only_when_one_of_the_two_is_a_trigger()
    {
        var app = Bodies.World();
        const int Decor = 3;
        var blade = app.Blade(0, 0, width: 1, length: 1);
        blade.Node.Get<Collider>().IsTrigger = true;
        var solidBlade = app.Blade(0, 0.1f, width: 1, length: 1);
        var fruit = app.Circle("fruit", 0, 0, 0.5f);
        var solidFruit = app.Circle("solidFruit", 0.1f, 0, 0.5f);
        solidFruit.Get<Collider>().IsTrigger = false;
        var decor = app.Circle("decor", 0, 0, 0.5f);
        decor.Get<Collider>().Layer = Decor;
        app.Physics.SetLayersMeet(Decor, Decor);
        solidBlade.Node.Name = "solidBlade";
        var heard = new Dictionary<string, Touches>();
        foreach (var n in new[] { blade.Node, solidBlade.Node, fruit, solidFruit, decor })
            heard[n.Name] = n.AddComponent<Touches>();

        app.Tick();

        Assert.Equal(["fruit", "solidFruit"], heard["blade"].Names.Order());
        Assert.Equal(["fruit"], heard["solidBlade"].Names); // two solids pass unheard
        Assert.Equal(["blade", "solidBlade"], heard["fruit"].Names.Order());
        Assert.Equal(["blade"], heard["solidFruit"].Names);
        Assert.Empty(heard["decor"].Names);
    }

    [Fact]
    public void A_touch_is_reported_once_while_it_lasts_and_again_after_the_pair_has_parted()
    {
        var app = Bodies.World();
        var blade = app.Blade(0, 0);
        blade.IsKinematic = true;
        var fruit = app.Circle("fruit", 0, 0.2f, 0.3f);
        var heard = fruit.AddComponent<Touches>();

        app.Run(5);
        Assert.Equal(1, heard.Count);

        blade.Position = new(3, 0);
        app.Run(2);
        blade.Position = new(0, 0.1f);
        app.Run(2);
        Assert.Equal(2, heard.Count);

        // Out of the world and back in again is a new touch too.
        fruit.SetActive(false);
        app.Tick();
        fruit.SetActive(true);
        app.Tick();
        Assert.Equal(3, heard.Count);
    }

    /// <summary>Turns its node every frame, as a ring of fruit turns in its update.</summary>
    private sealed class Turner : Component
    {
        protected internal override void Update() => Node.LocalRotation -= 2;
    }

    [Fact]
    public void A_touch_the_sweep_lets_slip_at_the_end_of_a_step_is_told_on_the_next()
    {
        // A whirling blade passing a turned, oval fruit, as a throw does: it grazes the fruit at the end of the
        // second step, which the sweep misses, and goes deep into it on the third.
        var app = Bodies.World();
        var node = app.Spawn("blade");
        node.AddComponent(
            new CapsuleCollider
            {
                Radius = 0.22f,
                Height = 2.8f,
                Offset = new(0, 0.75f),
                IsTrigger = true,
                Layer = Bodies.Weapon,
            }
        );
        var blade = node.AddComponent(new RigidBody { GravityScale = 0 });
        var heard = node.AddComponent<Touches>();
        var fruit = app.Spawn("fruit");
        fruit.AddComponent(
            new EllipseCollider
            {
                Radii = new(0.6512f, 0.7128f),
                Layer = Bodies.Fruit,
                IsTrigger = true,
            }
        );
        fruit.Rotation = -40;
        (float From, float To, float Turn, Vector2 Fruit)[] steps =
        [
            (-5.4173f, -3.5359f, 0, new(2.3863f, -0.0949f)),
            (-3.5359f, -1.7619f, -50, new(2.3209f, -0.1514f)),
            (-1.7619f, -0.0954f, -100, new(2.2542f, -0.2063f)),
        ];
        foreach (var (from, to, turn, at) in steps)
        {
            blade.IsKinematic = true;
            node.Position = new(0, from);
            node.Rotation = turn;
            fruit.Position = at;
            blade.IsKinematic = false;
            blade.Velocity = new(0, (to - from) / FrameClock.Step);
            app.Physics.Step(FrameClock.Step);
        }

        Assert.Equal(["fruit"], heard.Names);
    }

    [Fact]
    public void A_circle_on_a_turning_ring_touches_a_weapon_where_the_ring_has_carried_it()
    {
        var app = Bodies.World();
        var ring = app.Spawn("ring");
        ring.Position = new(0, 3);
        ring.AddComponent<Turner>();
        var fruit = app.Circle("fruit", 0, 2, 0.3f, parent: ring);
        // A resting weapon tip 45 degrees round the ring (clockwise), where the fruit arrives.
        var tip = app.Spawn("tip");
        tip.Position = new Vector2(0, 3) + 2 * new Vector2(MathF.Sin(MathF.PI / 4), MathF.Cos(MathF.PI / 4));
        tip.AddComponent(new CircleCollider { Radius = 0.05f, Layer = Bodies.Weapon });
        tip.AddComponent(new RigidBody { IsKinematic = true });
        var frames = new List<long>();
        var touches = tip.AddComponent<Touches>();
        touches.OnTouch = _ => frames.Add(app.Clock.FrameCount);

        app.Run(40);

        // The step of frame k sees the turn of k - 1 updates; within 0.35 of the tip means within 10 degrees.
        Assert.Equal([19L], frames);
        Assert.Equal(["fruit"], touches.Names);
    }

    [Fact]
    public void Destroying_or_switching_off_nodes_inside_a_report_leaves_the_other_reports_standing()
    {
        var app = Bodies.World();
        var blade = app.Blade(0, -0.5f, length: 0.2f);
        blade.Velocity = new(0, 120);
        var bladeHeard = blade.Node.AddComponent<Touches>();
        var fruit = new Node[5];
        for (var i = 0; i < fruit.Length; i++)
            fruit[i] = app.Circle($"fruit{i}", 0, 0.2f + 0.3f * i, 0.1f);
        var first = fruit[0].AddComponent<Touches>();
        first.OnTouch = _ =>
        {
            fruit[0].Destroy();
            fruit[1].Destroy();
        };
        fruit[2].AddComponent<Touches>().OnTouch = _ => throw new InvalidOperationException("cut went wrong");
        fruit[3].AddComponent<Touches>().OnTouch = _ => blade.Node.SetActive(false);
        var last = fruit[4].AddComponent<Touches>();
        app.Log.ExpectErrors(1);

        app.Tick(); // the blade sweeps all five in this one step

        Assert.Equal(["fruit0", "fruit2", "fruit3"], bladeHeard.Names);
        Assert.Equal(["blade"], first.Names);
        Assert.Empty(last.Names); // the blade had gone by the time it would have arrived
        Assert.Equal(1, app.Log.ErrorCount);
        Assert.Equal(0, app.Physics.BodyCount);
        app.Tick();
        Assert.Equal(3, app.Physics.ColliderCount); // fruit 2 to 4; the destroyed ones and the blade are out
    }

    [Fact]
    public void A_switched_off_body_stays_put_and_a_destroyed_one_leaves_the_world()
    {
        var app = Bodies.World();
        var blade = app.Blade(0, 0);
        blade.Velocity = new(0, 60);
        app.Tick();
        var at = blade.Position;
        blade.Node.SetActive(false);
        app.Run(5);
        Assert.Equal(at, blade.Position);
        Assert.Equal(0, app.Physics.BodyCount);

        blade.Node.SetActive(true);
        app.Tick();
        Assert.Equal(at.Y + 1, blade.Position.Y, 4);

        blade.Node.Destroy();
        app.Tick();
        Assert.Equal(0, app.Physics.BodyCount);
        Assert.Equal(0, app.Physics.ColliderCount);
    }

    [Fact]
    public void Steady_stepping_allocates_nothing()
    {
        var app = Bodies.World();
        var ring = app.Spawn("ring");
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.Tau / 12;
            app.Circle($"fruit{i}", 2 * MathF.Sin(angle), 2 * MathF.Cos(angle), 0.4f, parent: ring)
                .AddComponent(new Touches { KeepNames = false });
        }
        var blade = app.Blade(0, -6);
        var heard = blade.Node.AddComponent(new Touches { KeepNames = false });
        var tossed = app.Spawn("tossed").AddComponent(new RigidBody { GravityScale = 4 });
        tossed.Node.AddComponent(
            new EllipseCollider
            {
                Radii = new(0.5f, 0.3f),
                Layer = Bodies.Fruit,
                IsTrigger = true,
            }
        );

        void Frame(int i)
        {
            // The blade flies up through the ring and back again; the ring turns; the tossed fruit falls and returns.
            blade.Velocity = new(0, (i / 20) % 2 == 0 ? 40 : -40);
            ring.LocalRotation += 3;
            if (i % 40 == 0)
                tossed.Position = new(-3, 3);
            app.Physics.Step(FrameClock.Step);
        }

        for (var i = 0; i < 200; i++)
            Frame(i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 200; i < 400; i++)
            Frame(i);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(heard.Count > 20, $"only {heard.Count} touches");
        Assert.Equal(0, allocated);
    }
}
