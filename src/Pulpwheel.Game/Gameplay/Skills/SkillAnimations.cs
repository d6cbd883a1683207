namespace Pulpwheel.Game.Gameplay.Skills;

/// <summary>The names of a firing weapon's kicks.</summary>
public static class SkillAnimations
{
    public const string Shoot = "animation";
    public const string Shot = "shot";
    public const string Long = "long";
}
