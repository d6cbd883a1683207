namespace Pulpwheel.Desktop.Cli;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    /// <summary>The data folder given with --data-dir; null for the system's default.</summary>
    public string? DataDir { get; init; }

    public ScreenShape Shape { get; init; } = ScreenShape.Phone;

    /// <summary>The seed given with --seed; null to draw one.</summary>
    public int? Seed { get; init; }

    /// <summary>Developer mode: the developer tools are on.</summary>
    public bool Dev { get; init; }
}
