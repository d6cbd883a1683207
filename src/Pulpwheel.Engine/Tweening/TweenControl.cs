namespace Pulpwheel.Engine.Tweening;

/// <summary>
/// Controls for a live tween or sequence. On a dead handle, or on a tween that sits in a sequence (its sequence
/// controls it), each does nothing.
/// </summary>
public static class TweenControl
{
    /// <summary>Kills the tween; with <paramref name="complete"/>, it first jumps to its end and completes.</summary>
    public static void Kill<T>(this T tween, bool complete = false)
        where T : struct, ITweenHandle
    {
        if (tween.Core is not { Parent: null } c)
            return;
        if (complete)
            c.JumpToEnd();
        c.Manager.Kill(c);
    }

    /// <summary>Jumps to the end, firing what it passes and its completion; a kept tween then waits there.</summary>
    public static void Complete<T>(this T tween)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { Parent: null } c)
            c.Manager.Complete(c);
    }

    public static T Pause<T>(this T tween)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { Parent: null } c)
            c.Playing = false;
        return tween;
    }

    /// <summary>Resumes a paused tween in the direction it last played.</summary>
    public static T Play<T>(this T tween)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { Parent: null } c)
            c.Playing = true;
        return tween;
    }

    /// <summary>Plays forwards from where it stands, as a kept tween does to be used again.</summary>
    public static T PlayForward<T>(this T tween)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { Parent: null } c)
        {
            c.Backwards = false;
            c.Playing = true;
        }
        return tween;
    }

    /// <summary>Plays backwards to the start from where it stands; callbacks other than updates stay silent.</summary>
    public static T PlayBackwards<T>(this T tween)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { Parent: null } c)
        {
            c.Backwards = true;
            c.Playing = true;
        }
        return tween;
    }

    /// <summary>Back to the start values and plays again from the start, its delay included.</summary>
    public static T Restart<T>(this T tween)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { Parent: null } c)
        {
            c.Rewind();
            c.DelayElapsed = 0f;
            c.Backwards = false;
            c.Playing = true;
        }
        return tween;
    }
}
