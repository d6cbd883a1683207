using System.Collections;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Loop;

namespace Pulpwheel.Game.Gameplay.Bonus;

// One bonus from its intro to its payout. Each step that waits remembers the bonus it belongs to; a quit or a new
// start moves on to another, so a step left over from an ended bonus does nothing.
public partial class BonusLevel
{
    public const float IntroLength = 2.5f;
    public const float TitleDelay = 1.78f;
    public const float TossDelayMin = 0.06f;
    public const float TossDelayMax = 0.16f;

    /// <summary>From the end of the time to the glass of juice, and from the glass to the payout.</summary>
    public const float WindDownTime = 1f;
    public const float PayoutDelay = 2.3f;

    public const string Title = "CRAZY LEVEL";

    /// <summary>Where a bonus stands: its intro, the tossing, the second after the time, the won glass.</summary>
    private enum Phase
    {
        Idle,
        Intro,
        Tossing,
        WindDown,
        Won,
    }

    private Phase _phase;

    // The bonus now running, and the toss chain now running; a step of another does nothing.
    private int _run;
    private int _chain;

    // Coins of a finished bonus that no payout screen has taken on yet.
    private int _owed;

    /// <summary>A bonus is under way: from its start to its payout.</summary>
    public bool IsRunning => _phase != Phase.Idle;

    public virtual void OnStartGame(object? pram)
    {
        mIsGamePause = false;
        BindScreen();
        if (!IsBonus())
        {
            ShowLevelParts(true);
            return;
        }
        // A start over a bonus still running ends that one first: one chain, one timer, one end.
        if (IsRunning)
            DoGameOut();
        _run++;
        _phase = Phase.Intro;
        PlayIntro();
        Later(TitleDelay, ShowTitle);
        Later(
            IntroLength,
            () =>
            {
                enterAnimation?.SetActive(false);
                StartLoop();
            }
        );
        ResetScreen();
        cutCount.SetValue(0);
        showCount = 0;
        lastClick = 0;
        G.socialAndStats.OnEvent("award_level_show");
    }

    /// <summary>The tossing and its timer begin; while paused they wait for the resume.</summary>
    public virtual void StartLoop()
    {
        _phase = Phase.Tossing;
        timer = 0;
        if (mIsGamePause)
            return;
        loop = true;
        StartTossing();
        StartTimer(bonusTime);
    }

    public virtual void StopLoop()
    {
        loop = false;
        _chain++;
    }

    /// <summary>One fruit now and the next a moment later, for as long as the chain it belongs to runs.</summary>
    public void TossLoop()
    {
        if (!loop)
            return;
        CreateFruitNew();
        var chain = _chain;
        Later(
            App.Random.Range(TossDelayMin, TossDelayMax),
            () =>
            {
                if (chain == _chain)
                    TossLoop();
            }
        );
    }

    private void StartTossing()
    {
        _chain++;
        TossLoop();
    }

    private void StartTimer(float seconds)
    {
        StopRoutine(loopRoutine);
        loopRoutine = StartRoutine(GameOver(seconds));
    }

    /// <summary>The time of the bonus: when it is up the tossing stops and, a second later, the juice is made.</summary>
    public IEnumerator GameOver(float time)
    {
        yield return Wait.Seconds(time);
        loopRoutine = null;
        StopLoop();
        lineEffect?.SetActive(false);
        ShowTimeUp();
        G.socialAndStats.OnBonusLevelFinish(cutCount.GetValue());
        _phase = Phase.WindDown;
        gameOverTween = Later(WindDownTime, Win);
    }

    private void Win()
    {
        _phase = Phase.Won;
        var loopManager = G.gameManager;
        loopManager?.juicer?.CreateJuice(false);
        loopManager?.SetGameStatus(GAME_STATUS.WIN);
        ShowBar(false);
        tapAnimation?.SetActive(false);
        gameOverTween = Later(PayoutDelay, Finish);
    }

    private void Finish()
    {
        _phase = Phase.Idle;
        if (gameScore is not null)
        {
            gameScore.Text = "";
            gameScore.Node.SetActive(true);
        }
        var loopManager = G.gameManager;
        loopManager?.ClearGameBoard();
        loopManager?.pieceManager.ClearPieces();
        _owed = cutCount.GetValue();
        EventManager.TriggerEvent(EVENT_TYPE.OnBonusLevelFinish, cutCount.GetValue());
        loopManager?.juicer?.ClearJuices();
        G.saveManager.playerData.bonusPassed = 1;
        G.saveManager.SaveData();
        coinBg?.SetActive(false);
        timeUp?.SetActive(false);
    }

    /// <summary>The payout screen has opened and answers for the coins from now on.</summary>
    public void HandOverPayout() => _owed = 0;

    // The bonus is stored as played before its coins are paid: a game closed before the payout screen opens
    // still pays the single amount.
    protected override void OnQuit()
    {
        if (_owed <= 0)
            return;
        G.saveManager.ChangeCoin(_owed, "unknown");
        _owed = 0;
    }

    private Tween Later(float seconds, Action step)
    {
        var run = _run;
        return App
            .Tweens.Delay(
                seconds,
                () =>
                {
                    if (run == _run)
                        step();
                }
            )
            .SetOwner(Node);
    }
}
