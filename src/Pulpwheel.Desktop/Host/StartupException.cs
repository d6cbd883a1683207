namespace Pulpwheel.Desktop.Host;

/// <summary>The program cannot start; the message is the one line the user sees.</summary>
public sealed class StartupException(string message) : Exception(message);
