using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Gameplay.Loop;

// A ring is cleared a moment after its last cut; the next comes 1.5 s later, or after the last one the level is won.
public partial class GameManager
{
    public const float ClearDelay = 0.1f;
    public const float NextRingDelay = 1.5f;
    public const float WinDelay = 3f;

    public void OnFruitCut(object? _)
    {
        if (gameStatus == GAME_STATUS.START && pieceManager.CheckCurrentPieceFinished())
            Later(ClearDelay, CheckGameWin);
    }

    public virtual void CheckGameWin()
    {
        if (gameStatus != GAME_STATUS.START || !pieceManager.CheckCurrentPieceFinished())
            return;
        // The status changes first: the weapons still in flight end their shots as they are cleared, and those
        // shots must find the ring already done rather than clear it a second time.
        SetGameStatus(GAME_STATUS.WAIT_PIECE_CHANGE);
        knifeManager.ClearKnifies();
        skill.HideBoard();
        var stats = Global.Singleton.socialAndStats;
        stats.OnSubLevelEnd(true, pieceManager.index);
        pieceManager.OnFinishPiece();
        var last = pieceManager.FinishRound();
        juicer?.CreateJuice(!last);
        if (!last)
        {
            Later(NextRingDelay, () => EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishPiece, null));
            return;
        }
        pieceManager.ClearPieces();
        SetGameStatus(GAME_STATUS.WIN);
        stats.OnLevelEnd(true, true);
        Later(WinDelay, FinishLevel);
    }

    private void FinishLevel()
    {
        OnPassLevel();
        ClearGameBoard();
        EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishLevel, null);
    }

    public virtual void OnGameFinishPiece(object? _)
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
}
