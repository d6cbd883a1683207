namespace Pulpwheel.Game.Foundation.Audio;

/// <summary>
/// Where the game's haptic pulses go. A phone would buzz; the desktop has nothing to buzz, so its host hands in
/// <see cref="NoHaptics"/>.
/// </summary>
public interface IHaptics
{
    /// <summary>One short, light pulse.</summary>
    void LightImpact();
}
