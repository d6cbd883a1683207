/*
 * Offers to prolong a run whose time is up and turns the answer into an event. Showing the panel
 * pauses the game, resets the lock and starts the CountDown routine with its sound. A watched
 * video raises OnGameContinue, which FIFAUIManager answers by switching back to the run; a refusal
 * or a run-out countdown raises OnGameGiveUp and then asks the game manager for game over. The
 * buttons, the routine and the video callbacks share lockButton.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Audio;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>
/// Time's up, the first time in a run: sixty more seconds for a video, or the result. Seven seconds without an
/// answer count as a refusal; time spent in a video does not count. The first answer is the only one.
/// </summary>
public sealed class FIFAUIContinue : FIFAUIBase
{
    public const string PanelName = "FIFAContinuePanel";
    public const string VideoName = "FIFAVideoButton";
    public const string VideoPlace = "sp-16";
    public const float CountdownSeconds = 7f;
    public const float RetryUnlockDelay = 0.03f;
    public const float ContinueDelay = 0.1f;
    public const float PopDelay = 0.3f;
    public const float PopTime = 0.1f;
    public const float PulseDelay = 0.5f;
    public const float PulseTime = 1f;
    public const float PulseScale = 1.1f;

    public Node? CancelBtn;
    public UiText? CountdownText;
    /// <summary>
    /// Does two jobs: while true, both buttons ignore taps and CountDown adds no time.
    /// </summary>
    public bool lockButton;
    public AudioSource? sfx_countdown;
    public Node? juiceAnimation;

    public override void OnCreate()
    {
        base.OnCreate();
        Node.AddComponent<UIContinueGameAnimation>();
    }

    protected override void OnEnabled()
    {
        EventManager.TriggerEvent(EVENT_TYPE.OnGamePause, null);
        // The panel is reused, and a refusal or a run-out countdown leaves the lock set, so each
        // showing has to clear it.
        lockButton = false;
        FIFAUIManager.Dress(counters: false, FIFAUIGame.PitchBackground);
        if (CancelBtn is { } button)
        {
            button.KillTweens();
            button.LocalScale = Vector2.Zero;
            button.ScaleTo(1f, PopTime).SetEase(Ease.OutBack).SetDelay(PopDelay).SetOwner(button);
            // The pulse waits until the pop is over: 0.3 + 0.1 + 0.5 = 0.9 seconds after showing,
            // then one second up to 1.1 and one second back, without end. Starting it earlier
            // would have two tweens setting the same scale.
            button
                .ScaleTo(PulseScale, PulseTime)
                .SetEase(Ease.InOutSine)
                .SetDelay(PopDelay + PopTime + PulseDelay)
                .SetLoops(-1, LoopType.Yoyo)
                .SetOwner(button);
        }
        StartRoutine(CountDown());
        sfx_countdown = G.audioManager.PlaySFX(AUDIO_SFX.CONTINUE_COUNTDOWN, newAgent: true);
        if (juiceAnimation is { } clock)
        {
            // A punch cut short may leave the clock at an odd scale, so it goes back to one before
            // the next punch starts.
            clock.KillTweens();
            clock.LocalScale = Vector2.One;
            clock.PunchScale(new Vector2(0.25f), 0.6f).SetDelay(0.1f).SetOwner(clock);
        }
        G.socialAndStats.OnEvent("WorldCup_continue_click");
    }

    protected override void OnDisabled()
    {
        if (sfx_countdown is not null)
        {
            // The source goes back to the pool, so the reference is dropped too; a later pause or
            // resume would otherwise act on a source that may be playing another sound.
            sfx_countdown.Stop();
            PrefabPoolManager.Singleton.DespawnObject(sfx_countdown.Node, PREFAB_TYPE.AUDIO);
            sfx_countdown = null;
        }
        // The pulse loops forever and has to be ended by hand.
        CancelBtn?.KillTweens();
    }

    public void OnAdBtnClick()
    {
        if (lockButton)
            return;
        Click();
        // With no video at hand the lock stays open and the countdown runs on, so the player can
        // still refuse or try again.
        if (!G.adManager.CheckAdAvailable())
            return;
        // Locks before the video is asked for, so its callbacks find the countdown already
        // stopped.
        PauseAllCDAni();
        G.adManager.ShowRewardedAd(VideoPlace, OnFinishAd, OnFinishClosed);
        G.socialAndStats.OnEvent("WorldCup_60s_click");
    }

    /// <summary>The video was watched: sixty more seconds.</summary>
    public void OnFinishAd(object? _) =>
        App
            .Tweens.Delay(
                ContinueDelay,
                () => EventManager.TriggerEvent(EVENT_TYPE.OnGameContinue, FIFAConfig.ContinueAdTime),
                realTime: true
            )
            .SetOwner(Node);

    /// <summary>
    /// Lifts the lock after 0.03 seconds of real time. The elapsed time lives in the routine, so
    /// the countdown goes on from where it stopped.
    /// </summary>
    public void OnFinishClosed(object? _) =>
        App.Tweens.Delay(RetryUnlockDelay, ResumePlayAllCDAni, realTime: true).SetOwner(Node);

    public void OnCancelClick()
    {
        if (lockButton)
            return;
        Click();
        lockButton = true;
        // The event must come before OnGameGiveUp. FIFAUIManager answers it with a switch to the
        // home, and a switch started before the cover is full replaces the previous one; raised
        // last, it would replace a switch begun by GotoGameOver.
        EventManager.TriggerEvent(EVENT_TYPE.OnGameGiveUp, Node.Name);
        OnGameGiveUp();
        G.socialAndStats.OnEvent("WorldCup_nothank_click");
    }

    public void PauseAllCDAni()
    {
        lockButton = true;
        sfx_countdown?.Pause();
    }

    public void ResumePlayAllCDAni()
    {
        lockButton = false;
        sfx_countdown?.Play();
    }

    /// <summary>The offer is refused: it goes at once and the run ends on the result.</summary>
    public void OnGameGiveUp()
    {
        // Hidden directly, because a switch that replaces the one from this panel would no longer
        // hide it.
        Node.SetActive(false);
        Football?.GotoGameOver();
    }

    public IEnumerator CountDown()
    {
        var elapsed = 0f;
        ShowSecondsLeft(elapsed);
        yield return null;
        while (true)
        {
            if (!lockButton)
                elapsed += App.Clock.DeltaTime;
            // Shown before the limit is checked, so the last step is drawn before the panel goes.
            ShowSecondsLeft(elapsed);
            if (elapsed >= CountdownSeconds)
            {
                lockButton = true;
                EventManager.TriggerEvent(EVENT_TYPE.OnGameGiveUp, Node.Name);
                OnGameGiveUp();
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// Rounds up, so a second stays on show until it is used up: 0.4 elapsed gives 6.6 and shows 7,
    /// 6.2 gives 0.8 and shows 1, and exactly 7 shows 0.
    /// </summary>
    private void ShowSecondsLeft(float elapsed)
    {
        if (CountdownText is not null)
            CountdownText.Text = ((int)MathF.Ceiling(CountdownSeconds - elapsed)).ToString(
                CultureInfo.InvariantCulture
            );
    }
}
