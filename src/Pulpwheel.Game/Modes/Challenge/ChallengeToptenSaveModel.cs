namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>The stored season top list; the members are written in this order.</summary>
public sealed class ChallengeToptenSaveModel
{
    /// <summary>The group number shown after "TEAM ".</summary>
    public int group;

    /// <summary>The row texts of the 14 rivals; the player's row is never stored.</summary>
    public List<string> players = [];

    /// <summary>Unix time in whole seconds of the last catch-up.</summary>
    public long lastupdate;
}
