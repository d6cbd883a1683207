using System.Text.Json;
using Pulpwheel.Engine;
using Pulpwheel.Game.Platform.Ads;

namespace Pulpwheel.Game.Platform.Sdk.Host;

/// <summary>
/// The desktop's host services, standing where a phone's native side would, with no network. A rewarded video is
/// the animated break of <see cref="RewardedBreak"/>; banners, icons and interstitials are tracked and show
/// nothing; analytics go to a file; the remote configuration is sent once the ad services start. A desktop has
/// no haptics, so pulses are dropped. Every answer goes back as a message, delivered on the main thread.
/// </summary>
public sealed class DesktopPlatform(GameApp app, HostServiceSettings settings, AnalyticsFile? analytics)
    : PlatformInterface
{
    private readonly Dictionary<int, string> _shown = [];
    private RewardedBreak? _break;
    private bool _started;

    /// <summary>The placement of each banner, icon or interstitial kind now up.</summary>
    public IReadOnlyDictionary<int, string> Shown => _shown;

    /// <summary>The break on screen, if one is.</summary>
    public RewardedBreak? Break => _break is { Answered: false } b ? b : null;

    public override void InitSdk(int type)
    {
        if (_started)
            return;
        _started = true;
        var entries = DesktopRemoteConfig.Entries(app.TimeProvider.GetUtcNow(), app.TimeZone, settings.RemoteConfig);
        SendMessage(PlatformMessage.FireBaseRemoteConfigData, DesktopRemoteConfig.Message(entries));
    }

    public override void ShowAd(int type, string placeId, int px, int py)
    {
        if (type != (int)AdsType.AT_RewardVideo)
        {
            _shown[type] = placeId;
            app.Log.Info($"Ad {type} '{placeId}' tracked; a desktop shows none.");
            return;
        }
        if (!settings.VideoAvailable || Break is not null)
        {
            // One break at a time; a request that cannot be served still answers.
            Answer(placeId, CallBackStatus.CALL_FALIED);
            return;
        }
        Answer(placeId, CallBackStatus.CALL_AD_SHOW);
        _break = RewardedBreak.Open(
            app,
            watched => Answer(placeId, watched ? CallBackStatus.CALL_SUCCESS : CallBackStatus.CALL_CLOSE)
        );
    }

    public override bool CheckAd(int type, string placeId) =>
        type != (int)AdsType.AT_RewardVideo || settings.VideoAvailable;

    public override void CloseAd(int type) => _shown.Remove(type);

    public override void OnEventCount(string eventName, string paramJson) => analytics?.Append(eventName, paramJson);

    public override string GetChannel() => settings.Channel;

    public override bool IsIphoneX() => settings.Notch;

    public override void Vibrate(int time) { }

    public override bool IsNetworkReachable() => settings.Online;

    private void Answer(string placeId, CallBackStatus status)
    {
        var info = new ZephAdInfo
        {
            mType = (int)AdsType.AT_RewardVideo,
            mStatus = (int)status,
            mPlaceId = placeId,
        };
        SendMessage(PlatformMessage.OnVideoAdReward, JsonSerializer.Serialize(info, ZephModelBase.Options));
    }
}
