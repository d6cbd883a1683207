using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Tweening;

/// <summary>
/// Settings for a tween or a sequence, chained where it is made:
/// <c>node.ScaleTo(1f, 0.3f).SetDelay(0.2f).SetEase(Ease.OutBack).OnComplete(Pop)</c>.
/// Each returns the handle it was given; on a dead handle each does nothing.
/// </summary>
public static class TweenOptions
{
    public static T SetEase<T>(this T tween, Ease ease)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { } c)
        {
            c.Ease = ease;
            c.Curve = null;
        }
        return tween;
    }

    /// <summary>Eases by a curve evaluated over 0 to 1 instead of a named ease.</summary>
    public static T SetEase<T>(this T tween, Curve curve)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { } c)
            c.Curve = curve;
        return tween;
    }

    /// <summary>Waits this long before starting (inside a sequence: starts this much later on its timeline).</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { Parent: null } c)
            c.Delay = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> cycles in all; -1 loops without end. Only before the tween starts.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { Started: false, Parent: null } c)
            c.SetLoops(loops, type);
        return tween;
    }

    /// <summary>Runs on real time, which neither the time scale nor a frozen clock slows (a sequence's children follow it).</summary>
    public static T SetRealTime<T>(this T tween, bool realTime = true)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { } c)
            c.RealTime = realTime;
        return tween;
    }

    /// <summary>With false, the tween stays when it completes, paused at its end, to be played again.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { } c)
            c.AutoKill = autoKill;
        return tween;
    }

    /// <summary>A key to kill, pause or complete the tween by, besides what it animates.</summary>
    public static T SetId<T>(this T tween, object id)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { } c)
            c.Id = id;
        return tween;
    }

    /// <summary>Ties the tween's life to a node: it dies when the node is destroyed.</summary>
    public static T SetOwner<T>(this T tween, Node owner)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { } c)
            c.Owner = owner;
        return tween;
    }

    /// <summary>Called once, when the tween first starts after its delay.</summary>
    public static T OnStart<T>(this T tween, Action action)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { } c)
            c.OnStart = action;
        return tween;
    }

    /// <summary>Called each frame the tween moves.</summary>
    public static T OnUpdate<T>(this T tween, Action action)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { } c)
            c.OnUpdate = action;
        return tween;
    }

    /// <summary>Called at the end of every cycle, the last included.</summary>
    public static T OnStepComplete<T>(this T tween, Action action)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { } c)
            c.OnStepComplete = action;
        return tween;
    }

    /// <summary>
    /// Called when the tween reaches its end playing forwards. Setting it again replaces the earlier action, so a
    /// kept tween can be given a new completion for each use.
    /// </summary>
    public static T OnComplete<T>(this T tween, Action action)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { } c)
            c.OnComplete = action;
        return tween;
    }

    /// <summary>Called when the tween dies, however that happens (completion included).</summary>
    public static T OnKill<T>(this T tween, Action action)
        where T : struct, ITweenHandle
    {
        if (tween.Core is { } c)
            c.OnKill = action;
        return tween;
    }
}
