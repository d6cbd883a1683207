using System.Text;

namespace Pulpwheel.Desktop.Host;

/// <summary>
/// A text file that lines are appended to and that never grows past a cap: once over, it becomes "name.1"
/// (replacing the one before) and a new file starts. Used for the log and the analytics journal.
/// </summary>
public sealed class RotatingFile : IDisposable
{
    public const long DefaultCap = 4L * 1024 * 1024;

    private readonly object _gate = new();
    private readonly long _cap;
    private FileStream? _stream;

    public RotatingFile(string path, long cap = DefaultCap)
    {
        Path = path;
        _cap = cap;
    }

    public string Path { get; }

    public string RotatedPath => Path + ".1";

    /// <summary>Appends one line; safe from any thread.</summary>
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            _stream ??= OpenForAppend();
            if (_stream.Length > 0 && _stream.Length + bytes.Length > _cap)
            {
                _stream.Dispose();
                File.Move(Path, RotatedPath, overwrite: true);
                _stream = OpenForAppend();
            }
            _stream.Write(bytes);
            _stream.Flush();
        }
    }

    private FileStream OpenForAppend() => new(Path, FileMode.Append, FileAccess.Write, FileShare.Read);

    public void Dispose()
    {
        lock (_gate)
        {
            _stream?.Dispose();
            _stream = null;
        }
    }
}
