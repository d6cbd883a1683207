using Pulpwheel.Engine.Time;

namespace Pulpwheel.Engine.Tweening;

// Moving a core along its timeline. The position is a cycle index and a time within that cycle rather than one
// number of seconds, so that an endless tween keeps its precision however long it runs. Every move walks the
// cycle ends it crosses in order, so step callbacks fire once each and a sequence passes every child on the way.
internal abstract partial class TweenCore
{
    /// <summary>True until the core first starts, and again after it is rewound to before its start.</summary>
    internal bool BeforeStart = true;
    internal int Cycle;
    internal float Local;

    /// <summary>True while the core stands on the end of its last cycle.</summary>
    internal bool AtEnd;

    internal int LastCycle =>
        Duration <= 0f ? 0
        : Endless ? int.MaxValue
        : Loops - 1;

    /// <summary>Seconds played since the start, delay excluded.</summary>
    internal float Elapsed => Cycle * Duration + Local;

    /// <summary>The manager's step for a core it plays: waits out the delay, then moves by the frame's time.</summary>
    internal void Advance(float dt)
    {
        if (Backwards)
        {
            StepBack(dt);
            if (!Killed && Backwards && Playing && Cycle == 0 && Local <= 0f)
                Playing = false;
            return;
        }
        if (DelayElapsed < Delay)
        {
            DelayElapsed += dt;
            if (DelayElapsed + Timers.Tolerance < Delay)
                return;
            dt = Math.Max(0f, DelayElapsed - Delay);
            DelayElapsed = Delay;
        }
        StepForward(dt, fire: true);
        // A completion callback may have restarted the core, turned it round or killed it.
        if (!Killed && AtEnd && Playing && !Backwards)
            Finish();
    }

    /// <summary>A core at its end: gone, or kept and paused there to be played again.</summary>
    internal void Finish()
    {
        if (AutoKill)
            Manager.Kill(this);
        else
            Playing = false;
    }

    internal void StepForward(float dt, bool fire)
    {
        // Before the start the position is (0, 0) already; the move below starts the core.
        var cycle = Cycle;
        var local = Local + dt;
        if (Duration > 0f && local + Timers.Tolerance >= Duration)
        {
            var whole = (int)Math.Min((local + Timers.Tolerance) / Duration, int.MaxValue / 2);
            cycle = cycle > int.MaxValue - whole ? int.MaxValue : cycle + whole;
            local = Math.Max(0f, local - whole * Duration);
        }
        if (cycle > LastCycle || Duration <= 0f)
        {
            cycle = Duration > 0f ? LastCycle : 0;
            local = Duration;
        }
        MoveTo(cycle, local, fire);
    }

    private void StepBack(float dt)
    {
        if (BeforeStart)
            return;
        var cycle = Cycle;
        var local = Local - dt;
        while (local < 0f && cycle > 0 && Duration > 0f)
        {
            local += Duration;
            cycle--;
        }
        if (cycle == 0 && local < Timers.Tolerance)
            local = 0f;
        MoveTo(cycle, Math.Max(0f, local), fire: true);
    }

    /// <summary>
    /// Moves to <paramref name="raw"/> seconds after this core's start, as a sequence places its children:
    /// a negative time rewinds the core to before its start.
    /// </summary>
    internal void Goto(float raw, bool fire)
    {
        // Summed frame times fall a hair short of a start time; within the tolerance the child starts on time.
        if (raw <= -Timers.Tolerance)
        {
            Rewind();
            return;
        }
        raw = Math.Max(0f, raw);
        if (Duration <= 0f)
        {
            MoveTo(0, 0f, fire);
            return;
        }
        if (raw >= FullLength)
        {
            MoveTo(LastCycle, Duration, fire);
            return;
        }
        var cycle = (int)(raw / Duration);
        MoveTo(cycle, Math.Clamp(raw - cycle * Duration, 0f, Duration), fire);
    }

    /// <summary>Back to before the start, showing the start values, with no callbacks.</summary>
    internal void Rewind()
    {
        if (BeforeStart)
            return;
        MoveTo(0, 0f, fire: false);
        BeforeStart = true;
        AtEnd = false;
    }

    /// <summary>Jumps to the end of the last cycle (of the current one, when endless), firing what it passes.</summary>
    internal void JumpToEnd()
    {
        DelayElapsed = Delay;
        MoveTo(Endless ? Cycle : LastCycle, Duration, fire: true);
        if (Endless && !IsDead)
        {
            AtEnd = true;
            Manager.Fire(OnComplete, Tweens.CompleteCallback);
        }
    }
}
