using System.Collections.Concurrent;

namespace Pulpwheel.Game.Platform.Sdk;

/// <summary>
/// The native side of the platform: the one seam between the game and whatever stands where a phone's SDK
/// would (the desktop's host services, a test's recording host). Calls go in synchronously on the main thread;
/// answers come back as messages, a method name and one text, which the platform component delivers on the
/// main thread in the order they were sent. A host may send from any thread.
/// </summary>
public abstract class PlatformInterface
{
    private readonly ConcurrentQueue<(string Name, string Data)> _messages = new();

    /// <summary>Starts the ad and analytics services; called once at start-up.</summary>
    public abstract void InitSdk(int type);

    /// <summary>Shows an ad of a kind for a placement; a rewarded video (4) answers with "OnVideoAdReward".</summary>
    public abstract void ShowAd(int type, string placeId, int px, int py);

    /// <summary>Whether an ad of that kind can be shown now.</summary>
    public abstract bool CheckAd(int type, string placeId);

    /// <summary>Removes the banner or icon of that kind.</summary>
    public abstract void CloseAd(int type);

    /// <summary>Records one analytics event; <paramref name="paramJson"/> is "" or a JSON object of texts.</summary>
    public abstract void OnEventCount(string eventName, string paramJson);

    /// <summary>The sales channel's name.</summary>
    public abstract string GetChannel();

    /// <summary>Whether the screen has a notch.</summary>
    public abstract bool IsIphoneX();

    /// <summary>A haptic pulse of <paramref name="time"/> units.</summary>
    public abstract void Vibrate(int time);

    /// <summary>Whether the device reports any network reachability.</summary>
    public abstract bool IsNetworkReachable();

    /// <summary>The value of an A/B-test key, or <paramref name="defaultValue"/> when the platform has none.</summary>
    public virtual string GetAbTestKeyValue(string key, string defaultValue) => defaultValue;

    /// <summary>A call by name, for platform features that have no operation of their own.</summary>
    public virtual void CustomMethod(string eventName, string param) { }

    /// <summary>Sends an answer to the game; it is delivered on the main thread at the next delivery.</summary>
    public void SendMessage(string name, string data) => _messages.Enqueue((name, data));

    /// <summary>Answers sent and not yet delivered.</summary>
    public int PendingMessages => _messages.Count;

    /// <summary>Takes the oldest answer not yet delivered; the platform component does so every frame.</summary>
    public bool TryTakeMessage(out (string Name, string Data) message) => _messages.TryDequeue(out message);
}
