using System.Text.Json;
using Pulpwheel.Engine;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Platform.Ads;

/// <summary>
/// Serves rewarded videos as the animated break, for a host that has no video of its own, and answers through
/// the host as a phone's native side would: "shown" when the break comes up, then success when it was sat out
/// or "closed" when it was ended early. A request it cannot serve (none available, one already up) is answered
/// at once with a failure, so every request is answered.
/// </summary>
public sealed class RewardedBreakService(GameApp app, PlatformInterface host)
{
    private RewardedBreak? _break;

    /// <summary>The break on screen, if one is.</summary>
    public RewardedBreak? Break => _break is { Answered: false } b ? b : null;

    public void Show(string placeId, bool available)
    {
        if (!available || Break is not null)
        {
            Answer(placeId, CallBackStatus.CALL_FALIED);
            return;
        }
        Answer(placeId, CallBackStatus.CALL_AD_SHOW);
        _break = RewardedBreak.Open(
            app,
            watched => Answer(placeId, watched ? CallBackStatus.CALL_SUCCESS : CallBackStatus.CALL_CLOSE)
        );
    }

    private void Answer(string placeId, CallBackStatus status)
    {
        var info = new ZephAdInfo
        {
            mType = (int)AdsType.AT_RewardVideo,
            mStatus = (int)status,
            mPlaceId = placeId,
        };
        host.SendMessage(PlatformMessage.OnVideoAdReward, JsonSerializer.Serialize(info, ZephModelBase.Options));
    }
}
