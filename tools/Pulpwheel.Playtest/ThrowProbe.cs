using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Gameplay.Fruit;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Pieces;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Playtest;

/// <summary>
/// Throws at a copy of one ring in a world of its own: the ring turns by its own code, its fruit are the game's
/// own with their hit shapes bounded (see <see cref="Bound"/>), and the blades are the weapon's own, flown by the
/// weapon's law of flight. A blade is
/// launched on every frame, so one run says, for each frame of the ring's turn, which fruit a tap on that frame
/// cuts. The waiting weapon bobs, and a whirling blade's reach changes with the height it leaves from, so each
/// frame throws from heights all over the bob: a tap cuts a fruit only when all of them do.
/// Nothing reaches the game: the copied fruit are locked against cutting and the blades belong to no supply.
/// </summary>
internal sealed partial class ThrowProbe
{
    /// <summary>Seconds of one frame; a tap counts on the frame it falls in.</summary>
    public const float FrameTime = 1f / 60f;

    private const string BossPieceTemplate = "fruit_";

    /// <summary>World units kept clear of the edge of a fruit's hit shape, inside and out.</summary>
    private const float GrazeMargin = 0.06f;

    /// <summary>Heights over the bob that each frame throws from; a whirling blade's reach is not even in height.</summary>
    private const int Heights = 7;

    private static readonly float[] BobHeights =
    [
        .. Enumerable.Range(0, Heights).Select(i => KnifeIdleAnimation.Rise * i / (Heights - 1)),
    ];

    private readonly GameApp _world;
    private readonly Piece _ring;
    private readonly Node _knives;
    private readonly ThrowSetup _setup;
    private readonly Dictionary<Collider, int> _targetOf = [];
    private readonly List<bool[][]> _hits = [];
    private readonly List<RingPhase> _phases = [];
    private readonly int _flightFrames;
    private readonly Stack<Blade> _parked = [];

    public ThrowProbe(
        GameApp game,
        RingTemplate template,
        IReadOnlyDictionary<int, FruitConfig> fruit,
        ThrowSetup setup
    )
    {
        _setup = setup;
        Name = template.Name;
        _flightFrames = (int)MathF.Ceiling(setup.FlyTime / FrameTime) + 2;
        _world = new GameApp(
            new AppOptions
            {
                Clock = new FakeTimeProvider(Playthrough.DefaultNow),
                TimeZone = TimeZoneInfo.Utc,
                Seed = template.Name.Length,
                Content = game.Content,
            }
        );
        _world.Physics.SetLayersMeet(WeaponFactory.Layer, FruitFactory.Layer);
        var field = _world.Scenes.Active.Add(new Node("ProbeField"));
        // As in the game, a tap is read, and the blade set going, before the physics step and the ring's turn.
        field.AddComponent(new Launcher(this));
        _knives = field.AddChild(new Node("Knifies"));
        var root = field.AddChild(new Node("Pieces"));
        root.Position = setup.RingCentre;
        var ring = RingFactory.Create(game, template, fruit);
        _ring = ring.Get<Piece>();
        foreach (var f in _ring.fruits)
            f.removeLock = true;
        var piece = SmallestBossPiece(game, _ring, fruit);
        foreach (var slot in _ring.seconds)
        {
            if (piece is null)
                break;
            var copy = slot.Node.AddChild(FruitFactory.Create(game, piece));
            copy.Get<FruitPart>().removeLock = true;
        }
        root.AddChild(ring);
        var index = 0;
        foreach (var f in _ring.fruits)
            Bound(f.Node, index++);
        FruitCount = index;
        if (piece is not null)
        {
            foreach (var slot in _ring.seconds)
                Bound(slot.Node.Children[0], index++);
        }
        Targets = index;
        for (var i = 0; i < BobHeights.Length * (_flightFrames + 2); i++)
            _parked.Push(MakeBlade());
    }

    public string Name { get; }

    /// <summary>The ring's fruit in their order on the ring, then, on a ring with bosses, its slots.</summary>
    public int Targets { get; }

    /// <summary>The targets that are the ring's own fruit; the slots, where boss pieces sit, follow them.</summary>
    public int FruitCount { get; }

    /// <summary>Launch frames whose blades have all landed.</summary>
    public int Settled => Math.Max(0, _hits.Count - _flightFrames);

    /// <summary>
    /// Whether a tap on frame <paramref name="frame"/> of the ring's turn cuts that target, whatever the height of
    /// the bob and the turn of the fruit's wobble.
    /// </summary>
    public bool Cuts(int frame, int target)
    {
        Reach(frame + 1);
        foreach (var height in _hits[frame])
        {
            if (!height[target * 2])
                return false;
        }
        return true;
    }

    /// <summary>Whether a tap on that frame may cut that target: from some height, at some turn of its wobble.</summary>
    public bool MayCut(int frame, int target)
    {
        Reach(frame + 1);
        foreach (var height in _hits[frame])
        {
            if (height[target * 2 + 1])
                return true;
        }
        return false;
    }

    /// <summary>The ring's turn as it stood when frame <paramref name="frame"/> began.</summary>
    public RingPhase Phase(int frame)
    {
        Reach(frame + 1);
        return _phases[frame];
    }

    /// <summary>Runs the copy on until the first <paramref name="frames"/> launch frames are settled.</summary>
    public void Reach(int frames)
    {
        while (Settled < frames)
        {
            _world.Tick();
            if (_world.Log.UnexpectedErrors > 0)
                throw new PlaytestException(
                    $"Measuring {Name}: " + string.Join(" | ", _world.Log.RecentErrors.Select(e => e.Message))
                );
        }
    }

    /// <summary>
    /// The frames over which the ring shows all it does: two passes of its profile and a turn and a half, or
    /// <paramref name="cap"/> seconds if it turns slower than that.
    /// </summary>
    public int Horizon(float cap)
    {
        var profile =
            _ring.animations.Length == 0 ? 0f : _ring.animations[Math.Min(1, _ring.animations.Length - 1)].time;
        var frames = (int)MathF.Ceiling(2 * profile / FrameTime);
        var limit = (int)MathF.Ceiling(cap / FrameTime);
        var start = Phase(0).Angle;
        var turned = 0;
        while (turned < limit && MathF.Abs(Phase(turned).Angle - start) < 3 * MathF.PI)
            turned++;
        return Math.Clamp(Math.Max(frames, turned), 1, limit);
    }

    /// <summary>For each target, its longest run of cutting tap frames within the first <paramref name="frames"/>.</summary>
    public int[] LongestRuns(int frames)
    {
        Reach(frames);
        var best = new int[Targets];
        for (var t = 0; t < Targets; t++)
        {
            var run = 0;
            for (var f = 0; f < frames; f++)
            {
                run = Cuts(f, t) ? run + 1 : 0;
                best[t] = Math.Max(best[t], run);
            }
        }
        return best;
    }

    // A fruit's hit shape is an ellipse that its wobble turns at random. The copy gives it two round ones in its
    // place: one inside the ellipse at every turn, which a sure cut must meet, and one round it, which any cut
    // meets. Both keep a margin from the ellipse, as a touch that only grazes it is found or not by a hair.
    private void Bound(Node fruit, int target)
    {
        var ellipse = fruit.Get<EllipseCollider>();
        var radii = ellipse.Radii;
        ellipse.Radii = new Vector2(MathF.Min(radii.X, radii.Y) - GrazeMargin);
        _targetOf[ellipse] = target * 2;
        var outer = fruit.AddChild(new Node("outer"));
        var circle = outer.AddComponent(
            new EllipseCollider
            {
                Radii = new Vector2(MathF.Max(radii.X, radii.Y) + GrazeMargin),
                IsTrigger = true,
                Layer = ellipse.Layer,
            }
        );
        _targetOf[circle] = target * 2 + 1;
    }

    private static FruitConfig? SmallestBossPiece(GameApp game, Piece ring, IReadOnlyDictionary<int, FruitConfig> fruit)
    {
        FruitConfig? smallest = null;
        var area = float.MaxValue;
        foreach (var f in ring.fruits)
        {
            if (!fruit.TryGetValue(f.type, out var boss) || boss.isboss != 1)
                continue;
            // A boss names its pieces by their template, which is the factory's name for a fruit of that kind.
            var piece = fruit.Values.FirstOrDefault(c => BossPieceTemplate + c.name == boss.bosscreate);
            if (piece is null)
                continue;
            var node = FruitFactory.Create(game, piece);
            var radii = node.Get<EllipseCollider>().Radii * piece.scale;
            node.Destroy();
            if (radii.X * radii.Y < area)
                (smallest, area) = (piece, radii.X * radii.Y);
        }
        return smallest;
    }
}
