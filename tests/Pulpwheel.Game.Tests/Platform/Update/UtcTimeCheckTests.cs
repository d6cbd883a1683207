/*
 * Runs the game's GetUtcTime routine against a loopback server and checks what it leaves in
 * utcTime and whether it calls back. Check hosts the routine on a throwaway component, ticks the
 * game until it ends and returns the number of callbacks. A usable answer sets the time and calls
 * back, while a failed request only sets the time.
 */
using System.Diagnostics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Tests.Foundation;

namespace Pulpwheel.Game.Tests.Platform.Update;

public sealed class UtcTimeCheckTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Empty on purpose: a routine needs a component to run on.
    /// </summary>
    private sealed class Runner : Component;

    private async Task<int> Check(string? address)
    {
        var called = 0;
        var runner = _game.App.Scenes.Active.Add(new Node("Runner")).AddComponent<Runner>();
        var routine = runner.StartRoutine(
            _game.Global.GetUtcTime(address is null ? null : new Uri(address), () => called++)
        );
        var clock = Stopwatch.StartNew();
        while (routine.IsRunning && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            _game.App.Tick();
            await Task.Delay(2);
        }
        Assert.False(routine.IsRunning);
        return called;
    }

    [Fact]
    public async Task The_world_clock_answer_sets_the_checked_time_and_calls_back()
    {
        // The trailing Z is not taken as UTC: 06:30 on 10 March less eight hours is 22:30 UTC on 9
        // March.
        _server.Serve("/now", """{"currentDateTime":"2026-03-10T06:30Z","dayOfTheWeek":"Tuesday"}""");
        Assert.Equal(1, await Check(_server.Base + "now"));
        // The text is read as a local reading, in the game's zone of UTC+8.
        Assert.Equal(
            new DateTimeOffset(2026, 3, 9, 22, 30, 0, TimeSpan.Zero).ToUnixTimeSeconds(),
            _game.Global.utcTime
        );
    }

    [Fact]
    public async Task Without_an_address_nothing_is_asked_and_a_failed_ask_falls_back_to_the_device_clock()
    {
        Assert.Equal(0, await Check(null));
        Assert.Equal(0, _game.Global.utcTime);
        Assert.Empty(_server.Requests);

        // A failed request still sets the time, from the game's clock, but does not call back.
        Assert.Equal(0, await Check(_server.Base + "missing"));
        Assert.Equal(TestGame.DefaultNow.ToUnixTimeSeconds(), _game.Global.utcTime);

        _server.Serve("/odd", """{"time":"noon"}""");
        // The 5 is a marker. An answer that arrives without the expected field leaves it alone, so
        // the fallback to the clock does not apply here.
        _game.Global.utcTime = 5;
        Assert.Equal(0, await Check(_server.Base + "odd"));
        Assert.Equal(5, _game.Global.utcTime);
    }
}
