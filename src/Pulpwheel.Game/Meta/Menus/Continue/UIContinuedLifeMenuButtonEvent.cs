using System.Collections;
using System.Globalization;
using Pulpwheel.Engine.Audio;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Menus.Continue;

/// <summary>
/// The plain continue offer after a miss: go on after a video (or once per won level for free), or give up, by a
/// tap or when the countdown runs out. The first answer is the only one.
/// </summary>
public sealed class UIContinuedLifeMenuButtonEvent : Component
{
    public const float CountdownSeconds = 7f;
    public const float RetryUnlockDelay = 0.03f;
    public const float PopDelay = 0.3f;
    public const float PopTime = 0.1f;
    public const float PulseDelay = 0.5f;
    public const float PulseTime = 1f;
    public const float PulseScale = 1.1f;
    public const string OrdinaryName = "Ordinary";
    public const string FreeName = "Free";

    public Node? continueButton;
    public UiText? countdownText;
    public AudioSource? sfx_countdown;
    public bool lockButton;

    /// <summary>Set by the first answer (continue, refusal or the countdown's end); every later one is ignored.</summary>
    private bool _answered;

    private static Global G => Global.Singleton;

    protected override void OnCreated()
    {
        // The refusal waits two seconds, so a tap meant for the field does not throw the offer away.
        Node.AddComponent<UIContinueGameAnimation>();
        continueButton = Node.FindDeep("ContinueButton");
    }

    protected override void OnEnabled()
    {
        lockButton = false;
        _answered = false;
        var hub = UIPanelSwitch.instan;
        if (continueButton is { } button)
        {
            button.LocalScale = System.Numerics.Vector2.Zero;
            button.ScaleTo(1f, PopTime).SetEase(Ease.OutBack).SetDelay(PopDelay).SetOwner(button);
            button
                .ScaleTo(PulseScale, PulseTime)
                .SetEase(Ease.InOutSine)
                .SetDelay(PopDelay + PopTime + PulseDelay)
                .SetLoops(-1, LoopType.Yoyo)
                .SetOwner(button);
            var free = hub?.isFreeContinue ?? false;
            button.Child(FreeName).SetActive(free);
            button.Child(OrdinaryName).SetActive(!free);
        }
        StartRoutine(CountDown());
        if (hub is not null)
        {
            hub.preSwitchMenuName = UITool.ContinuedLifeMenuPanel;
            hub.isFreeContinue = false;
        }
        sfx_countdown = G.audioManager.PlaySFX(AUDIO_SFX.CONTINUE_COUNTDOWN, newAgent: true);
        ContinueAnswer.SendShown();
    }

    protected override void OnDisabled()
    {
        if (sfx_countdown is not null)
        {
            sfx_countdown.Stop();
            PrefabPoolManager.Singleton.DespawnObject(sfx_countdown.Node, PREFAB_TYPE.AUDIO);
            sfx_countdown = null;
        }
        continueButton?.KillTweens();
    }

    /// <summary>The continue after a video.</summary>
    public void ReceiveLifeButtonEvent()
    {
        if (lockButton || _answered || !G.adManager.CheckAdAvailable())
            return;
        PauseAllCDAni();
        G.adManager.ShowRewardedAd(ContinueAnswer.VideoPlace, OnFinishAd, OnFinishClosed);
        ContinueAnswer.SendContinueClick();
        var data = G.saveManager.playerData;
        if (data.firstContinue != 0)
            return;
        G.socialAndStats.SetParam("level_name", data.level.GetString());
        G.socialAndStats.OnEvent("new_game_continue");
        data.firstContinue = 1;
        G.saveManager.SaveData();
    }

    /// <summary>The continue itself: the free face's tap, and the end of a watched video.</summary>
    public void ReceiveLifeBtnEvent()
    {
        if (_answered)
            return;
        _answered = true;
        lockButton = true;
        ContinueAnswer.GoOn(UITool.ContinuedLifeMenuPanel);
    }

    public void RefuseLifeButtonEvent()
    {
        if (lockButton || _answered)
            return;
        _answered = true;
        lockButton = true;
        EventManager.TriggerEvent(EVENT_TYPE.OnGameGiveUp, UITool.ContinuedLifeMenuPanel);
        OnGameGiveUp();
        G.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        ContinueAnswer.SendRefusal();
        G.socialAndStats.OnLevelEnd(false, false);
    }

    public void OnFinishAd(object? _) => ReceiveLifeBtnEvent();

    public void OnFinishClosed(object? _) => App.Tweens.Delay(RetryUnlockDelay, ResumePlayAllCDAni).SetOwner(Node);

    public void PauseAllCDAni()
    {
        lockButton = true;
        sfx_countdown?.Pause();
    }

    public void ResumePlayAllCDAni()
    {
        if (_answered)
            return;
        lockButton = false;
        sfx_countdown?.Play();
    }

    /// <summary>Gives up by itself after seven seconds of unlocked time; time spent in a video does not count.</summary>
    public IEnumerator CountDown()
    {
        var elapsed = 0f;
        ShowSecondsLeft(elapsed);
        yield return null;
        while (true)
        {
            if (!lockButton)
                elapsed += App.Clock.DeltaTime;
            ShowSecondsLeft(elapsed);
            if (elapsed >= CountdownSeconds && !_answered)
            {
                _answered = true;
                lockButton = true;
                EventManager.TriggerEvent(EVENT_TYPE.OnGameGiveUp, UITool.ContinuedLifeMenuPanel);
                OnGameGiveUp();
                yield break;
            }
            yield return null;
        }
    }

    public void OnGameGiveUp() => ContinueAnswer.Leave(UITool.ContinuedLifeMenuPanel);

    private void ShowSecondsLeft(float elapsed)
    {
        if (countdownText is not null)
            countdownText.Text = ((int)MathF.Ceiling(CountdownSeconds - elapsed)).ToString(
                CultureInfo.InvariantCulture
            );
    }
}
