using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Modes.Football.Screens;

namespace Pulpwheel.Game.Modes.Football;

// A run from its start to its end: the start, the continue, the end on the result, a give-up and a quit.
public sealed partial class FIFAGameManager
{
    public const float ResumeAfterVideo = 0.5f;

    private List<ScorePass> _scorePasses = [];

    /// <summary>The steps in which the last run's score was added, handed out once to the result that shows them.</summary>
    public List<ScorePass> TakeScorePasses()
    {
        var passes = _scorePasses;
        _scorePasses = [];
        return passes;
    }

    public override void OnStartGame(object? _)
    {
        mInMiss = false;
        ResetTime();
        mFIFAContinueGame = false;
        FIFAUIGame?.UpdateGameTime(mGameTime);
        FIFAUIGame?.UpdateTimeBar(1f);
        score = new FakeInt(0);
        fail = false;
        skill.ClearEnergy();
        EventManager.TriggerEvent(EVENT_TYPE.OnGameLifeRecharge, null);
        EventManager.TriggerEvent(EVENT_TYPE.OnLevelScoreChange, 0);
        bottom?.SetActive(true);
        juicer?.ClearJuices();
        ResetGame();
    }

    public override void ResetGame()
    {
        NewRun();
        ShotRecord.Clear();
        // A run starts with the skill charged.
        SetUpChargedBoard(GetWeaponID());
        Later(
            StartDelay,
            () =>
            {
                SetGameStatus(GAME_STATUS.START);
                if (!pieceManager.IsInBonus)
                    pieceManager.LoadPiece();
                Global.Singleton.audioManager.PlaySFX(FootballSounds.Whistle);
                Global.Singleton.socialAndStats.OnEnterGame();
            }
        );
        knifeManager.CreateKnife(true, false);
        EventManager.TriggerEvent(EVENT_TYPE.OnLevelScoreChange, score.GetValue());
    }

    /// <summary>The run is over: the result comes in, and once it covers the pitch the board is cleared.</summary>
    public void GotoGameOver()
    {
        if (gameStatus == GAME_STATUS.WIN)
            return;
        SetGameStatus(GAME_STATUS.WIN);
        // The run counts the moment it ends: the result only shows what is already kept.
        _scorePasses = FIFARewards.Settle(score.GetValue());
        // A run played to its end counts as a level won for the daily tasks and the badges.
        EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishLevel, null);
        FIFAUIManager.Instance?.GameToResult();
        Later(
            FailDelay,
            () =>
            {
                ItemLabel?.SetActive(false);
                bonusLevel?.DoGameOut();
                ClearGameBoard();
                pieceManager.OnGameFailed(pieceManager.index);
            }
        );
    }

    /// <summary>The result is up: nothing of the run stays on the pitch.</summary>
    public void OnGameEndCheckBonus(object? _)
    {
        ClearGameBoard();
        pieceManager.ClearPieces();
    }

    /// <summary>The video was watched: more time, and half a second later play goes on where it stood.</summary>
    public override void OnGameContinue(object? _)
    {
        mGameTime += _ is float more ? more : FIFAConfig.ContinueAdTime;
        SetGameStatus(GAME_STATUS.PAUSED);
        Later(
            ResumeAfterVideo,
            () =>
            {
                EventManager.TriggerEvent(EVENT_TYPE.OnGameResume, null);
                RestartGame();
                bottom?.SetActive(true);
                if (!pieceManager.IsInBonus)
                    pieceManager.ContinueGame();
                skill.ShowHideUI(true);
            }
        );
    }

    public void RestartGame()
    {
        SetGameStatus(GAME_STATUS.START);
        skill.RefreshUI(null);
        knifeManager.CreateKnife(false, false);
        CheckGameWin();
    }

    /// <summary>Given up from the run panel: nothing of the run is kept, and no best score is written.</summary>
    public override void OnGameGiveUp(object? _)
    {
        NewRun();
        fail = true;
        pieceManager.ClearPieces();
    }

    public override void OnGameQuit(object? _)
    {
        if (gameStatus != GAME_STATUS.WIN)
        {
            fail = true;
            score = new FakeInt(0);
            skill.ClearEnergy();
            SetGameStatus(GAME_STATUS.FAIL);
        }
        NewRun();
        touchLock = false;
        ClearGameBoard();
        pieceManager.ClearPieces();
        EventManager.TriggerEvent(EVENT_TYPE.OnLevelProgressChange, 0f);
    }

    public override void OnGameFinishPiece(object? _)
    {
        if (gameStatus != GAME_STATUS.WAIT_PIECE_CHANGE)
            return;
        skill.ShowHideUI(true);
        juicer?.InitPiece();
        pieceManager.LoadPiece();
        Global.Singleton.socialAndStats.OnSubLevelStart();
        SetGameStatus(GAME_STATUS.START);
        knifeManager.OnGameFinishPiece();
    }

    /// <summary>A throw that cut nothing: throwing is locked for two seconds behind a draining mask.</summary>
    public override void OnKnifeMiss()
    {
        if (gameStatus != GAME_STATUS.START || pieceManager.IsInBonus || mGameTime <= 0)
            return;
        mInMiss = true;
        gameUI?.ShowDead();
        var run = RunId;
        if (gameUI?.CDMask is UiImage image)
        {
            image.Node.SetActive(true);
            image.FillAmount = 1f;
            image
                .FillTo(0f, MissLockTime)
                .OnComplete(() =>
                {
                    image.Node.SetActive(false);
                    if (run == RunId)
                        mInMiss = false;
                })
                .SetOwner(image.Node);
        }
        else
            Later(MissLockTime, () => mInMiss = false);
        // Like the Challenge, a miss here is no ring lost: the level analytics count nothing.
        Global.Singleton.socialAndStats.OnKnifeMiss(true);
    }
}
