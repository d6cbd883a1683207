using Pulpwheel.Engine;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Foundation.Core;

/// <summary>
/// The event bus. It sits on the start-up node, which lives for the whole run; the rest of the game uses only
/// its static operations. A raise calls every listener of the type at once, in order, on the raiser's stack.
/// </summary>
public sealed class EventManager : Component
{
    private static EventManager? eventManager;

    internal Dictionary<EVENT_TYPE, ParamEvent>? eventDictionary;

    /// <summary>The bus in use: the one already found, else the first in the loaded scenes, else null.</summary>
    public static EventManager? instance
    {
        get
        {
            if (IsLive(eventManager))
                return eventManager;
            eventManager = null;
            var app = s_app;
            var found = app?.Scenes.FindObjectOfType<EventManager>();
            if (found is null)
            {
                app?.Log.Error("There needs to be one active EventManager on a node in the scene.");
                return null;
            }
            eventManager = found;
            found.Init();
            return found;
        }
    }

    // The app whose scenes are searched and whose log hears of a missing bus: the one a bus was last made in.
    private static GameApp? s_app;

    public static void StartListening(EVENT_TYPE eventName, Action<object?> listener)
    {
        var bus = instance ?? throw new InvalidOperationException("No event bus: listeners register after start-up.");
        if (!bus.eventDictionary!.TryGetValue(eventName, out var list))
        {
            list = new ParamEvent();
            bus.eventDictionary.Add(eventName, list);
        }
        list.AddListener(listener);
    }

    public static void StopListening(EVENT_TYPE eventName, Action<object?> listener)
    {
        // No search here: once the bus is gone there is nothing left to remove from.
        if (!IsLive(eventManager))
            return;
        if (eventManager!.eventDictionary!.TryGetValue(eventName, out var list))
            list.RemoveListener(listener);
    }

    public static void TriggerEvent(EVENT_TYPE eventName, object? arg)
    {
        var bus = instance;
        if (bus is not null && bus.eventDictionary!.TryGetValue(eventName, out var list))
            list.Invoke(arg);
    }

    public void Init() => eventDictionary ??= [];

    /// <summary>Native message receiver: the answers themselves are handled by the SDK bridge.</summary>
    public void AdStatusListen(string data) => App.Log.Info("AdStatusListen: " + data);

    public void OnVideoAdReward(string data) => App.Log.Info("OnVideoAdReward: " + data);

    protected override void OnCreated()
    {
        s_app = App;
        Init();
    }

    internal static void ResetForNewGame()
    {
        eventManager = null;
        s_app = null;
    }

    private static bool IsLive(EventManager? bus) => bus is not null && !bus.IsDestroyed && !bus.Node.IsDestroyed;
}
