/*
 * Runs the crazy level as a chain of timed phases stepped from FixedUpdate: Intro, Tossing,
 * WindDown, Juice and back to Idle, where OnFIFABonusEnd is raised. CreateFruitNew adds thrown
 * fruit to the fruits list, and they stay there until DropFallen or ClearFruits takes them out;
 * Freeze walks the same list to stop and restart them around a pause. Fallen fruit are removed
 * before the phase and pause checks, so that goes on in Idle too, while the phase timing stands
 * still during a pause.
 */
using System.Numerics;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Gameplay;
using Pulpwheel.Game.Gameplay.Fruit;
using Pulpwheel.Game.Gameplay.Loop;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Game.Modes.Football;

// The time line of a crazy level and the fruit it tosses.
public sealed partial class FIFABonus
{
    public const float TossSide = 6f;
    public const float FallenBelow = -12f;
    public const float FruitMass = 1.5f;
    public const float FruitGravity = 4f;
    /// <summary>
    /// Seconds between tosses, which gives roughly 6 to 16 fruit a second.
    /// </summary>
    public const float MinTossGap = 0.06f;
    public const float MaxTossGap = 0.16f;

    public readonly List<FruitPart> fruits = [];
    private float _nextToss;
    /// <summary>
    /// The pause state last applied to the fruit, so Freeze acts only when it changes.
    /// </summary>
    private bool _frozen;

    protected override void FixedUpdate()
    {
        DropFallen();
        if (Phase == CrazyPhase.Idle)
            return;
        // Runs ahead of the pause return because both edges need it: the first paused step stops
        // the fruit, the first step after it gives their speed back.
        Freeze(mIsGamePause);
        if (mIsGamePause)
            return;
        var dt = App.Clock.DeltaTime;
        PhaseTime += dt;
        switch (Phase)
        {
            case CrazyPhase.Intro:
                Intro();
                break;
            case CrazyPhase.Tossing:
                Toss(dt);
                break;
            case CrazyPhase.WindDown when PhaseTime >= WindDownTime:
                Loop?.juicer?.CreateJuice(false);
                Loop?.SetGameStatus(GAME_STATUS.WAIT_PIECE_CHANGE);
                tapAnimation?.SetActive(false);
                Enter(CrazyPhase.Juice);
                break;
            // The phase is left before the event goes out, so listeners run with the juice cleared
            // and the level no longer in Juice.
            case CrazyPhase.Juice when PhaseTime >= JuiceTime:
                Loop?.juicer?.ClearJuices();
                Enter(CrazyPhase.Idle);
                EventManager.TriggerEvent(EVENT_TYPE.OnFIFABonusEnd, null);
                break;
        }
        UpdateBonusGuide(dt);
    }

    private void Intro()
    {
        // The ActiveSelf test makes this happen once: when the bar is out, later steps skip it.
        if (PhaseTime >= BarShowTime && UILevel is { ActiveSelf: false } bar)
        {
            bar.SetActive(true);
            if (LevelText is not null)
                LevelText.Text = Global.Singleton.langManager.GetTranslation(CrazyKey);
        }
        if (PhaseTime < IntroTime)
            return;
        enterBanner?.SetActive(false);
        Enter(CrazyPhase.Tossing);
        timer = 0;
        // Zero makes the first Tossing step throw a fruit at once.
        _nextToss = 0;
    }

    private void Toss(float dt)
    {
        timer += dt;
        // With a third of BonusTime gone the bar is two thirds full; Max keeps the last step,
        // which may overshoot, from going below zero.
        if (levelImage is not null)
            levelImage.FillAmount = MathF.Max(0, (BonusTime - timer) / BonusTime);
        _nextToss -= dt;
        if (_nextToss <= 0)
        {
            CreateFruitNew();
            // The new gap replaces any overshoot, so a step throws at most one fruit however long
            // it was.
            _nextToss = App.Random.Range(MinTossGap, MaxTossGap);
        }
        if (timer < BonusTime)
            return;
        // Tossing is over: the bar goes, and the juice of the grade comes after a moment.
        mHideGuide = true;
        UILevel?.SetActive(false);
        Enter(CrazyPhase.WindDown);
    }

    private void UpdateBonusGuide(float dt)
    {
        if (tapAnimation is null || Loop?.gameStatus != GAME_STATUS.START)
            return;
        if (mHideGuide)
        {
            tapAnimation.SetActive(false);
            lastClick = 0;
            return;
        }
        // A press that the UI takes does not count as play and leaves the hint's countdown
        // running.
        if (App.Input.PointerPressed && !App.Ui.TakesPress)
        {
            lastClick = 0;
            tapAnimation.SetActive(false);
        }
        lastClick += dt;
        if (lastClick >= HintAfter && !tapAnimation.ActiveSelf)
            tapAnimation.SetActive(true);
    }

    /// <summary>A fruit from one side, thrown across on one of three arcs.</summary>
    public void CreateFruitNew()
    {
        var random = App.Random;
        var left = random.Range(0, 100) < 50;
        // Bosses and ids above LastCuttable are left out; if nothing remains, this toss is skipped
        // and the next gap still starts.
        var kinds = Global
            .Singleton.configManager.fruitConfigs.Values.Where(f => f.id <= FruitArt.LastCuttable && f.isboss != 1)
            .ToList();
        if (kinds.Count == 0)
            return;
        var kind = kinds[random.Range(0, kinds.Count)];
        var node = FieldTemplates.Spawn("fruit_" + kind.name, PREFAB_TYPE.FRUIT);
        fruitRoot.AddChild(node);
        node.LocalScale = Vector2.One;
        var fruit = node.Get<FruitPart>();
        // A tossed fruit belongs to no ring, so a piece left from earlier use of the node is
        // cleared.
        fruit.piece = null;
        fruit.ResetFruit();
        var body = node.GetComponent<RigidBody>() ?? node.AddComponent<RigidBody>();
        body.Mass = FruitMass;
        body.GravityScale = FruitGravity;
        body.IsKinematic = false;
        // Old motion is wiped so that the impulse alone decides the arc.
        body.Velocity = Vector2.Zero;
        FireFruit(body, left, random.Range(0, 3));
        fruits.Add(fruit);
    }

    /// <summary>
    /// The higher the start, the weaker the upward push: arc 0 from the left starts at (-6, 7) with
    /// an impulse of 15 to 25 across and 16 up, while arc 2 starts at y -2 with at least 30 up.
    /// </summary>
    private void FireFruit(RigidBody body, bool left, int arc)
    {
        var random = App.Random;
        var (y, across, up) = arc switch
        {
            0 => (7f, random.Range(15f, 25f), 16f),
            1 => (2f, random.Range(12, 16), 19f),
            _ => (-2f, random.Range(10, 15), (float)random.Range(30, 50)),
        };
        body.Node.Position = new Vector2(left ? -TossSide : TossSide, y);
        body.AddImpulse(new Vector2(left ? across : -across, up));
    }

    // A fruit that fell off the bottom goes back to the stock, also after the tossing has ended.
    private void DropFallen()
    {
        // Walks backwards because RemoveAt shifts the later entries down.
        for (var i = fruits.Count - 1; i >= 0; i--)
        {
            if (fruits[i].Node.Position.Y >= FallenBelow)
                continue;
            Release(fruits[i]);
            fruits.RemoveAt(i);
        }
    }

    private void Freeze(bool frozen)
    {
        if (frozen == _frozen)
            return;
        _frozen = frozen;
        foreach (var fruit in fruits)
        {
            if (fruit.Node.GetComponent<RigidBody>() is not { } body)
                continue;
            // The speed must be saved before the next line zeroes it, or there would be nothing to
            // restore.
            if (frozen)
                fruit.lastVelocity = body.Velocity;
            body.Velocity = frozen ? Vector2.Zero : fruit.lastVelocity;
            body.IsKinematic = frozen;
        }
    }

    /// <summary>
    /// Resetting _frozen matters when the level is cleared during a pause: otherwise the next pause
    /// would look already applied and its fruit would keep moving.
    /// </summary>
    private void ClearFruits()
    {
        for (var i = fruits.Count - 1; i >= 0; i--)
            Release(fruits[i]);
        fruits.Clear();
        _frozen = false;
    }

    /// <summary>
    /// Leaves the fruits list alone, so the caller must remove the entry. The body goes before the
    /// node returns to the pool, and CreateFruitNew adds one again when it is missing.
    /// </summary>
    private static void Release(FruitPart fruit)
    {
        fruit.Node.GetComponent<RigidBody>()?.Destroy();
        FieldTemplates.Despawn(fruit.Node, PREFAB_TYPE.FRUIT);
    }
}
