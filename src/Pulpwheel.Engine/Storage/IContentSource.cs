namespace Pulpwheel.Engine.Storage;

/// <summary>Read-only files shipped with the game (tables, rings, baked art and sound), by relative path.</summary>
public interface IContentSource
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>
    /// The file to read once, or null when there is no such file: a large file read this way need not pass
    /// through the collected heap.
    /// </summary>
    Stream? Open(string path) => Read(path) is { } bytes ? new MemoryStream(bytes, writable: false) : null;

    bool Exists(string path);
}

/// <summary>Content from a folder on disk. Paths use '/' and may not leave the folder.</summary>
public sealed class FolderContent(string root) : IContentSource
{
    private readonly string _root = Path.GetFullPath(root);

    public string Root => _root;

    public byte[]? Read(string path)
    {
        var full = Resolve(path);
        return full is not null && File.Exists(full) ? File.ReadAllBytes(full) : null;
    }

    public Stream? Open(string path)
    {
        var full = Resolve(path);
        return full is not null && File.Exists(full) ? File.OpenRead(full) : null;
    }

    public bool Exists(string path)
    {
        var full = Resolve(path);
        return full is not null && File.Exists(full);
    }

    private string? Resolve(string path)
    {
        var full = Path.GetFullPath(Path.Combine(_root, path));
        return full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}

/// <summary>Content held in memory, for tests.</summary>
public sealed class MemoryContent : IContentSource
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    public MemoryContent Add(string path, byte[] bytes)
    {
        _files[path] = bytes;
        return this;
    }

    public MemoryContent Add(string path, string text) => Add(path, System.Text.Encoding.UTF8.GetBytes(text));

    public byte[]? Read(string path) => _files.GetValueOrDefault(path);

    public bool Exists(string path) => _files.ContainsKey(path);
}
