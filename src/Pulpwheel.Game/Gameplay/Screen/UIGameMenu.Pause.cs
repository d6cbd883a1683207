/*
 * Runs the pause panel of the in-level screen. GoBackBtnEvent announces the pause, slides the
 * panel in and calls CheckWeaponTry to fit the plate and show the icon ad. ResumeBtnEvent and
 * QuitBtnEvent each announce their event and hide the panel; quitting also ends a weapon loan and
 * switches to the main menu. A status change to a win or a fail closes an open panel through the
 * resume path.
 */
using System.Numerics;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Gameplay.Screen;

// The pause panel: pause, resume, quit to the main menu.
public sealed partial class UIGameMenu
{
    public const float PauseSlideTime = 0.5f;
    public const float PauseStartY = -1300f;
    public const float PauseHeight = 372f;
    public const float PauseHeightTrying = 450f;

    /// <summary>The plate's title band, above the room the contents need.</summary>
    public const float PauseTitleBand = 150f;
    public const string QuitInterstitial = "cp-01";
    public const string IconsPlace = "icons";

    /// <summary>
    /// False when there is no game manager, since a null status matches neither value.
    /// </summary>
    private bool Finished => G.gameManager?.gameStatus is GAME_STATUS.WIN or GAME_STATUS.FAIL;

    public void GoBackBtnEvent()
    {
        if (Finished || goBackHintPanel is null || goBackHintPanelContents is null)
            return;
        EventManager.TriggerEvent(EVENT_TYPE.OnGamePause, null);
        var contents = goBackHintPanelContents;
        // A slide still running from an earlier opening would fight the new start position.
        contents.KillTweens();
        contents.UiRect().AnchoredPosition = new Vector2(0, PauseStartY);
        goBackHintPanel.SetActive(true);
        contents.MoveYTo(0f, PauseSlideTime).SetEase(Ease.OutBack).SetOwner(contents);
        CheckWeaponTry();
    }

    public void ResumeBtnEvent()
    {
        EventManager.TriggerEvent(EVENT_TYPE.OnGameResume, null);
        goBackHintPanel?.SetActive(false);
        GameEntry.Platform?.CloseAd((int)AdsType.Cross_Icons);
    }

    public void QuitBtnEvent()
    {
        EventManager.TriggerEvent(EVENT_TYPE.OnGameQuit, null);
        var hub = Hub;
        // The kept weapon is back before the main menu shows it.
        if (hub is not null)
            WeaponTrial.End(hub);
        hub?.PanelSwitch(UITool.GameMenuPanel, UITool.MainMenuPanel, UIAnEnum.nll);
        goBackHintPanel?.SetActive(false);
        // Goes through the tween scheduler with no delay instead of being called inline, after the
        // panel switch has been asked for.
        App.Tweens.Delay(0f, () => G.adManager.ShowInterstitialAd(QuitInterstitial));
    }

    public void CheckWeaponTry()
    {
        var trying = Hub?.isTryOutWeapon ?? false;
        if (pauseBG is not null)
        {
            var rect = pauseBG.Rect;
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, PauseTitleBand + (trying ? PauseHeightTrying : PauseHeight));
        }
        pauseWeaponTry?.SetActive(trying);
        if (trying && puaseWeaponTryIcon is not null)
            puaseWeaponTryIcon.Sprite = ResourceHelper.LoadWeaponSprite(G.saveManager.GetWeaponEquiped(), 1);
        var halfHeight = (int)(App.ScreenSize.Y / 2);
        // Turns the marker's pixel height into an offset from mid-screen: on a screen 1920 high,
        // 440 becomes 440 - 960 = -520.
        GameEntry.Platform?.ShowAd((int)AdsType.Cross_Icons, IconsPlace, null, 0, (int)mViewport.Y - halfHeight);
    }

    /// <summary>
    /// Closing through ResumeBtnEvent also sends OnGameResume and closes the icon ad, which hiding
    /// the panel alone would not do.
    /// </summary>
    public void OnGameStatusChange(object? _)
    {
        // A pause panel never stays over a finished run.
        if (Finished && goBackHintPanel is { ActiveSelf: true })
            ResumeBtnEvent();
    }
}
