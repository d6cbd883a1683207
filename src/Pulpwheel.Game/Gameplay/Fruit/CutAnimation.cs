/*
 * Throws the two halves of a cut fruit into the cup. Build makes the node, OnCreated records where
 * the halves rest, and OnEnabled puts them back there, so that one pooled node can play again and
 * again. Play then picks which half lies on top and hands both to Fly, which only queues tweens.
 * For a real fruit a last delay, timed to the later landing, pays the juicer and returns the node
 * to its pool.
 */
using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Pools;

namespace Pulpwheel.Game.Gameplay.Fruit;

/// <summary>
/// The two halves of a cut fruit: they spring apart, tumble, and fall into the juice cup, which then takes the
/// fruit's juice. Played with type -1 it only animates.
/// </summary>
public sealed class CutAnimation : Component
{
    /// <summary>World units per second of the halves' fall into the cup.</summary>
    public const float FallSpeed = 24f;

    /// <summary>Where in the cup the halves land, above the cup's own position.</summary>
    public static readonly Vector2 CupMouth = new(0, 1.4f);

    /// <summary>
    /// Also the length of the outward spring in Fly, so the half with the longer delay leaves for
    /// the cup later.
    /// </summary>
    private const float NearDelay = 0.15f;
    private const float FarDelay = 0.3f;
    private const float SpinTime = 1f;
    private const float EndScale = 0.8f;

    public Node left = null!;
    public Node right = null!;
    public Vector2 endPos = new(-4.4f, -6.6f);
    public Vector2 leftPos;
    public Vector2 rightPos;
    public Vector2 leftConner = new(-2.6f, -1.8f);
    public Vector2 rightConner = new(1.8f, -1.8f);

    /// <summary>A cut animation of the fruit <paramref name="name"/>, not yet placed.</summary>
    public static CutAnimation Build(GameApp app, string name)
    {
        var sprites = app.Graphics.Sprites;
        var node = new Node("cut_" + name);
        var cut = node.AddComponent<CutAnimation>();
        cut.left = node.AddChild(Half("left", sprites.TryGet(FruitArt.HalfLeft(name))));
        cut.right = node.AddChild(Half("right", sprites.TryGet(FruitArt.HalfRight(name))));
        return cut;
    }

    private static Node Half(string name, Sprite? sprite)
    {
        var node = new Node(name);
        node.AddComponent(new SpriteRenderer { Sprite = sprite });
        return node;
    }

    protected override void OnCreated()
    {
        leftPos = left.LocalPosition;
        rightPos = right.LocalPosition;
    }

    protected override void OnEnabled()
    {
        if (Global.Singleton.gameManager?.juicer is { } juicer)
            endPos = juicer.Node.Position + CupMouth;
        // A finished flight leaves each half inactive, shrunk and at the cup, so all of that is
        // undone before the next one.
        foreach (var (half, at, turn) in new[] { (left, leftPos, 180f), (right, rightPos, 0f) })
        {
            half.SetActive(true);
            half.LocalPosition = at;
            half.LocalScale = Vector2.One;
            half.LocalRotation = turn;
        }
    }

    protected override void OnDisabled()
    {
        left.KillTweens();
        right.KillTweens();
    }

    /// <summary>
    /// Needs the node enabled and already placed, because the flight time is measured from its
    /// position to endPos. A negative type schedules no despawn.
    /// </summary>
    public void Play(int type)
    {
        var leftOnTop = App.Random.Range(0, 100) < 50;
        leftConner = leftOnTop ? new Vector2(-2f, -1.8f) : new Vector2(-3.2f, -1.8f);
        rightConner = leftOnTop ? new Vector2(3.2f, -1.8f) : new Vector2(2f, -1.8f);
        left.Get<SpriteRenderer>().SortingOrder = leftOnTop ? 2 : 0;
        right.Get<SpriteRenderer>().SortingOrder = leftOnTop ? 0 : 2;
        var leftDelay = leftOnTop ? FarDelay : NearDelay;
        var rightDelay = leftOnTop ? NearDelay : FarDelay;
        // A fruit 12 units from endPos falls for 12 / 24 = 0.5 s; with the longer delay of 0.3 s,
        // the callback below runs after 0.8 s.
        var duration = Vector2.Distance(Node.Position, endPos) / FallSpeed;
        Fly(left, leftConner, leftDelay, duration);
        Fly(right, rightConner, rightDelay, duration);
        if (type < 0)
            return;
        var juicer = Global.Singleton.gameManager?.juicer;
        // Announced at launch and delivered on landing, to the same captured juicer. Without a
        // juicer both calls are skipped, but the node is still despawned.
        juicer?.ExpectFruit();
        App.Tweens.Delay(
                MathF.Max(leftDelay, rightDelay) + duration,
                () =>
                {
                    juicer?.OnFruitIn(type);
                    FieldTemplates.Despawn(Node, PREFAB_TYPE.ANIMATION);
                }
            )
            .SetOwner(Node);
    }

    private void Fly(Node half, Vector2 corner, float delay, float duration)
    {
        half.RotateTo(half.LocalRotation - 360, SpinTime, RotateMode.Full);
        // The spring lasts exactly as long as the fall is delayed, so the two moves follow each
        // other and never compete for the position.
        half.MoveLocalTo(corner, delay).SetEase(Ease.OutCubic);
        half.MoveTo(endPos, duration).SetDelay(delay).SetEase(Ease.InQuad).OnComplete(() => half.SetActive(false));
        half.ScaleTo(EndScale, duration).SetDelay(delay);
    }
}
