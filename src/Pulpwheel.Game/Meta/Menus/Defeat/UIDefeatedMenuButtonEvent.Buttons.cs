/*
 * Turns presses on the defeat screen into videos, payments and panel switches. Every bonus takes
 * the same path: the press checks that an ad is available, the rewarded video calls
 * PlayFinishViewAd, and after a short delay Pay grants the kind held in RandomReward. Pay also
 * swaps the bonus for the empty face, which is how a paid bonus is known. Replay, home and the
 * shop leave through the hub, and _inShop tells the next OnEnabled that the same defeat is coming
 * back.
 */
using System.Globalization;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Screen;

namespace Pulpwheel.Game.Meta.Menus.Defeat;

// The bonus videos and the ways off the defeat screen.
public sealed partial class UIDefeatedMenuButtonEvent
{
    public const string ReplayBreak = "cp-04";
    public const string HomeBreak = "cp-01";

    /// <summary>The coin or diamond bonus: a video first, when the ad rules have one.</summary>
    public void VideoButtonEvent()
    {
        if (!G.adManager.CheckAdAvailable())
            return;
        // The trial and the empty bonus fall to the default and stop at the null check below; the
        // trial has its own handler.
        var (analytics, place) = RandomReward switch
        {
            CoinBonus => ("level_getcoinsclick", CoinVideo),
            DiamondBonus => ("level_getmasonry_click", DiamondVideo),
            _ => ((string?)null, (string?)null),
        };
        if (place is null)
            return;
        G.socialAndStats.OnEvent(analytics!);
        G.adManager.ShowRewardedAd(place, PlayFinishViewAd);
    }

    /// <summary>The weapon-trial bonus: its video, when the ad rules have one.</summary>
    public void TrialVideoEvent()
    {
        // _trialWeapon is -1 when no weapon was left to lend, and then no video is started.
        if (RandomReward != TrialBonus || _trialWeapon < 1 || !G.adManager.CheckAdAvailable())
            return;
        G.socialAndStats.SetParam("level_name", G.saveManager.playerData.level.GetString());
        G.socialAndStats.OnEvent("level_tryweapon_click");
        G.adManager.ShowRewardedAd(TrialVideo, PlayFinishViewAd);
    }

    /// <summary>A bonus video watched: the bonus is paid, once, and its button gives way to none.</summary>
    public void PlayFinishViewAd(object? _) => App.Tweens.Delay(PayDelay, Pay).SetOwner(Node);

    private void Pay()
    {
        var paid = RandomReward;
        // The empty face shows when nothing was offered and also once a bonus is paid, so a second
        // finish callback stops here. RandomReward cannot serve as this test, since paying leaves
        // it unchanged.
        if (mainBtn[NoBonus].ActiveSelf)
            return;
        var from = mainBtn[NoBonus].Position;
        ShowBonus(NoBonus);
        var counters = Hub?.goldObj?.GetComponent<UIGoldPanel>();
        var config = G.configManager.gameConfig;
        switch (paid)
        {
            case TrialBonus when Hub is { } hub && _trialWeapon > 0:
                // The loan starts before the switch to the level, so that the replay has the
                // weapon. It ends in SwitchOwnWeapon at the next fresh defeat, or on the way home.
                WeaponTrial.BeginDefeatTrial(hub, _trialWeapon);
                if (_trialWeapon == FirstTrialWeapon)
                    G.saveManager.NoFirstTryWeapon();
                GoBackGameMenu();
                break;
            case DiamondBonus:
                // The balance is changed through the save manager, apart from the counters, so a
                // missing gold panel costs only the flying icons and not the payment.
                G.saveManager.ChangeDiamond(config.defeat_diamond.value);
                counters?.DiamondProdution(config.defeat_diamond.value, from);
                G.audioManager.PlaySFX(AUDIO_SFX.DIAMOND);
                ShowLotteryHint(null);
                break;
            case CoinBonus:
                G.saveManager.ChangeCoin(config.defeat_coin.value, "unknown");
                // The coin counter gets a fixed 6 here, whatever the amount paid, while the
                // diamond counter gets the amount itself.
                counters?.CoinProdution(CoinIcons, from);
                G.audioManager.PlaySFX(AUDIO_SFX.COIN);
                ShowLotteryHint(null);
                break;
        }
    }

    /// <summary>The same level again.</summary>
    public void ReplaysButtonEvent()
    {
        App.Tweens.Delay(0f, () => G.adManager.ShowInterstitialAd(ReplayBreak));
        GoBackGameMenu();
        G.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        var stats = G.socialAndStats;
        stats.SetParam("ab_test", stats.Data.abGroup.ToString(CultureInfo.InvariantCulture));
        stats.OnEvent("level_again_click");
        var data = G.saveManager.playerData;
        // firstRestart goes from 0 to 1 and is saved, so new_game_restart is reported for the
        // first replay and not for later ones.
        if (data.firstRestart != 0)
            return;
        stats.SetParam("level_name", data.level.GetString());
        stats.OnEvent("new_game_restart");
        data.firstRestart = 1;
        G.saveManager.SaveData();
    }

    /// <summary>Into the level behind the fade: the in-level screen starts it again.</summary>
    public void GoBackGameMenu()
    {
        // Unlike the way home, this does not end a trial: Pay comes through here with a weapon
        // just lent.
        Hub?.PanelSwitch(UITool.DefeatedMenuPanel, UITool.GameMenuPanel, UIAnEnum.fade);
        G.audioManager.PlaySFX(AUDIO_SFX.CLICK);
    }

    /// <summary>Home; a weapon still on loan goes back first.</summary>
    public void GoBackMainMenu()
    {
        App.Tweens.Delay(0f, () => G.adManager.ShowInterstitialAd(HomeBreak));
        if (Hub is { } hub)
        {
            // Ended before the switch, so that the main menu opens with the player's own weapon
            // back.
            WeaponTrial.End(hub);
            hub.PanelSwitch(UITool.DefeatedMenuPanel, UITool.MainMenuPanel, UIAnEnum.nll);
        }
        G.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        var stats = G.socialAndStats;
        var data = G.saveManager.playerData;
        stats.SetParam("level_name", data.level.GetString());
        // Without a game manager the stage is reported as 0.
        stats.SetParam("level_stage", (G.gameManager?.pieceManager.index ?? 0).ToString(CultureInfo.InvariantCulture));
        stats.OnEvent("level_return_click");
        // The same one-time pattern as firstRestart, with a flag of its own for the first return
        // home.
        if (data.firstReturnMenu != 0)
            return;
        stats.SetParam("level_name", data.level.GetString());
        stats.OnEvent("new_game_quit");
        data.firstReturnMenu = 1;
        G.saveManager.SaveData();
    }

    public void GoBackBtnEvent() => GoBackMainMenu();

    /// <summary>The weapon shop in this screen's place; its back button returns here, to the same defeat.</summary>
    public void WeaponMenuSwitch()
    {
        // Switched off on leaving, because coming back from the shop skips the part of OnEnabled
        // that sets the hint.
        tutorial?.SetActive(false);
        var stats = G.socialAndStats;
        var level = G.saveManager.playerData.level.GetString();
        stats.SetParam("level_name", level);
        stats.SetParam("source", "defeated");
        stats.OnEvent("weapon_show");
        // Must be set before the shop opens and this screen is enabled again: OnEnabled reads it
        // to keep the bonus as it was. Without it, the return would draw a new bonus and report
        // another defeat.
        _inShop = true;
        Hub?.OpenNextMenu(UITool.DefeatedMenuPanel, UITool.WeaponBarMenuPanel);
        stats.OnEvent("level_weapon_click");
        stats.SetParam("level_name", level);
        stats.OnEvent("new_game_guideclick");
    }
}
