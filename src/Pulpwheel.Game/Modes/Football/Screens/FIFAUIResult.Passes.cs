using System.Globalization;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Modes.ModeSwitch;

namespace Pulpwheel.Game.Modes.Football.Screens;

// The bar filling by the run's score, tier by tier, and the buttons that leave the result.
public sealed partial class FIFAUIResult
{
    /// <summary>The next step of the bar, or the end of the show once every step is shown.</summary>
    public void CheckPlayAnim()
    {
        if (!_passes.TryDequeue(out var pass))
        {
            ReloadUI();
            mIsPlayAnim = false;
            return;
        }
        mIsPlayAnim = true;
        PlayScoreAnim(pass);
    }

    /// <summary>Fills the bar from the old score by the amount over half a second; a tier reached shows its weapon.</summary>
    public void PlayScoreAnim(ScorePass pass)
    {
        mAnimTimer.Cancel();
        _current = pass;
        var add = pass.Weapon != 0 && pass.Add == 0 ? pass.Max - pass.Old : pass.Add;
        var end = Math.Min(pass.Old + add, pass.Max);
        mAnimTimer = App.Timers.Add(
            mAnimTime,
            () =>
            {
                _current = null;
                ShowBar(end, pass.Max);
                if (pass.Weapon != 0)
                    Present(pass.Weapon);
                else
                    WeaponGetToCheck();
            },
            onUpdate: t => ShowBar(pass.Old + add * Math.Clamp(t / mAnimTime, 0f, 1f), pass.Max),
            realTime: true,
            owner: Node
        );
    }

    private void ShowBar(float score, int max)
    {
        if (max <= 0)
            return;
        if (Bar is not null)
            Bar.FillAmount = Math.Clamp(score / max, 0f, 1f);
        if (ValueText is null)
            return;
        ValueText.Node.SetActive(true);
        MaxText?.Node.SetActive(false);
        ValueText.Text = string.Format(CultureInfo.InvariantCulture, "{0:N0}/{1:N0}", score, max);
    }

    private void Present(int weapon)
    {
        if (WeaponGetView is null)
        {
            WeaponGetToCheck();
            return;
        }
        _presenting = weapon;
        WeaponGetView.weaponId = weapon;
        WeaponGetView.Node.SetActive(true);
        UIPanelSwitch.instan?.goldObj?.SetActive(false);
    }

    /// <summary>After a step of the bar, or when the weapon shown is closed: the next step.</summary>
    public void WeaponGetToCheck()
    {
        _presenting = 0;
        UIPanelSwitch.instan?.goldObj?.SetActive(true);
        CheckPlayAnim();
    }

    public void OnGoFIFAHomeClick()
    {
        if (mIsPlayAnim)
            return;
        Click();
        uiManager?.ResultToHome();
        G.socialAndStats.OnEvent("WorldCup_return_click");
    }

    public void OnGoHomeClick()
    {
        if (mIsPlayAnim)
            return;
        Click();
        uiManager?.ResultToHome();
        G.modeSwitch?.ChangeMode(GAME_MODE.NORMAL);
        G.socialAndStats.OnEvent("WorldCup_BackHome_click2");
    }

    /// <summary>Play again, straight from the result.</summary>
    public void OnRestratClick()
    {
        if (mIsPlayAnim)
            return;
        Click();
        App.Tweens.Delay(0f, () => G.adManager.ShowInterstitialAd(RestartPlacement), realTime: true).SetOwner(Node);
        G.gameManager?.SetGameStatus(GAME_STATUS.WAIT_TO_START);
        Node.SetActive(false);
        uiManager?.uiGame.Node.SetActive(true);
        Foundation.Core.EventManager.TriggerEvent(Foundation.Core.EVENT_TYPE.OnFIFABackStartGame, null);
        G.socialAndStats.OnEvent("WorldCup_restart_click");
    }

    /// <summary>The shop in place of the result, also while the bar fills; its back button returns here.</summary>
    public void OnClickWepaon()
    {
        Click();
        UIPanelSwitch.instan?.OpenNextMenu(PanelName, UITool.WeaponBarMenuPanel);
        G.socialAndStats.OnEvent("WorldCup_weapon_click2");
    }
}
