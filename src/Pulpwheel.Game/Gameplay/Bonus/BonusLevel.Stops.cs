using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Tweening;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Game.Gameplay.Bonus;

// Pause freezes the fruit, the tossing and the time; resume goes on from there; a quit ends the bonus unpaid.
public partial class BonusLevel
{
    public virtual void OnGamePause(object? pram)
    {
        if (mIsGamePause)
            return;
        mIsGamePause = true;
        if (!IsRunning || !IsBonus())
            return;
        loop = false;
        _chain++;
        StopRoutine(loopRoutine);
        loopRoutine = null;
        PauseOrResumeFruits(true);
    }

    public virtual void OnGameResume(object? pram)
    {
        if (ResumeRun())
            Toss(GameOver(TimeLeft));
    }

    /// <summary>Seconds of tossing still to come.</summary>
    protected float TimeLeft => MathF.Max(0, bonusTime - timer);

    /// <summary>
    /// Lifts the pause and lets the fruit fly on. True when the tossing was under way and its time goes on; an intro
    /// that ended during the pause begins the tossing here, and one still playing begins it itself.
    /// </summary>
    protected bool ResumeRun()
    {
        if (!mIsGamePause)
            return false;
        mIsGamePause = false;
        if (!IsRunning || !IsBonus())
            return false;
        PauseOrResumeFruits(false);
        if (Phase == BonusPhase.Intro && _introOver)
        {
            StartLoop();
            return false;
        }
        return Phase == BonusPhase.Tossing;
    }

    public void OnGameQuit(object? pram)
    {
        if (IsBonus())
            DoGameOut();
    }

    /// <summary>Ends the bonus at once, without a payout: its steps, its fruit and its parts of the screen go.</summary>
    public void DoGameOut()
    {
        _run++;
        StopRoutine(loopRoutine);
        loopRoutine = null;
        gameOverTween.Kill();
        // Steps left waiting, held by a pause perhaps, would do nothing now; they go as well.
        App.Tweens.Kill(this);
        StopLoop();
        Phase = BonusPhase.Idle;
        ShowBar(false);
        lineEffect?.SetActive(false);
        coinBg?.SetActive(false);
        tapAnimation?.SetActive(false);
        enterAnimation?.SetActive(false);
        timeUp?.SetActive(false);
        G.gameManager?.juicer?.ClearJuices();
        foreach (var fruit in fruits)
        {
            fruit.Get<FruitPart>().rotateTween.Kill();
            Recycle(fruit);
        }
        fruits.Clear();
    }

    /// <summary>Holds the fruit in the air where they are, or lets them fly on as they were.</summary>
    public void PauseOrResumeFruits(bool pause)
    {
        foreach (var node in fruits)
        {
            var fruit = node.Get<FruitPart>();
            if (node.GetComponent<RigidBody>() is not { } body)
                continue;
            if (pause)
            {
                fruit.lastVelocity = body.Velocity;
                body.IsKinematic = true;
                node.PauseTweens();
                fruit.rotateTween.Kill();
            }
            else
            {
                body.IsKinematic = false;
                body.Velocity = fruit.lastVelocity;
                node.PlayTweens();
            }
        }
    }
}
