/*
 * Queues a pointer down and up before a single tick, then checks that this frame reports both
 * edges without a hold and that the press is gone one tick later.
 */
using System.Numerics;
using Pulpwheel.Engine.Input;

namespace Pulpwheel.Engine.Tests.Scenes;

public sealed class InputTests
{
    [Fact]
    public void A_press_and_release_inside_one_frame_is_still_one_press()
    {
        var app = TestApp.Create();
        app.Input.Enqueue(InputEvent.Down(new Vector2(0.5f, 0.5f)));
        app.Input.Enqueue(InputEvent.Up(new Vector2(0.5f, 0.5f)));
        app.Tick();
        Assert.True(app.Input.PointerPressed);
        Assert.True(app.Input.PointerReleased);
        Assert.False(app.Input.PointerHeld);
        app.Tick();
        Assert.False(app.Input.PointerPressed);
    }
}
