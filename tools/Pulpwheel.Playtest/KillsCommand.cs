/*
 * Wires the command line to KillTest. Create only builds the options and the action; the program
 * is located and the kills run when the parsed command is invoked. The action's result becomes the
 * exit code: 0 when no check failed, otherwise 1.
 */
using System.CommandLine;

namespace Pulpwheel.Playtest;

/// <summary>The "kills" command: kills of the real program at random moments of play, each followed by a restart.</summary>
public static class KillsCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed")
        {
            Description = "Seed of the moments and the clicks.",
            DefaultValueFactory = _ => 1,
        };
        var program = new Option<string?>("--program")
        {
            Description = "The built pulpwheel.dll (default: the Release build of this repository).",
        };
        var command = new Command(
            "kills",
            "Kills the real program (SIGKILL) at random moments of clicked play in a virtual display and starts it "
                + "again; fails when a start fails, the save does not parse, or more than the last second is lost."
        )
        {
            count,
            seed,
            program,
        };
        command.SetAction(parse =>
        {
            try
            {
                var path = Driver.Locate(parse.GetValue(program));
                // A count of zero or less is raised to 1, so that a run cannot pass without
                // attempting a kill.
                return new KillTest(path, Math.Max(1, parse.GetValue(count)), parse.GetValue(seed), Console.Out).Run();
            }
            catch (PlaytestException e)
            {
                // A PlaytestException ends as one line on stderr and the same code 1 as a failed
                // run; other exception types are not caught here.
                Console.Error.WriteLine("kills: " + e.Message);
                return 1;
            }
        });
        return command;
    }
}
