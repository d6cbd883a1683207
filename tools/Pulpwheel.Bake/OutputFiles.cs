namespace Pulpwheel.Bake;

/// <summary>Writes baked files so that a reader never sees half of one, and leaves identical files untouched.</summary>
internal static class OutputFiles
{
    /// <summary>Writes through a temporary file and one rename; returns false when the file already held these bytes.</summary>
    public static bool Write(string path, byte[] bytes)
    {
        if (
            File.Exists(path)
            && new FileInfo(path).Length == bytes.Length
            && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)
        )
            return false;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temp = path + ".tmp";
        File.WriteAllBytes(temp, bytes);
        File.Move(temp, path, overwrite: true);
        return true;
    }

    public static bool Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));
}
