using System.Diagnostics;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Playtest;

/// <summary>
/// The figures of the game without a window: how much faster than real time the busiest scenes run (ticks and
/// the draw list, which is the engine's part of drawing), what a frame allocates on a still menu and a turning
/// ring, whether a level makes a full collection, and how many draw calls each screen of the gallery needs.
/// </summary>
public static class HeadlessBench
{
    public const double SpeedGoal = 100;
    public const int DrawCallGoal = 30;
    private const int WarmFrames = 600;
    private const int TimedFrames = 600;
    private const int SpeedRuns = 3;
    private const int AllocationFrames = 300;
    private const double LevelSeconds = 30;

    public static readonly string[] Groups = ["speed", "allocation", "collections", "drawcalls"];

    /// <summary>The figures of the named groups, in order.</summary>
    public static IEnumerable<BenchFigure> Run(ICollection<string> groups, Action<string> progress)
    {
        if (groups.Contains("speed"))
        {
            foreach (var scene in BenchScenes.All)
            {
                progress($"speed: {scene.Name}");
                yield return Speed(scene);
            }
        }
        if (groups.Contains("allocation"))
        {
            progress("allocation: still menu");
            yield return Allocation("bytes a frame, still main menu", static g => g.Wait(2));
            progress("allocation: turning ring");
            yield return Allocation("bytes a frame, turning ring", static g => BenchScenes.StartLevel(g).Wait(1));
        }
        if (groups.Contains("collections"))
        {
            progress("full collections during a level");
            yield return FullCollections();
        }
        if (groups.Contains("drawcalls"))
        {
            progress("draw calls of every gallery screen");
            yield return DrawCalls(progress);
        }
    }

    /// <summary>
    /// Game seconds per second of ticking, as the headless driver runs the game; the note adds what building
    /// the draw list each frame, as a window would, leaves of it.
    /// </summary>
    private static BenchFigure Speed(BenchScenes.Scene scene)
    {
        using var game = scene.Setup(Playthrough.Start());
        var list = new DrawList();
        for (var f = 0; f < WarmFrames; f++)
            Frame(game, scene, f, list);
        // The fastest of a few runs: other work on the machine only ever slows a run down.
        var ticking = TimeSpan.MaxValue;
        var drawing = TimeSpan.Zero;
        var frame = WarmFrames;
        for (var run = 0; run < SpeedRuns; run++)
        {
            var tick = new Stopwatch();
            var draw = new Stopwatch();
            for (var f = 0; f < TimedFrames; f++, frame++)
            {
                tick.Start();
                scene.Frame(game, frame);
                tick.Stop();
                draw.Start();
                game.App.Graphics.Build(list, game.App.ScreenSize);
                draw.Stop();
            }
            if (tick.Elapsed < ticking)
                (ticking, drawing) = (tick.Elapsed, draw.Elapsed);
        }
        var played = TimedFrames / 60.0;
        var withList = played / (ticking + drawing).TotalSeconds;
        return new BenchFigure(
            $"speed, {scene.Name}",
            played / ticking.TotalSeconds,
            SpeedGoal,
            "x real",
            AtMost: false,
            $"{withList:0} x with the draw list"
        );
    }

    private static void Frame(Playthrough game, BenchScenes.Scene scene, int frame, DrawList list)
    {
        scene.Frame(game, frame);
        game.App.Graphics.Build(list, game.App.ScreenSize);
    }

    /// <summary>Bytes allocated by the frame itself (tick and draw list), averaged over still frames.</summary>
    private static BenchFigure Allocation(string name, Func<Playthrough, Playthrough> setup)
    {
        using var game = setup(Playthrough.Start());
        var list = new DrawList();
        var app = game.App;
        var step = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);
        for (var f = 0; f < WarmFrames; f++)
        {
            app.Tick();
            app.Graphics.Build(list, app.ScreenSize);
            game.Clock.Advance(step);
        }
        long bytes = 0;
        for (var f = 0; f < AllocationFrames; f++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Tick();
            app.Graphics.Build(list, app.ScreenSize);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            game.Clock.Advance(step);
        }
        return new BenchFigure(name, (double)bytes / AllocationFrames, 0, "B", AtMost: true);
    }

    /// <summary>Full (generation 2) collections while a level is played with throws for half a minute.</summary>
    private static BenchFigure FullCollections()
    {
        var scene = BenchScenes.All[0];
        // What the figures before left behind is cleared first: the game is measured as a fresh launch.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var game = scene.Setup(Playthrough.Start());
        var list = new DrawList();
        // Drawn for a moment first, as the program draws every frame: the text's first glyph pages are made
        // on the menu, before any level, not in it.
        for (var f = 0; f < WarmFrames; f++)
            Frame(game, scene, f, list);
        var before = GC.CollectionCount(2);
        for (var f = WarmFrames; f < WarmFrames + LevelSeconds * 60; f++)
            Frame(game, scene, f, list);
        return new BenchFigure(
            "full collections in 30 s of a level",
            GC.CollectionCount(2) - before,
            0,
            "",
            AtMost: true
        );
    }

    /// <summary>The most draw calls any gallery screen takes: one per batch of the draw list.</summary>
    private static BenchFigure DrawCalls(Action<string> progress)
    {
        var list = new DrawList();
        var worst = 0;
        var worstName = "";
        var failed = new List<string>();
        foreach (var shot in Gallery.Shots)
        {
            using var game = Playthrough.Start();
            try
            {
                shot.Show(game);
            }
            catch (PlaytestException e)
            {
                // A screen that cannot be reached is the gallery's own failure; the others are still counted.
                progress($"  {shot.Name}: not shown ({e.Message})");
                failed.Add(shot.Name);
                continue;
            }
            game.App.Graphics.Build(list, game.App.ScreenSize);
            var calls = 0;
            foreach (var batch in list.Batches)
            {
                if (batch.IndexCount > 0)
                    calls++;
            }
            if (calls > DrawCallGoal)
                progress($"  {shot.Name}: {calls} draw calls");
            if (calls > worst)
                (worst, worstName) = (calls, shot.Name);
        }
        return new BenchFigure(
            "draw calls, busiest screen",
            worst,
            DrawCallGoal,
            "",
            AtMost: true,
            failed.Count == 0
                ? $"{worstName}, of {Gallery.Shots.Count} screens"
                : $"{worstName}, of {Gallery.Shots.Count - failed.Count} screens; not shown: {string.Join(", ", failed)}"
        );
    }
}
