namespace Pulpwheel.Engine.Storage;

/// <summary>A preference store that keeps everything in memory: for tests and runs that must leave no trace.</summary>
public sealed class MemoryPreferences : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);

    /// <summary>How many times <see cref="Flush"/> was called; tests use it to see that a change was committed.</summary>
    public int FlushCount { get; private set; }

    public IReadOnlyDictionary<string, PreferenceValue> Values => _values;

    public bool IsWriteFailing => false;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") =>
        _values.TryGetValue(key, out var v) && v.IsText ? v.Text! : fallback;

    public long GetInt(string key, long fallback = 0) =>
        _values.TryGetValue(key, out var v) && !v.IsText ? v.Number : fallback;

    public void SetString(string key, string value) => _values[key] = PreferenceValue.Of(value);

    public void SetInt(string key, long value) => _values[key] = PreferenceValue.Of(value);

    public void DeleteKey(string key) => _values.Remove(key);

    public void Flush() => FlushCount++;

    public bool TakeWriteFailureNotice() => false;
}
