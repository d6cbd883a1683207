namespace Pulpwheel.Game.Foundation.UI;

/// <summary>How a panel switch looks: behind the fading overlay, or at once.</summary>
public enum UIAnEnum
{
    /// <summary>Input off, the overlay covers the screen, the panels swap at full cover, the overlay lifts.</summary>
    fade = 0,

    /// <summary>At once: the current panel hidden, the target shown.</summary>
    flick = 1,

    /// <summary>At once, exactly as <see cref="flick"/>.</summary>
    nll = 2,
}
