using System.Text.Json;
using Pulpwheel.Engine;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Platform.Ads;
using Pulpwheel.Game.Platform.Analytics;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Desktop.Host.Services;

/// <summary>
/// The desktop's host services, standing where a phone's native side would, with no network. A rewarded video is
/// the game's animated break; banners, icons and interstitials are tracked and show nothing; analytics go to the
/// data folder; the remote configuration is sent as the ad services start, so that the game takes it in before
/// its scene is made. A desktop has no haptics, so pulses are dropped. Every answer goes back as a message,
/// which the game takes on its main thread.
/// </summary>
public sealed class DesktopPlatform : PlatformInterface
{
    private readonly GameApp _app;
    private readonly GameSettings _settings;
    private readonly IAnalyticsSink _analytics;
    private readonly RewardedBreakService _breaks;
    private readonly Dictionary<int, string> _shown = [];
    private bool _started;

    public DesktopPlatform(GameApp app, GameSettings settings, IAnalyticsSink analytics)
    {
        _app = app;
        _settings = settings;
        _analytics = analytics;
        _breaks = new RewardedBreakService(app, this);
    }

    /// <summary>The placement of each banner, icon or interstitial kind now up.</summary>
    public IReadOnlyDictionary<int, string> Shown => _shown;

    /// <summary>The rewarded break on screen, if one is.</summary>
    public RewardedBreak? Break => _breaks.Break;

    public override void InitSdk(int type)
    {
        if (_started)
            return;
        _started = true;
        var entries = DesktopRemoteConfig.Entries(_app.TimeProvider.GetUtcNow(), _app.TimeZone, _settings.RemoteConfig);
        SendMessage(PlatformMessage.FireBaseRemoteConfigData, DesktopRemoteConfig.Message(entries));
    }

    public override void ShowAd(int type, string placeId, int px, int py)
    {
        if (type == (int)AdsType.AT_RewardVideo)
        {
            _breaks.Show(placeId, _settings.VideoAvailable);
            return;
        }
        _shown[type] = placeId;
        _app.Log.Info($"Ad {type} '{placeId}' tracked; a desktop shows none.");
    }

    public override bool CheckAd(int type, string placeId) =>
        type != (int)AdsType.AT_RewardVideo || _settings.VideoAvailable;

    public override void CloseAd(int type) => _shown.Remove(type);

    /// <summary>One event with its parameters, as the game sent them, in their order.</summary>
    public override void OnEventCount(string eventName, string paramJson)
    {
        var parameters = new List<KeyValuePair<string, string>>();
        if (paramJson.Length > 0)
        {
            using var doc = JsonDocument.Parse(paramJson);
            foreach (var p in doc.RootElement.EnumerateObject())
                parameters.Add(new(p.Name, p.Value.GetString() ?? ""));
        }
        _analytics.SendEvent(eventName, parameters);
    }

    public override string GetChannel() => _settings.Channel;

    public override bool IsIphoneX() => _settings.Notch;

    public override void Vibrate(int time) { }

    public override bool IsNetworkReachable() => _settings.Online;
}
