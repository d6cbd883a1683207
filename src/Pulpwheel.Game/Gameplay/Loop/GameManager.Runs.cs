/*
 * Carries a run on after a miss, ends it by giving up or quitting, and blocks the tap during a
 * pause. A continue freezes the ring, grows its uncut fruit one after another and reaches
 * ResumeAfterContinue through Later, so a new run in between cancels the resume. Giving up and
 * quitting call NewRun to drop the steps still pending. Both also set fail, except when a won
 * level is quit, and fail makes the next OnStartGame zero the score and the skill energy.
 */
using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Fruit;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Game.Gameplay.Loop;

// The ways a run goes on or ends besides a won level: continue after a miss, give up, pause, quit.
public partial class GameManager
{
    public const float ContinueGrowDelay = 0.9f;
    public const float ContinueGrowStagger = 0.1f;
    public const float ContinueResumeDelay = 1.5f;
    private const float GrowBonus = 0.3f;
    private const float WatermelonGrowBonus = 0.2f;
    private const float GrowOvershoot = 0.6f;
    private const float GrowTime = 0.3f;
    private const float SettleTime = 0.15f;
    private const float GrowBurstHold = 1f;

    /// <summary>After a miss the player plays on: the ring's fruit left grow a little, and play resumes.</summary>
    public virtual void OnGameContinue(object? _)
    {
        // Set even when no ring is left to grow; ResetGame reads it to continue instead of
        // building a fresh board, then clears it.
        continueGame = true;
        if (pieceManager.index >= pieceManager.pieces.Count)
            return;
        var ring = pieceManager.GetCurrentPiece();
        // The ring must stand still here, because Grow places each burst only once, at the fruit's
        // present position.
        ring.pause = true;
        var grown = 0;
        foreach (var fruit in ring.fruits)
        {
            if (fruit.isRemoved)
                continue;
            Grow(fruit, ContinueGrowDelay + ContinueGrowStagger * grown);
            grown++;
        }
        SetGameStatus(GAME_STATUS.PAUSED);
        // With three fruit left, growth starts at 0.9, 1.0 and 1.1 s; the last settles at 1.55 s
        // and play resumes at 0.1 * 3 + 1.5 = 1.8 s.
        Later(ContinueGrowStagger * grown + ContinueResumeDelay, () => ResumeAfterContinue(ring));
    }

    private void Grow(FruitPart fruit, float delay)
    {
        var bonus = fruit.type == (int)FRUIT_TYPE.WATERMELON ? WatermelonGrowBonus : GrowBonus;
        // Measured from the configured scale, not the present one, so a second continue adds no
        // second bonus. A configured 1 swells to 1.9 and settles at 1.3; a watermelon reaches 1.8,
        // then 1.2.
        var size = fruit.Config.scale + bonus;
        // A ring of light bursts behind each fruit as it grows.
        var glow = FieldTemplates.Spawn(FieldTemplates.GrowBurst, PREFAB_TYPE.EFFECT);
        (fruit.Node.Parent ?? fruit.Node).AddChild(glow);
        glow.LocalScale = Vector2.One;
        glow.Position = fruit.Node.Position;
        // The burst's motion starts when it is switched on, so it stays off until this fruit's
        // delay is over.
        glow.SetActive(false);
        App.Tweens.Sequence()
            .AppendInterval(delay)
            .AppendCallback(() => glow.SetActive(true))
            .Append(fruit.Node.ScaleTo(new Vector2(size + GrowOvershoot), GrowTime))
            .Append(fruit.Node.ScaleTo(new Vector2(size), SettleTime))
            .AppendInterval(GrowBurstHold)
            .AppendCallback(() => FieldTemplates.Despawn(glow, PREFAB_TYPE.EFFECT))
            .SetOwner(fruit.Node);
    }

    private void ResumeAfterContinue(Pieces.Piece ring)
    {
        ring.pause = false;
        // Must come before CheckGameWin, which does nothing in any state but START.
        SetGameStatus(GAME_STATUS.START);
        knifeManager.CreateKnife(false, false);
        if (UIPanelSwitch.instan is { tryWeaponId: > 0 } hub)
            AddSkillEnergy(hub.tryWeaponId);
        // The last fruit may have been cut just before the miss, so that the delayed check found
        // the status at FAIL. No further cut would come, so the finished ring is cleared here.
        CheckGameWin();
        EventManager.TriggerEvent(EVENT_TYPE.OnGameLifeRecharge, null);
    }

    public virtual void OnGameGiveUp(object? _)
    {
        NewRun();
        fail = true;
        // The score is still whole at this point; the next OnStartGame zeroes it.
        Global.Singleton.saveManager.playerData.highscore.SetMax(score.GetValue());
        EventManager.TriggerEvent(EVENT_TYPE.OnLevelProgressChange, 0f);
        pieceManager.ClearPieces();
    }

    /// <summary>
    /// Only the tap is blocked: the status stays as it is, and steps scheduled by Later still run,
    /// being on real time.
    /// </summary>
    public void OnGamePause(object? _) => touchLock = true;

    public void OnGameResume(object? _) => touchLock = false;

    public virtual void OnGameQuit(object? _)
    {
        var global = Global.Singleton;
        // The bonus's own won moment is no won level: quitting then is quitting the run.
        if (gameStatus == GAME_STATUS.WIN && !IsBonusLevelRunning)
        {
            // The level was won before the quit: it counts now, since its pending steps belong to the run that ends.
            OnPassLevel();
        }
        else
        {
            fail = true;
            score = new FakeInt(0);
            skill.ClearEnergy();
            SetGameStatus(GAME_STATUS.FAIL);
        }
        // Drops a won level's pending FinishLevel, which would otherwise call OnPassLevel again
        // and raise the level number twice.
        NewRun();
        var stats = global.socialAndStats;
        stats.OnLevelEnd(false, true);
        stats.SetParam("level_name", global.saveManager.playerData.level.GetString());
        stats.SetParam("zeph_time", ((int)Math.Ceiling(stats.LevelTotalTime)).ToString(CultureInfo.InvariantCulture));
        stats.SetParam("level_stage", pieceManager.index.ToString(CultureInfo.InvariantCulture));
        stats.OnEvent("level_quit_click");
        touchLock = false;
        ClearGameBoard();
        pieceManager.ClearPieces();
        EventManager.TriggerEvent(EVENT_TYPE.OnLevelProgressChange, 0f);
        if (tutorialTap is not null)
            Feedback.ScorePopup.Release(tutorialTap);
        tutorialTap = null;
    }

    public void ClearGameBoard()
    {
        knifeManager.ClearKnifies();
        skill.HideBoard();
        bottom?.SetActive(false);
        tutorial?.SetActive(false);
        if (tutorialTip is not null)
            Feedback.ScorePopup.Release(tutorialTip);
        // Cleared so that the goal hint's own delayed release finds another value and does not
        // release it twice.
        tutorialTip = null;
    }

    public void RemoveKnife()
    {
        skill.OnRemove();
        knifeManager.OnRemove();
    }
}
