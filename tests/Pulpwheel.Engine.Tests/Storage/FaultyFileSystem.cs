using System.Text;
using Pulpwheel.Engine.Storage;

namespace Pulpwheel.Engine.Tests.Storage;

/// <summary>The process died in the middle of a write: nothing after this point happens.</summary>
public sealed class SimulatedCrashException : Exception;

/// <summary>
/// A file system in memory that can stop dead after any step of a write (a torn temporary file counts as a step)
/// or run out of space. <see cref="AfterCrash"/> gives the files as a restarted process would find them.
/// </summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    private int _steps;
    private bool _crashed;

    /// <summary>Crash right after this many steps; null never crashes.</summary>
    public int? CrashAfterSteps { get; set; }

    /// <summary>Room left for file contents; null is unlimited.</summary>
    public long? FreeBytes { get; set; }

    public int Steps => _steps;

    public FaultyFileSystem AfterCrash()
    {
        var copy = new FaultyFileSystem();
        lock (_files)
            foreach (var (path, bytes) in _files)
                copy._files[path] = bytes;
        return copy;
    }

    public void Put(string path, string text)
    {
        lock (_files)
            _files[path] = Encoding.UTF8.GetBytes(text);
    }

    public string? Text(string path)
    {
        lock (_files)
            return _files.TryGetValue(path, out var b) ? Encoding.UTF8.GetString(b) : null;
    }

    public IReadOnlyList<string> Paths()
    {
        lock (_files)
            return [.. _files.Keys.Order(StringComparer.Ordinal)];
    }

    public bool Exists(string path)
    {
        lock (_files)
            return _files.ContainsKey(path);
    }

    public byte[]? ReadAllBytes(string path)
    {
        lock (_files)
            return _files.GetValueOrDefault(path);
    }

    public void WriteDurably(string path, byte[] bytes)
    {
        lock (_files)
        {
            var used = _files.Where(f => f.Key != path).Sum(f => (long)f.Value.Length);
            if (FreeBytes is { } free && used + bytes.Length > free)
            {
                _files[path] = bytes[..(int)Math.Max(0, free - used)];
                throw new IOException("No space left on device");
            }
            _files[path] = bytes[..(bytes.Length / 2)];
            Step();
            _files[path] = bytes;
            Step();
        }
    }

    public void Replace(string source, string destination, string backup)
    {
        lock (_files)
        {
            if (!_files.TryGetValue(destination, out var old))
                throw new FileNotFoundException(destination);
            _files[backup] = old;
            Step();
            _files[destination] = _files[source];
            _files.Remove(source);
            Step();
        }
    }

    public void Move(string source, string destination)
    {
        lock (_files)
        {
            if (_files.ContainsKey(destination))
                throw new IOException($"{destination} exists");
            _files[destination] = _files[source];
            _files.Remove(source);
            Step();
        }
    }

    public void Delete(string path)
    {
        lock (_files)
        {
            _files.Remove(path);
            Step();
        }
    }

    private void Step()
    {
        if (_crashed)
            throw new SimulatedCrashException();
        _steps++;
        if (_steps == CrashAfterSteps)
        {
            _crashed = true;
            throw new SimulatedCrashException();
        }
    }
}
