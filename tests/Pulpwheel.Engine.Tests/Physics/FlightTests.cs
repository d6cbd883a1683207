/*
 * Checks moving rigid bodies against closed-form motion: a throw braked to rest, a toss under
 * scaled gravity, a pause in kinematic mode and a frozen clock. For the throws, a component on the
 * body starts a routine in its first Update, which sets the velocity once and then adds a braking
 * force before each physics step. The tests count these steps, so their ticks have a fixed order:
 * one to start the throw, one per step of flight, and one more in which the routine notices the
 * stop.
 */
using System.Collections;
using System.Numerics;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Time;

namespace Pulpwheel.Engine.Tests.Physics;

public sealed class FlightTests
{
    /// <summary>A throw as the game makes it on a tap: a start speed, then a brake before every step until it stops.</summary>
    private sealed class Throw : Component
    {
        /// <summary>
        /// Update runs every frame, so this flag keeps a second routine from starting and braking
        /// the same body twice.
        /// </summary>
        private bool _thrown;

        public Vector2 End { get; init; }

        public float FlyTime { get; init; }

        public int StepsBraked { get; private set; }

        public bool Landed { get; private set; }

        protected internal override void Update()
        {
            if (_thrown)
                return;
            _thrown = true;
            StartRoutine(Fly());
        }

        private IEnumerator Fly()
        {
            var body = Node.Get<RigidBody>();
            body.IsKinematic = false;
            var d = End - body.Position;
            var length = d.Length();
            // A throw of no length has no direction. The zero vector avoids a division by zero and
            // makes the first check in the loop end the throw.
            var u = length > 0.00001f ? d / length : Vector2.Zero;
            // Even braking to rest covers speed * time / 2, hence the factor of two. For 18 units
            // in 0.3 s the speed is 120 and the brake 400, and 120 * 0.3 / 2 gives 18 again.
            var speed = 2 * length / FlyTime;
            body.Velocity = speed * u;
            var brake = speed / FlyTime;
            while (true)
            {
                yield return Wait.FixedStep;
                // Tested before the next push, because braking a body that has already stopped
                // would drive it backwards.
                if (Vector2.Dot(u, body.Velocity) <= 0)
                {
                    body.IsKinematic = true;
                    Landed = true;
                    yield break;
                }
                body.AddForce(-brake * u);
                StepsBraked++;
            }
        }
    }

    private static (RigidBody Body, Throw Throw) Thrown(GameApp app, Vector2 from, Vector2 to, float flyTime)
    {
        var body = app.Blade(from.X, from.Y);
        body.IsKinematic = true;
        var t = body.Node.AddComponent(new Throw { End = to, FlyTime = flyTime });
        app.Tick(); // the tap: the throw starts after this frame's step
        return (body, t);
    }

    [Theory]
    [InlineData(0, -6, 0, 12, 0.3f)] // two units a step at first
    [InlineData(0, -5, 0, 12, 0.3f)] // 113.3 units a second
    [InlineData(-3, -6, 2.5f, 10, 0.4f)]
    [InlineData(0, -1.6f, 0, 12, 1.5f)] // a slow charged throw
    [InlineData(0, -1.6f, 0, -1.6f, 0.3f)] // aimed at where it stands: ends at once
    public void A_braked_body_rests_on_its_end_point_after_its_flight_time(
        float x0,
        float y0,
        float x1,
        float y1,
        float flyTime
    )
    {
        var app = Bodies.World();
        var end = new Vector2(x1, y1);
        var (body, thrown) = Thrown(app, new(x0, y0), end, flyTime);
        // Rounded rather than cut off, since a float quotient can fall just under the whole
        // number: 0.3 s is 18 steps, which a bare cast could turn into 17.
        var steps = (int)MathF.Round(flyTime / FrameClock.Step);
        if (end == new Vector2(x0, y0))
            steps = 0;
        app.Run(steps);

        Assert.InRange(Vector2.Distance(body.Position, end), 0, 0.01f);
        app.Tick(); // the check after the last step finds it stopped
        Assert.True(thrown.Landed);
        Assert.Equal(steps, thrown.StepsBraked);
        Assert.True(body.IsKinematic);
        // Ten more frames show that the body stays at rest and does not merely pass through the
        // end point.
        app.Run(10);
        Assert.InRange(Vector2.Distance(body.Position, end), 0, 0.01f);
    }

    [Fact]
    public void A_tossed_body_follows_its_impulse_and_scaled_gravity_exactly()
    {
        var app = Bodies.World();
        app.Physics.Gravity = new(0, -10);
        var node = app.Spawn("fruit");
        node.Position = new(-6, 7);
        var body = node.AddComponent(
            new RigidBody
            {
                Mass = 1.5f,
                GravityScale = 4,
                AngularVelocity = 90,
            }
        );
        body.AddImpulse(new(20, 16));
        app.Run(30);

        var t = 30 * FrameClock.Step;
        var v0 = new Vector2(20, 16) / 1.5f;
        var g = new Vector2(0, -40);
        // With t = 0.5 this is (-6 + 6.67, 7 + 5.33 - 5), about (0.67, 7.33). The 0.5 * g * t * t
        // term demands the true parabola, without the drift of a plain Euler step.
        var expected = new Vector2(-6, 7) + v0 * t + 0.5f * g * t * t;
        Assert.InRange(Vector2.Distance(body.Position, expected), 0, 1e-3f);
        Assert.InRange(Vector2.Distance(body.Velocity, v0 + g * t), 0, 1e-3f);
        Assert.Equal(45, node.Rotation, 3);
    }

    [Fact]
    public void A_kinematic_body_holds_still_where_its_node_puts_it_and_resumes_when_dynamic_again()
    {
        var app = Bodies.World();
        var node = app.Spawn("fruit");
        var body = node.AddComponent(new RigidBody { GravityScale = 4 });
        body.Velocity = new(-3, 12);
        app.Run(10);

        // Paused as the bonus round pauses its fruit: velocity kept aside, body made kinematic.
        var kept = body.Velocity;
        body.Velocity = Vector2.Zero;
        body.IsKinematic = true;
        // Neither push may be stored up for later: the path expected after the pause is built from
        // the kept velocity and gravity alone.
        body.AddForce(new(100, 100));
        body.AddImpulse(new(100, 100));
        node.Position = new(1, 2);
        app.Run(20);
        Assert.Equal(new Vector2(1, 2), body.Position);
        Assert.Equal(Vector2.Zero, body.Velocity);

        body.Velocity = kept;
        body.IsKinematic = false;
        app.Run(6);
        var t = 6 * FrameClock.Step;
        var expected = new Vector2(1, 2) + kept * t + 0.5f * app.Physics.Gravity * 4 * t * t;
        Assert.InRange(Vector2.Distance(body.Position, expected), 0, 1e-4f);
    }

    [Fact]
    public void The_world_stands_still_while_the_clock_is_frozen()
    {
        var app = Bodies.World();
        var body = app.Spawn("fruit").AddComponent(new RigidBody { Velocity = new(1, 0) });
        app.Clock.Frozen = true;
        app.Run(5);
        Assert.Equal(Vector2.Zero, body.Position);
        app.Clock.Frozen = false;
        // One step after thawing must move the body, which proves that the clock was what held it.
        app.Run(1);
        Assert.NotEqual(Vector2.Zero, body.Position);
    }
}
