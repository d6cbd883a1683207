using System.Collections;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Platform.Analytics;

/// <summary>Runs an action once after some seconds of real time, whatever the time scale, then removes its node.</summary>
public sealed class RealTimeDelay : Component
{
    private float _seconds;
    private Action? _action;

    /// <summary>Schedules <paramref name="action"/> on a node of its own that survives scene loads.</summary>
    public static void Schedule(Pulpwheel.Engine.GameApp app, float seconds, Action action, string name)
    {
        var node = app.Scenes.Persistent.Add(new Node(name));
        var delay = node.AddComponent<RealTimeDelay>();
        delay._seconds = seconds;
        delay._action = action;
        delay.StartRoutine(delay.Run());
    }

    private IEnumerator Run()
    {
        yield return Wait.RealSeconds(_seconds);
        try
        {
            _action?.Invoke();
        }
        finally
        {
            Node.Destroy();
        }
    }
}
