using System.CommandLine;
using System.Diagnostics;

namespace Pulpwheel.Playtest;

/// <summary>
/// <c>soak --minutes M --seed S</c>: a restless player plays that much game time, from a fresh save and then an
/// advanced one, and prints the screens it reached and those it did not. It fails on a logged error, a screen with
/// no way out, a negative balance, a weapon lost, an unowned weapon in hand outside a trial, or growth of nodes,
/// tweens or listeners.
/// </summary>
public static class SoakCommand
{
    public static Command Build()
    {
        var minutes = new Option<double>("--minutes")
        {
            Description = "Game minutes to play.",
            DefaultValueFactory = _ => 120,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The game's and the player's seed.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("soak", "Plays a restless player for a while and checks that the game holds up.");
        var trace = new Option<bool>("--trace") { Description = "Print every change of screen." };
        command.Options.Add(minutes);
        command.Options.Add(trace);
        command.Options.Add(seed);
        command.SetAction(parse =>
            Run(
                new SoakOptions(parse.GetValue(minutes), parse.GetValue(seed))
                {
                    Print = Console.WriteLine,
                    Trace = parse.GetValue(trace),
                },
                Console.Out,
                Console.Error
            )
        );
        return command;
    }

    internal static int Run(SoakOptions options, TextWriter output, TextWriter errors)
    {
        var watch = Stopwatch.StartNew();
        var seed = options.Seed;
        var result = SoakPlayer.Play(options);
        output.WriteLine(
            $"seed {seed}: {result.GameMinutes:0.0} min of play, {result.Actions} actions, {result.Restarts} restarts, "
                + $"{result.Samples} quiet samples ({result.LivesJudged} lives judged for growth) "
                + $"in {watch.Elapsed.TotalSeconds:0.0} s"
        );
        output.WriteLine($"reached ({result.Reached.Count}): " + string.Join(", ", result.Reached));
        output.WriteLine($"unreached ({result.Unreached.Count}): " + string.Join(", ", result.Unreached));
        if (result.Failure is { } failure)
            errors.WriteLine($"seed {seed}: {failure}");
        return result.Passed ? 0 : 1;
    }
}
