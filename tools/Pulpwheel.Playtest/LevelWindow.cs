namespace Pulpwheel.Playtest;

/// <summary>
/// The narrowest timing window a level gives the starting weapon: the fewest seconds of tap times that cut one of
/// its fruit, with the ring and the fruit (or the slot of a boss piece) that give it. A level without rings (the
/// bonus level) has none.
/// </summary>
internal sealed record LevelWindow(int Level, float? Seconds, string Ring, string Target)
{
    /// <summary>Levels 1 to this one are the first a player meets, and must be the kindest.</summary>
    public const int FirstLevels = 5;

    public const float FirstLevelsWindow = 0.25f;

    public const float AnyWindow = 0.1f;

    public float Required => Level <= FirstLevels ? FirstLevelsWindow : AnyWindow;

    public bool TooNarrow => Seconds < Required;

    public override string ToString() =>
        Seconds is { } s
            ? $"level {Level, 3}  narrowest window {s * 1000, 4:0} ms  {Ring} {Target}{(TooNarrow ? $"  under {Required * 1000:0} ms" : "")}"
            : $"level {Level, 3}  no rings";
}
