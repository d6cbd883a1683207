using System.Collections;

namespace Pulpwheel.Engine.Scenes;

/// <summary>What a routine may yield: null waits one frame; these wait longer.</summary>
public abstract class Wait
{
    /// <summary>Waits <paramref name="seconds"/> of game time. Overshoot carries into the next wait.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, real: false);

    /// <summary>Waits <paramref name="seconds"/> of real time, which a frozen clock or time scale does not slow.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, real: true);

    public static Wait Frames(int frames) => new FramesWait(frames);

    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    /// <summary>Resumes after this frame's after-frame calls, before anything is drawn.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Resumes at the next physics step, before bodies move.</summary>
    public static readonly Wait FixedStep = new FixedStepWait();

    internal sealed class SecondsWait(float seconds, bool real) : Wait
    {
        public float Length { get; } = seconds;

        public bool Real { get; } = real;
    }

    internal sealed class FramesWait(int frames) : Wait
    {
        public int Count { get; } = frames;
    }

    internal sealed class UntilWait(Func<bool> condition) : Wait
    {
        public Func<bool> Condition { get; } = condition;
    }

    internal sealed class EndOfFrameWait : Wait;

    internal sealed class FixedStepWait : Wait;
}

/// <summary>A resumable routine. A finished or stopped routine stays finished: its handle reaches nothing else.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    // What the routine waits for now.
    internal Wait? Waiting;
    internal Routine? WaitingFor;
    internal double Remaining;
    internal int FramesLeft;

    // Time that passed beyond the end of the last timed wait, credited to the next one.
    internal double Carry;

    public void Stop() => IsRunning = false;

    /// <summary>Runs the routine up to its next wait. Returns false when it has ended.</summary>
    internal bool Step(GameApp app)
    {
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                app.Log.Exception(e, $"Routine of {Owner.GetType().Name} on '{Owner.Node.PathName}'");
                IsRunning = false;
                return false;
            }
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    Waiting = null;
                    FramesLeft = 1;
                    return true;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case Routine other:
                    WaitingFor = other;
                    Waiting = null;
                    FramesLeft = 0;
                    return true;
                case Wait.SecondsWait s:
                    Waiting = s;
                    Remaining = s.Length - Carry;
                    Carry = 0;
                    if (Remaining <= 0)
                    {
                        // Already paid for by the last wait's overshoot.
                        Carry = -Remaining;
                        continue;
                    }
                    return true;
                case Wait.FramesWait f:
                    Waiting = null;
                    FramesLeft = Math.Max(1, f.Count);
                    return true;
                case Wait w:
                    Waiting = w;
                    return true;
                default:
                    Waiting = null;
                    FramesLeft = 1;
                    return true;
            }
        }
        IsRunning = false;
        return false;
    }
}

/// <summary>Runs every routine once a frame, after the component updates.</summary>
public sealed class RoutineRunner
{
    private readonly GameApp _app;
    private readonly List<Routine> _running = [];
    private readonly List<Routine> _added = [];

    internal RoutineRunner(GameApp app)
    {
        _app = app;
    }

    public int Count => _running.Count + _added.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        if (!owner.Node.ActiveInHierarchy)
        {
            _app.Log.Warning($"Routine not started: '{owner.Node.PathName}' is switched off.");
            var dead = new Routine(owner, body);
            dead.Stop();
            return dead;
        }
        var r = new Routine(owner, body);
        // The body runs up to its first wait at once, as the caller expects.
        if (r.Step(_app))
            _added.Add(r);
        return r;
    }

    internal void StopAllOf(Node node)
    {
        foreach (var r in _running)
        {
            if (r.Owner.Node == node)
                r.Stop();
        }
        foreach (var r in _added)
        {
            if (r.Owner.Node == node)
                r.Stop();
        }
    }

    /// <summary>Resumes routines waiting on frames, time or conditions.</summary>
    internal void RunFrame()
    {
        _running.AddRange(_added);
        _added.Clear();
        var dt = _app.Clock.DeltaTime;
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _running[i];
            if (!r.IsRunning || !Ready(r, dt))
                continue;
            if (!r.Step(_app))
                r.Stop();
        }
        _running.RemoveAll(static r => !r.IsRunning);
    }

    internal void RunPhase(Type waitType)
    {
        // A routine started earlier this frame (in a start or a UI handler) already waits in this phase.
        _running.AddRange(_added);
        _added.Clear();
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _running[i];
            if (r.IsRunning && r.Waiting?.GetType() == waitType)
            {
                r.Waiting = null;
                if (!r.Step(_app))
                    r.Stop();
            }
        }
    }

    private bool Ready(Routine r, float dt)
    {
        if (r.WaitingFor is not null)
        {
            if (r.WaitingFor.IsRunning)
                return false;
            r.WaitingFor = null;
            return true;
        }
        switch (r.Waiting)
        {
            case null:
                return --r.FramesLeft <= 0;
            case Wait.SecondsWait s:
                r.Remaining -= s.Real ? Time.FrameClock.Step : dt;
                if (r.Remaining > 0)
                    return false;
                r.Carry = -r.Remaining;
                return true;
            case Wait.UntilWait u:
                try
                {
                    return u.Condition();
                }
                catch (Exception e)
                {
                    _app.Log.Exception(e, "Routine wait condition");
                    r.Stop();
                    return false;
                }
            default:
                // End-of-frame and fixed-step waits resume in their own phases.
                return false;
        }
    }
}
