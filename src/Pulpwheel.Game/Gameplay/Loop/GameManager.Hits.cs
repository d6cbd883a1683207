using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Feedback;

namespace Pulpwheel.Game.Gameplay.Loop;

// Scoring: the n-th fruit one throw cuts scores n, so a throw that cuts k fruit scores k(k+1)/2.
public partial class GameManager
{
    public virtual void OnKnifeHit(int shot, Node other)
    {
        OnHitScore(shot, other);
        ShowSecondTutorial();
        tutorial?.SetActive(false);
    }

    public virtual void OnHitScore(int shot, Node target)
    {
        var n = GetHit(shot) + 1;
        ShotRecord[shot] = n;
        // The bonus counts its own cuts and scores none.
        if (IsBonusLevelRunning)
            return;
        GainSkillEnergy(shot, n);
        AddScore(n);
        ShowScore(n, target);
        EventManager.TriggerEvent(EVENT_TYPE.OnLevelProgressChange, pieceManager.GetProgress());
    }

    public virtual void AddScore(int add)
    {
        score.Add(add);
        EventManager.TriggerEvent(EVENT_TYPE.OnLevelScoreChange, score.GetValue());
    }

    /// <summary>The praise for a ring's last cut and the rising "+n"; a fault here never undoes the hit.</summary>
    public virtual void ShowScore(int combo, Node? other)
    {
        if (other is null)
            return;
        App.Guard(
            () =>
            {
                if (pieceManager.index < pieceManager.pieces.Count)
                    FinalCutEffect.ShowEffect(combo, other, pieceManager.GetCurrentPiece());
                var popupCanvas = canvas ?? App.Scenes.Find("Canvas");
                if (popupCanvas is not null)
                    ScorePopup.Show(popupCanvas, other.Position, combo);
                Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.SCORE);
            },
            "score pop-up"
        );
    }

    public void OnShotEnd(object? shot)
    {
        if (shot is int id)
            OnShotFinish(id);
    }

    public void OnShotFinish(int shot)
    {
        if (GetHit(shot) < 1)
        {
            OnKnifeMiss();
            // The weapon's own miss sound plays whatever the state, in the bonus game too.
            var global = Global.Singleton;
            if (global.configManager.weaponConfigs.TryGetValue(global.saveManager.GetWeaponEquiped(), out var weapon))
                global.audioManager.PlaySFX(weapon.audio);
        }
        else
            CheckGameWin();
        ShotRecord.Remove(shot);
    }

    /// <summary>A throw that cut nothing fails the level; the continue offer follows.</summary>
    public virtual void OnKnifeMiss()
    {
        // A throw that misses in the bonus fails nothing.
        if (gameStatus != GAME_STATUS.START || IsBonusLevelRunning)
            return;
        gameUI?.ShowDead();
        SetGameStatus(GAME_STATUS.FAIL);
        Global.Singleton.saveManager.SaveData();
        Later(
            FailDelay,
            () =>
            {
                ClearGameBoard();
                pieceManager.OnGameFailed(pieceManager.index);
            }
        );
        EventManager.TriggerEvent(EVENT_TYPE.OnKnifeMiss, null);
        Global.Singleton.socialAndStats.OnKnifeMiss(false);
    }

    public const float FailDelay = 0.9f;
}
