using System.Text;
using System.Text.Json;

namespace Pulpwheel.Game.Platform.Sdk.Host;

/// <summary>
/// Analytics events as lines of <c>analytics.jsonl</c> in the data folder, {"name": ..., "params": {...}} each.
/// When the file reaches its cap it becomes <c>analytics.old.jsonl</c> and a new one begins. A line that cannot
/// be written is dropped, with one warning: analytics never stop the game.
/// </summary>
public sealed class AnalyticsFile
{
    public const string FileName = "analytics.jsonl";
    public const string OldFileName = "analytics.old.jsonl";
    public const long DefaultCapBytes = 2 * 1024 * 1024;

    private readonly string _path;
    private readonly string _oldPath;
    private readonly long _cap;
    private readonly Action<string> _warn;
    private bool _warned;

    public AnalyticsFile(string dataFolder, Action<string> warn, long capBytes = DefaultCapBytes)
    {
        _path = Path.Combine(dataFolder, FileName);
        _oldPath = Path.Combine(dataFolder, OldFileName);
        _cap = capBytes;
        _warn = warn;
    }

    public string FilePath => _path;

    /// <summary>Appends one event; <paramref name="paramJson"/> is "" or a JSON object.</summary>
    public void Append(string eventName, string paramJson)
    {
        var line = Line(eventName, paramJson);
        try
        {
            var info = new FileInfo(_path);
            if (info.Exists && info.Length > 0 && info.Length + Utf8.GetByteCount(line) > _cap)
                File.Move(_path, _oldPath, overwrite: true);
            File.AppendAllText(_path, line, Utf8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_warned)
                return;
            _warned = true;
            _warn("Analytics are not written: " + e.Message);
        }
    }

    /// <summary>One line of the file, ending in a line break.</summary>
    public static string Line(string eventName, string paramJson)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("name", eventName);
            w.WritePropertyName("params");
            if (paramJson.Length == 0)
            {
                w.WriteStartObject();
                w.WriteEndObject();
            }
            else
            {
                using var doc = JsonDocument.Parse(paramJson);
                doc.RootElement.WriteTo(w);
            }
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    private static readonly UTF8Encoding Utf8 = new(false);
}
