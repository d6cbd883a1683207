using System.Diagnostics;
using System.Globalization;
using Pulpwheel.Engine.Time;

namespace Pulpwheel.Playtest;

/// <summary>
/// Kills the real program with SIGKILL at random moments of play driven by real clicks, and starts it again
/// each time. Every start must show the window, every kill must leave a save that parses, and a kill may cost
/// at most the last second of progress: whatever the folder held a second before the kill, and every level the
/// game had begun by then, is still there after it.
/// </summary>
public sealed class KillTest(string program, int count, int seed, TextWriter output)
{
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PollEvery = TimeSpan.FromMilliseconds(40);

    /// <summary>Play before a kill, in seconds from the window showing: short and long rounds alike.</summary>
    private const double ShortestPlay = 0.3;
    private const double LongestPlay = 12;

    /// <summary>One kill in this many lands during start-up, before the window is up.</summary>
    private const int StartupKillOneIn = 8;

    /// <summary>The developer tools' ring-clearing button, as fractions of the window from the top left.</summary>
    private static readonly (float X, float Y) ClearButton = (0.884f, 0.197f);

    private readonly RandomSource _random = new(seed);
    private readonly List<double> _startSeconds = [];
    private readonly List<string> _failures = [];
    private string _data = "";
    private StoredProgress _verified = StoredProgress.Fresh;
    private int _rounds;
    private int _startupKills;
    private int _lostInLastSecond;

    public int Run()
    {
        _data = Directory.CreateTempSubdirectory("pulpwheel-kills-").FullName;
        output.WriteLine($"kills: {count} kills of {program} on {_data}, seed {seed}");
        using var display = VirtualDisplay.Start();
        for (var i = 1; i <= count && _failures.Count == 0; i++)
            Round(display, i);
        if (_failures.Count == 0)
            LastStart(display);
        Report();
        return _failures.Count == 0 ? 0 : 1;
    }

    private void Round(VirtualDisplay display, int round)
    {
        _rounds = round;
        var clock = Stopwatch.StartNew();
        var timeline = new List<(TimeSpan At, StoredProgress Progress)>();
        var levelsBegun = new List<(TimeSpan At, int Level)>();
        var analytics = new AnalyticsTail(Path.Combine(_data, "analytics.jsonl"));
        using var game = Driver.Start(program, display, _data, Args(seed + round));

        string? window = null;
        double playFor;
        if (_random.Range(0, StartupKillOneIn) == 0)
        {
            _startupKills++;
            playFor = -1;
            Watch(
                clock,
                clock.Elapsed + TimeSpan.FromSeconds(_random.Range(0.2f, 2.5f)),
                timeline,
                levelsBegun,
                analytics,
                null,
                display
            );
        }
        else
        {
            window = display.WaitForWindow(Driver.WindowTitle, StartTimeout);
            if (window is null || game.HasExited)
            {
                Fail(round, $"the program did not start: {Tail()}");
                return;
            }
            _startSeconds.Add(clock.Elapsed.TotalSeconds);
            playFor = _random.Range((float)ShortestPlay, (float)LongestPlay);
            Watch(
                clock,
                clock.Elapsed + TimeSpan.FromSeconds(playFor),
                timeline,
                levelsBegun,
                analytics,
                window,
                display
            );
        }
        if (game.HasExited)
        {
            Fail(round, $"the program ended by itself with {game.ExitCode}: {Tail()}");
            return;
        }
        game.Kill();
        var killedAt = clock.Elapsed;
        game.WaitForExit();
        Verify(round, killedAt, playFor, timeline, levelsBegun, analytics);
    }

    /// <summary>Plays until <paramref name="until"/>, noting what the folder holds and which levels begin.</summary>
    private void Watch(
        Stopwatch clock,
        TimeSpan until,
        List<(TimeSpan, StoredProgress)> timeline,
        List<(TimeSpan, int)> levelsBegun,
        AnalyticsTail analytics,
        string? window,
        VirtualDisplay display
    )
    {
        var size = window is null ? default : display.SizeOf(window);
        var nextClick = clock.Elapsed;
        while (clock.Elapsed < until)
        {
            if (window is not null && clock.Elapsed >= nextClick)
            {
                Act(display, window, size);
                nextClick = clock.Elapsed + TimeSpan.FromSeconds(_random.Range(0.25f, 0.6f));
            }
            if (StoredProgress.TryRead(_data, StoredProgress.DefaultKey, out var now, out _))
                timeline.Add((clock.Elapsed, now));
            foreach (var level in analytics.LevelsBegun())
                levelsBegun.Add((clock.Elapsed, level));
            Driver.Pause(PollEvery);
        }
    }

    /// <summary>
    /// What a player does most: tap to play and throw. The developer tools make progress come quickly: key 1
    /// pours a glass worth two coins and the ring-clearing blade wins levels. Now and then the offers after a
    /// miss are answered and the back key is pressed, so that a round never stays stuck on one screen.
    /// </summary>
    private void Act(VirtualDisplay display, string window, (int Width, int Height) size)
    {
        var pick = _random.Range(0, 100);
        if (pick < 45)
            display.Click(window, size, 0.5f, 0.7f);
        else if (pick < 60)
            display.Press(window, "1");
        else if (pick < 80)
            display.Click(window, size, ClearButton.X, ClearButton.Y);
        else if (pick < 88)
            display.Click(window, size, 0.5f, 0.78f);
        else if (pick < 96)
            display.Click(window, size, 0.5f, 0.6f);
        else
            display.Press(window, "Escape");
    }

    private void Verify(
        int round,
        TimeSpan killedAt,
        double playFor,
        List<(TimeSpan At, StoredProgress Progress)> timeline,
        List<(TimeSpan At, int Level)> levelsBegun,
        AnalyticsTail analytics
    )
    {
        if (!StoredProgress.TryRead(_data, StoredProgress.DefaultKey, out var after, out var problem))
        {
            Fail(round, problem);
            return;
        }
        var settled = killedAt - Grace;
        var owed = _verified;
        var lastSeen = _verified;
        foreach (var (at, progress) in timeline)
        {
            lastSeen = progress;
            if (at <= settled)
                owed = StoredProgress.Max(owed, progress);
        }
        foreach (var (at, level) in levelsBegun)
        {
            if (at <= settled)
                owed = StoredProgress.Max(owed, owed with { Level = level });
        }
        var when =
            playFor < 0
                ? "during start-up"
                : $"after {playFor.ToString("0.0", CultureInfo.InvariantCulture)} s of play";
        if (!after.Covers(owed))
        {
            Fail(round, $"killed {when}: the folder holds {after}, but a second before the kill it had {owed}");
            return;
        }
        if (!after.Covers(lastSeen))
            _lostInLastSecond++;
        output.WriteLine($"kill {round}/{count} {when}: {after}");
        _verified = after;
    }

    /// <summary>After the last kill the program must start once more, show the kept progress and quit cleanly.</summary>
    private void LastStart(VirtualDisplay display)
    {
        using var game = Driver.Start(program, display, _data, Args(seed));
        if (display.WaitForWindow(Driver.WindowTitle, StartTimeout) is null)
        {
            Fail(count + 1, $"the program did not start after the last kill: {Tail()}");
            return;
        }
        Driver.Pause(TimeSpan.FromSeconds(1));
        var code = Driver.Terminate(game, TimeSpan.FromSeconds(10));
        if (code != 0)
            Fail(count + 1, $"the last start quit with {code}: {Tail()}");
        if (!StoredProgress.TryRead(_data, StoredProgress.DefaultKey, out var final, out var problem))
            Fail(count + 1, problem);
        else if (!final.Covers(_verified))
            Fail(count + 1, $"the last start lost progress: {final}, before {_verified}");
        var errors = File.Exists(Path.Combine(_data, "log.txt"))
            ? File.ReadLines(Path.Combine(_data, "log.txt"))
                .Where(l => l.Contains(" ERROR ", StringComparison.Ordinal))
                .ToList()
            : [];
        if (errors.Count > 0)
            Fail(count + 1, $"{errors.Count} errors logged, the first: {errors[0]}");
    }

    private void Report()
    {
        _startSeconds.Sort();
        var median = _startSeconds.Count == 0 ? 0 : _startSeconds[_startSeconds.Count / 2];
        var slowest = _startSeconds.Count == 0 ? 0 : _startSeconds[^1];
        output.WriteLine(
            $"kills: {_rounds} kills ({_startupKills} during start-up), {_failures.Count} failures; "
                + $"window up in {median:0.00} s (median), {slowest:0.00} s (slowest); "
                + $"{_lostInLastSecond} kills cost progress of their last second; final save: {_verified}"
        );
        foreach (var f in _failures)
            output.WriteLine("kills: FAILED " + f);
        if (_failures.Count > 0)
            output.WriteLine($"kills: the data folder is kept at {_data}");
        else
            Directory.Delete(_data, recursive: true);
    }

    private string[] Args(int gameSeed) =>
        [
            "--data-dir",
            _data,
            "--size",
            Driver.Size,
            "--seed",
            gameSeed.ToString(CultureInfo.InvariantCulture),
            "--dev",
        ];

    private void Fail(int round, string why) => _failures.Add($"round {round}: {why}");

    private string Tail()
    {
        var stderr = Path.Combine(_data, "stderr.txt");
        return File.Exists(stderr) ? string.Join(" | ", File.ReadLines(stderr).TakeLast(3)) : "no error output";
    }
}
