/*
 * Moves a core to a given cycle and time: MoveTo starts it if need be, then WalkForward or
 * WalkBack updates Cycle, Local and AtEnd and shows each stop through Render. Callers bound the
 * target to the cycles there are, as nothing here clamps it. A callback may kill the core or a
 * sequence above it, so the forward path checks IsDead before going on.
 */
namespace Pulpwheel.Engine.Tweening;

// The walk itself: from the present position to a new one, cycle end by cycle end. Forwards it fires the callbacks
// it passes; backwards it only shows the states, since a tween played back has nothing new to announce.
internal abstract partial class TweenCore
{
    private void MoveTo(int cycle, float local, bool fire)
    {
        if (BeforeStart)
        {
            BeforeStart = false;
            Cycle = 0;
            Local = 0f;
            // Started outlives a rewind, so a replay keeps the values first captured and does not
            // fire OnStart again.
            if (!Started)
            {
                Started = true;
                Capture();
                if (fire)
                    Manager.Fire(OnStart, Tweens.StartCallback);
                if (IsDead)
                    return;
            }
            Render(0, 0f, fire);
            if (IsDead)
                return;
        }
        else if (cycle == Cycle && local == Local)
        {
            return;
        }

        if (cycle > Cycle || (cycle == Cycle && local >= Local))
            WalkForward(cycle, local, fire);
        else
        {
            WalkBack(cycle, local);
            if (fire)
                Manager.Fire(OnUpdate, Tweens.UpdateCallback);
        }
    }

    private void WalkForward(int cycle, float local, bool fire)
    {
        // With a Duration of 1, going from cycle 0 at 0.5 to cycle 2 at 0.25 fires two step
        // callbacks but one update.
        while (Cycle < cycle)
        {
            Render(Cycle, Duration, fire);
            if (fire)
                Manager.Fire(OnStepComplete, Tweens.StepCompleteCallback);
            if (IsDead)
                return;
            Cycle++;
            Local = 0f;
            // A yoyo needs no second render: cycle 0's end and cycle 1's start both have progress
            // 1.
            if (LoopType != LoopType.Yoyo)
                Render(Cycle, 0f, fire);
            if (IsDead)
                return;
        }
        Local = local;
        Render(Cycle, local, fire);
        if (fire)
            Manager.Fire(OnUpdate, Tweens.UpdateCallback);
        // AtEnd keeps completion from firing twice.
        if (IsDead || AtEnd || Endless || Cycle < LastCycle || local < Duration)
            return;
        AtEnd = true;
        if (!fire)
            return;
        Manager.Fire(OnStepComplete, Tweens.StepCompleteCallback);
        if (!IsDead)
            Manager.Fire(OnComplete, Tweens.CompleteCallback);
    }

    private void WalkBack(int cycle, float local)
    {
        // Cleared so that playing forwards again can complete anew.
        AtEnd = false;
        while (Cycle > cycle)
        {
            Render(Cycle, 0f, fire: false);
            Cycle--;
            Local = Duration;
            if (LoopType != LoopType.Yoyo)
                Render(Cycle, Duration, fire: false);
        }
        Local = local;
        Render(Cycle, local, fire: false);
    }
}
