namespace Pulpwheel.Game.Foundation.App;

/// <summary>
/// The host's settings, from the optional settings.json of the data folder; every member is optional and
/// falls back to the default below. The two keys protect the save and the top list and are never logged.
/// </summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    public static readonly GameSettings Default = new();

    /// <summary>The key that encrypts the player save.</summary>
    public string SaveKey { get; init; } = "pulpwheel-save-1";

    /// <summary>The key that encrypts the stored season top list.</summary>
    public string ToptenKey { get; init; } = "pulpwheel-rank-1";

    /// <summary>The sales channel the platform reports.</summary>
    public string Channel { get; init; } = "Desktop";

    public string PackageId { get; init; } = "app.pulpwheel";

    /// <summary>Whether the host behaves as if it had a network.</summary>
    public bool Online { get; init; } = true;

    /// <summary>Whether a rewarded video can be shown.</summary>
    public bool VideoAvailable { get; init; } = true;

    /// <summary>Whether the platform reports a screen with a notch.</summary>
    public bool Notch { get; init; }

    /// <summary>
    /// Remote configuration delivered at start, key to text. Empty by default: the game itself fills in the
    /// entries that depend on the clock (tasks run until 2100-01-01, the football event until the end of the
    /// current month), so that both are always on unless this map says otherwise.
    /// </summary>
    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } =
        new Dictionary<string, string>(StringComparer.Ordinal);

    /// <summary>Where level-file updates are looked for; none by default.</summary>
    public string? UpdateServer { get; init; }

    /// <summary>The developer tools' touch sequence: eight quadrant codes 1 to 4; null for the tools' own.</summary>
    public IReadOnlyList<int>? TouchSequence { get; init; }

    /// <summary>The developer tools' three four-letter key sequences; null for the tools' own.</summary>
    public IReadOnlyList<string>? KeySequences { get; init; }

    /// <summary>Everything but the keys, so that a settings line in the log gives nothing away.</summary>
    public override string ToString() =>
        $"GameSettings {{ Channel = {Channel}, PackageId = {PackageId}, Online = {Online}, "
        + $"VideoAvailable = {VideoAvailable}, Notch = {Notch}, RemoteConfig = {RemoteConfig.Count} entries, "
        + $"UpdateServer = {UpdateServer ?? "none"}, TouchSequence = {(TouchSequence is null ? "default" : "set")}, "
        + $"KeySequences = {(KeySequences is null ? "default" : "set")} }}";
}
