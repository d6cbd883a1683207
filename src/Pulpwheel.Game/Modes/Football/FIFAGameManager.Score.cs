/*
 * Turns knife hits into score and decides when a ring is done. OnKnifeHit hands each hit to
 * OnHitScore, which counts it for its throw in ShotRecord and pays through AddScore, then notes
 * which throw hit the ring first. CheckGameWin compares that throw's count with the ring's fruit
 * for the perfect bonus and, once the ring is finished, schedules the change to the next one.
 */
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Feedback;
using Pulpwheel.Game.Gameplay.Loop;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Game.Modes.Football;

// Scoring: the n-th fruit of a throw scores n, a football adds its points, and a ring cut whole by the first
// throw that hits it adds 30. Rings follow one another for as long as the clock runs.
public sealed partial class FIFAGameManager
{
    public const int PerfectBonus = 30;
    public const float RingChangeDelay = 2f;

    /// <summary>
    /// Cleared by OnRoundStart for each new ring, together with the first-hit marker.
    /// </summary>
    private bool _perfectPaid;

    private static readonly Vector2 Above = new(0, 1);
    private static readonly Vector2 Below = new(0, -1);

    public override void OnKnifeHit(int shot, Node other)
    {
        // A football already being cut is skipped, so its animation is not started again.
        if (other.GetComponent<FruitPart>() is { } fruit && FIFANode.On(fruit) is { mInCut: false } item)
            item.CutAnim();
        OnHitScore(shot, other);
        // -1 means the ring is still untouched; later throws leave the first one's number in
        // place.
        if (RoundFirstShootHitCount == -1)
            RoundFirstShootHitCount = shot;
    }

    /// <summary>
    /// For the third fruit of a throw, before is 2: the record becomes 3, the skill is fed with 3,
    /// and the score grows by 3 plus the football's points. The pop-up shows only the 3.
    /// </summary>
    public override void OnHitScore(int shot, Node target)
    {
        var item = target.GetComponent<FruitPart>() is { } fruit ? FIFANode.On(fruit) : null;
        var extra = item?.Score ?? 0;
        var before = GetHit(shot);
        ShotRecord[shot] = before + 1;
        GainSkillEnergy(shot, before + 1);
        AddScore(extra + before + 1);
        ShowScoreByText(before + 1, target);
        if (item is null)
            return;
        Global.Singleton.audioManager.PlaySFX(FootballSounds.Cheer);
        FinalCutEffect.ShowFIFAEffectScore(item.ItemIndex - 1, target, Above);
        FinalCutEffect.ShowFIFAEffectWenzi(item.ItemIndex - 1, target, Below);
    }

    public override void AddScore(int add)
    {
        score.Add(add);
        EventManager.TriggerEvent(EVENT_TYPE.OnLevelScoreChange, score.GetValue());
    }

    /// <summary>The rising "+n" of a cut; a fault here never undoes the hit.</summary>
    public void ShowScoreByText(int combo, Node? other)
    {
        if (other is null)
            return;
        App.Guard(
            () =>
            {
                // Without a canvas the pop-up is dropped, but the sound still plays.
                var popupCanvas = canvas ?? App.Scenes.Find("Canvas");
                if (popupCanvas is not null)
                    ScorePopup.Show(popupCanvas, other.Position, combo);
                Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.SCORE);
            },
            "score pop-up"
        );
    }

    /// <summary>
    /// Only acts in START, so once a ring has switched the status, further calls cannot schedule a
    /// second change.
    /// </summary>
    public override void CheckGameWin()
    {
        if (gameStatus != GAME_STATUS.START)
            return;
        var rings = pieceManager;
        // The index is tested before GetCurrentPiece is used. If GetFruitCount gives 5, the first
        // throw needs 5 recorded hits; with 4 and a later throw taking the last, nothing is paid.
        if (
            !_perfectPaid
            && RoundFirstShootHitCount != -1
            && rings.index < rings.pieces.Count
            && GetHit(RoundFirstShootHitCount) == rings.GetCurrentPiece().GetFruitCount()
        )
        {
            App.Log.Info(
                $"perfect ring: {GetHit(RoundFirstShootHitCount)} of {rings.GetCurrentPiece().GetFruitCount()}"
            );
            // The ring's last cut and that throw's end both check the ring: it pays once.
            _perfectPaid = true;
            AddScore(PerfectBonus);
            Global.Singleton.audioManager.PlaySFX(FootballSounds.Cheer);
            FinalCutEffect.ShowFIFAEffectScore(0, rings.pieceRoot, Above);
            FinalCutEffect.ShowFIFAEffectWenzi(2, rings.pieceRoot, Below);
        }
        if (!rings.CheckCurrentPieceFinished())
            return;
        // Leaving START also stops the run's clock, and OnGameFinishPiece ignores its event unless
        // it finds this status.
        SetGameStatus(GAME_STATUS.WAIT_PIECE_CHANGE);
        knifeManager.ClearKnifies();
        skill.HideBoard();
        Global.Singleton.socialAndStats.OnSubLevelEnd(true, rings.index);
        juicer?.CreateJuice(true);
        Later(
            RingChangeDelay,
            () =>
            {
                // The old ring is closed before the event, whose handler loads the next one.
                rings.OnFinishPiece();
                EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishPiece, null);
            }
        );
    }
}
