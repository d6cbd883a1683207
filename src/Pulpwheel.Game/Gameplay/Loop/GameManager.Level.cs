using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Gameplay.Loop;

// Starting a level: the rings are built hidden, the weapon pops in, and half a second later play begins.
public partial class GameManager
{
    public const float StartDelay = 0.5f;

    public virtual void OnStartGame(object? _)
    {
        OpeningTryWeapon();
        if (fail)
        {
            score = new FakeInt(0);
            fail = false;
            skill.ClearEnergy();
            EventManager.TriggerEvent(EVENT_TYPE.OnGameLifeRecharge, null);
        }
        bottom?.SetActive(true);
        pieceManager.pieceRoot.SetActive(true);
        ShotRecord.Clear();
        Global.Singleton.socialAndStats.OnLevelStart(continueGame);
        ResetGame();
    }

    /// <summary>
    /// A mode's fresh board: weapons and rings of the last run gone, the mode's weapon in hand with its skill
    /// charged, the rings of the run built hidden, the progress at zero, waiting for the start.
    /// </summary>
    protected void SetUpChargedBoard(int weaponId)
    {
        knifeManager.ClearKnifies();
        pieceManager.ClearPieces();
        pieceManager.pieceRoot.SetActive(true);
        EventManager.TriggerEvent(EVENT_TYPE.OnChangeWeapon, weaponId);
        AddSkillEnergy(weaponId);
        touchLock = false;
        SetGameStatus(GAME_STATUS.WAIT_TO_START);
        pieceManager.Init();
        juicer?.InitPiece();
        EventManager.TriggerEvent(EVENT_TYPE.OnLevelProgressChange, 0f);
    }

    public virtual void ResetGame()
    {
        touchLock = false;
        if (continueGame)
        {
            continueGame = false;
            pieceManager.ContinueGame();
            Global.Singleton.socialAndStats.OnSubLevelStart();
        }
        else
        {
            NewRun();
            SetGameStatus(GAME_STATUS.WAIT_TO_START);
            knifeManager.ClearKnifies();
            pieceManager.ClearPieces();
            pieceManager.Init();
            juicer?.ClearJuices();
            juicer?.InitPiece();
            EventManager.TriggerEvent(EVENT_TYPE.OnLevelProgressChange, 0f);
            Later(StartDelay, DelayedStart);
            knifeManager.CreateKnife(true, true);
        }
        EventManager.TriggerEvent(EVENT_TYPE.OnLevelScoreChange, score.GetValue());
    }

    private void DelayedStart()
    {
        SetGameStatus(GAME_STATUS.START);
        // A level that opens with its bonus keeps its rings waiting until the bonus is played.
        if (!IsBonusLevelRunning)
            pieceManager.LoadPiece();
        var stats = Global.Singleton.socialAndStats;
        stats.OnSubLevelStart();
        ShowTutorial();
        stats.OnEnterGame();
    }

    /// <summary>The saved progress of a won level: its juice, the next level number, and the save.</summary>
    public virtual void OnPassLevel()
    {
        var global = Global.Singleton;
        var save = global.saveManager;
        var data = save.playerData;
        if (data.bonusPassed == 1)
            data.bonusPassed = 0;
        var won = data.level.GetValue();
        if (juicer is not null)
        {
            while (data.juices.Count < (won - 1) % 4)
                data.juices.Add(juicer.RandomFinishJuice());
            data.juices.Add(juicer.currentJuice);
        }
        data.level.SetValue(won + 1);
        save.SaveData();
        global.configManager.PreloadLevel(1);
        global.socialAndStats.Data.SubLevelDead?.Clear();
        global.socialAndStats.Data.PassSubLevel = 0;
    }
}
