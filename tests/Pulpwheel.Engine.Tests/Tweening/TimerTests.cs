/*
 * Checks timers by frame number, call count and handle state. Each test adds its timers to a new
 * app and advances it in fixed frames, 60 to the second. Callbacks run inside those frames, where
 * they may cancel their own timer or throw without upsetting the others.
 */
using Pulpwheel.Engine.Time;

namespace Pulpwheel.Engine.Tests.Tweening;

public sealed class TimerTests
{
    [Fact]
    public void A_looping_second_ticks_on_time_and_hears_its_progress()
    {
        var app = TestApp.Create();
        var ticks = new List<long>();
        var lastUpdate = -1f;
        var timer = app.Timers.Add(1f, () => ticks.Add(app.Clock.FrameCount), s => lastUpdate = s, loop: true);

        app.RunSeconds(0.5f);
        // The progress callback receives elapsed seconds, not a fraction of the duration.
        Assert.Equal(0.5f, lastUpdate, 3);
        app.RunSeconds(2.5f);
        Assert.Equal([60L, 120L, 180L], ticks);
        Assert.True(timer.IsActive);
        timer.Cancel();
        app.RunSeconds(2f);
        Assert.Equal(3, ticks.Count);
        Assert.False(timer.IsActive);
    }

    [Fact]
    public void A_one_shot_ends_once_and_cancelling_from_a_callback_or_a_stale_handle_is_safe()
    {
        var app = TestApp.Create();
        // The timers add 1, 10 and 100, so the total shows which ran and how often: 11 means one
        // call each from the first two, though the second loops.
        var calls = 0;
        var once = app.Timers.Add(0.5f, () => calls++);
        TimerHandle selfCancelling = default;
        selfCancelling = app.Timers.Add(
            0.25f,
            () =>
            {
                calls += 10;
                selfCancelling.Cancel();
            },
            loop: true
        );
        app.RunSeconds(1f);
        Assert.Equal(11, calls);
        Assert.False(once.IsActive);

        // The ended timer's entry is reused; the old handle must not cancel the new timer.
        var next = app.Timers.Add(0.5f, () => calls += 100);
        once.Cancel();
        selfCancelling.Cancel();
        app.RunSeconds(0.5f);
        Assert.Equal(111, calls);
        Assert.False(next.IsActive);
        Assert.Equal(0, app.Timers.Count);
    }

    [Fact]
    public void A_throwing_timer_is_logged_and_the_others_still_run()
    {
        var app = TestApp.Create();
        var ran = false;
        // Announced before the frames run, as the error is logged during them. The throwing timer
        // is added first and both are due together, so the second shows that the frame's work
        // carries on.
        app.Log.ExpectErrors(1);
        app.Timers.Add(0.1f, () => throw new InvalidOperationException("late"));
        app.Timers.Add(0.1f, () => ran = true);
        app.RunSeconds(0.2f);
        Assert.True(ran);
        Assert.Equal(1, app.Log.ErrorCount);
        Assert.Contains("late", app.Log.RecentErrors[0].Message);
    }
}
