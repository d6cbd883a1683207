using Pulpwheel.Game.Gameplay.Loop;

namespace Pulpwheel.Playtest;

/// <summary>
/// Measures each level once, when its rings are first built: for every fruit of every ring, the longest run of tap
/// frames on which a throw of the starting weapon cuts it, over the frames that show all the ring does.
/// </summary>
internal sealed class LevelWindows(Playthrough game, Action<string> print)
{
    /// <summary>A ring that turns slower than this is measured over this many seconds of its turn.</summary>
    public const float LongestLook = 30f;

    private readonly Dictionary<string, (int Frames, string Target)> _rings = [];
    private ThrowSetup? _starting;

    public List<LevelWindow> Levels { get; } = [];

    public void Observe(GameManager gm, Aim aim)
    {
        var level = game.Save.level.GetValue();
        if (Levels.Count > 0 && Levels[^1].Level >= level)
            return;
        // The weapon of a fresh save is the one every window is measured for.
        _starting ??= Aim.SetupOf(game, gm);
        if (_starting is null || gm.gameStatus == GAME_STATUS.FAIL)
            return;
        var pieces = gm.pieceManager.pieces;
        if (pieces.Count == 0)
        {
            if (gm.gameStatus == GAME_STATUS.START)
                Record(new LevelWindow(level, null, "", ""));
            return;
        }
        LevelWindow? narrowest = null;
        foreach (var piece in pieces)
        {
            var name = piece.Node.Name;
            if (!_rings.TryGetValue(name, out var found))
                found = _rings[name] = Narrowest(aim.ProbeFor(name, _starting));
            var window = new LevelWindow(level, found.Frames * ThrowProbe.FrameTime, name, found.Target);
            if (narrowest is null || window.Seconds < narrowest.Seconds)
                narrowest = window;
        }
        Record(narrowest!);
    }

    private void Record(LevelWindow window)
    {
        Levels.Add(window);
        print(window.ToString());
    }

    private static (int Frames, string Target) Narrowest(ThrowProbe probe)
    {
        var runs = probe.LongestRuns(probe.Horizon(LongestLook));
        if (runs.Length == 0)
            return (0, "no fruit");
        var target = Array.IndexOf(runs, runs.Min());
        var name = target < probe.FruitCount ? $"fruit {target}" : $"slot {target - probe.FruitCount}";
        return (runs[target], name);
    }
}
