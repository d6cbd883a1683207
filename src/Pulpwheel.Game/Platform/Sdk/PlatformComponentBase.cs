using System.Text;
using System.Text.Json;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Platform.Analytics;

namespace Pulpwheel.Game.Platform.Sdk;

/// <summary>
/// The game's door to the native side: it forwards calls to the host behind <see cref="PlatformInterface"/>,
/// keeps the ad callbacks by placement, holds the remote configuration and turns analytics events into calls.
/// Answers are delivered by name every frame, on the main thread, even while game time stands still.
/// </summary>
public abstract partial class PlatformComponentBase(PlatformInterface platform) : Component, IAnalyticsSink, IHaptics
{
    /// <summary>The key prefix of an ad callback; the placement follows.</summary>
    public const string AdKeyPrefix = "AD_";

    protected readonly Dictionary<string, Action<object, CallBackStatus>> mCallBacks = new(StringComparer.Ordinal);
    protected readonly Dictionary<string, Action<string>> mCustomCallBacks = new(StringComparer.Ordinal);

    private readonly PlatformInterface mPlatform = platform;

    /// <summary>The call layer: the host that stands where the native SDK would.</summary>
    public PlatformInterface Platform => mPlatform;

    public void InitSdk(int type) => mPlatform.InitSdk(type);

    /// <summary>
    /// Asks for an ad. A callback replaces any earlier one of the same placement: the latest request wins.
    /// </summary>
    public virtual void ShowAd(int type, string placeId, Action<object, CallBackStatus>? callback, int px, int py)
    {
        if (callback is not null)
            mCallBacks[AdKeyPrefix + placeId] = callback;
        mPlatform.ShowAd(type, placeId, px, py);
    }

    public virtual void CloseAd(int type) => mPlatform.CloseAd(type);

    public bool CheckAd(int type, string placeId) => mPlatform.CheckAd(type, placeId);

    public string GetChannel() => mPlatform.GetChannel();

    public bool IsIphoneX() => mPlatform.IsIphoneX();

    /// <summary>The pulse of a cut fruit, in the platform's units.</summary>
    public const int LightPulse = 1;

    public void Vibrate(int time) => mPlatform.Vibrate(time);

    public void LightImpact() => Vibrate(LightPulse);

    public bool IsNetworkReachable() => mPlatform.IsNetworkReachable();

    /// <summary>The platform's value of an A/B key; its default when the platform fails.</summary>
    public string GetAbTestKeyValue(string key, string defaultValue)
    {
        try
        {
            return mPlatform.GetAbTestKeyValue(key, defaultValue);
        }
        catch (Exception e)
        {
            ZephDebug.LogError(e.Message);
            return defaultValue;
        }
    }

    public void CustomMethod(string eventName, string paramJson)
    {
        ZephDebug.Log("CustomMethod eventName :" + eventName + " param: " + paramJson);
        mPlatform.CustomMethod(eventName, paramJson);
    }

    public void CustomMethodByCallBack(string eventName, string paramJson, string callBackName, Action<string> callback)
    {
        AddCustomCallBack(callBackName, callback);
        CustomMethod(eventName, paramJson);
    }

    public void AddCustomCallBack(string name, Action<string>? callback)
    {
        if (callback is not null)
            mCustomCallBacks[name] = callback;
    }

    /// <summary>One analytics event: no parameters go as "", never as an empty object.</summary>
    public void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        mPlatform.OnEventCount(eventName, ParamJson(parameters));

    /// <summary>The parameters as one JSON object of texts, in the order they were set.</summary>
    public static string ParamJson(IReadOnlyList<KeyValuePair<string, string>>? parameters)
    {
        if (parameters is null || parameters.Count == 0)
            return "";
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            foreach (var (key, value) in parameters)
                w.WriteString(key, value);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    protected override void Update() => DeliverPending();
}
