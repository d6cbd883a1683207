using Pulpwheel.Engine.Diagnostics;

namespace Pulpwheel.Engine.Storage;

/// <summary>
/// The preference store on disk. Changes land in memory at once; a background writer puts them on disk
/// shortly after (well within a second), so a frame never waits for the disk. Each write goes to a temporary
/// file that is forced to the disk and then renamed over <c>preferences.json</c> in one step, keeping the file
/// it replaces as <c>preferences.json.bak</c>: a crash at any point leaves a complete file behind.
/// </summary>
public sealed class FilePreferences : IPreferenceStore, IDisposable
{
    /// <summary>How long the writer gathers changes before writing, so that a burst of sets is one write.</summary>
    public static readonly TimeSpan DefaultWriteDelay = TimeSpan.FromMilliseconds(200);

    /// <summary>How long the writer waits before trying again after a failed write.</summary>
    public static readonly TimeSpan DefaultRetryDelay = TimeSpan.FromSeconds(1);

    private readonly object _valuesLock = new();
    private readonly object _writeLock = new();
    private readonly Dictionary<string, PreferenceValue> _values;
    private readonly IFileSystem _fs;
    private readonly string _folder;
    private readonly Log _log;
    private readonly TimeSpan _writeDelay;
    private readonly TimeSpan _retryDelay;
    private readonly AutoResetEvent _changed = new(false);
    private readonly ManualResetEvent _stopping = new(false);
    private readonly Thread _writer;
    private long _version;
    private long _writtenVersion;
    private volatile bool _failing;
    private int _noticePending;
    private bool _disposed;

    public FilePreferences(
        string folder,
        Log log,
        IFileSystem? fileSystem = null,
        TimeSpan? writeDelay = null,
        TimeSpan? retryDelay = null
    )
    {
        _fs = fileSystem ?? DiskFileSystem.Instance;
        _folder = folder;
        _log = log;
        _writeDelay = writeDelay ?? DefaultWriteDelay;
        _retryDelay = retryDelay ?? DefaultRetryDelay;
        _values = PreferenceFile.Load(_fs, folder, log, out var recovered);
        if (recovered)
            _version = 1; // put the recovered state back in the main file soon
        _writer = new Thread(RunWriter) { IsBackground = true, Name = "Preference writer" };
        _writer.Start();
        if (recovered)
            _changed.Set();
    }

    public bool IsWriteFailing => _failing;

    public bool TakeWriteFailureNotice() => Interlocked.Exchange(ref _noticePending, 0) == 1;

    public bool HasKey(string key)
    {
        lock (_valuesLock)
            return _values.ContainsKey(key);
    }

    public string GetString(string key, string fallback = "")
    {
        lock (_valuesLock)
            return _values.TryGetValue(key, out var v) && v.IsText ? v.Text! : fallback;
    }

    public long GetInt(string key, long fallback = 0)
    {
        lock (_valuesLock)
            return _values.TryGetValue(key, out var v) && !v.IsText ? v.Number : fallback;
    }

    public void SetString(string key, string value) => Change(key, PreferenceValue.Of(value));

    public void SetInt(string key, long value) => Change(key, PreferenceValue.Of(value));

    public void DeleteKey(string key)
    {
        lock (_valuesLock)
        {
            if (!_values.Remove(key))
                return;
            _version++;
        }
        _changed.Set();
    }

    /// <summary>Writes pending changes now, on the calling thread. A failure is logged and left to the retries.</summary>
    public void Flush() => TryWrite();

    /// <summary>Stops the writer after a last write; used when the game quits.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _stopping.Set();
        _changed.Set();
        _writer.Join();
        TryWrite();
        _changed.Dispose();
        _stopping.Dispose();
    }

    private void Change(string key, PreferenceValue value)
    {
        lock (_valuesLock)
        {
            if (_values.TryGetValue(key, out var old) && old == value)
                return;
            _values[key] = value;
            _version++;
        }
        _changed.Set();
    }

    private void RunWriter()
    {
        while (true)
        {
            _changed.WaitOne();
            if (_stopping.WaitOne(_writeDelay))
                return;
            while (!TryWrite())
            {
                if (_stopping.WaitOne(_retryDelay))
                    return;
            }
        }
    }

    /// <summary>Writes the current state when it is newer than the disk's. Returns false when the write failed.</summary>
    private bool TryWrite()
    {
        lock (_writeLock)
        {
            long version;
            byte[] bytes;
            lock (_valuesLock)
            {
                version = _version;
                if (version == _writtenVersion)
                    return true;
                bytes = PreferenceFile.Serialize(_values);
            }
            try
            {
                WriteFile(bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!_failing)
                {
                    _failing = true;
                    Interlocked.Exchange(ref _noticePending, 1);
                    _log.Error(
                        $"Could not write the preferences; the last good file is kept and writing is retried: {e.Message}"
                    );
                }
                TryDelete(PreferenceFile.TempPath(_folder));
                return false;
            }
            _writtenVersion = version;
            if (_failing)
            {
                _failing = false;
                _log.Info("Preferences are written again");
            }
            return true;
        }
    }

    private void WriteFile(byte[] bytes)
    {
        var main = PreferenceFile.MainPath(_folder);
        var temp = PreferenceFile.TempPath(_folder);
        _fs.WriteDurably(temp, bytes);
        if (_fs.Exists(main))
            _fs.Replace(temp, main, PreferenceFile.BackupPath(_folder));
        else
            _fs.Move(temp, main);
    }

    private void TryDelete(string path)
    {
        try
        {
            if (_fs.Exists(path))
                _fs.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A temporary file that cannot go now is overwritten by the next write.
        }
    }
}
