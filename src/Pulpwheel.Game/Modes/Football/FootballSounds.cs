namespace Pulpwheel.Game.Modes.Football;

/// <summary>The football event's own sounds, by their ids in the sound table.</summary>
public static class FootballSounds
{
    /// <summary>The referee's whistle: kick-off and time up.</summary>
    public const int Whistle = 40;

    /// <summary>The stands cheer a football won and a ring cut whole by one throw.</summary>
    public const int Cheer = 41;
}
