using Pulpwheel.Game.Platform.Analytics;

namespace Pulpwheel.Playtest;

/// <summary>Analytics events as the game sent them, for a playthrough to check.</summary>
public sealed class RecordedAnalytics : IAnalyticsSink
{
    public List<(string Name, KeyValuePair<string, string>[] Params)> Events { get; } = [];

    public void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        Events.Add((eventName, [.. parameters]));
}
