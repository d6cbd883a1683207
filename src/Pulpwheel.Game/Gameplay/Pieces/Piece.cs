using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Gameplay.Fruit;
using Pulpwheel.Game.Platform.Analytics;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Game.Gameplay.Pieces;

/// <summary>
/// One ring: its fruit and empty slots turn together around its centre by one speed profile. It is finished when
/// every fruit on it, boss pieces included, is cut.
/// </summary>
public sealed partial class Piece : Component
{
    private const float FramesPerSecond = 60f;

    public PieceProperty[] animations = [];
    public bool pause;
    public List<FruitPart> fruits = [];
    public int animationIndex;
    public float currentTime;
    public List<SecondFruit> seconds = [];
    public float line1angle;
    public int cutSecond;
    private bool _shown;

    /// <summary>Gathers the ring's fruit and slots, in child order, as soon as the ring is made.</summary>
    public void Gather()
    {
        fruits.Clear();
        seconds.Clear();
        foreach (var child in Node.Children)
        {
            if (child.GetComponent<SecondFruit>() is { } slot)
            {
                seconds.Add(slot);
                slot.CalculatR();
            }
            else if (child.GetComponent<FruitPart>() is { } fruit)
            {
                fruits.Add(fruit);
                fruit.piece = this;
                fruit.CalculatR();
            }
        }
    }

    protected override void OnEnabled()
    {
        if (_shown)
            return;
        _shown = true;
        if (animations.Length == 0)
        {
            Node.SetActive(false);
            return;
        }
        // With two or more profiles the easier one, the second, is played.
        animationIndex =
            animations.Length == 1 ? 0
            : SocialAndStats.IsLowDifficult() ? 1
            : 0;
        currentTime = 0;
    }

    protected override void Update()
    {
        if (pause || animations.Length == 0)
            return;
        Turn(App.Clock.DeltaTime);
        currentTime += App.Clock.DeltaTime;
    }

    private void Turn(float dt)
    {
        var p = animations[animationIndex];
        if (currentTime >= p.time)
            currentTime = p.time - currentTime;
        var f = currentTime / p.time;
        var step = p.isDistanceMode
            ? p.curve.Evaluate(f) * 2 * MathF.PI - line1angle
            : dt * (p.minSpeed + (p.maxSpeed - p.minSpeed) * p.curve.Evaluate(f)) * FramesPerSecond;
        foreach (var fruit in fruits)
        {
            if (!fruit.IsMoveingToTarget)
                Place(fruit, step);
        }
        foreach (var slot in seconds)
            Place(slot, step);
    }

    private static void Place(FruitPart fruit, float step)
    {
        fruit.angle += step;
        fruit.Node.LocalPosition = new(fruit.r * MathF.Sin(fruit.angle), fruit.r * MathF.Cos(fruit.angle));
    }

    public bool CheckFinished() => fruits.TrueForAll(f => f.isRemoved);

    public int GetFruitCount() => fruits.Count + seconds.Count;

    public int GetFruitRemainCount() => fruits.Count(f => !f.isRemoved);

    /// <summary>The share of the ring cut so far; boss pieces count in their boss's number until they are cut.</summary>
    public float GetProgress()
    {
        var total = fruits.Count + fruits.Where(f => !f.isSecond).Sum(f => f.BossSubFruitCount);
        return total == 0 ? 1f : (cutSecond + fruits.Count(f => f.isRemoved)) / (float)total;
    }

    public SecondFruit? GetAvailableSecond()
    {
        var slot = seconds.Find(s => !s.used);
        if (slot is not null)
            slot.used = true;
        return slot;
    }

    public void OnFruitMoveToSecondPos(FruitPart fruit)
    {
        fruit.removeLock = false;
        fruit.SetCircleColliderEnable(true);
        fruit.CalculatR();
    }
}
