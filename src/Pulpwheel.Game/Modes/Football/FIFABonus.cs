using System.Collections;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Bonus;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Modes.Football.Screens;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Game.Modes.Football;

/// <summary>
/// The crazy level of a football run: after every seventh ring, the bonus level's nine seconds of tossed fruit
/// instead of a ring, with its timer bar on the run panel. Its fruit score like any football fruit and it pays
/// nothing of its own: its end hands the run back to the rings.
/// </summary>
public sealed class FIFABonus : BonusLevel
{
    public const string CrazyKey = "fifa_crazy_level";

    /// <summary>The tap hint stays hidden from the end of the tossing until the next crazy level.</summary>
    public bool mHideGuide;

    public UiSlider? LevelProgressSlider;
    public UiText? LevelText;

    /// <summary>The run panel's box with the timer bar, out while a crazy level runs.</summary>
    public Node? UILevel;

    private static GameManager? RunLoop => Global.Singleton.gameManager;

    protected override (EVENT_TYPE Type, Action<object?> Listener)[] Listeners() =>
        [
            (EVENT_TYPE.OnFIFABonusStart, OnStartBonus),
            (EVENT_TYPE.OnGameQuit, OnGameQuit),
            (EVENT_TYPE.OnGameGiveUp, OnGameQuit),
            (EVENT_TYPE.OnGamePause, OnGamePause),
            (EVENT_TYPE.OnGameResume, OnGameResume),
            (EVENT_TYPE.OnFruitCut, OnFruitCut),
            (EVENT_TYPE.OnGameEndCheckBonus, OnGameEndCheckBonus),
        ];

    /// <summary>The football piece manager decides when the run is in its crazy level.</summary>
    public override bool IsBonus() => RunLoop?.pieceManager.IsInBonus == true;

    // The run starts its crazy level by its own event, never at the start of a game.
    public override void OnStartGame(object? pram) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The bar, its label, the banner and the hint are parts of the run panel.
        if (FIFAUIManager.Instance?.uiGame is { } ui)
        {
            LevelText ??= ui.CrazyText;
            UILevel ??= ui.CrazyLevel;
            enterAnimation ??= ui.CrazyBanner;
            tapAnimation ??= ui.TapHint;
            levelImage ??= ui.CrazyBar;
        }
        progressImg = LevelProgressSlider;
        progressText = LevelText;
        CreateLevelImageAndTip();
    }

    // The run panel is the crazy level's screen; the normal game's in-level screen is none of its business.
    protected override void OnStarted() { }

    // A run left in the middle of a crazy level leaves nothing of it behind.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        DoGameOut();
    }

    public void OnStartBonus(object? pram)
    {
        mIsGamePause = false;
        if (!IsBonus())
            return;
        mHideGuide = false;
        UILevel?.SetActive(false);
        BeginRun();
    }

    protected override void ShowTitle()
    {
        base.ShowTitle();
        if (LevelText is not null)
            LevelText.Text = Global.Singleton.langManager.GetTranslation(CrazyKey);
        UILevel?.SetActive(true);
    }

    public override void StartLoop()
    {
        if (BeginTossing())
            Toss(FIFAGameOver(bonusTime));
    }

    public override void StopLoop()
    {
        base.StopLoop();
        mHideGuide = true;
        UILevel?.SetActive(false);
    }

    // The continue offer stops the run's clock: the crazy level's own steps, from its intro to its end, wait with it,
    // so a continue taken at any moment goes on from there and the level ends once.
    public override void OnGamePause(object? pram)
    {
        if (!mIsGamePause && IsRunning)
            HoldSteps(true);
        base.OnGamePause(pram);
    }

    public override void OnGameResume(object? pram)
    {
        if (mIsGamePause && IsRunning)
            HoldSteps(false);
        if (ResumeRun())
            Toss(FIFAGameOver(TimeLeft));
    }

    private void HoldSteps(bool hold)
    {
        if (hold)
        {
            App.Tweens.Pause(this);
            enterAnimation?.PauseTweens();
        }
        else
        {
            App.Tweens.Play(this);
            enterAnimation?.PlayTweens();
        }
    }

    public override void UpdateBonusGuide()
    {
        if (mHideGuide && IsRunning && RunLoop?.gameStatus == GAME_STATUS.START)
        {
            tapAnimation?.SetActive(false);
            lastClick = 0;
            return;
        }
        base.UpdateBonusGuide();
    }

    /// <summary>The time of the crazy level: the tossing stops, the juice of its grade comes, then the rings.</summary>
    public IEnumerator FIFAGameOver(float time)
    {
        yield return Wait.Seconds(time);
        loopRoutine = null;
        StopLoop();
        lineEffect?.SetActive(false);
        Phase = BonusPhase.WindDown;
        gameOverTween = Later(WindDownTime, ShowJuice);
    }

    private void ShowJuice()
    {
        Phase = BonusPhase.Won;
        RunLoop?.juicer?.CreateJuice(false);
        // The football clock stands still while the juice shows.
        RunLoop?.SetGameStatus(GAME_STATUS.WAIT_PIECE_CHANGE);
        ShowBar(false);
        tapAnimation?.SetActive(false);
        gameOverTween = Later(PayoutDelay, End);
    }

    private void End()
    {
        Phase = BonusPhase.Idle;
        RunLoop?.juicer?.ClearJuices();
        EventManager.TriggerEvent(EVENT_TYPE.OnFIFABonusEnd, null);
    }

    /// <summary>The result panel takes over: the fruit still falling go back to the stock.</summary>
    public void OnGameEndCheckBonus(object? param)
    {
        for (var i = fruits.Count - 1; i >= 0; i--)
        {
            Recycle(fruits[i]);
            fruits.RemoveAt(i);
        }
        tapAnimation?.SetActive(false);
    }
}
