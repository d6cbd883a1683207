/*
 * Pins down when tween callbacks fire and what may happen inside them: their order over a tween's
 * life, killing, adding and restarting tweens from a callback, and exceptions. Each test records
 * what fired in captured locals while it steps the app, and the expected counts rest on 60 frames
 * to the second.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Engine.Tests.Tweening;

public sealed class CallbackTests
{
    [Fact]
    public void Callbacks_fire_in_order_start_once_and_step_on_every_cycle()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var log = new List<string>();
        var updates = 0;
        node.MoveXTo(1f, 0.5f)
            .SetDelay(0.25f)
            .SetLoops(2)
            .OnStart(() => log.Add("start"))
            .OnUpdate(() => updates++)
            .OnStepComplete(() => log.Add("step"))
            .OnComplete(() => log.Add("complete"))
            .OnKill(() => log.Add("kill"));
        // 14 frames are about 0.233 s, one frame short of the 0.25 s delay, so not even the start
        // callback may have fired.
        app.Run(14);
        Assert.Empty(log);
        Assert.Equal(0, updates);
        app.RunSeconds(2f);
        Assert.Equal(["start", "step", "step", "complete", "kill"], log);
        // One a frame: the start frame (frame 15, at 0.25 s) and each of the 60 frames of the two cycles.
        Assert.Equal(61, updates);
    }

    [Fact]
    public void Killing_and_adding_tweens_inside_callbacks_neither_crashes_nor_skips_the_others()
    {
        var app = TestApp.Create();
        var nodes = new Node[4];
        for (var i = 0; i < nodes.Length; i++)
            nodes[i] = app.Spawn($"n{i}");
        var updates = new int[4];
        Tween[] tweens = new Tween[4];
        var added = default(Tween);
        for (var i = 0; i < 4; i++)
        {
            // A for loop shares one variable among its closures, so without this copy each
            // callback would index with the final value 4 and run off the array.
            var k = i;
            tweens[i] = nodes[i].MoveXTo(10f, 1f).OnUpdate(() => updates[k]++);
        }
        // The first kills the third and itself on its first update, and starts a new tween on the last node.
        tweens[0]
            .OnUpdate(() =>
            {
                // Setting OnUpdate again replaced the counting callback from the loop, so this one
                // has to count for itself.
                updates[0]++;
                tweens[2].Kill();
                tweens[0].Kill();
                added = nodes[3].ScaleTo(2f, 0.5f);
            });

        app.Tick();
        // The third tween was killed before its turn in this frame, hence 0. The fourth comes
        // after the killed ones and must still get its update.
        Assert.Equal([1, 1, 0, 1], updates);
        Assert.True(added.IsActive);
        Assert.Equal(1f, nodes[3].LocalScale.X); // made during the run: starts next frame

        app.RunSeconds(1f);
        // 61 frames have run, but a 1 s tween updates only 60 times and then ends.
        Assert.Equal([1, 60, 0, 60], updates);
        Assert.Equal(2f, nodes[3].LocalScale.X);
        Assert.Equal(0, app.Tweens.Count);
        Assert.Equal(0, app.Log.ErrorCount);
    }

    [Fact]
    public void A_throwing_callback_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var later = false;
        app.Tweens.Delay(0f, () => throw new InvalidOperationException("boom"));
        app.Tweens.Delay(0f, () => later = true);
        node.MoveXTo(1f, 0.5f).OnUpdate(() => throw new FormatException("every frame"));
        // A setter that throws would throw every frame: it is logged once and its tween dies.
        var broken = app.Tweens.To(() => 0f, _ => throw new InvalidOperationException("setter"), 1f, 0.5f);
        // One error from the throwing delay, one from the setter, and 30 from the update callback
        // over 0.5 s make 32. They are announced beforehand so that UnexpectedErrors stays 0.
        app.Log.ExpectErrors(32);

        app.RunSeconds(0.5f);
        Assert.True(later);
        Assert.False(broken.IsActive);
        Assert.Equal(1f, node.Position.X);
        Assert.Equal(32, app.Log.ErrorCount);
        // The delay and setter errors came early and have already dropped out of the recent list,
        // so only the repeated one is left in it.
        Assert.All(
            app.Log.RecentErrors,
            e =>
            {
                Assert.Contains("every frame", e.Message);
                Assert.Contains(nameof(A_throwing_callback_is_logged_with_its_stack_and_the_frame_goes_on), e.Stack);
            }
        );
        Assert.Equal(0, app.Log.UnexpectedErrors);
    }

    [Fact]
    public void A_callback_that_restarts_its_own_tween_keeps_it_alive()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var rounds = 0;
        // Declared before the tween is made because the callback captures it; the real handle is
        // in place by the time the callback runs.
        Tween t = default;
        t = node.MoveXTo(1f, 0.5f)
            .OnComplete(() =>
            {
                // Rounds 1 and 2 restart and round 3 lets the tween end: 3 x 0.5 s = 1.5 s, inside
                // the 2 s run.
                if (++rounds < 3)
                    t.Restart();
            });
        app.RunSeconds(2f);
        Assert.Equal(3, rounds);
        Assert.False(t.IsActive);
    }
}
