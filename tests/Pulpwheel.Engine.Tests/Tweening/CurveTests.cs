using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Engine.Tests.Tweening;

public sealed class CurveTests
{
    [Fact]
    public void Flat_keys_give_a_smooth_step_and_sloped_keys_a_straight_line()
    {
        var smooth = new Curve(new Keyframe(0, 0), new Keyframe(1, 1));
        Assert.Equal(0.15625f, smooth.Evaluate(0.25f), 5); // 3t^2 - 2t^3
        Assert.Equal(0.5f, smooth.Evaluate(0.5f), 5);

        var line = Curve.Linear(2f, 4f);
        Assert.Equal(2.5f, line.Evaluate(0.25f), 5);
        Assert.Equal(3.5f, line.Evaluate(0.75f), 5);
    }

    [Fact]
    public void Keys_are_sorted_the_ends_hold_and_tangents_shape_the_span()
    {
        // Given out of order; the middle key leaves with a steep slope, so just after it the curve climbs fast.
        var curve = new Curve(new Keyframe(1f, 0f), new Keyframe(0f, 0f), new Keyframe(0.5f, 1f, 0f, 4f));
        Assert.Equal(0f, curve.Evaluate(-1f));
        Assert.Equal(0f, curve.Evaluate(2f));
        Assert.Equal(1f, curve.Evaluate(0.5f), 5);
        Assert.True(curve.Evaluate(0.55f) > 1.1f, "the out tangent should lift the curve above the key");
        Assert.True(curve.Evaluate(0.45f) < 1f, "the flat in tangent arrives from below");
    }

    [Fact]
    public void A_curve_eases_a_tween_in_place_of_a_named_ease()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        // Goes up to 10 and back to 0 over the tween: a hop, which no named ease can do.
        var hop = new Curve(new Keyframe(0, 0), new Keyframe(0.5f, 1), new Keyframe(1, 0));
        node.MoveXTo(10f, 1f).SetEase(hop);
        app.RunSeconds(0.5f);
        Assert.Equal(10f, node.Position.X, 3);
        app.RunSeconds(0.5f);
        Assert.Equal(0f, node.Position.X, 3);
    }

    [Fact]
    public void A_curve_needs_a_key() => Assert.Throws<ArgumentException>(() => new Curve());
}
