namespace Pulpwheel.Bake;

/// <summary>
/// A content file the bake cannot use. It names the file, and the line or member where that is known, so that
/// the build shows it as an error on that spot.
/// </summary>
public sealed class BakeException(string file, string message, long? line = null) : Exception(message)
{
    /// <summary>The offending file, as given to the bake (usually a full path).</summary>
    public string File { get; } = file;

    /// <summary>1-based line, when the fault is tied to one.</summary>
    public long? Line { get; } = line;

    /// <summary>The canonical "file(line): error" form, which the build picks out of the output.</summary>
    public string ToBuildMessage() =>
        Line is { } l ? $"{File}({l}): error BAKE: {Message}" : $"{File}: error BAKE: {Message}";
}
