using System.Globalization;
using System.Text.Json;

namespace Pulpwheel.Playtest;

/// <summary>
/// Follows the analytics file as the program appends to it. Each line is written the moment its event happens,
/// so a "level_start" line says which level the running game had in memory at that moment.
/// </summary>
public sealed class AnalyticsTail(string path)
{
    private long _read = File.Exists(path) ? new FileInfo(path).Length : 0;
    private string _partial = "";

    /// <summary>The levels begun since the last call.</summary>
    public IEnumerable<int> LevelsBegun()
    {
        foreach (var line in NewLines())
        {
            int? level = null;
            try
            {
                using var doc = JsonDocument.Parse(line);
                var root = doc.RootElement;
                if (
                    root.GetProperty("name").GetString() == "level_start"
                    && root.GetProperty("params").TryGetProperty("level_name", out var name)
                    && int.TryParse(name.GetString(), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
                )
                    level = n;
            }
            catch (JsonException)
            {
                // A line cut short by a kill says nothing.
            }
            if (level is { } l)
                yield return l;
        }
    }

    private List<string> NewLines()
    {
        if (!File.Exists(path))
            return [];
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (stream.Length < _read)
            _read = 0; // the file was rotated
        stream.Seek(_read, SeekOrigin.Begin);
        using var reader = new StreamReader(stream);
        var text = _partial + reader.ReadToEnd();
        _read = stream.Position;
        var lines = text.Split('\n');
        _partial = lines[^1];
        return [.. lines[..^1].Where(l => l.Length > 0)];
    }
}
