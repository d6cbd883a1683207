using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.Lang;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Platform.Ads;

/// <summary>
/// The game's ad rules over the platform: a rewarded video is offered only when one can be shown (else the player
/// is told why), its result becomes a success or a failure callback, and one banner kind at most is up at a time.
/// The game's own interstitial requests are only recorded.
/// </summary>
public sealed class AnotherAdManager
{
    public const string NoNetworkTip = "tip_1";
    public const string NoVideoTip = "tip_2";

    /// <summary>Banner kinds as the game's screens ask for them.</summary>
    public const int NoBanner = 0;
    public const int BottomBanner = 1;
    public const int NativeBanner = 2;

    public AD_REWARD_STATUS rewarded;

    private readonly PlatformComponent _platform;
    private readonly LangManager _lang;
    private readonly Action<string> _showNotice;
    private readonly Tweens _tweens;
    private bool interstitial_lock;
    private Tween intersitial_lock_tween;
    private int bannerType = NoBanner;
    private string ad_origin;

    /// <param name="showNotice">Shows a short notice to the player.</param>
    public AnotherAdManager(PlatformComponent platform, LangManager lang, Action<string> showNotice, Tweens tweens)
    {
        _platform = platform;
        _lang = lang;
        _showNotice = showNotice;
        _tweens = tweens;
        rewarded = AD_REWARD_STATUS.IDLE;
        ad_origin = "";
        InitSdk();
    }

    /// <summary>The placement of the last rewarded or interstitial request.</summary>
    public string AdOrigin => ad_origin;

    /// <summary>The banner kind now up.</summary>
    public int BannerType => bannerType;

    public bool InterstitialLocked => interstitial_lock;

    public void InitSdk() => _platform.InitSdk(0);

    /// <summary>
    /// Asks for a rewarded video for a placement. The outcome arrives later, through one of the callbacks, each
    /// with the ad kind; either may be null.
    /// </summary>
    public void ShowRewardedAd(string origin, Action<object>? OnSeccess = null, Action<object>? OnFail = null)
    {
        ad_origin = origin;
        rewarded = AD_REWARD_STATUS.IDLE;
        ShowAds(
            (int)AdsType.AT_RewardVideo,
            origin,
            (kind, status) =>
            {
                if (status == CallBackStatus.CALL_SUCCESS)
                    OnSeccess?.Invoke(kind);
                else
                    OnFail?.Invoke(kind);
            },
            0,
            0
        );
    }

    public void ShowInterstitialAd(string origin)
    {
        ZephDebug.Log("ShowInterstitialAd\uFF1A" + origin);
        ad_origin = origin;
    }

    /// <summary>Keeps one banner kind up: asking again for the kind up changes nothing, whatever the placement.</summary>
    public void ShowBanner(int type, string place)
    {
        if (type == bannerType)
            return;
        if (bannerType == NativeBanner)
            _platform.CloseAd((int)AdsType.AT_NativeBanner);
        else if (bannerType == BottomBanner)
            _platform.CloseAd((int)AdsType.AT_Banner_Bottom);
        bannerType = type;
        if (type == NativeBanner)
            ShowAds((int)AdsType.AT_NativeBanner, place, null, 0, 0);
        else if (type == BottomBanner)
            ShowAds((int)AdsType.AT_Banner_Bottom, place, null, 0, 0);
    }

    /// <summary>The gate before a rewarded button: false, with a notice that says why, when no video can come.</summary>
    public bool CheckAdAvailable()
    {
        if (!CheckNetworkConnection())
        {
            _showNotice(_lang.GetTranslation(NoNetworkTip));
            return false;
        }
        if (IsRewardedAdAvailable())
            return true;
        _showNotice(_lang.GetTranslation(NoVideoTip));
        return false;
    }

    public bool IsRewardedAdAvailable() => _platform.CheckAd((int)AdsType.AT_RewardVideo, "");

    public bool CheckNetworkConnection() => _platform.IsNetworkReachable();

    public void ShowAds(int type, string placeId, Action<object, CallBackStatus>? callback, int px, int py) =>
        _platform.ShowAd(type, placeId, callback, px, py);

    /// <summary>Holds interstitials back for a while of real time.</summary>
    public void LockIntersitial(float time)
    {
        interstitial_lock = true;
        intersitial_lock_tween.Kill();
        intersitial_lock_tween = _tweens.Delay(time, () => interstitial_lock = false, realTime: true);
    }

    /// <summary>Hears every interstitial state after the platform has handled it.</summary>
    public void AdStatusListen(string data) { }

    /// <summary>Hears every rewarded answer after the platform has handled it.</summary>
    public void OnVideoAdReward(string data) { }
}
