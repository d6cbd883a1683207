using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Foundation.Core;

/// <summary>
/// The ordered listeners of one event type. The list is copied on change, so a raise under way keeps calling
/// exactly the listeners it began with, and a raise allocates nothing.
/// </summary>
public sealed class ParamEvent
{
    private Action<object?>[] _listeners = [];

    public int Count => _listeners.Length;

    public void AddListener(Action<object?> listener) => _listeners = [.. _listeners, listener];

    /// <summary>Removes every registration of the same target and method (delegate equality).</summary>
    public void RemoveListener(Action<object?> listener)
    {
        if (Array.IndexOf(_listeners, listener) >= 0)
            _listeners = Array.FindAll(_listeners, l => !l.Equals(listener));
    }

    /// <summary>
    /// Calls the listeners in the order they were added. One whose node or component was destroyed is skipped;
    /// an exception from a listener goes to the raiser and ends this raise.
    /// </summary>
    public void Invoke(object? arg)
    {
        foreach (var listener in _listeners)
        {
            if (IsGone(listener.Target))
                continue;
            listener(arg);
        }
    }

    // A node being destroyed counts as gone at once, before the end-of-frame teardown reaches its components.
    private static bool IsGone(object? target) =>
        target switch
        {
            Component c => c.IsDestroyed || c.Node is { IsDestroyed: true },
            Node n => n.IsDestroyed,
            _ => false,
        };
}
