namespace Pulpwheel.Engine.Storage;

/// <summary>
/// The few file operations the preference store relies on. Kept narrow so that tests can stand in a file
/// system that fails or stops dead between any two of them.
/// </summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <summary>The whole file, or null when it does not exist.</summary>
    byte[]? ReadAllBytes(string path);

    /// <summary>Creates or truncates the file, writes the bytes and forces them to the disk before returning.</summary>
    void WriteDurably(string path, byte[] bytes);

    /// <summary>
    /// Puts <paramref name="source"/> in the place of <paramref name="destination"/> with one replacing rename,
    /// keeping the file it replaces as <paramref name="backup"/>. The destination is never absent on the way.
    /// </summary>
    void Replace(string source, string destination, string backup);

    /// <summary>Renames a file; fails when the destination exists.</summary>
    void Move(string source, string destination);

    void Delete(string path);
}
