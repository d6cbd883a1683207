/*
 * Covers tweens with auto-kill off, which outlive their end and are played forwards, backwards and
 * again through the same handle. The first test acts as a screen cover whose completion turns it
 * round; the second turns back midway and then restarts.
 */
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Engine.Tests.Tweening;

public sealed class KeptTweenTests
{
    [Fact]
    public void A_kept_fade_covers_forwards_uncovers_backwards_and_its_completion_is_replaced_not_added()
    {
        var app = TestApp.Create();
        var overlay = app.Spawn().AddComponent<Group>();
        overlay.Alpha = 0f;
        // Auto-kill must be off, or reaching full cover would end the tween and leave nothing to
        // play backwards.
        var fade = overlay.Fade(1f, 0.5f).SetEase(Ease.OutCirc).SetAutoKill(false).Pause();
        var calls = new List<string>();

        app.RunSeconds(1f);
        Assert.Equal(0f, overlay.Alpha); // made paused

        // A switch: at full cover, swap and uncover (the completion turns the fade round).
        fade.OnComplete(() =>
            {
                calls.Add("first swap");
                fade.PlayBackwards();
            })
            .PlayForward();
        // 0.5 s at 60 frames a second.
        Assert.Equal(30, app.FramesUntil(() => calls.Count == 1));
        Assert.Equal(1f, overlay.Alpha);
        app.RunSeconds(0.5f);
        Assert.Equal(0f, overlay.Alpha);
        // Back at its start the tween stops playing but stays alive, ready for the next switch.
        Assert.True(fade.IsActive);
        Assert.False(fade.IsPlaying);

        // The next switch gives a completion of its own; the first must not run again.
        fade.OnComplete(() =>
            {
                calls.Add("second swap");
                fade.PlayBackwards();
            })
            .PlayForward();
        app.RunSeconds(0.25f);
        // Halfway through, OutCirc is already at about 0.87.
        Assert.InRange(overlay.Alpha, 0.5f, 1f);
        app.RunSeconds(1f);
        Assert.Equal(["first swap", "second swap"], calls);
        Assert.Equal(0f, overlay.Alpha);
    }

    [Fact]
    public void Playing_backwards_midway_returns_without_completing_and_restart_replays_the_delay()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var done = 0;
        var tween = node.MoveXTo(10f, 1f).SetDelay(0.5f).SetAutoKill(false).OnComplete(() => done++);
        // The delay takes the first 0.5 s and the move gets the other 0.5 s, which brings it to 5.
        app.RunSeconds(1f);
        Assert.Equal(5f, node.Position.X, 3);
        tween.PlayBackwards();
        app.RunSeconds(1f);
        Assert.Equal(0f, node.Position.X);
        // Reaching the start backwards is no completion, although the run was long enough to get
        // there.
        Assert.Equal(0, done);

        tween.Restart();
        // Used up by the replayed delay, so the node is still at 0; the next second holds the
        // whole move.
        app.RunSeconds(0.5f);
        Assert.Equal(0f, node.Position.X, 4);
        app.RunSeconds(1f);
        Assert.Equal(10f, node.Position.X);
        Assert.Equal(1, done);
        Assert.True(tween.IsActive); // kept at its end
    }
}
