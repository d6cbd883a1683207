namespace Pulpwheel.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log as sinks receive it.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string? Stack);

/// <summary>
/// The engine's log. Every exception that escapes a callback lands here with its stack, and the frame goes on.
/// Tests and playtests count errors: any error they did not expect fails the run.
/// </summary>
public sealed class Log
{
    private readonly List<Action<LogEntry>> _sinks = [];
    private int _expectedErrors;

    public int ErrorCount { get; private set; }

    public int WarningCount { get; private set; }

    /// <summary>The most recent errors, kept so that a failing run can say what went wrong.</summary>
    public List<LogEntry> RecentErrors { get; } = [];

    public void AddSink(Action<LogEntry> sink)
    {
        lock (_sinks)
            _sinks.Add(sink);
    }

    public void Info(string message) => Write(new LogEntry(LogLevel.Info, message, null));

    public void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, null));

    public void Error(string message, string? stack = null) => Write(new LogEntry(LogLevel.Error, message, stack));

    public void Exception(Exception e, string where) =>
        Error($"{where}: {e.GetType().Name}: {e.Message}", e.ToString());

    /// <summary>Lets a test log <paramref name="count"/> errors on purpose without failing.</summary>
    public void ExpectErrors(int count) => _expectedErrors += count;

    /// <summary>Errors beyond those a test said it expects.</summary>
    public int UnexpectedErrors => Math.Max(0, ErrorCount - _expectedErrors);

    private void Write(LogEntry entry)
    {
        // Background work (the preference writer) logs too, so entries are written one at a time.
        lock (_sinks)
            WriteLocked(entry);
    }

    private void WriteLocked(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            ErrorCount++;
            if (RecentErrors.Count == 20)
                RecentErrors.RemoveAt(0);
            RecentErrors.Add(entry);
        }
        else if (entry.Level == LogLevel.Warning)
        {
            WarningCount++;
        }

        foreach (var sink in _sinks)
        {
            try
            {
                sink(entry);
            }
            catch (IOException)
            {
                // A sink that cannot write (full disk, closed console) must not take the game down.
            }
        }
    }
}
