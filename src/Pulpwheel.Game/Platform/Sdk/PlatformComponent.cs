using System.Globalization;
using System.Text.Json;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Platform.Sdk;

/// <summary>
/// The platform component of the scene: the facade every game call into the native side goes through, and the
/// receiver of its ad answers. A rewarded answer reaches the callback of its placement once, with its final
/// status; the "shown" and "clicked" states on the way leave the callback waiting.
/// </summary>
public sealed class PlatformComponent(PlatformInterface platform) : PlatformComponentBase(platform)
{
    /// <summary>The level from which coming back to the game shows an interstitial.</summary>
    public const int ForegroundAdLevel = 9;

    /// <summary>The channel on which coming back shows no interstitial.</summary>
    public const string NoForegroundAdChannel = "GP";

    public const string ForegroundPlacement = "cp-04";

    /// <summary>The frame of the single cross-promotion icon, when the scene has one.</summary>
    public Node? m_IconImage { get; set; }

    /// <summary>The frame of the cross-promotion icon row, when the scene has one.</summary>
    public Node? m_IconsImage { get; set; }

    /// <summary>The placement of the last ad request.</summary>
    public string TestPlaceId { get; private set; } = "";

    public override void ShowAd(int type, string placeId, Action<object, CallBackStatus>? callback, int px, int py)
    {
        TestPlaceId = placeId;
        if (type == (int)AdsType.Cross_Icon && m_IconImage is not null)
            m_IconImage.SetActive(true);
        else if (type == (int)AdsType.Cross_Icons && m_IconsImage is not null)
            m_IconsImage.SetActive(true);
        base.ShowAd(type, placeId, callback, px, py);
    }

    public override void CloseAd(int type)
    {
        if (type == (int)AdsType.Cross_Icon)
            m_IconImage?.SetActive(false);
        else if (type == (int)AdsType.Cross_Icons)
            m_IconsImage?.SetActive(false);
        base.CloseAd(type);
    }

    public override void OnVideoAdReward(string data)
    {
        if (Read(data) is not { } info)
            return;
        var status = (CallBackStatus)info.mStatus;
        if (status is not (CallBackStatus.CALL_AD_SHOW or CallBackStatus.CALL_AD_CLICK))
        {
            var key = AdKeyPrefix + info.mPlaceId;
            if (mCallBacks.TryGetValue(key, out var callback))
            {
                try
                {
                    callback(info.mType, status);
                }
                finally
                {
                    mCallBacks.Remove(key);
                }
            }
        }
        Global.Singleton.adManager?.OnVideoAdReward(data);
    }

    public override void AdStatusListen(string data)
    {
        if (Read(data) is not { } info)
            return;
        var global = Global.Singleton;
        global.adManager?.AdStatusListen(data);
        if (info.mType != (int)AdsType.AT_Interstitial || global.socialAndStats is null)
            return;
        // Every state of an interstitial is counted, not only clicks.
        var stats = global.socialAndStats;
        var status = (CallBackStatus)info.mStatus;
        stats.SetParam(
            "zeph_name",
            Enum.IsDefined(status) ? status.ToString() : info.mStatus.ToString(CultureInfo.InvariantCulture)
        );
        stats.SetParam("ab_test", stats.Data.abGroup.ToString(CultureInfo.InvariantCulture));
        stats.SetParam("value", info.mPlaceId ?? "");
        stats.SetParam("level_name", Level(global).ToString(CultureInfo.InvariantCulture));
        stats.OnEvent("ad_cp_click");
    }

    /// <summary>Back in the game: a player past the first levels sees an interstitial, except on one channel.</summary>
    public override void EnterForeground()
    {
        var global = Global.Singleton;
        if (global.saveManager?.playerData is null || Level(global) < ForegroundAdLevel)
            return;
        if (GetChannel() == NoForegroundAdChannel)
            return;
        ShowAd((int)AdsType.AT_Interstitial, ForegroundPlacement, null, 0, 0);
    }

    private static int Level(Global global) => global.saveManager.playerData.level.GetValue();

    private ZephAdInfo? Read(string data)
    {
        try
        {
            return ZephModelBase.Create<ZephAdInfo>(data);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            App.Log.Warning("Ad answer not understood: " + e.Message);
            return null;
        }
    }
}
