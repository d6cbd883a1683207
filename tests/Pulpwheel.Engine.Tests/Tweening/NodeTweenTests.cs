/*
 * Runs the tweens for nodes, for components and for plain getters and setters, and checks their
 * values partway and at the end. No ease is set here and the motion is then linear, so a partway
 * value is the start plus that share of the distance. End values are mostly compared exactly,
 * since a finished tween must land on its target.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Engine.Tests.Tweening;

public sealed class NodeTweenTests
{
    [Fact]
    public void Start_values_are_read_when_the_delay_ends_not_when_the_tween_is_made()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        node.ScaleTo(2f, 1f).SetDelay(0.5f);
        node.LocalScale = new Vector2(0f, 0f); // as a pop-in does right after making its tween
        app.RunSeconds(0.5f);
        Assert.Equal(0f, node.LocalScale.X, 4);
        app.RunSeconds(0.5f);
        // Halfway from 0 to 2. Had the start been read when the tween was made, at scale 1, this
        // would be 1.5.
        Assert.Equal(1f, node.LocalScale.X, 3);
        app.RunSeconds(0.5f);
        Assert.Equal(new Vector2(2f, 2f), node.LocalScale);
    }

    [Fact]
    public void World_and_local_moves_and_single_axes()
    {
        var app = TestApp.Create();
        var parent = app.Spawn("parent");
        parent.LocalPosition = new Vector2(100f, 0f);
        var a = parent.AddChild(new Node("a"));
        var b = parent.AddChild(new Node("b"));
        var c = parent.AddChild(new Node("c"));
        c.LocalPosition = new Vector2(1f, 7f);

        // The target is a world position, so under a parent at x = 100 the local x has to end at
        // -100. The local move below has the same numbers but ends at world x = 100.
        a.MoveTo(new Vector2(0f, 5f), 0.5f);
        b.MoveLocalTo(new Vector2(0f, 5f), 0.5f);
        c.MoveLocalXTo(3f, 0.5f);
        app.RunSeconds(0.5f);

        Assert.Equal(new Vector2(0f, 5f), a.Position);
        Assert.Equal(new Vector2(100f, 5f), b.Position);
        Assert.Equal(new Vector2(3f, 7f), c.LocalPosition); // y untouched
    }

    /// <summary>
    /// Fast wraps the difference to at most half a turn: 10 - 350 = -340 becomes +20, and 720
    /// becomes 0. From 10 to -100 is -110, already the short way. Full uses the difference as it
    /// stands.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, RotateMode.Fast, 360f, 370f)] // the short way: 20 degrees up, through 360
    [InlineData(350f, 10f, RotateMode.Full, 180f, 10f)] // as given: 340 degrees down
    [InlineData(0f, 720f, RotateMode.Full, 360f, 720f)] // two whole turns
    [InlineData(0f, 720f, RotateMode.Fast, 0f, 0f)] // already facing that way
    [InlineData(10f, -100f, RotateMode.Fast, -45f, -100f)]
    public void Rotation_modes(float from, float to, RotateMode mode, float half, float end)
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        node.LocalRotation = from;
        node.RotateTo(to, 1f, mode);
        app.RunSeconds(0.5f);
        Assert.Equal(half, node.LocalRotation, 2);
        app.RunSeconds(0.5f);
        // The rotation is not brought back into 0 to 360, so 370 and 720 can be read as they are.
        Assert.Equal(end, node.LocalRotation, 2);
    }

    [Fact]
    public void Fades_keep_the_hue_and_tints_fills_and_groups_reach_their_ends()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var faded = node.AddComponent<Tint>();
        faded.Color = new Color(0.2f, 0.4f, 0.6f, 0f);
        // A second tint on the same node: each tween must write to its own component and leave the
        // other's colour alone.
        var tinted = node.AddComponent<Tint>();
        var bar = node.AddComponent<Bar>();
        var group = node.AddComponent<Group>();

        faded.Fade(1f, 2f);
        tinted.ColorTo(new Color(1f, 0f, 0f, 0.5f), 2f);
        bar.FillTo(1f, 2f);
        group.Fade(0f, 2f);
        app.RunSeconds(1f);
        // Each value is halfway through its 2 s. The bar and the group were not set above, so
        // their 0.5 rests on a bar that starts empty and a group that starts opaque.
        Assert.Equal(0.5f, faded.Color.A, 4);
        Assert.Equal(0.5f, bar.FillAmount, 4);
        Assert.Equal(0.5f, group.Alpha, 4);

        app.RunSeconds(1f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), faded.Color); // the hue never moved
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), tinted.Color);
        Assert.Equal(1f, bar.FillAmount);
        Assert.Equal(0f, group.Alpha);
    }

    [Fact]
    public void A_tint_that_is_no_component_is_tweened_through_the_app()
    {
        var app = TestApp.Create();
        var loose = new LooseTint();
        // With no component there is no node through which to find the app, so this call throws,
        // while the one on app.Tweens already has the app.
        Assert.Throws<InvalidOperationException>(() => loose.Fade(0f, 1f));
        app.Tweens.Fade(loose, 0f, 1f);
        app.RunSeconds(1f);
        Assert.Equal(0f, loose.Color.A);
    }

    [Fact]
    public void Value_tweens_of_every_type_go_through_getter_and_setter()
    {
        var app = TestApp.Create();
        float f = 0f;
        int coins = 0;
        var v = Vector2.Zero;
        var color = Color.Black;
        var rolls = new List<int>();
        app.Tweens.To(() => f, x => f = x, 4f, 1f);
        app.Tweens.To(
            () => coins,
            x =>
            {
                coins = x;
                // Keeps each value the setter is given, repeats included, so that a number skipped
                // on the way up would show.
                rolls.Add(x);
            },
            3,
            1f
        );
        app.Tweens.To(() => v, x => v = x, new Vector2(2f, -2f), 1f);
        app.Tweens.To(() => color, x => color = x, Color.White, 1f);
        app.RunSeconds(0.25f);
        Assert.Equal(1f, f, 3);
        // A quarter of the way on both axes, one rising and one falling.
        Assert.Equal(new Vector2(0.5f, -0.5f), v);
        app.RunSeconds(0.75f);
        Assert.Equal(4f, f);
        Assert.Equal(Color.White, color);
        // A counter rolls through whole numbers only and lands on its end.
        Assert.Equal([0, 1, 2, 3], rolls.Distinct());
    }

    [Fact]
    public void Punches_and_shakes_wobble_then_come_to_rest_where_they_began()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        node.LocalPosition = new Vector2(5f, 5f);
        var maxOffset = 0f;
        node.PunchScale(new Vector2(0.5f, 0.5f), 0.5f);
        node.ShakePosition(new Vector2(1f, 1f), 0.5f)
            .OnUpdate(() =>
                maxOffset = MathF.Max(maxOffset, Vector2.Distance(node.LocalPosition, new Vector2(5f, 5f)))
            );
        // 0.1 s into effects that last 0.5 s, so the punch must still be away from its resting
        // scale.
        app.Run(6);
        Assert.NotEqual(Vector2.One, node.LocalScale);
        app.RunSeconds(0.5f);
        // Compared exactly: any leftover offset would add up over repeated punches.
        Assert.Equal(Vector2.One, node.LocalScale);
        Assert.Equal(new Vector2(5f, 5f), node.LocalPosition);
        // The floor shows that the shake really moved the node. A full offset of 1 on both axes is
        // about 1.41 long, just under the ceiling.
        Assert.InRange(maxOffset, 0.3f, 1.5f);
    }

    /// <summary>
    /// Has a colour but no node, which is the case the throwing call needs.
    /// </summary>
    private sealed class LooseTint : IHasColor
    {
        public Color Color { get; set; } = Color.White;
    }
}
