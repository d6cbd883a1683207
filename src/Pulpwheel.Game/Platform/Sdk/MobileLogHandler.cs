using System.Text;
using Pulpwheel.Engine.Diagnostics;

namespace Pulpwheel.Game.Platform.Sdk;

/// <summary>
/// Mirrors the game's log into <c>log.txt</c> in the data folder, for a player to attach to a report. It stays on
/// the machine. When the file reaches its cap it becomes <c>log.old.txt</c> and a new one begins, so the two
/// together never hold more than twice the cap. A line that cannot be written is dropped.
/// </summary>
public sealed class MobileLogHandler : IDisposable
{
    public const string FileName = "log.txt";
    public const string OldFileName = "log.old.txt";

    /// <summary>The size at which the log starts over.</summary>
    public const long DefaultCapBytes = 1024 * 1024;

    private readonly string _path;
    private readonly string _oldPath;
    private readonly long _cap;
    private readonly bool _logFormat;
    private readonly bool _logException;
    private StreamWriter? _writer;
    private long _size;

    /// <param name="logFormat">Write every line.</param>
    /// <param name="logException">Write exceptions with their stack.</param>
    public MobileLogHandler(
        string dataFolder,
        Log log,
        bool logFormat = true,
        bool logException = true,
        long capBytes = DefaultCapBytes
    )
    {
        _path = Path.Combine(dataFolder, FileName);
        _oldPath = Path.Combine(dataFolder, OldFileName);
        _cap = capBytes;
        _logFormat = logFormat;
        _logException = logException;
        Open();
        log.AddSink(Write);
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writer = null;
    }

    private void Write(LogEntry entry)
    {
        var isException = entry.Stack is not null;
        if (isException ? !_logException : !_logFormat)
            return;
        var text = isException ? $"{entry.Level}:{entry.Message}\n{entry.Stack}\n" : $"{entry.Level}:{entry.Message}\n";
        try
        {
            var bytes = Encoding.UTF8.GetByteCount(text);
            if (_writer is not null && _size > 0 && _size + bytes > _cap)
                StartOver();
            if (_writer is null)
                return;
            _writer.Write(text);
            _writer.Flush();
            _size += bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // The log must never take the game down; a full disk loses lines, not the game.
        }
    }

    private void Open()
    {
        try
        {
            if (File.Exists(_path) && new FileInfo(_path).Length >= _cap)
                File.Move(_path, _oldPath, overwrite: true);
            _writer = new StreamWriter(
                new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read),
                new UTF8Encoding(false)
            );
            _size = _writer.BaseStream.Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _writer = null;
        }
    }

    private void StartOver()
    {
        _writer!.Dispose();
        _writer = null;
        File.Move(_path, _oldPath, overwrite: true);
        _size = 0;
        Open();
    }
}
