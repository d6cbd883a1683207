namespace Pulpwheel.Game.Platform.Sdk.Host;

/// <summary>What the desktop's host services answer in place of a phone's, from the player's settings.</summary>
public sealed record HostServiceSettings
{
    /// <summary>The sales channel reported to the game.</summary>
    public string Channel { get; init; } = "Desktop";

    /// <summary>Whether the host reports a network.</summary>
    public bool Online { get; init; } = true;

    /// <summary>Whether a rewarded break can be shown.</summary>
    public bool VideoAvailable { get; init; } = true;

    /// <summary>Whether the host reports a screen with a notch.</summary>
    public bool Notch { get; init; }

    /// <summary>Remote configuration, key to text, laid over the desktop's own defaults.</summary>
    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } =
        new Dictionary<string, string>(StringComparer.Ordinal);
}
