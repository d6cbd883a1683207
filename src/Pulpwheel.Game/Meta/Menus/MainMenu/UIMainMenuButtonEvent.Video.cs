using System.Numerics;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Menus.MainMenu;

// Coins for videos, in a cycle of four: three pay the configured amount, the fourth three times as much.
public sealed partial class UIMainMenuButtonEvent
{
    public const int VideosBeforeBonus = 3;
    public const int BonusFactor = 3;
    public const int CoinsFlown = 6;
    public const int BonusCoinsFlown = 10;

    private static int VideoCoin => G.configManager.gameConfig.video_coin.value;

    public void RefreshVideoGoldButton()
    {
        var watched = G.saveManager.playerData.videoCoin.GetValue();
        if (VideoGoldText is not null)
            VideoGoldText.Text = "+" + (watched < VideosBeforeBonus ? VideoCoin : BonusFactor * VideoCoin);
        for (var i = 0; i < VideoGoldButtonMark.Length; i++)
            VideoGoldButtonMark[i]?.SetActive(i < watched);
    }

    public const string VideoPlace = "sp-10";

    /// <summary>Offers a video for coins; without one to show, the ad rules put up their own notice.</summary>
    public void OnAdGold()
    {
        var ads = G.adManager;
        if (ads.CheckAdAvailable())
            ads.ShowRewardedAd(VideoPlace, OnAdFinish);
        G.socialAndStats.OnEvent("main_getcoins_cilck");
    }

    /// <summary>The reward of a video watched to its end.</summary>
    public void OnAdFinish(object? param)
    {
        var save = G.saveManager;
        var watched = save.playerData.videoCoin.GetValue();
        var bonus = watched >= VideosBeforeBonus;
        save.playerData.videoCoin.SetValue(bonus ? 0 : watched + 1);
        save.ChangeCoin(bonus ? BonusFactor * VideoCoin : VideoCoin, "unknown");
        Hub.goldObj?.Get<UIGoldPanel>().CoinProdution(bonus ? BonusCoinsFlown : CoinsFlown, Vector2.Zero);
        G.audioManager.PlaySFX(AUDIO_SFX.COIN);
        RefreshVideoGoldButton();
    }
}
