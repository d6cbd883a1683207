using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Platform.Sdk;

/// <summary>
/// The platform layer's tagged logger. Every tagged line reads "[Zeph] message \n " then a line break and the
/// stack text, so platform lines stand out in a mixed log. Only <see cref="Error"/> makes an error line.
/// </summary>
public static class ZephDebug
{
    private static Log? s_log;

    /// <summary>The tagged text of a message.</summary>
    public static string Tagged(object? message, string? stackTrace) => $"[Zeph] {message} \n \n{stackTrace}";

    public static void Log(object? message, string colorStr = "", string stackTrace = "") =>
        Target.Info(Tagged(message, stackTrace));

    public static void Info(object? message, string colorStr = "", string stackTrace = "") =>
        Log(message, colorStr, stackTrace);

    public static void Log2(object? message, string colorStr = "", string stackTrace = "") =>
        Log(message, colorStr, stackTrace);

    /// <summary>Despite its name an ordinary line, shown in red where colours are shown.</summary>
    public static void LogError(object? message, string stackTrace = "") => Log(message, "FF0008", stackTrace);

    public static void LogGreen(object? message, string stackTrace = "") => Log2(message, "228B22", stackTrace);

    public static void Error(object? message, string stackTrace = "") => Target.Error(Tagged(message, stackTrace));

    public static void LogWarning(object? message, string stackTrace = "") =>
        Target.Warning(Tagged(message, stackTrace));

    /// <summary>An untagged line about a node.</summary>
    public static void Log(object? message, Node context) => Target.Info($"{message} ({context.PathName})");

    /// <summary>Sends the lines to the log of the game that starts.</summary>
    internal static void Attach(Log log) => s_log = log;

    private static Log Target =>
        s_log ?? throw new InvalidOperationException("The platform log is used before a game has started.");
}
