/*
 * Times each frame while the shop is dragged through its seven pages, and fails if the slowest
 * reaches the limit. The opening time is only reported.
 */
using System.Diagnostics;
using System.Numerics;
using Pulpwheel.Engine.Input;
using Pulpwheel.Playtest;
using Xunit.Abstractions;

namespace Pulpwheel.Game.Tests.Meta.Weapons;

public sealed class ShopSmoothnessTests(ITestOutputHelper output)
{
    /// <summary>Two frames' time: a slower frame is a hitch a player sees.</summary>
    private const double HitchMs = 33;

    [Fact]
    public void Opening_the_shop_and_dragging_through_every_page_takes_no_frame_longer_than_a_hitch()
    {
        using var game = Playthrough.Start();
        // A first, untimed opening takes the one-time costs such as just-in-time compilation, and
        // the restart then gives the measured run a fresh game.
        Gallery.OpenShop(game, coins: 0).Wait(1);
        game.Restart();
        var open = Stopwatch.StartNew();
        Gallery.OpenShop(game, coins: 0);
        open.Stop();

        var slowest = 0.0;
        var frames = 0;
        for (var page = 0; page < 7; page++)
        {
            var from = new Vector2(0.8f, 0.4f);
            game.App.Input.Enqueue(InputEvent.Down(from));
            // Each page gets 40 frames: twelve moves, the release on the thirteenth, and 27 more
            // in which the page settles, since a hitch there counts too. Seven pages make 280
            // timed frames.
            for (var i = 1; i <= 40; i++)
            {
                if (i <= 12)
                    game.App.Input.Enqueue(InputEvent.Move(Vector2.Lerp(from, new Vector2(0.2f, 0.4f), i / 12f)));
                if (i == 13)
                    game.App.Input.Enqueue(InputEvent.Up(new Vector2(0.2f, 0.4f)));
                var frame = Stopwatch.StartNew();
                game.Frames(1);
                slowest = Math.Max(slowest, frame.Elapsed.TotalMilliseconds);
                frames++;
            }
        }

        output.WriteLine(
            $"opening {open.Elapsed.TotalMilliseconds:0.0} ms, slowest of {frames} frames {slowest:0.00} ms"
        );
        Assert.True(slowest < HitchMs, $"a frame took {slowest:0.0} ms");
    }
}
