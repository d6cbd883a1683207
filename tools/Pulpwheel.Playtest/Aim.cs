using Pulpwheel.Game.Gameplay.Fruit;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Pieces;

namespace Pulpwheel.Playtest;

/// <summary>
/// When to tap: the ring on the field is followed frame by frame in its copy (<see cref="ThrowProbe"/>), and a
/// tap goes in only where a throw cuts a fruit on this frame and on the frames either side of it, so a frame's
/// slip either way still cuts. A miss on purpose goes where no fruit is near the throw line at all.
/// </summary>
internal sealed class Aim(Playthrough game)
{
    /// <summary>Frames either side of the tap that must cut the same fruit.</summary>
    public const int MarginFrames = 2;

    /// <summary>How far ahead of the last known frame the ring's turn is looked for.</summary>
    private const int SearchFrames = 1200;

    private const float ScaleSettled = 0.01f;

    /// <summary>How far either side of the throw line a tossed fruit is thrown at: about the whirl's reach.</summary>
    private const float BonusReach = 2f;

    /// <summary>Ring frames to look for a gap to miss through before giving the miss up.</summary>
    private const int MissPatienceFrames = 600;

    /// <summary>A fruit aimed at stays taken this long after its throw, past the weapon's flight.</summary>
    private const float TakenSeconds = 0.45f;

    private readonly Dictionary<(string Ring, string Image), ThrowProbe> _probes = [];
    private readonly List<(double At, int Target)> _taken = [];
    private Piece? _ring;
    private ThrowProbe? _probe;
    private int _cursor;
    private bool _missPlanned;
    private bool _waiting;
    private int _readyFrame;
    private GAME_STATUS _status;

    public int Throws { get; private set; }

    public int PlannedMisses { get; private set; }

    public List<string> UnplannedMisses { get; } = [];

    /// <summary>The plain throw of the weapon in hand, read off the game's weapon and field.</summary>
    public static ThrowSetup? SetupOf(Playthrough game, GameManager gm)
    {
        var knife = gm.knifeManager.currentKnife;
        if (knife is null)
            return null;
        return new ThrowSetup(
            game.App,
            gm.knifeManager.GetKnifePrefabName(),
            knife.startPos,
            knife.originPosEnd,
            knife.flyTime,
            knife.originScale,
            gm.pieceManager.pieceRoot.Position
        );
    }

    public ThrowProbe ProbeFor(string ring, ThrowSetup setup)
    {
        if (!_probes.TryGetValue((ring, setup.Image), out var probe))
        {
            var global = Pulpwheel.Game.Foundation.App.Global.Singleton;
            var template = RingTemplate.Load(game.App.Content, ring);
            probe = new ThrowProbe(game.App, template, global.configManager.fruitConfigs, setup);
            _probes[(ring, setup.Image)] = probe;
        }
        return probe;
    }

    /// <summary>Notes how the last throw ended: a miss that was not meant is counted with where it happened.</summary>
    public void Watch(GameManager gm, int level)
    {
        if (gm.gameStatus == _status)
            return;
        if (gm.gameStatus == GAME_STATUS.FAIL && _status == GAME_STATUS.START)
        {
            if (_missPlanned)
                PlannedMisses++;
            else
                UnplannedMisses.Add($"level {level}, {_ring?.Node.Name ?? "?"}, ring frame {_cursor}");
        }
        _missPlanned = false;
        _status = gm.gameStatus;
    }

    /// <summary>
    /// Taps when a throw now cuts a fruit (or, for <paramref name="miss"/>, cuts none); false to wait.
    /// <paramref name="missSettled"/> tells that the miss asked for was made, or given up on this ring.
    /// </summary>
    public bool TryThrow(GameManager gm, bool miss, out bool missSettled)
    {
        missSettled = false;
        if (Ring(gm) is not { } ring)
            return false;
        var frame = Follow(ring);
        if (!_waiting)
            (_waiting, _readyFrame) = (true, frame);
        // Some rings leave no gap to miss through (a fruit at the hub is always on the line): then play on.
        if (miss && frame - _readyFrame > MissPatienceFrames)
            (miss, missSettled) = (false, true);
        var now = Now();
        _taken.RemoveAll(t => now - t.At > TakenSeconds);
        var targets = LiveTargets(ring);
        var go = miss
            ? targets.TrueForAll(t => !_probe!.MayCut(frame, t))
            : targets.Exists(t => _taken.TrueForAll(x => x.Target != t) && SureCut(frame, t));
        if (!go)
            return false;
        // Whatever this throw may cut is left to it: a later throw aimed there could find it gone.
        foreach (var t in targets.FindAll(t => NearCut(frame, t)))
            _taken.Add((now, t));
        _missPlanned = miss;
        missSettled |= miss;
        _waiting = false;
        Throws++;
        game.TapAt(Autoplayer.FieldPoint);
        return true;
    }

    /// <summary>
    /// In the bonus level, where a miss costs nothing, a tap goes in whenever a tossed fruit is within the whirling
    /// blade's reach of the throw line and below the top of its flight.
    /// </summary>
    public bool TryBonusThrow(GameManager gm)
    {
        var knife = gm.knifeManager.currentKnife;
        if (gm.touchLock || knife is not { ready: true, removed: false } || gm.bonusLevel is not { loop: true } bonus)
            return false;
        if (MathF.Abs(knife.Node.LocalScale.X - knife.originScale.X) > ScaleSettled)
            return false;
        var near = bonus.fruits.Exists(f =>
            f.ActiveInHierarchy && MathF.Abs(f.Position.X) < BonusReach && f.Position.Y < knife.originPosEnd.Y
        );
        if (!near)
            return false;
        Throws++;
        game.TapAt(Autoplayer.FieldPoint);
        return true;
    }

    /// <summary>The ring to throw at, when the weapon is ready for a tap and the ring is turning; else null.</summary>
    private Piece? Ring(GameManager gm)
    {
        var knife = gm.knifeManager.currentKnife;
        var pieces = gm.pieceManager;
        if (gm.touchLock || knife is not { ready: true, removed: false } || pieces.index >= pieces.pieces.Count)
            return null;
        // A weapon still popping in is smaller, or past its size; it is thrown once it has settled.
        if (MathF.Abs(knife.Node.LocalScale.X - knife.originScale.X) > ScaleSettled)
            return null;
        // A miss on purpose is seen out before anything else is thrown, so that it is known for what it is.
        if (_missPlanned)
        {
            if (gm.knifeManager.flyingKnifies.Count > 0)
                return null;
            _missPlanned = false;
        }
        var ring = pieces.GetCurrentPiece();
        if (!ring.Node.ActiveInHierarchy || ring.pause || SetupOf(game, gm) is not { } setup)
            return null;
        if (ring != _ring)
        {
            _ring = ring;
            _probe = ProbeFor(ring.Node.Name, setup);
            _cursor = 0;
            _taken.Clear();
        }
        return ring;
    }

    private double Now() => (game.Clock.GetUtcNow() - Playthrough.DefaultNow).TotalSeconds;

    /// <summary>The copy's frame whose turn the ring on the field stands at now.</summary>
    private int Follow(Piece ring)
    {
        var now = new RingPhase(ring.currentTime, ring.fruits.Count > 0 ? ring.fruits[0].angle : 0);
        for (var k = _cursor; k < _cursor + SearchFrames; k++)
        {
            if (_probe!.Phase(k) == now)
                return _cursor = k;
        }
        throw new PlaytestException(
            $"{ring.Node.Name}: the ring on the field has left the course of its copy after frame {_cursor}."
        );
    }

    /// <summary>The copy's numbers of the fruit still to cut: template fruit by place, boss pieces by slot.</summary>
    private List<int> LiveTargets(Piece ring)
    {
        var list = new List<int>();
        var templateFruit = _probe!.FruitCount;
        for (var i = 0; i < ring.fruits.Count; i++)
        {
            var f = ring.fruits[i];
            if (f.isRemoved || f.removeLock || f.IsMoveingToTarget)
                continue;
            if (!f.isSecond)
                list.Add(i);
            else if (f.bossTarget?.GetComponent<SecondFruit>() is { } slot && _probe.Targets > templateFruit)
                list.Add(templateFruit + ring.seconds.IndexOf(slot));
        }
        return list;
    }

    private bool SureCut(int frame, int target)
    {
        for (var d = -MarginFrames; d <= MarginFrames; d++)
        {
            if (frame + d >= 0 && !_probe!.Cuts(frame + d, target))
                return false;
        }
        return true;
    }

    private bool NearCut(int frame, int target)
    {
        for (var d = -MarginFrames; d <= MarginFrames; d++)
        {
            if (frame + d >= 0 && _probe!.MayCut(frame + d, target))
                return true;
        }
        return false;
    }
}
