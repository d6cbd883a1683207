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
            Description = "The built pulpwheel.dll (default: the Release build of this repository).",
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
                    figures.AddRange(new WindowBench(Driver.Locate(parse.GetValue(program)), Progress).Run());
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
