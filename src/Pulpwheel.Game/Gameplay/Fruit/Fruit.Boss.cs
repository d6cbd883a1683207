/*
 * Carries a boss piece to its slot. MoveToPosition starts the flight and a timeout, Update moves
 * the piece each frame, and whichever finishes first calls OnArriveSecondPos. IsMoveingToTarget
 * makes the arrival count only once, and a cut clears it too.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Gameplay.Fruit;

// A boss piece flies straight to its slot, which keeps turning with the ring, and can be cut once it sits there.
public partial class Fruit
{
    public const float BossPieceSpeed = 15f;
    public const float BossArriveDistance = 0.3f;

    /// <summary>A piece whose slot stays out of reach settles after this long all the same.</summary>
    public const float BossFlightTimeout = 3f;

    public Node? bossTarget;
    public bool IsMoveingToTarget;
    public Tween bossTimeOutTween;

    public void MoveToPosition(Node target)
    {
        bossTarget = target;
        IsMoveingToTarget = true;
        bossTimeOutTween = App.Tweens.Delay(BossFlightTimeout, OnArriveSecondPos).SetOwner(Node);
    }

    public void KillBossTimeOutTween()
    {
        // OnCut calls this for every fruit, so the handle may still be default, with no flight
        // ever started.
        bossTimeOutTween.Kill();
        bossTimeOutTween = default;
    }

    protected override void Update()
    {
        if (!IsMoveingToTarget || bossTarget is null)
            return;
        // Read anew each frame because the slot moves with its ring.
        var target = bossTarget.Position;
        var to = target - Node.Position;
        var step = BossPieceSpeed * App.Clock.DeltaTime;
        var left = to.Length();
        // At 0.02 s a frame the step is 15 * 0.02 = 0.3. Landing on the target when it is within
        // one step prevents overshoot, and also a division by zero at distance 0.
        Node.Position = left <= step ? target : Node.Position + to / left * step;
        if ((target - Node.Position).Length() < BossArriveDistance)
        {
            Node.Position = target;
            OnArriveSecondPos();
        }
    }

    private void OnArriveSecondPos()
    {
        if (isRemoved || !IsMoveingToTarget)
            return;
        IsMoveingToTarget = false;
        KillBossTimeOutTween();
        if (spriteRender is null)
        {
            ZephDebug.Error(Node.Name + "spriteRender is null");
            spriteRender = Node.GetComponent<Engine.Graphics.SpriteRenderer>();
        }
        if (spriteRender is { Enabled: true })
        {
            piece?.OnFruitMoveToSecondPos(this);
        }
        else
        {
            // A piece with no visible picture is retired here, and its ring is not told of an
            // arrival.
            isRemoved = true;
            SetCircleColliderEnable(false);
        }
    }
}
