using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Time;

/// <summary>
/// Timers that call back after a duration, once or on every round (the one-second ticks of a countdown screen).
/// They run after routines and before tweens, on game time unless made on real time, which a frozen clock and
/// the time scale do not slow. A timer owned by a node dies when the node is destroyed.
/// </summary>
public sealed class Timers
{
    /// <summary>Frame times are summed in floats; this keeps a 1 s timer from missing its 60th frame by a hair.</summary>
    internal const float Tolerance = 1e-4f;

    private const string CompleteCallback = "Timer completion";
    private const string UpdateCallback = "Timer update";

    private readonly GameApp _app;
    private readonly List<Entry> _active = [];
    private readonly Stack<Entry> _free = new();

    internal Timers(GameApp app)
    {
        _app = app;
        app.NodeDestroyed += CancelOwnedBy;
    }

    public int Count
    {
        get
        {
            var n = 0;
            foreach (var e in _active)
            {
                if (!e.Done)
                    n++;
            }
            return n;
        }
    }

    /// <summary>
    /// Calls <paramref name="onComplete"/> after <paramref name="duration"/> seconds, and, with
    /// <paramref name="loop"/>, again every <paramref name="duration"/> seconds after until cancelled.
    /// <paramref name="onUpdate"/> hears the seconds into the current round each frame.
    /// </summary>
    public TimerHandle Add(
        float duration,
        Action onComplete,
        Action<float>? onUpdate = null,
        bool loop = false,
        bool realTime = false,
        Node? owner = null
    )
    {
        var e = _free.Count > 0 ? _free.Pop() : new Entry();
        e.Duration = Math.Max(0f, duration);
        e.OnComplete = onComplete;
        e.OnUpdate = onUpdate;
        e.Loop = loop && duration > 0f;
        e.RealTime = realTime;
        e.Owner = owner;
        _active.Add(e);
        return new TimerHandle(e);
    }

    /// <summary>Cancels every timer owned by <paramref name="owner"/>.</summary>
    public void CancelAll(Node owner) => CancelOwnedBy(owner);

    /// <summary>Advances every timer by one frame. Timers added meanwhile (in callbacks) start next frame.</summary>
    internal void Run()
    {
        var dt = _app.Clock.DeltaTime;
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var e = _active[i];
            if (!e.Done)
                Step(e, e.RealTime ? FrameClock.Step : dt);
        }
        var w = 0;
        for (var r = 0; r < _active.Count; r++)
        {
            var e = _active[r];
            if (!e.Done)
            {
                _active[w++] = e;
                continue;
            }
            e.Reset();
            _free.Push(e);
        }
        _active.RemoveRange(w, _active.Count - w);
    }

    private void Step(Entry e, float dt)
    {
        e.Elapsed += dt;
        if (e.Elapsed + Tolerance < e.Duration)
        {
            if (e.OnUpdate is not null)
                Update(e);
            return;
        }
        if (!e.Loop)
        {
            e.Done = true;
            e.Generation++;
            _app.Guard(e.OnComplete!, CompleteCallback);
            return;
        }
        // One call per frame at most; the overshoot carries into the next round so the ticks keep time.
        e.Elapsed = Math.Clamp(e.Elapsed - e.Duration, 0f, e.Duration);
        _app.Guard(e.OnComplete!, CompleteCallback);
        if (!e.Done && e.OnUpdate is not null)
            Update(e);
    }

    private void Update(Entry e)
    {
        // The update is a delegate of a float; the guard takes an action, so the entry hands its own.
        e.PendingUpdate = e.Elapsed;
        _app.Guard(e.CallUpdate, UpdateCallback);
    }

    private void CancelOwnedBy(Node node)
    {
        foreach (var e in _active)
        {
            if (!e.Done && ReferenceEquals(e.Owner, node))
                e.Done = true;
        }
    }

    internal sealed class Entry
    {
        public int Generation;
        public bool Done;
        public float Duration;
        public float Elapsed;
        public bool Loop;
        public bool RealTime;
        public Node? Owner;
        public Action? OnComplete;
        public Action<float>? OnUpdate;
        public float PendingUpdate;

        public Entry()
        {
            CallUpdate = () => OnUpdate?.Invoke(PendingUpdate);
        }

        /// <summary>Made once per entry, so that updating allocates nothing.</summary>
        public Action CallUpdate { get; }

        public void Reset()
        {
            Generation++;
            Done = false;
            Duration = Elapsed = PendingUpdate = 0f;
            Loop = RealTime = false;
            Owner = null;
            OnComplete = null;
            OnUpdate = null;
        }
    }
}
