/*
 * Guards the tween engine's use of memory from two sides. A mixed load of endless tweens,
 * sequences, timers and self-renewing delays must run without allocating once warmed up, and
 * adding more tweens and sequences than the starting capacity must still run each of them to its
 * end.
 */
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Engine.Tests.Tweening;

public sealed class AllocationTests
{
    [Fact]
    public void Steady_frames_of_tweens_sequences_delayed_calls_and_timers_allocate_nothing()
    {
        var app = TestApp.Create();
        var nodes = new Node[60];
        for (var i = 0; i < nodes.Length; i++)
            nodes[i] = app.Spawn($"n{i}");
        var tint = nodes[0].AddComponent<Tint>();
        var value = 0f;
        var steps = 0;
        Action step = () => steps++;
        Vector2[] path = [new(1, 1), new(2, 0), new(3, 1)];

        // The tweens loop without end, so none finishes during the measured frames and the load
        // stays steady.
        foreach (var n in nodes)
        {
            n.MoveXTo(5f, 0.7f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack).OnStepComplete(step);
            n.ScaleTo(1.2f, 0.3f).SetLoops(-1, LoopType.Restart);
            n.RotateTo(360f, 0.9f, RotateMode.Full).SetLoops(-1, LoopType.Incremental);
        }
        for (var i = 0; i < 20; i++)
        {
            app.Tweens.Sequence()
                .Append(nodes[i].MoveLocalYTo(2f, 0.2f))
                .Append(app.Tweens.Sequence().Append(nodes[i].PunchScale(new Vector2(0.2f, 0.2f), 0.3f)))
                .AppendInterval(0.1f)
                .InsertCallback(0.1f, step)
                .SetLoops(-1, LoopType.Yoyo);
        }
        nodes[1].MovePath(path, 1f, lookAlong: true).SetLoops(-1, LoopType.Yoyo);
        nodes[2].ShakePosition(Vector2.One, 0.5f).SetLoops(-1);
        tint.Fade(0f, 0.4f).SetLoops(-1, LoopType.Yoyo);
        app.Tweens.To(() => value, v => value = v, 1f, 0.6f).SetLoops(-1, LoopType.Yoyo);
        app.Timers.Add(1f, step, _ => { }, loop: true);

        // A delayed call that makes the next one: a fresh tween every few frames, all from the pool.
        Action? again = null;
        // The delegate passes itself on through the captured variable, so one closure serves each
        // round. A lambda written inside the call would allocate anew every 0.05 s and spoil the
        // count.
        again = () => app.Tweens.Delay(0.05f, again!);
        again();

        app.Run(120); // warm up: lists and pools reach their size
        // Counts this thread only, so work on other threads cannot disturb the result. The frames
        // must therefore be ticked on the test's own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Run(600);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Proves the load was really running: zero bytes from idle tweens would mean nothing.
        Assert.True(steps > 100);
        Assert.Equal(0, app.Log.ErrorCount);
    }

    [Fact]
    public void Room_grows_past_the_starting_capacity()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var done = 0;
        for (var i = 0; i < Tweens.DefaultTweenCapacity + 50; i++)
            app.Tweens.Delay(0.1f, () => done++);
        for (var i = 0; i < Tweens.DefaultSequenceCapacity + 20; i++)
            app.Tweens.Sequence().Append(node.MoveXTo(i, 0.1f)).AppendCallback(() => done++);
        // 50 extra delays and 20 extra sequences make the 70. A move inside a sequence is not
        // counted on its own. Each delay and each sequence also adds one to done, so the same sum
        // returns below.
        Assert.Equal(Tweens.DefaultTweenCapacity + Tweens.DefaultSequenceCapacity + 70, app.Tweens.Count);
        app.RunSeconds(0.2f);
        Assert.Equal(Tweens.DefaultTweenCapacity + Tweens.DefaultSequenceCapacity + 70, done);
        Assert.Equal(0, app.Tweens.Count);
    }
}
