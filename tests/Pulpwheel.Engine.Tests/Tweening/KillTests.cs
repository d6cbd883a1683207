/*
 * Checks the ways to end a tween early, by handle, by target node and by id, with and without
 * completing it. The last test covers handles that outlive their tween: a handle is a value
 * pointing at a pooled core, and once that core serves another tween the old handle must do
 * nothing to it.
 */
using System.Reflection;
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Engine.Tests.Tweening;

public sealed class KillTests
{
    /// <summary>
    /// The kill comes halfway. Without completion the node stays at 5 and no completion is counted;
    /// with it the node jumps to 10 and one is.
    /// </summary>
    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Killing_by_handle_or_by_target_with_and_without_completion(bool complete, float x, int completions)
    {
        foreach (var byTarget in new[] { false, true })
        {
            var app = TestApp.Create();
            var node = app.Spawn();
            var other = app.Spawn("other");
            var done = 0;
            var killed = 0;
            var tween = node.MoveXTo(10f, 1f).OnComplete(() => done++).OnKill(() => killed++);
            other.MoveXTo(10f, 1f);
            app.RunSeconds(0.5f);

            if (byTarget)
                Assert.Equal(1, node.KillTweens(complete));
            else
                tween.Kill(complete);

            Assert.Equal(x, node.Position.X, 3);
            Assert.Equal(completions, done);
            // The kill callback fires once either way, also when a completion comes first.
            Assert.Equal(1, killed);
            Assert.False(tween.IsActive);
            app.RunSeconds(1f);
            // A full second later the node has not moved, so the dead tween no longer writes to
            // it.
            Assert.Equal(x, node.Position.X, 3);
            Assert.Equal(10f, other.Position.X); // another node's tween is untouched
        }
    }

    [Fact]
    public void An_id_keys_a_tween_for_kill_pause_and_play_and_delays_complete_on_demand()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var key = new object();
        var called = 0;
        app.Tweens.Delay(5f, () => called++).SetId(key);
        // The id sits on the sequence, not on the rotation inside it, so the key covers two
        // things: the delay and the sequence.
        var spin = app.Tweens.Sequence().Append(node.RotateTo(90f, 1f)).SetId(key);

        Assert.Equal(2, app.Tweens.Pause(key));
        app.RunSeconds(1f);
        Assert.Equal(0f, node.LocalRotation);
        // Paused tweens still carry the id but do not count as tweening.
        Assert.False(app.Tweens.IsTweening(key));
        app.Tweens.Play(key);
        app.RunSeconds(0.5f);
        Assert.Equal(45f, node.LocalRotation, 2);

        // Only 0.5 s has played. Completing runs the 5 s delay's callback now and takes the
        // rotation from 45 straight to 90, after which the key matches nothing.
        Assert.Equal(2, app.Tweens.Complete(key));
        Assert.Equal(1, called);
        Assert.Equal(90f, node.LocalRotation);
        Assert.False(spin.IsActive);
        Assert.Equal(0, app.Tweens.Kill(key));
    }

    [Fact]
    public void A_stale_handle_never_reaches_the_tween_that_reuses_its_core()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var old = node.MoveXTo(10f, 0.1f);
        app.RunSeconds(0.2f); // completed and recycled
        var fresh = node.MoveYTo(10f, 1f);
        // The rest depends on this: without a shared core, the calls on the old handle would have
        // nothing to harm and would prove nothing.
        Assert.Same(CoreBehind(fresh), CoreBehind(old)); // the pool handed the same core on

        old.Kill();
        old.Pause();
        // Had this reached the new tween, its completion would throw and be counted as an error
        // below.
        old.OnComplete(() => throw new InvalidOperationException("stale"));
        old.SetLoops(5);
        Assert.False(old.IsActive);
        Assert.True(fresh.IsActive && fresh.IsPlaying);

        app.RunSeconds(1f);
        Assert.Equal(10f, node.Position.Y);
        Assert.Equal(0, app.Log.ErrorCount);
        Assert.False(default(Tween).IsActive);
        default(Tween).Kill(complete: true); // harmless
    }

    // The core a handle points at, whether or not it is still the handle's.
    private static object? CoreBehind(Tween t) =>
        typeof(Tween).GetField("_core", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(t);
}
