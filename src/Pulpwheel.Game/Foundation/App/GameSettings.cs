using System.Text;

namespace Pulpwheel.Game.Foundation.App;

/// <summary>What the host tells the game at start, from its settings and the system.</summary>
public sealed record GameSettings
{
    public const string DefaultSaveKey = "pulpwheel-save-1";
    public const string DefaultToptenKey = "pulpwheel-rank-1";

    /// <summary>The 16-character key of the player save. Every install uses the same one, so saves stay readable.</summary>
    public string SaveKey { get; init; } = DefaultSaveKey;

    /// <summary>The 16-character key of the season top list.</summary>
    public string ToptenKey { get; init; } = DefaultToptenKey;

    /// <summary>The system's language as a culture name ("zh-TW", "en-GB").</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Throws when a key would not make a 128-bit cipher key. Keys are never put in the message.</summary>
    public void Validate()
    {
        if (Encoding.UTF8.GetByteCount(SaveKey) != 16)
            throw new ArgumentException("The save key must be 16 bytes of UTF-8 text.");
        if (Encoding.UTF8.GetByteCount(ToptenKey) != 16)
            throw new ArgumentException("The top list key must be 16 bytes of UTF-8 text.");
    }

    // Keys stay out of logs and exception texts.
    public override string ToString() => $"GameSettings {{ SystemLanguage = {SystemLanguage} }}";
}
