namespace Pulpwheel.Game.Foundation.Audio;

/// <summary>The kinds of haptic pulse; a fruit cut is the only one.</summary>
public enum VIBRATE_TYPE
{
    FRUIT_CUT = 0,
}
