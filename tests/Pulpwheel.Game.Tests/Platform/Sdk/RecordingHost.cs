using Pulpwheel.Engine;
using Pulpwheel.Game.Platform.Ads;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Tests.Platform.Sdk;

/// <summary>A native side that writes down every call, answers from its settable facts, and sends what it is told.</summary>
public sealed class RecordingHost : PlatformInterface
{
    /// <summary>Puts the platform entry on a recording host in place, as start-up does before the managers.</summary>
    public static RecordingHost Attach(GameApp app)
    {
        var host = new RecordingHost();
        app.Scenes.Persistent.Add(GameEntry.Create(host));
        return host;
    }

    public List<string> Calls { get; } = [];

    public List<(string Name, string Json)> Events { get; } = [];

    public bool VideoReady { get; set; } = true;

    public bool Online { get; set; } = true;

    public string Channel { get; set; } = "Desktop";

    /// <summary>Serves rewarded videos as the break, when set; otherwise a video request goes unanswered.</summary>
    public RewardedBreakService? Breaks { get; set; }

    /// <summary>The remote configuration sent as the ad services start, when set.</summary>
    public string? ConfigOnStart { get; set; }

    public override void InitSdk(int type)
    {
        Calls.Add($"initSdk({type})");
        if (ConfigOnStart is not null)
            SendMessage(PlatformMessage.FireBaseRemoteConfigData, ConfigOnStart);
    }

    public override void ShowAd(int type, string placeId, int px, int py)
    {
        Calls.Add($"showAd({type},{placeId},{px},{py})");
        if (type == (int)AdsType.AT_RewardVideo)
            Breaks?.Show(placeId, VideoReady);
    }

    public override bool CheckAd(int type, string placeId)
    {
        Calls.Add($"checkAd({type},{placeId})");
        return VideoReady;
    }

    public override void CloseAd(int type) => Calls.Add($"closeAd({type})");

    public override void OnEventCount(string eventName, string paramJson) => Events.Add((eventName, paramJson));

    public override string GetChannel() => Channel;

    public override bool IsIphoneX() => false;

    public override void Vibrate(int time) => Calls.Add($"vibrate({time})");

    public override bool IsNetworkReachable() => Online;

    /// <summary>The calls that reached the ad services, in order.</summary>
    public IEnumerable<string> AdCalls =>
        Calls.Where(c =>
            c.StartsWith("showAd", StringComparison.Ordinal) || c.StartsWith("closeAd", StringComparison.Ordinal)
        );
}
