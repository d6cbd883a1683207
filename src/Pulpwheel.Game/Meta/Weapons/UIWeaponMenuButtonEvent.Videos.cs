using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Weapons;

// Rewarded videos: coins or diamonds, every fourth paying three times, and views towards a video weapon.
public sealed partial class UIWeaponMenuButtonEvent
{
    /// <summary>Videos paid at the normal rate before one pays three times.</summary>
    public const int NormalVideosBeforeTriple = 3;

    public const int TripleRate = 3;
    public const int DiamondsPerVideo = 5;

    /// <summary>The coins flying to the counter after a normal video and after a triple one.</summary>
    public const int CoinFly = 6;
    public const int TripleCoinFly = 10;

    /// <summary>The pause after the video closes before its reward flies, so the player sees it land.</summary>
    public const float PayoutDelay = 0.1f;

    /// <summary>Coin videos started while the shop is open this time (for analytics).</summary>
    public int RewardTimes;

    public readonly Dictionary<int, int> AdWeaponRewardTimes = [];

    public void GainCoin() => StartVideo(WEAPON_AD_TYPE.COIN, "sp-05", 0);

    public void GainDiamond() => StartVideo(WEAPON_AD_TYPE.DIAMOND, "rev10", 0);

    public void ViedButtonEvent()
    {
        if (menu.pichObj is not { } cell)
            return;
        var id = int.Parse(cell.Name, CultureInfo.InvariantCulture);
        StartVideo(WEAPON_AD_TYPE.KNIFE, "sp-06", id);
        var taps = AdWeaponRewardTimes[id] = AdWeaponRewardTimes.GetValueOrDefault(id) + 1;
        var analytics = Global.Singleton.analyticsService;
        analytics.SetParam("value", taps.ToString(CultureInfo.InvariantCulture));
        analytics.SetParam("zeph_id", id.ToString(CultureInfo.InvariantCulture));
        analytics.OnEvent("weapon_randomget_click4");
    }

    /// <summary>
    /// Starts a video for one payout. What it pays, and for which weapon, is fixed here, so a selection changed
    /// while the video plays cannot send the view elsewhere.
    /// </summary>
    private void StartVideo(WEAPON_AD_TYPE type, string origin, int weaponId)
    {
        var ads = Global.Singleton.adManager;
        if (!ads.CheckAdAvailable())
            return;
        ads.ShowRewardedAd(origin, _ => OnFinishAd(type, weaponId));
        if (type != WEAPON_AD_TYPE.COIN)
            return;
        RewardTimes++;
        Global.Singleton.analyticsService.SetParam("value", RewardTimes.ToString(CultureInfo.InvariantCulture));
        Global.Singleton.analyticsService.OnEvent("weapon_getcoins_click");
    }

    /// <summary>The reward is stored the moment the video succeeds; only its show waits a moment.</summary>
    public void OnFinishAd(WEAPON_AD_TYPE type, int weaponId)
    {
        var g = Global.Singleton;
        var save = g.saveManager;
        var origin = menu.sb.BtnList[0].Find("ADAwardButton")?.Position ?? Vector2.Zero;
        switch (type)
        {
            case WEAPON_AD_TYPE.COIN:
            {
                var triple = Counted(save.playerData.videoCoin);
                var coins = g.configManager.gameConfig.video_coin.value * (triple ? TripleRate : 1);
                save.ChangeCoin(coins, "unknown");
                Later(() => Fly(triple ? TripleCoinFly : CoinFly, origin, coins: true), AUDIO_SFX.COIN);
                break;
            }
            case WEAPON_AD_TYPE.DIAMOND:
            {
                var diamonds = DiamondsPerVideo * (Counted(save.playerData.videoDiamond) ? TripleRate : 1);
                save.ChangeDiamond(diamonds);
                Later(() => Fly(diamonds, origin, coins: false), AUDIO_SFX.DIAMOND);
                break;
            }
            case WEAPON_AD_TYPE.KNIFE:
                CountView(weaponId);
                break;
        }
        menu.sb.RefreshVideoCount();
    }

    /// <summary>Counts one video on a payout counter; true when this one pays three times.</summary>
    private static bool Counted(Foundation.Core.FakeInt counter)
    {
        var triple = counter.GetValue() >= NormalVideosBeforeTriple;
        counter.SetValue(triple ? 0 : counter.GetValue() + 1);
        return triple;
    }

    private void CountView(int weaponId)
    {
        var save = Global.Singleton.saveManager;
        if (UIWeaponMenu.GetWC(weaponId) is not { } weapon)
            return;
        save.AddAdWeaponViewCount(weaponId);
        save.SaveData();
        if (save.GetAdWeaponViewCount(weaponId) >= weapon.adunlock)
            save.SetWeaponUnlock(weaponId, "buy");
        if (menu.pichObj?.Name == weaponId.ToString(CultureInfo.InvariantCulture))
            menu.WeaponInfo(weapon);
    }

    private void Later(Action show, AUDIO_SFX sound) =>
        App
            .Tweens.Delay(
                PayoutDelay,
                () =>
                {
                    show();
                    Global.Singleton.audioManager.PlaySFX(sound);
                },
                realTime: true
            )
            .SetOwner(Node);

    private static void Fly(int count, Vector2 from, bool coins)
    {
        if (UIPanelSwitch.instan?.goldObj?.GetComponent<UIGoldPanel>() is not { } gold)
            return;
        if (coins)
            gold.CoinProdution(count, from);
        else
            gold.DiamondProdution(count, from);
    }
}
