using System.Text;
using Pulpwheel.Game.Meta.Menus.RateUs;

namespace Pulpwheel.Game.Foundation.App;

/// <summary>
/// What the host tells the game at start: the members of the optional settings.json of the data folder (every
/// one optional, falling back to the defaults below) and a few facts of the system. The two keys protect the
/// save and the top list and are never logged.
/// </summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";
    public const string DefaultSaveKey = "pulpwheel-save-1";
    public const string DefaultToptenKey = "pulpwheel-rank-1";

    /// <summary>Bytes of UTF-8 in each key: a 128-bit cipher key.</summary>
    public const int KeyBytes = 16;

    public static readonly GameSettings Default = new();

    /// <summary>The key of the player save. Every install uses the same one, so saves stay readable.</summary>
    public string SaveKey { get; init; } = DefaultSaveKey;

    /// <summary>The key of the season top list.</summary>
    public string ToptenKey { get; init; } = DefaultToptenKey;

    /// <summary>The system's language as a culture name ("zh-TW", "en-GB"); from the system, not the file.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The sales channel the platform reports.</summary>
    public string Channel { get; init; } = "Desktop";

    public string PackageId { get; init; } = "app.pulpwheel";

    /// <summary>Whether the host behaves as if it had a network.</summary>
    public bool Online { get; init; } = true;

    /// <summary>Whether a rewarded video can be shown.</summary>
    public bool VideoAvailable { get; init; } = true;

    /// <summary>Opens addresses in the system's own programs (the store page); none where the host has no such thing.</summary>
    public ISystemOpener? Opener { get; init; }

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

    /// <summary>
    /// The data folder, from the host, not the file: its "levels/" holds the stored level files, and the game keeps
    /// files of its own there (a screenshot). None where nothing is kept on disk.
    /// </summary>
    public string? DataPath { get; init; }

    /// <summary>The developer tools' touch sequence: eight quadrant codes 1 to 4; null for the tools' own.</summary>
    public IReadOnlyList<int>? TouchSequence { get; init; }

    /// <summary>The developer tools' three four-letter key sequences; null for the tools' own.</summary>
    public IReadOnlyList<string>? KeySequences { get; init; }

    /// <summary>
    /// Developer mode: the game scene holds the developer tools (touch sequence, keyboard toolkit, juice key, level
    /// picker). Off, no key or touch changes the save outside play. From the command line, never from the file.
    /// </summary>
    public bool DeveloperTools { get; init; }

    /// <summary>Throws when a key would not make a 128-bit cipher key. Keys are never put in the message.</summary>
    public void Validate()
    {
        if (Encoding.UTF8.GetByteCount(SaveKey) != KeyBytes)
            throw new ArgumentException("The save key must be 16 bytes of UTF-8 text.");
        if (Encoding.UTF8.GetByteCount(ToptenKey) != KeyBytes)
            throw new ArgumentException("The top list key must be 16 bytes of UTF-8 text.");
    }

    /// <summary>Everything but the keys, so that a settings line in the log gives nothing away.</summary>
    public override string ToString() =>
        $"GameSettings {{ SystemLanguage = {SystemLanguage}, Channel = {Channel}, PackageId = {PackageId}, "
        + $"Online = {Online}, VideoAvailable = {VideoAvailable}, Notch = {Notch}, "
        + $"RemoteConfig = {RemoteConfig.Count} entries, UpdateServer = {UpdateServer ?? "none"}, "
        + $"TouchSequence = {(TouchSequence is null ? "default" : "set")}, "
        + $"KeySequences = {(KeySequences is null ? "default" : "set")}, DeveloperTools = {DeveloperTools} }}";
}
