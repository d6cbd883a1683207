namespace Pulpwheel.Game.Foundation.Audio;

/// <summary>Haptics of a machine without any: every pulse is dropped.</summary>
public sealed class NoHaptics : IHaptics
{
    public static readonly NoHaptics Instance = new();

    public void LightImpact() { }
}
