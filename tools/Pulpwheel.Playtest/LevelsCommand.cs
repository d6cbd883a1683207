using System.CommandLine;
using System.Diagnostics;

namespace Pulpwheel.Playtest;

/// <summary>
/// <c>levels --to N --seed S</c>: the autoplayer plays a fresh game through level N and prints, by level, the
/// narrowest timing window of the starting weapon. It fails when a window is too narrow, a throw meant to cut
/// missed, a screen is unknown or stuck, or the game logs an error.
/// </summary>
public static class LevelsCommand
{
    public static Command Build()
    {
        var to = new Option<int>("--to") { Description = "The last level to play.", DefaultValueFactory = _ => 120 };
        var seed = new Option<int>("--seed") { Description = "The game's random seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("levels", "Plays a fresh game through the levels and prints their timing windows.");
        command.Options.Add(to);
        command.Options.Add(seed);
        command.SetAction(parse => Run(parse.GetValue(to), parse.GetValue(seed), Console.Out, Console.Error));
        return command;
    }

    public static int Run(int toLevel, int seed, TextWriter output, TextWriter errors)
    {
        var watch = Stopwatch.StartNew();
        AutoplayResult result;
        try
        {
            result = Autoplayer.Play(new AutoplayOptions(toLevel, seed) { Print = output.WriteLine });
        }
        catch (PlaytestException e)
        {
            errors.WriteLine(e.Message);
            return 1;
        }
        output.WriteLine(
            $"{result.Windows.Count} levels, {result.Throws} throws, {result.PlannedMisses} misses on purpose, "
                + $"{result.GameSeconds / 60:0.0} min of play in {watch.Elapsed.TotalSeconds:0.0} s"
        );
        output.WriteLine("screens: " + string.Join(", ", result.Screens.Order(StringComparer.Ordinal)));
        foreach (var miss in result.UnplannedMisses)
            errors.WriteLine($"a throw meant to cut missed: {miss}");
        foreach (var w in result.Windows.Where(w => w.TooNarrow))
            errors.WriteLine($"too narrow: {w}");
        return result.WindowsHold && result.UnplannedMisses.Count == 0 ? 0 : 1;
    }
}
