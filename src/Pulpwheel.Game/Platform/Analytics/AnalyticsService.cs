using System.Globalization;

namespace Pulpwheel.Game.Platform.Analytics;

/// <summary>
/// The parameters of the next analytics event, filled by whoever reports and sent with the event. Every event
/// carries exactly the parameters set since the one before, in the order their keys were first set.
/// </summary>
public sealed class AnalyticsService(IAnalyticsSink sink)
{
    private readonly List<KeyValuePair<string, string>> ParamDict = [];

    public void Init() => ParamDict.Clear();

    public void SetParam(string key, string value)
    {
        var at = ParamDict.FindIndex(p => p.Key == key);
        if (at >= 0)
            ParamDict[at] = new(key, value);
        else
            ParamDict.Add(new(key, value));
    }

    public void SetParam(string key, long value) =>
        SetParam(key + "_long", value.ToString(CultureInfo.InvariantCulture));

    public void SetParam(string key, bool value) => SetParam(key + "_bool", value ? "True" : "False");

    public void SetParam(string key, double value) =>
        SetParam(key + "_double", value.ToString(CultureInfo.InvariantCulture));

    public void SetParam(string key, int value) => SetParam(key + "_int", value.ToString(CultureInfo.InvariantCulture));

    public void OnEvent(string eventName)
    {
        KeyValuePair<string, string>[] parameters = [.. ParamDict];
        ParamDict.Clear();
        sink.SendEvent(eventName, parameters);
    }

    public void OnReward(string change)
    {
        SetParam("coin", change);
        OnEvent("reward");
    }

    public void OnPurchase(string change)
    {
        SetParam("coin", change);
        OnEvent("purchase");
    }
}
