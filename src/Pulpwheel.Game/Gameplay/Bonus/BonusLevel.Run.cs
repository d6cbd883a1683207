using System.Collections;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Modes.ModeSwitch;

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

    /// <summary>Where the bonus stands; idle between bonuses.</summary>
    public BonusPhase Phase { get; protected set; }

    // The bonus now running, and the toss chain now running; a step of another does nothing.
    private int _run;
    private int _chain;

    // The intro has ended, perhaps during a pause: the tossing then begins at the resume.
    private bool _introOver;

    // Coins of a finished bonus that no payout screen has taken on yet.
    private int _owed;

    /// <summary>A bonus is under way: from its start to its payout.</summary>
    public bool IsRunning => Phase != BonusPhase.Idle;

    public virtual void OnStartGame(object? pram)
    {
        mIsGamePause = false;
        BindScreen();
        if (!IsBonus())
        {
            ShowLevelParts(true);
            return;
        }
        BeginRun();
        G.socialAndStats.OnEvent("award_level_show");
    }

    /// <summary>The intro of a new bonus, with its bar full and its counts at zero.</summary>
    protected void BeginRun()
    {
        // A start over a bonus still running ends that one first: one chain, one timer, one end.
        if (IsRunning)
            DoGameOut();
        _run++;
        Phase = BonusPhase.Intro;
        _introOver = false;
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
    }

    /// <summary>The tossing and its timer begin; while paused they wait for the resume.</summary>
    public virtual void StartLoop()
    {
        if (BeginTossing())
            Toss(GameOver(bonusTime));
    }

    public virtual void StopLoop()
    {
        loop = false;
        _chain++;
    }

    /// <summary>The intro is over: true when the tossing begins now, false when it waits for the resume.</summary>
    protected bool BeginTossing()
    {
        _introOver = true;
        if (mIsGamePause)
            return false;
        Phase = BonusPhase.Tossing;
        timer = 0;
        return true;
    }

    /// <summary>The fruit fly again, by one new chain, and <paramref name="timeUp"/> runs as the only timer.</summary>
    protected void Toss(IEnumerator timeUp)
    {
        loop = true;
        _chain++;
        TossLoop();
        StopRoutine(loopRoutine);
        loopRoutine = StartRoutine(timeUp);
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

    /// <summary>
    /// The wind-down and the payout run on delays, which outlive a switch to the Challenge or the football event;
    /// the loop in charge then is that mode's, which the bonus must not end or clear. It ends unpaid, as on a quit.
    /// </summary>
    private bool LeftForAnotherMode()
    {
        if (G.modeSwitch is not { nowMode: not GAME_MODE.NORMAL })
            return false;
        DoGameOut();
        return true;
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
        Phase = BonusPhase.WindDown;
        gameOverTween = Later(WindDownTime, Win);
    }

    private void Win()
    {
        if (LeftForAnotherMode())
            return;
        Phase = BonusPhase.Won;
        var loopManager = G.gameManager;
        loopManager?.juicer?.CreateJuice(false);
        loopManager?.SetGameStatus(GAME_STATUS.WIN);
        ShowBar(false);
        tapAnimation?.SetActive(false);
        gameOverTween = Later(PayoutDelay, Finish);
    }

    private void Finish()
    {
        if (LeftForAnotherMode())
            return;
        Phase = BonusPhase.Idle;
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

    /// <summary>A kind of bonus may mark the end of its time here; the bonus itself ends through its timer alone.</summary>
    public virtual void OnGameOver() { }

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

    /// <summary>
    /// A step of this bonus after a while; a quit or a new start before then drops it. The steps are keyed by the
    /// bonus, which may hold them all at once.
    /// </summary>
    protected Tween Later(float seconds, Action step)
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
            .SetOwner(Node)
            .SetId(this);
    }
}
