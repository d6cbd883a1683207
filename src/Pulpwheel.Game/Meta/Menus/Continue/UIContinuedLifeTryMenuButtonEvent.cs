/*
 * Offers to go on with the level in return for a rewarded video, with a weapon lent for the rest
 * of it. Each time the screen is enabled it forgets the last answer, draws a weapon and holds back
 * the refusal. The finished video and the refusal both test and set _answered, so whichever comes
 * first decides and the other is dropped. Merely starting a video, or closing it early, leaves the
 * offer open.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Screen;

namespace Pulpwheel.Game.Meta.Menus.Continue;

/// <summary>
/// The continue offer with a weapon to try: after a video the level goes on with a locked skill weapon on loan.
/// The first answer is the only one.
/// </summary>
public sealed class UIContinuedLifeTryMenuButtonEvent : Component
{
    /// <summary>The refusal comes late, so the offer is seen first.</summary>
    public const float RefusalDelay = 1.5f;
    public const float RefusalPopTime = 0.3f;
    public const string WeaponImageName = "ShowWeaponImage";
    public const string RefusalName = "NoThankButton";

    public Node? noThankBut;
    public UiImage? weapon;
    public int weaponId = -1;

    private bool _answered;

    private static Global G => Global.Singleton;

    protected override void OnCreated()
    {
        noThankBut = Node.FindDeep(RefusalName);
        var image = Node.FindDeep(WeaponImageName);
        weapon = image?.Get<UiImage>();
        if (image is not null)
            CommonAnimations.UpAndDownAnimation(image);
    }

    protected override void OnEnabled()
    {
        _answered = false;
        weaponId = WeaponTrial.Draw(App.Random);
        if (weapon is not null)
        {
            // The large picture reads best at this size.
            weapon.Sprite = weaponId > 0 ? ResourceHelper.LoadWeaponSprite(weaponId, 1) : null;
            // With no weapon drawn, or no sprite found for it, the image turns clear instead of
            // showing as a blank white square.
            weapon.Color = weapon.Sprite is null ? Engine.Graphics.Color.Clear : Engine.Graphics.Color.White;
        }
        if (noThankBut is { } refusal)
        {
            var button = refusal.Get<UiButton>();
            // Scaling to zero only hides the button, so clicks are switched off as well. They come
            // back when the pop starts, at 1.5 s, not when it ends at 1.8 s.
            button.Interactable = false;
            refusal.LocalScale = System.Numerics.Vector2.Zero;
            refusal
                .ScaleTo(1f, RefusalPopTime)
                .SetDelay(RefusalDelay)
                .OnStart(() => button.Interactable = true)
                .SetOwner(refusal);
        }
        if (UIPanelSwitch.instan is { } hub)
            hub.preSwitchMenuName = UITool.ContinuedLifeMenuPanel;
        ContinueAnswer.SendShown();
    }

    public void TryWeaponEvent()
    {
        // _answered is only tested here, not set: until the video finishes, the player can still
        // refuse.
        if (_answered || !G.adManager.CheckAdAvailable())
            return;
        G.adManager.ShowRewardedAd(ContinueAnswer.VideoPlace, OnFinishAd, OnFinishClosed);
        ContinueAnswer.SendContinueClick();
    }

    public void RefuseTryWeaponEvent()
    {
        if (_answered)
            return;
        // Set before the event goes out, so that a listener that leads back here finds the offer
        // already answered.
        _answered = true;
        EventManager.TriggerEvent(EVENT_TYPE.OnGameGiveUp, UITool.ContinuedLifeTryMenuPanel);
        OnRefuseContinueTry();
        ContinueAnswer.SendRefusal();
    }

    public void OnFinishAd(object? _)
    {
        if (_answered)
            return;
        // Set ahead of the delay, so that a refusal pressed during the wait has no effect.
        _answered = true;
        App.Tweens.Delay(
            ContinueAnswer.ContinueDelay,
            () =>
            {
                // The loan begins before the level goes on. GoOn gets no delay because the wait
                // has already been spent here; without a hub the level still goes on, only without
                // the loan.
                if (UIPanelSwitch.instan is { } hub)
                    WeaponTrial.BeginContinueTrial(hub, weaponId);
                ContinueAnswer.GoOn(UITool.ContinuedLifeTryMenuPanel, delay: 0f);
            }
        );
    }

    /// <summary>A video cut short changes nothing: the player may try again or refuse.</summary>
    public void OnFinishClosed(object? _) { }

    public void OnRefuseContinueTry() => ContinueAnswer.Leave(UITool.ContinuedLifeTryMenuPanel);
}
