/*
 * Checks the timeline of a tween sequence by playing it in a test app and comparing node values,
 * frame numbers and log counts with worked results. Each test creates its own app and node, chains
 * the sequence, then advances it with RunSeconds or Tick. Sixty frames make a second, so 0.25 s is
 * frame 15. The moves without SetEase are expected to run linearly: half the time gives half the
 * way.
 */
using System.Numerics;
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Engine.Tests.Tweening;

public sealed class SequenceTests
{
    [Fact]
    public void Append_join_insert_intervals_callbacks_and_a_nested_sequence_keep_their_times()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var events = new List<(string What, long Frame)>();
        void Mark(string what) => events.Add((what, app.Clock.FrameCount));

        var inner = app.Tweens.Sequence().Append(node.MoveYTo(5f, 0.5f)).AppendCallback(() => Mark("inner end"));
        var seq = app
            .Tweens.Sequence()
            .Append(node.MoveXTo(10f, 1f)) // 0 .. 1
            .Join(node.ScaleTo(2f, 0.5f)) // 0 .. 0.5
            .AppendInterval(0.5f) // 1 .. 1.5
            .AppendCallback(() => Mark("after pause")) // 1.5
            .Append(inner) // 1.5 .. 2
            .InsertCallback(0.25f, () => Mark("quarter"))
            .Insert(0.5f, node.RotateTo(90f, 0.5f).SetDelay(0.25f)) // 0.75 .. 1.25
            .OnComplete(() => Mark("done"));
        // The appended steps set the length: 1 for the move, 0.5 for the pause and 0.5 for the
        // nested sequence. The joined scale and the inserted rotation end earlier and add nothing.
        Assert.Equal(2f, seq.Duration, 4);

        app.RunSeconds(0.5f);
        Assert.Equal(new Vector2(2f, 2f), node.LocalScale);
        Assert.Equal(5f, node.Position.X, 3);
        // The rotation was inserted at 0.5 but waits out its delay of 0.25, so it has not begun.
        // At 1 s it is 0.25 into its 0.5, which gives the 45 degrees below.
        Assert.Equal(0f, node.LocalRotation);
        app.RunSeconds(0.5f);
        Assert.Equal(45f, node.LocalRotation, 2);
        app.RunSeconds(1f);

        Assert.Equal(new Vector2(10f, 5f), node.Position);
        Assert.Equal(90f, node.LocalRotation);
        // Two events share frame 120, and the list fixes their order: the nested sequence's last
        // callback comes before the outer completion.
        Assert.Equal([("quarter", 15), ("after pause", 90), ("inner end", 120), ("done", 120)], events);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void An_endless_pulse_restarts_each_cycle_and_calls_back_every_time()
    {
        var app = TestApp.Create();
        var button = app.Spawn();
        var beats = 0;
        app.Tweens.Sequence()
            .Append(button.ScaleTo(1.15f, 0.2f).SetEase(Ease.InQuad))
            .Append(button.ScaleTo(1f, 0.2f).SetEase(Ease.OutQuad))
            .InsertCallback(0f, () => beats++)
            .SetLoops(-1);

        for (var cycle = 1; cycle <= 3; cycle++)
        {
            app.RunSeconds(0.2f);
            Assert.Equal(1.15f, button.LocalScale.X, 3);
            app.RunSeconds(0.2f);
            Assert.Equal(1f, button.LocalScale.X, 3);
        }
        // Three cycles of 0.4 s have ended. The callback sits at time 0 of the cycle, so one more
        // frame brings the fourth beat while the scale has barely left 1.
        app.Tick(); // into the fourth cycle
        Assert.Equal(4, beats);
        Assert.InRange(button.LocalScale.X, 1f, 1.01f);
    }

    [Theory]
    [InlineData(2, 0f)]
    [InlineData(3, 10f)]
    public void A_yoyo_sequence_plays_its_children_backwards_on_the_way_back(int loops, float endX)
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        app.Tweens.Sequence()
            .Append(node.MoveXTo(4f, 0.5f))
            .Append(node.MoveXTo(10f, 0.5f))
            .SetLoops(loops, LoopType.Yoyo);
        // A cycle lasts 1 s, so 1.25 s is 0.25 into the way back, at timeline position 0.75:
        // halfway between 4 and 10.
        app.RunSeconds(1.25f);
        Assert.Equal(7f, node.Position.X, 3); // halfway back along the second move
        app.RunSeconds(0.5f);
        Assert.Equal(2f, node.Position.X, 3); // halfway back along the first
        // Brings the total to half a second past the last cycle. Two cycles end back at 0, three
        // end at 10.
        app.RunSeconds(loops - 1.75f + 0.5f);
        Assert.Equal(endX, node.Position.X, 3);
    }

    [Fact]
    public void A_tween_in_a_sequence_is_the_sequence_s_to_control()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var move = node.MoveXTo(10f, 1f);
        var seq = app.Tweens.Sequence().Append(move);
        // Neither call may reach the child once the sequence owns it, so the move is still halfway
        // after half its time.
        move.Kill();
        move.Pause();
        app.RunSeconds(0.5f);
        Assert.Equal(5f, node.Position.X, 3);

        // Adding the same tween twice, or to a started sequence, is refused with a warning.
        var warnings = app.Log.WarningCount;
        app.Tweens.Sequence().Append(move);
        seq.Append(node.ScaleTo(2f, 1f));
        Assert.Equal(warnings + 2, app.Log.WarningCount);
        Assert.Equal(1f, seq.Duration);
    }

    [Fact]
    public void Killing_a_sequence_from_its_own_callback_stops_the_rest_of_its_timeline()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var late = false;
        // Declared before it is built so that the callback can capture the variable; the handle is
        // assigned by the time a frame runs the callback.
        Sequence seq = default;
        seq = app
            .Tweens.Sequence()
            .AppendCallback(() => seq.Kill())
            .AppendCallback(() => late = true)
            .Append(node.MoveXTo(10f, 1f));
        // Both callbacks and the start of the move are due at time 0, so the kill must take effect
        // within the same step.
        app.RunSeconds(1f);
        Assert.False(late);
        Assert.Equal(0f, node.Position.X);
        Assert.Equal(0, app.Log.UnexpectedErrors);
    }
}
