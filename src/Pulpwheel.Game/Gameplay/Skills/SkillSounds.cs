namespace Pulpwheel.Game.Gameplay.Skills;

/// <summary>The sounds of the skills that have no fixed id of their own: rows of "audio_list".</summary>
public static class SkillSounds
{
    /// <summary>The bar is full and the weapon charged.</summary>
    public const int Ready = 36;

    /// <summary>The giant knife leaves the hand.</summary>
    public const int Big = 37;

    /// <summary>Knives leave side by side or in a fan.</summary>
    public const int Fan = 38;

    /// <summary>Knives leave one after another in a quick row.</summary>
    public const int Stream = 39;
}
