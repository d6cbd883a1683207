/*
 * Sorts enabled components into a list for each kind of callback, going by the override flags of
 * their type. Component registers itself just before its OnEnabled call and unregisters just
 * before OnDisabled. A newcomer joins its lists at once, but walks skip it until RunStarts has
 * marked it started, so RunStarts has to run before a walk that should reach it.
 */
namespace Pulpwheel.Engine.Scenes;

/// <summary>
/// The enabled components that take per-frame calls, in the order they were enabled.
/// Lists may change while they are walked: removals leave a hole that is closed after the walk,
/// additions join at the end and are first called in the next frame (after they have started).
/// </summary>
internal sealed class ComponentRegistry(GameApp app)
{
    private readonly UpdateList _update = new();
    private readonly UpdateList _fixed = new();
    private readonly UpdateList _after = new();
    private readonly UpdateList _appEvents = new();
    private readonly List<Component> _toStart = [];
    private readonly List<Component> _starting = [];

    public void Register(Component c)
    {
        var h = c.Overrides;
        if (h.Update)
            _update.Add(c);
        if (h.FixedUpdate)
            _fixed.Add(c);
        if (h.AfterFrame)
            _after.Add(c);
        if (h.App)
            _appEvents.Add(c);
        // Switching off and on before the start queues a component twice; the IsStarted check in
        // RunStarts drops the second entry.
        if (!c.IsStarted)
            _toStart.Add(c);
    }

    public void Unregister(Component c)
    {
        var h = c.Overrides;
        if (h.Update)
            _update.Remove(c);
        if (h.FixedUpdate)
            _fixed.Remove(c);
        if (h.AfterFrame)
            _after.Remove(c);
        if (h.App)
            _appEvents.Remove(c);
    }

    /// <summary>Starts every component enabled since the last call, before its first update.</summary>
    public void RunStarts()
    {
        while (_toStart.Count > 0)
        {
            // OnStarted may enable more components, which adds to _toStart. Walking a separate
            // batch keeps the foreach valid, and the outer loop starts the newcomers in this same
            // call.
            _starting.AddRange(_toStart);
            _toStart.Clear();
            foreach (var c in _starting)
            {
                if (c.IsStarted || !c.IsActiveAndEnabled)
                    continue;
                // Set before the call, so that a component re-enabled inside its own OnStarted is
                // not queued again.
                c.IsStarted = true;
                app.Invoke(c, static x => x.OnStarted(), "OnStarted");
            }
            _starting.Clear();
        }
    }

    public void RunFixedUpdates() => _fixed.Run(app, static c => c.FixedUpdate(), "FixedUpdate");

    public void RunUpdates() => _update.Run(app, static c => c.Update(), "Update");

    public void RunAfterFrames() => _after.Run(app, static c => c.AfterFrame(), "AfterFrame");

    public void Broadcast(Action<Component> call, string what) => _appEvents.Run(app, call, what);

    private sealed class UpdateList
    {
        private readonly List<Component?> _items = [];
        private readonly HashSet<Component> _members = [];
        private int _walking;
        private bool _holes;

        public int Count => _members.Count;

        public void Add(Component c)
        {
            if (_members.Add(c))
                _items.Add(c);
        }

        public void Remove(Component c)
        {
            if (!_members.Remove(c))
                return;
            var i = _items.IndexOf(c);
            if (_walking > 0)
            {
                // Keeps later indices in place: if A in [A, B, C] disables B, the walk still finds
                // C at index 2, whereas RemoveAt would leave that index past the end.
                _items[i] = null;
                _holes = true;
            }
            else
            {
                _items.RemoveAt(i);
            }
        }

        public void Run(GameApp app, Action<Component> call, string what)
        {
            _walking++;
            var count = _items.Count;
            for (var i = 0; i < count; i++)
            {
                var c = _items[i];
                if (c is null || !c.IsStarted)
                    continue;
                app.Invoke(c, call, what);
            }
            _walking--;
            // A callback may walk the same list again, so only the outermost walk may shift
            // entries.
            if (_walking == 0 && _holes)
            {
                _items.RemoveAll(static x => x is null);
                _holes = false;
            }
        }
    }
}
