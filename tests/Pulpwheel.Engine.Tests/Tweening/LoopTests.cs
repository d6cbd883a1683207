/*
 * Checks how tweens loop: where each loop type leaves the value, how often the step and completion
 * callbacks fire, and the edge cases of endless loops, several cycles within one frame and tweens
 * of no length.
 */
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Engine.Tests.Tweening;

public sealed class LoopTests
{
    /// <summary>
    /// Restart begins each cycle at 0. Yoyo turns back, so an even count ends at 0 and an odd one
    /// at 10. Incremental adds 10 a cycle, giving 15 at 1.5 s and 30 after three.
    /// </summary>
    [Theory]
    [InlineData(1, LoopType.Restart, 10f, 10f)]
    [InlineData(2, LoopType.Restart, 5f, 10f)]
    [InlineData(2, LoopType.Yoyo, 5f, 0f)]
    [InlineData(3, LoopType.Yoyo, 5f, 10f)]
    [InlineData(3, LoopType.Incremental, 15f, 30f)]
    public void Loops_end_where_their_type_says(int loops, LoopType type, float atOneAndAHalf, float end)
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var steps = 0;
        var completions = 0;
        node.MoveXTo(10f, 1f).SetLoops(loops, type).OnStepComplete(() => steps++).OnComplete(() => completions++);

        app.RunSeconds(1.5f);
        // A single cycle is already over at 1.5 s, so there is no midpoint to check.
        if (loops > 1)
            Assert.Equal(atOneAndAHalf, node.Position.X, 3);
        app.RunSeconds(loops + 1f);

        Assert.Equal(end, node.Position.X, 3);
        Assert.Equal(loops, steps);
        Assert.Equal(1, completions);
        Assert.Equal(0, app.Tweens.Count);
    }

    [Fact]
    public void An_endless_bob_keeps_its_rhythm_and_completing_it_ends_its_cycle()
    {
        var app = TestApp.Create();
        var picture = app.Spawn();
        var steps = 0;
        var bob = picture
            .MoveLocalYTo(50f, 1.5f)
            .SetEase(Ease.OutSine)
            .SetLoops(-1, LoopType.Yoyo)
            .OnStepComplete(() => steps++);
        // 40 is even, so the yoyo is on its way up again, half through a cycle. OutSine gives sin
        // 45 degrees there, or about 35.36 of 50.
        app.RunSeconds(1.5f * 40 + 0.75f); // forty crossings, then halfway up
        Assert.Equal(40, steps);
        Assert.Equal(50f * Easing.Evaluate(Ease.OutSine, 0.5f), picture.LocalPosition.Y, 2);

        var completed = false;
        bob.OnComplete(() => completed = true).Complete();
        // Checked without another tick: Complete runs the callback before it returns.
        Assert.True(completed);
        Assert.False(bob.IsActive);
        Assert.Equal(50f, picture.LocalPosition.Y, 3); // the end of the cycle it was in
    }

    [Fact]
    public void A_big_frame_crosses_several_cycles_and_reports_each()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var steps = 0;
        // A frame of 1/60 s holds 1.67 cycles of 0.01 s, so the totals after three frames are
        // 1.67, 3.33 and 5, and the finished cycles 1, 3 and 5.
        node.MoveXTo(1f, 0.01f).SetLoops(5).OnStepComplete(() => steps++);
        app.Tick();
        Assert.Equal(1, steps);
        app.Tick();
        Assert.Equal(3, steps);
        app.Tick();
        Assert.Equal(5, steps);
        Assert.Equal(1f, node.Position.X);
    }

    /// <summary>
    /// Endless cycles of zero length could never be worked through within a frame, so -1 must also
    /// count as one completion and end.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void Something_of_no_length_completes_at_once_whatever_its_loops(int loops)
    {
        var app = TestApp.Create();
        var calls = 0;
        var empty = 0;
        app.Tweens.Delay(0f, () => calls++).SetLoops(loops);
        // A sequence with nothing in it has no length either.
        app.Tweens.Sequence().SetLoops(loops).OnComplete(() => empty++);
        // Three frames rather than one, so that a repeated call would show in the counts.
        app.Run(3);
        Assert.Equal(1, calls);
        Assert.Equal(1, empty);
        Assert.Equal(0, app.Tweens.Count);
    }
}
