using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Lottery;

// The two spins and what a spin pays when it stops.
public abstract partial class LotteryWheel
{
    /// <summary>Seconds after a video's answer before the wheel acts on it, so the video has closed.</summary>
    public const float AfterVideo = 0.1f;

    /// <summary>The spin button: the first spin, when this wheel allows one now.</summary>
    public void SpinButtonEvent()
    {
        if (lockButton || currentCount != 0 || _first is not null || !CanSpinFirst)
            return;
        FirstSpinTaken();
        StartFirstSpin();
    }

    /// <summary>Whether the spin button may start the first spin now.</summary>
    protected virtual bool CanSpinFirst => true;

    /// <summary>What the first spin uses up, before it turns: the daily wheel's free spin.</summary>
    protected virtual void FirstSpinTaken() { }

    /// <summary>The first spin: one of four by the four-sector weights.</summary>
    protected void StartFirstSpin()
    {
        lockButton = true;
        Analytics(SpinClickEvent);
        var won = Draw.DrawFirst(App.Random);
        _first = won;
        var spread = App.Random.Range(-WheelDraw.FirstSpread, WheelDraw.FirstSpread);
        parts.Spin.SetActive(false);
        EventManager.TriggerEvent(DrawEvent, null);
        Turn(won, WheelDraw.FirstTarget(won.Troop, spread));
    }

    /// <summary>The second spin, once its video is watched: one of the three left by the three-sector weights.</summary>
    protected void StartSecondSpin()
    {
        if (_first is null || currentCount != 1 || _won != _first)
            return;
        lockButton = true;
        var won = Draw.DrawSecond(_first, App.Random);
        var into = App.Random.Range(WheelDraw.SecondMin, WheelDraw.SecondMax);
        parts.SpinAgain.SetActive(false);
        parts.NoThanks.SetActive(false);
        Turn(won, WheelDraw.SecondTarget(won.Angle, into));
    }

    /// <summary>The second-spin video's placement and the analytics event of its button.</summary>
    protected abstract string SecondSpinPlacement { get; }

    protected abstract string SecondSpinEvent { get; }

    /// <summary>The spin-again button: a video, and when it is watched, the second spin.</summary>
    public void ThreeSpinButtonEvent()
    {
        if (lockButton)
            return;
        ShowVideo(SecondSpinPlacement);
        Analytics(SecondSpinEvent);
    }

    /// <summary>Shows a rewarded video when one can come, locking the buttons until it answers.</summary>
    protected bool ShowVideo(string placement)
    {
        var ads = Global.Singleton.adManager;
        if (!ads.CheckAdAvailable())
            return false;
        lockButton = true;
        ads.ShowRewardedAd(placement, _ => OnFinishAd(), _ => OnCloseAd());
        return true;
    }

    /// <summary>A rewarded video was watched to the end.</summary>
    public void OnFinishAd() => App.Tweens.Delay(AfterVideo, VideoWatched, realTime: true).SetId(this).SetOwner(Node);

    /// <summary>A rewarded video failed or was closed early: nothing is paid and the buttons work again.</summary>
    public void OnCloseAd() => App.Tweens.Delay(AfterVideo, VideoFailed, realTime: true).SetId(this).SetOwner(Node);

    protected virtual void VideoWatched() => StartSecondSpin();

    protected virtual void VideoFailed() => lockButton = false;

    private void Turn(WheelSector won, float target)
    {
        _won = won;
        _pending = won;
        isCoin = won.Row.Type == WheelRow.Coins;
        isAwardWeapon = won.IsWeapon;
        parts.Disc.LocalRotation = 0;
        SpinStarted();
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.DIAL_TURN);
        parts
            .Disc.RotateTo(target, TurnTime, RotateMode.Full)
            .SetEase(Ease.InOutQuad)
            .SetId(this)
            .SetOwner(Node)
            .OnComplete(SpinEnd);
    }

    protected virtual void SpinStarted() { }

    private void SpinEnd()
    {
        var won = _won!;
        awardNum = won.IsWeapon ? 0 : ShownAmount(won);
        PayPending(fly: true);
        if (won.IsWeapon)
            ShowWeaponPane();
        else if (currentCount == 0)
        {
            currentCount = 1;
            CloseUp(won);
        }
        else
        {
            OverAniDelay = 1f;
            EndThreePickOneAni(AfterCurrency);
        }
    }

    /// <summary>Pays the prize of a spin that has stopped, or that the player closed on; only once.</summary>
    private void PayPending(bool fly)
    {
        if (_pending is not { } won)
            return;
        _pending = null;
        var save = Global.Singleton.saveManager;
        if (won.IsWeapon)
        {
            if (weaponConfig is { } weapon)
            {
                WeaponId = weapon.id;
                save.SetWeaponUnlock(weapon.id, "lottery");
            }
            return;
        }
        var amount = ShownAmount(won);
        if (won.Row.Type == WheelRow.Coins)
            save.ChangeCoin(amount, "unknown");
        else
            save.ChangeDiamond(amount);
        if (!fly)
            return;
        var item = parts.Items[won.Troop].Node;
        parts.ShowCoinLight(item.Position);
        App.Tweens.Delay(CoinLightTime, parts.HideCoinLight).SetId(this).SetOwner(Node);
        if (UIPanelSwitch.instan?.goldObj?.GetComponent<UIGoldPanel>() is { } gold)
        {
            if (won.Row.Type == WheelRow.Coins)
                gold.CoinProdution(amount, item.Position);
            else
                gold.DiamondProdution(amount, item.Position);
        }
    }
}
