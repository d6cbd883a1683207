namespace Pulpwheel.Game.Foundation.UI.Widgets;

/// <summary>What a button does, which decides its colour.</summary>
public enum ButtonRole
{
    /// <summary>Yellow: the main action of a screen.</summary>
    Main,

    /// <summary>Green: watch a video for a reward.</summary>
    Video,

    /// <summary>Blue: go somewhere.</summary>
    Navigation,

    /// <summary>Pink: something special.</summary>
    Special,

    /// <summary>Grey: not available now.</summary>
    Disabled,
}
