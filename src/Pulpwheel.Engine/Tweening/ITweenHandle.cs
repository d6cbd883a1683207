namespace Pulpwheel.Engine.Tweening;

/// <summary>A handle to a tween or a sequence; the settings and controls in <see cref="TweenOptions"/> take either.</summary>
public interface ITweenHandle
{
    /// <summary>The core, while the handle's tween lives; null once it was killed or its core was recycled.</summary>
    internal TweenCore? Core { get; }
}
