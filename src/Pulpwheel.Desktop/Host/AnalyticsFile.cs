using System.Text;
using System.Text.Json;
using Pulpwheel.Game.Platform.Analytics;

namespace Pulpwheel.Desktop.Host;

/// <summary>
/// Where analytics go on a desktop: one JSON line per event, {"name": ..., "params": {...}}, in analytics.jsonl
/// of the data folder, size-capped like the log. Nothing leaves the machine.
/// </summary>
public sealed class AnalyticsFile(string path) : IAnalyticsSink, IDisposable
{
    private readonly RotatingFile _file = new(path);
    private readonly MemoryStream _buffer = new();

    public void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        _buffer.SetLength(0);
        using (var json = new Utf8JsonWriter(_buffer))
        {
            json.WriteStartObject();
            json.WriteString("name", eventName);
            json.WriteStartObject("params");
            foreach (var (key, value) in parameters)
                json.WriteString(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        try
        {
            _file.AppendLine(Encoding.UTF8.GetString(_buffer.GetBuffer(), 0, (int)_buffer.Length));
        }
        catch (IOException)
        {
            // A full disk loses analytics lines, never the game.
        }
    }

    public void Dispose()
    {
        _file.Dispose();
        _buffer.Dispose();
    }
}
