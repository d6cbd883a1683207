/*
 * Keeps the rings of one level in a list, with an index to the ring in play. Init fills the list
 * from the saved level's config, LoadPiece shows the ring at the index, and OnFinishPiece hides it
 * and steps the index on until FinishRound is true. From then on the index equals the count and no
 * ring is current, which is why showing, hiding and checking a ring test the index first.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Loop;

namespace Pulpwheel.Game.Gameplay.Pieces;

/// <summary>The rings of the level being played: built hidden at the level start, shown one at a time.</summary>
public class PieceManager : Component
{
    public Node pieceRoot = null!;
    public GameManager gameManager = null!;
    public int index;
    public List<Piece> pieces = [];
    public int passedLevel;
    public bool IsInBonus;

    public int GetPieceIndex => index;

    public List<Piece> GetPieces() => pieces;

    public int GetPassedLevel() => passedLevel;

    /// <summary>
    /// Has no range check: call it only while FinishRound is false, or the list throws.
    /// </summary>
    public Piece GetCurrentPiece() => pieces[index];

    protected override void OnCreated() => gameManager = Node.Get<GameManager>();

    /// <summary>Builds the rings of the saved level, hidden, under the ring root.</summary>
    public virtual void Init()
    {
        index = 0;
        // Empties only the list; destroying the ring nodes is the work of ClearPieces.
        pieces.Clear();
        var global = Global.Singleton;
        var level = global.saveManager.playerData.level.GetValue();
        foreach (var name in global.configManager.levelConfigs[level].pieces)
        {
            var ring = RingPrefabs.Instantiate(App, name);
            ring.SetActive(false);
            pieceRoot.AddChild(ring);
            pieces.Add(ring.Get<Piece>());
        }
    }

    public virtual void LoadPiece()
    {
        if (index < pieces.Count)
            pieces[index].Node.SetActive(true);
    }

    public virtual bool CheckCurrentPieceFinished() => index < pieces.Count && pieces[index].CheckFinished();

    public virtual void OnGameFailed(int piece)
    {
        HideCurrentPiece();
        EventManager.TriggerEvent(EVENT_TYPE.OnGameFailed, piece + 1);
    }

    public virtual void OnFinishPiece()
    {
        HideCurrentPiece();
        index++;
    }

    public virtual bool FinishRound() => index >= pieces.Count;

    public void HideCurrentPiece()
    {
        if (index < pieces.Count)
            pieces[index].Node.SetActive(false);
    }

    public float GetProgress()
    {
        if (pieces.Count == 0)
            return 0;
        var n = pieces.Count;
        var current = index < n ? pieces[index].GetProgress() : 0;
        // Finished rings count 1/n each and the current one adds its part: 4 rings, index 2 and
        // 0.5 done give 0.5 + 0.125 = 0.625.
        return (float)index / n + current / n;
    }

    public void ClearPieces()
    {
        foreach (var piece in pieces)
            piece.Node.Destroy();
        pieces.Clear();
        IsInBonus = false;
    }

    public void ContinueGame() => LoadPiece();
}
