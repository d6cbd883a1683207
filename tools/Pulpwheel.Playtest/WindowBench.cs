using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pulpwheel.Playtest;

/// <summary>
/// The figures of the real program in a window at 540x960, against the bare window: frame cost, time from
/// start to the main menu and peak memory, and the worst frame after the first throw and the first opening of
/// each screen, against the game's own median frame. The game runs in developer mode, whose frame statistics
/// log every frame over twice the median.
/// </summary>
public sealed partial class WindowBench(string program, Action<string> progress)
{
    public const double FrameGoal = 2;
    public const double StartGoal = 4;
    public const double MemoryGoalMb = 200;
    public const double HitchGoal = 4;
    private const int BareFrames = 600;
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(1.2);
    private static readonly TimeSpan StillMenu = TimeSpan.FromSeconds(4);

    /// <summary>The football guide's close button, over the menu at the first start.</summary>
    private static readonly (float X, float Y) GuideClose = (0.892f, 0.204f);

    /// <summary>
    /// The main menu's screen buttons and each screen's own way back (its close button, back arrow or "No,
    /// thanks", which shows a moment after the offer), as fractions of the window from the top left. On a fresh
    /// save the Challenge is locked: its button only shows how far there is to go, and nothing needs closing.
    /// </summary>
    private static readonly (string Screen, float X, float Y, (float X, float Y)? Close, double Open)[] Screens =
    [
        ("settings", 0.07f, 0.04f, (0.896f, 0.358f), 1.5),
        ("sign-in", 0.128f, 0.328f, (0.889f, 0.206f), 1.5),
        ("gift", 0.128f, 0.443f, (0.892f, 0.166f), 1.5),
        ("free spin", 0.128f, 0.559f, (0.088f, 0.052f), 1.5),
        ("weapon trial", 0.128f, 0.677f, (0.5f, 0.806f), 4),
        ("medals", 0.869f, 0.328f, (0.923f, 0.164f), 1.5),
        ("tasks", 0.869f, 0.443f, (0.923f, 0.164f), 1.5),
        ("goals", 0.869f, 0.559f, (0.923f, 0.164f), 1.5),
        ("weapon shop", 0.262f, 0.914f, (0.092f, 0.05f), 1.5),
        ("the locked challenge", 0.735f, 0.914f, null, 1.5),
    ];

    public IEnumerable<BenchFigure> Run()
    {
        using var display = VirtualDisplay.Start();
        progress("window: the bare window");
        var bare = Bare(display);
        progress("window: the game");
        var data = Directory.CreateTempSubdirectory("pulpwheel-bench-").FullName;
        try
        {
            var game = Game(display, data);
            // Both are held to 60 frames a second by vertical sync, so wall time per frame says little; the
            // processor time a frame takes, every thread of the process counted, is what the game costs.
            yield return new BenchFigure(
                "window frame cost (processor), x the bare window",
                game.CpuMsPerFrame / bare.CpuMsPerFrame,
                FrameGoal,
                "x",
                AtMost: true,
                $"{game.CpuMsPerFrame:0.00} ms against {bare.CpuMsPerFrame:0.00} ms a frame on the still menu; "
                    + $"to the hand-over {game.MedianMs:0.00} ms against {bare.MedianMs:0.00} ms"
            );
            yield return new BenchFigure(
                "window start to main menu, x the bare window",
                game.StartSeconds / bare.StartSeconds,
                StartGoal,
                "x",
                AtMost: true,
                $"{game.StartSeconds:0.00} s against {bare.StartSeconds:0.00} s"
            );
            yield return new BenchFigure(
                "window peak memory over the bare window",
                (game.PeakBytes - bare.PeakBytes) / 1e6,
                MemoryGoalMb,
                "MB",
                AtMost: true,
                $"{game.PeakBytes / 1e6:0} MB against {bare.PeakBytes / 1e6:0} MB"
            );
            foreach (var (what, worst, ms) in game.Hitches)
                yield return new BenchFigure(
                    $"window {what}, x median frame",
                    worst,
                    HitchGoal,
                    "x",
                    AtMost: true,
                    worst <= 2 ? "no frame over 2x" : $"its slowest frame {ms:0.0} ms"
                );
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private sealed record Measured(
        double MedianMs,
        double CpuMsPerFrame,
        double StartSeconds,
        long PeakBytes,
        List<(string What, double Times, double Ms)> Hitches
    );

    private static Measured Bare(VirtualDisplay display)
    {
        var clock = Stopwatch.StartNew();
        using var p = BareWindow.Start(display, BareFrames);
        double start = 0,
            median = 0,
            cpu = 0;
        long peak = 0;
        while (p.StandardOutput.ReadLine() is { } line)
        {
            if (line == BareWindow.PresentedLine)
                start = clock.Elapsed.TotalSeconds;
            else if (line.StartsWith(BareWindow.MedianPrefix, StringComparison.Ordinal))
                median = double.Parse(line[BareWindow.MedianPrefix.Length..], CultureInfo.InvariantCulture);
            else if (line.StartsWith(BareWindow.PeakPrefix, StringComparison.Ordinal))
                peak = long.Parse(line[BareWindow.PeakPrefix.Length..], CultureInfo.InvariantCulture);
            else if (line.StartsWith(BareWindow.CpuPrefix, StringComparison.Ordinal))
                cpu = double.Parse(line[BareWindow.CpuPrefix.Length..], CultureInfo.InvariantCulture);
        }
        p.WaitForExit();
        if (median <= 0 || start <= 0)
            throw new PlaytestException($"The bare window gave no figures: {p.StandardError.ReadToEnd()}");
        return new Measured(median, cpu, start, peak, []);
    }

    private Measured Game(VirtualDisplay display, string data)
    {
        var analytics = Path.Combine(data, "analytics.jsonl");
        var clock = Stopwatch.StartNew();
        using var game = Driver.Start(
            program,
            display,
            data,
            "--data-dir",
            data,
            "--size",
            Driver.Size,
            "--seed",
            "3",
            "--dev"
        );
        var window =
            display.WaitForWindow(Driver.WindowTitle, KillTest.StartTimeout)
            ?? throw new PlaytestException("The game's window did not show.");
        while (
            !File.Exists(analytics) || !File.ReadAllText(analytics).Contains("\"main_enter\"", StringComparison.Ordinal)
        )
        {
            if (clock.Elapsed > KillTest.StartTimeout)
                throw new PlaytestException("The main menu did not show.");
            Driver.Pause(TimeSpan.FromMilliseconds(10));
        }
        var start = clock.Elapsed.TotalSeconds;
        var size = display.SizeOf(window);
        // Enough still frames for a median before anything is opened; the still menu's processor time is the
        // frame cost, at the 60 frames a second the game keeps.
        Driver.Pause(TimeSpan.FromSeconds(1));
        var cpuBefore = BareWindow.CpuTime(game.Id);
        Driver.Pause(StillMenu);
        var cpuPerFrame = (BareWindow.CpuTime(game.Id) - cpuBefore).TotalMilliseconds / (StillMenu.TotalSeconds * 60);
        var actions = new List<(string What, DateTimeOffset At)>();
        display.Click(window, size, GuideClose.X, GuideClose.Y);
        Driver.Pause(Settle);
        foreach (var (screen, x, y, close, open) in Screens)
        {
            progress($"window: first opening of {screen}");
            actions.Add(($"first opening of {screen}", TimeProvider.System.GetUtcNow()));
            display.Click(window, size, x, y);
            Driver.Pause(TimeSpan.FromSeconds(open));
            if (close is var (closeX, closeY))
            {
                display.Click(window, size, closeX, closeY);
                Driver.Pause(Settle);
            }
        }
        // The first tap on the menu opens the level; the throw is the next tap, once the level is up.
        progress("window: first opening of the level");
        actions.Add(("first opening of the level", TimeProvider.System.GetUtcNow()));
        display.Click(window, size, 0.5f, 0.7f);
        Driver.Pause(Settle);
        progress("window: first throw and cut");
        actions.Add(("first throw and its cuts", TimeProvider.System.GetUtcNow()));
        display.Click(window, size, 0.5f, 0.7f);
        Driver.Pause(Settle + Settle);
        var peak = BareWindow.PeakBytes(game.Id);
        Driver.Terminate(game, TimeSpan.FromSeconds(10));
        var (median, slow) = ReadLog(Path.Combine(data, "log.txt"));
        var hitches = actions
            .Select(a =>
                slow.Where(s => s.At >= a.At && s.At <= a.At + Watch).DefaultIfEmpty().MaxBy(s => s.Times)
                    is { Times: > 0 } worst
                    ? (a.What, worst.Times, worst.Ms)
                    : (a.What, 2.0, 0.0)
            )
            .ToList();
        return new Measured(median, cpuPerFrame, start, peak, hitches);
    }

    /// <summary>The median frame of the whole run (the last summary's) and every slow frame with its time.</summary>
    private static (double Median, List<(DateTimeOffset At, double Ms, double Times)> Slow) ReadLog(string log)
    {
        var median = 0.0;
        var slow = new List<(DateTimeOffset, double, double)>();
        foreach (var line in File.ReadLines(log))
        {
            if (SummaryLine().Match(line) is { Success: true } m)
                median = double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            else if (SlowLine().Match(line) is { Success: true } s)
                slow.Add(
                    (
                        DateTimeOffset.ParseExact(
                            s.Groups[1].Value,
                            "yyyy-MM-dd HH:mm:ss.fff",
                            CultureInfo.InvariantCulture,
                            DateTimeStyles.AssumeUniversal
                        ),
                        double.Parse(s.Groups[2].Value, CultureInfo.InvariantCulture),
                        double.Parse(s.Groups[3].Value, CultureInfo.InvariantCulture)
                    )
                );
        }
        if (median <= 0)
            throw new PlaytestException("The game logged no frame summary: is developer mode on?");
        return (median, slow);
    }

    [GeneratedRegex(@"Frames: \d+, work ([0-9.]+) ms median")]
    private static partial Regex SummaryLine();

    [GeneratedRegex(@"^(\S+ \S+) INFO  Slow frame: ([0-9.]+) ms, ([0-9.]+) times the median")]
    private static partial Regex SlowLine();
}
