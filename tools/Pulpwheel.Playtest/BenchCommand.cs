using System.CommandLine;

namespace Pulpwheel.Playtest;

/// <summary>
/// The "bench" command: every performance figure in one run, each beside its goal; non-zero when one falls
/// short. The window figures need Xvfb and xdotool, as the kill test does.
/// </summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var program = new Option<string?>("--program")
        {
            Description =
                "The pulpwheel.dll to measure in the window (default: this repository's game, published as "
                + "players get it, its code compiled ahead).",
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Only these groups: speed, allocation, collections, drawcalls, window (default: all).",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command(
            "bench",
            "Measures speed, allocation, draw calls and the real window against their goals."
        )
        {
            program,
            only,
        };
        command.SetAction(parse =>
        {
            var figures = new List<BenchFigure>();
            void Progress(string what) => Console.Error.WriteLine("bench: " + what);
            try
            {
                string[] groups = parse.GetValue(only) is { Length: > 0 } given
                    ? given
                    : [.. HeadlessBench.Groups, "window"];
                figures.AddRange(HeadlessBench.Run(groups, Progress));
                if (groups.Contains("window"))
                    figures.AddRange(WindowFigures(parse.GetValue(program), Progress));
            }
            catch (PlaytestException e)
            {
                // The figures measured so far still count; the run fails.
                Console.Error.WriteLine("bench: " + e.Message);
                foreach (var f in figures)
                    Console.WriteLine(f);
                return 1;
            }
            foreach (var f in figures)
                Console.WriteLine(f);
            var failed = figures.Count(f => !f.Met);
            Console.WriteLine(
                failed == 0
                    ? $"bench: all {figures.Count} figures meet their goals"
                    : $"bench: {failed} of {figures.Count} figures fall short"
            );
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// The window figures of the program given, else of the game as players get it: published into a folder of
    /// its own for the run, as a start measured on the build's own output would time the JIT, not the game.
    /// </summary>
    private static List<BenchFigure> WindowFigures(string? program, Action<string> progress)
    {
        if (program is not null)
            return [.. new WindowBench(Driver.Locate(program), progress).Run()];
        var folder = Directory.CreateTempSubdirectory("pulpwheel-published-").FullName;
        try
        {
            progress("window: publishing the game");
            return [.. new WindowBench(Driver.Publish(folder), progress).Run()];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The bare window the window figures are measured against, run as a process of its own.</summary>
    public static Command CreateBareWindow()
    {
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 600 };
        var command = new Command("bare-window", "The bench's yardstick: a window that draws two full-screen quads.")
        {
            frames,
        };
        command.Hidden = true;
        command.SetAction(parse => BareWindow.Run(Math.Max(1, parse.GetValue(frames)), Console.Out));
        return command;
    }
}
