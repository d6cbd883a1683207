using System.Globalization;
using Pulpwheel.Engine.Diagnostics;

namespace Pulpwheel.Desktop.Host;

/// <summary>The engine's log on disk (every line, with its stack) and on the error stream (warnings and errors).</summary>
public sealed class LogWriter(RotatingFile file, TextWriter console, TimeProvider clock)
{
    public void Attach(Log log) => log.AddSink(Write);

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Warning => "WARN ",
            LogLevel.Error => "ERROR",
            _ => "INFO ",
        };
        var stamp = clock.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = $"{stamp} {level} {entry.Message}";
        file.AppendLine(entry.Stack is null ? line : line + "\n" + entry.Stack);
        if (entry.Level != LogLevel.Info)
            console.WriteLine($"pulpwheel: {entry.Message}");
    }
}
