using System.Numerics;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Screen;

namespace Pulpwheel.Game.Meta.Lottery;

// Closing up into three sectors after the first prize, the weapon pane, and leaving.
public abstract partial class LotteryWheel
{
    /// <summary>When the first prize's sector shrinks away, and how fast.</summary>
    public const float delay1 = 0.9f;
    public const float tweenTime1 = 0.2f;

    /// <summary>When the other sectors spread into thirds, and how fast.</summary>
    public const float delay2 = 1.1f;
    public const float tweenTime2 = 0.3f;

    /// <summary>How long the disc takes to turn back upright after the first spin.</summary>
    public const float TurnBackTime = 0.5f;

    /// <summary>How long the dial takes to shrink away when the wheel closes.</summary>
    public const float DialShrinkTime = 1f;

    /// <summary>The pause between a currency second prize and the closing.</summary>
    public const float AfterCurrency = 1f;

    /// <summary>The time from the dial's shrink to the switch away, past <see cref="OverAniDelay"/>.</summary>
    public const float LeaveAfter = 0.5f;

    private void CloseUp(WheelSector won)
    {
        var taken = parts.Items[won.Troop];
        taken.Sector.ScaleTo(0f, tweenTime1).SetDelay(delay1).SetEase(Ease.Linear).SetId(this);
        App.Tweens.Delay(delay2, () => taken.Divider.SetActive(false)).SetId(this).SetOwner(Node);
        parts.Disc.LocalRotation = WheelDraw.Normal(parts.Disc.LocalRotation);
        parts
            .Disc.RotateTo(0f, TurnBackTime)
            .SetDelay(delay1)
            .SetEase(Ease.Linear)
            .SetId(this)
            .OnComplete(SecondSpinOffered);
        var (at, turn) = SectorView.ItemPlace(WheelDraw.ThirdSweep);
        foreach (var s in Draw.Relayout(won))
        {
            var view = parts.Items[s.Troop];
            view.Sector.RotateTo(s.Angle, tweenTime2).SetDelay(delay2).SetEase(Ease.Linear).SetId(this);
            view.Divider.RotateTo(s.Angle, tweenTime2).SetDelay(delay2).SetEase(Ease.Linear).SetId(this);
            view.Slice.FillTo(WheelParts.ThirdFill, tweenTime2).SetDelay(delay2).SetEase(Ease.Linear).SetId(this);
            view.Node.UiRect().MoveAnchoredTo(at, tweenTime2).SetDelay(delay2).SetEase(Ease.Linear).SetId(this);
            view.Node.RotateTo(turn, tweenTime2).SetDelay(delay2).SetEase(Ease.Linear).SetId(this);
        }
    }

    private void SecondSpinOffered()
    {
        parts.NoThanks.SetActive(true);
        parts.SpinAgain.SetActive(true);
        lockButton = false;
        SpinSettled();
    }

    /// <summary>After the closing-up, when the player may act again.</summary>
    protected virtual void SpinSettled() { }

    private void ShowWeaponPane()
    {
        if (weaponConfig is null)
            return;
        ShowBar(false);
        parts.Pane.Show(weaponConfig, this);
    }

    /// <summary>The weapon pane's back button.</summary>
    public void GoBackLottery()
    {
        parts.HideCoinLight();
        parts.Pane.Hide();
        OverAniDelay = 0f;
        EndThreePickOneAni(0f);
    }

    /// <summary>The weapon pane's equip button: the won weapon goes in hand, then as back.</summary>
    public void EquipWeapon()
    {
        WeaponTrial.Choose(WeaponId);
        GoBackLottery();
    }

    /// <summary>The no-thanks button: leave without the second spin.</summary>
    public void ColseButtonEvent()
    {
        if (lockButton)
            return;
        Analytics(NoThanksEvent);
        LeaveOnce();
    }

    /// <summary>The dial shrinks away after <paramref name="delay"/>, then the wheel leaves, once.</summary>
    public void EndThreePickOneAni(float delay)
    {
        parts.Dial.ScaleTo(Vector2.Zero, DialShrinkTime).SetDelay(delay).SetEase(Ease.InBack).SetId(this);
        App.Tweens.Delay(delay + OverAniDelay + LeaveAfter, LeaveOnce).SetId(this).SetOwner(Node);
    }

    private void LeaveOnce()
    {
        if (_left)
            return;
        _left = true;
        Leave();
    }
}
