namespace Pulpwheel.Game.Platform.Analytics;

/// <summary>Where analytics events go: on the desktop, one JSON line each in the data folder.</summary>
public interface IAnalyticsSink
{
    /// <summary>One event with its parameters, in the order they were set.</summary>
    void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters);
}
