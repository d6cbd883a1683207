/*
 * Turns the argument array into a LaunchOptions and hands it to the launch callback, whose return
 * value becomes the exit code. Run goes from the parser's own errors to help, then to the checks
 * of the size and seed texts, and the first failure ends it through Refuse. The callback is
 * reached once all of these pass.
 */
using System.CommandLine;
using System.Globalization;

namespace Pulpwheel.Desktop.Cli;

/// <summary>
/// The program's options and --help. A mistake on the command line is one line on the error stream and exit
/// code 2, before anything is opened or written.
/// </summary>
public static class DesktopCommandLine
{
    public const int BadUsage = 2;

    /// <summary>Parses <paramref name="args"/> and runs <paramref name="launch"/> with the result.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error, Func<LaunchOptions, int> launch)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder for the save, settings and logs (default: the system's data folder + Pulpwheel).",
            HelpName = "DIR",
        };
        var size = new Option<string?>("--size")
        {
            Description = "The game screen's shape in pixels, portrait from 3:4 to 9:21 (default: 1080x1920).",
            HelpName = "WxH",
        };
        var seed = new Option<string?>("--seed")
        {
            Description = "Seed of the game's randomness, to replay a game (default: a new one each run).",
            HelpName = "N",
        };
        var dev = new Option<bool>("--dev")
        {
            Description = "Turn on the developer tools: cheat keys, level picker and frame costs.",
        };
        var root = new RootCommand("Pulpwheel: throw, cut and juice turning rings of fruit.")
        {
            dataDir,
            size,
            seed,
            dev,
        };

        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
            return Refuse(error, parsed.Errors[0].Message);
        // An action other than the root's own means the parser met an option that does its own
        // work, such as --help, so it runs and the game is not launched.
        if (parsed.Action is not null && parsed.Action != root.Action)
            return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });

        // Stays Phone when --size is absent, because the null test then skips TryParse, which
        // would overwrite it.
        var shape = ScreenShape.Phone;
        if (parsed.GetValue(size) is { } sizeText && !ScreenShape.TryParse(sizeText, out shape, out var why))
            return Refuse(error, why);
        int? seedValue = null;
        if (parsed.GetValue(seed) is { } seedText)
        {
            // Parsed by hand from text so that the message is ours: "-5" passes, while "1,000",
            // "1.5" and "3000000000" (beyond int) are refused.
            if (!int.TryParse(seedText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
                return Refuse(error, $"--seed '{seedText}' is not a whole number.");
            seedValue = n;
        }
        return launch(
            new LaunchOptions
            {
                DataDir = parsed.GetValue(dataDir),
                Shape = shape,
                Seed = seedValue,
                Dev = parsed.GetValue(dev),
            }
        );
    }

    /// <summary>
    /// The message must end with its own full stop, since "See --help." follows it.
    /// </summary>
    private static int Refuse(TextWriter error, string message)
    {
        error.WriteLine($"pulpwheel: {message} See --help.");
        return BadUsage;
    }
}
