/*
 * Shows what keeps tweens and timers going: the life of the node they belong to, and the clock
 * they follow. One test switches a node off and destroys another, while the other freezes and then
 * slows game time as real time runs on.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Engine.Tests.Tweening;

public sealed class LifetimeTests
{
    [Fact]
    public void A_switched_off_node_keeps_its_tweens_and_timers_and_a_destroyed_one_loses_them()
    {
        var app = TestApp.Create();
        var off = app.Spawn("off");
        var gone = app.Spawn("gone");
        var child = gone.AddChild(new Node("child"));
        var bystander = app.Spawn("bystander");
        var ticks = new Dictionary<string, int> { ["off"] = 0, ["gone"] = 0 };

        off.MoveXTo(10f, 1f);
        app.Timers.Add(0.25f, () => ticks["off"]++, loop: true, owner: off);
        var fade = child.AddComponent<Tint>().Fade(0f, 1f);
        var own = gone.ScaleTo(3f, 1f);
        var sequence = app.Tweens.Sequence().Append(bystander.MoveXTo(5f, 1f)).Join(child.MoveYTo(5f, 1f));
        // A plain delay has no target node, so SetOwner ties it to this one. Adding 100 would make
        // a call after the destruction stand out from the timer's single ticks.
        var keyed = app.Tweens.Delay(1f, () => ticks["gone"] += 100).SetOwner(gone);
        app.Timers.Add(0.25f, () => ticks["gone"]++, loop: true, owner: gone);

        app.RunSeconds(0.5f);
        off.SetActive(false);
        gone.Destroy();
        app.Tick(); // destruction happens at the end of the frame
        app.RunSeconds(1f);

        Assert.Equal(10f, off.Position.X); // went on while switched off
        // About 1.5 s at 0.25 s a tick gives six; asking for five leaves room for rounding.
        Assert.True(ticks["off"] >= 5);
        Assert.Equal(2, ticks["gone"]); // two ticks before the end, nothing after
        Assert.False(fade.IsActive);
        Assert.False(own.IsActive);
        Assert.False(keyed.IsActive);
        // A sequence that moves a destroyed node goes with it, bystanders and all.
        Assert.False(sequence.IsActive);
        // The sequence had run 0.5 s, which is 2.5 of 5, and may get one more frame of about 0.08
        // before the destruction takes effect.
        Assert.InRange(bystander.Position.X, 2.4f, 2.7f);
        Assert.Equal(1, app.Timers.Count); // the switched-off node's
    }

    [Fact]
    public void A_frozen_clock_stops_game_time_but_not_real_time()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var game = false;
        var real = false;
        var realTimer = 0;
        app.Tweens.Delay(1f, () => game = true);
        app.Tweens.Delay(1f, () => real = true, realTime: true);
        app.Timers.Add(0.5f, () => realTimer++, loop: true, realTime: true);
        node.MoveXTo(10f, 1f);
        node.MoveYTo(10f, 1f).SetRealTime();

        app.Clock.Frozen = true;
        // The real-time delay still takes its 60 frames with the game clock frozen.
        Assert.Equal(60, app.FramesUntil(() => real));
        Assert.False(game);
        Assert.Equal(2, realTimer);
        // Both moves are on the same node, so it is the tween's own setting, not the node, that
        // picks the clock.
        Assert.Equal(0f, node.Position.X);
        Assert.Equal(10f, node.Position.Y);

        app.Clock.Frozen = false;
        app.Clock.TimeScale = 0.5f;
        // At half speed one real second gives 0.5 s of game time, so the move is at 5 and the 1 s
        // delay needs a second run to fire. Nothing was lost or caught up from the frozen time.
        app.RunSeconds(1f);
        Assert.Equal(5f, node.Position.X, 3);
        Assert.False(game);
        app.RunSeconds(1f);
        Assert.True(game);
    }
}
