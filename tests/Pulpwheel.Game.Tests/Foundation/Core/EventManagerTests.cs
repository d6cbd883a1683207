/*
 * Fixes the rules of the event bus: delivery is immediate and in order of registration, a raise
 * works through the listeners it began with, and listeners on destroyed nodes are passed over. The
 * static calls depend on EventManager.instance, a component that a bare game keeps on its
 * persistent ClientApp node. Each test begins with TestGame.Bare, so that it has a bus of its own
 * to register on.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Tests.Foundation.Core;

public sealed class EventManagerTests
{
    private const EVENT_TYPE Type = EVENT_TYPE.OnShotEnd;

    /// <summary>
    /// Derives from Component so that its listener can be tied to the life of a node.
    /// </summary>
    private sealed class Probe : Component
    {
        public int Calls;

        public void Hear(object? _) => Calls++;
    }

    [Fact]
    public void Listeners_run_in_order_with_the_payload_and_changes_during_a_raise_wait_for_the_next()
    {
        TestGame.Bare();
        var calls = new List<string>();
        void Late(object? p) => calls.Add("late " + p);
        void Second(object? p) => calls.Add("second " + p);
        void First(object? p)
        {
            calls.Add("first " + p);
            EventManager.StartListening(Type, Late);
            EventManager.StopListening(Type, Second);
        }
        EventManager.StartListening(Type, First);
        EventManager.StartListening(Type, Second);

        EventManager.TriggerEvent(Type, 1);
        Assert.Equal(["first 1", "second 1"], calls);

        calls.Clear();
        // First has to go before the second raise, or it would run again and add Late once more.
        EventManager.StopListening(Type, First);
        EventManager.TriggerEvent(Type, 2);
        Assert.Equal(["late 2"], calls);
    }

    [Fact]
    public void A_listener_added_twice_hears_twice_and_one_stop_removes_both()
    {
        TestGame.Bare();
        var probe = new Probe();
        EventManager.StartListening(Type, probe.Hear);
        EventManager.StartListening(Type, probe.Hear);
        EventManager.TriggerEvent(Type, null);
        Assert.Equal(2, probe.Calls);

        // A delegate made again for the same target and method matches the registration.
        EventManager.StopListening(Type, new Action<object?>(probe.Hear));
        EventManager.TriggerEvent(Type, null);
        Assert.Equal(2, probe.Calls);
    }

    [Fact]
    public void A_listener_on_a_destroyed_node_is_skipped()
    {
        var game = TestGame.Bare();
        var node = game.App.Scenes.Active.Add(new Node("Grid"));
        var probe = node.AddComponent<Probe>();
        EventManager.StartListening(Type, probe.Hear);

        node.Destroy();
        // Raised once before the tick and once after it, since the listener must be skipped as
        // soon as Destroy is called and not only when the frame has run.
        EventManager.TriggerEvent(Type, null);
        game.App.Tick();
        EventManager.TriggerEvent(Type, null);

        Assert.Equal(0, probe.Calls);
    }

    [Fact]
    public void A_throwing_listener_stops_the_raise_and_reaches_the_raiser()
    {
        TestGame.Bare();
        var later = 0;
        EventManager.StartListening(Type, _ => throw new InvalidOperationException("boom"));
        EventManager.StartListening(Type, _ => later++);

        // Assert.Throws wants this exact type, so the listener's exception must arrive unwrapped.
        Assert.Throws<InvalidOperationException>(() => EventManager.TriggerEvent(Type, null));
        Assert.Equal(0, later);
    }

    [Fact]
    public void Raises_nest_and_finish_inside_out()
    {
        TestGame.Bare();
        var order = new List<string>();
        EventManager.StartListening(
            EVENT_TYPE.OnGameStart,
            _ =>
            {
                order.Add("start");
                // Runs the inner listener to its end before returning, so "status" lands between
                // the two entries; a queued raise would put it last.
                EventManager.TriggerEvent(EVENT_TYPE.OnGameStatusChange, null);
                order.Add("start done");
            }
        );
        EventManager.StartListening(EVENT_TYPE.OnGameStatusChange, _ => order.Add("status"));

        EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, null);

        Assert.Equal(["start", "status", "start done"], order);
    }

    [Fact]
    public void Without_a_bus_a_raise_delivers_nothing_and_says_so()
    {
        var game = TestGame.Bare();
        var heard = game.Listen(Type);
        // The bus lives on this node, so destroying it and running a frame takes the bus away.
        game.App.Scenes.Persistent.Find("ClientApp")!.Destroy();
        game.App.Tick();

        EventManager.TriggerEvent(Type, 1);
        // Without a bus this neither throws nor adds to the log: the one error counted below is
        // the raise's.
        EventManager.StopListening(Type, heard.Add);

        Assert.Empty(heard);
        Assert.Equal(1, game.App.Log.ErrorCount);
        Assert.Null(EventManager.instance);
    }

    [Fact]
    public void A_bus_made_later_is_found_by_searching_the_scenes()
    {
        var game = TestGame.Bare();
        game.App.Scenes.Persistent.Find("ClientApp")!.Destroy();
        game.App.Tick();
        // The new bus sits on a differently named node in the active scene, so finding it can
        // depend on neither the ClientApp name nor the persistent scene.
        var replacement = game.App.Scenes.Active.Add(new Node("Bus")).AddComponent<EventManager>();

        Assert.Same(replacement, EventManager.instance);
    }
}
