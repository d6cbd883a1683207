namespace Pulpwheel.Engine.Storage;

/// <summary>
/// The game's key-value store of small persistent values (the save, settings, statistics). A key holds either a
/// text or an integer. Reads and writes are immediate in memory; the store decides when the disk follows.
/// </summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    /// <summary>The text under <paramref name="key"/>, or <paramref name="fallback"/> when it is absent or an integer.</summary>
    string GetString(string key, string fallback = "");

    /// <summary>The integer under <paramref name="key"/>, or <paramref name="fallback"/> when it is absent or a text.</summary>
    long GetInt(string key, long fallback = 0);

    void SetString(string key, string value);

    void SetInt(string key, long value);

    void DeleteKey(string key);

    /// <summary>Writes every change to lasting storage before returning.</summary>
    void Flush();

    /// <summary>True while the last attempt to write failed (a full disk, for instance); writes are retried.</summary>
    bool IsWriteFailing { get; }

    /// <summary>
    /// True once for each run of failed writes, so that the game can tell the player a single time; false
    /// afterwards until writing has recovered and fails again. Safe to poll every frame.
    /// </summary>
    bool TakeWriteFailureNotice();
}
